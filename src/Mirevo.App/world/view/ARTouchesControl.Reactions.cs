namespace Mirevo.World;

// What the avatar does when it has been placed, or given something new to wear.
public sealed partial class ARTouchesControl
{
    const string Anchoring = "Ancorar";
    const string Anchored = "Ancorou";
    const string MiniGame = "MiniGame";
    const int ReactionVariants = 3;
    const float CooldownSeconds = 4;
    const float MiniGameDelaySeconds = 0.5f;
    const float EffectHeight = 0.9f;

    // The seconds until the avatar may react again to new clothes, head, hands and feet.
    float timerAnimaRoupa;
    float timerAnimaCabeca;
    float timerAnimaMaos;
    float timerAnimaPes;

    // The avatar held out of sight until its landing reaches it.
    AvatarComponent? entering;

    // While one comes in, the one that it replaces may still be in the scene for a frame or two.
    SceneObject? Reacting => entering.IfExists()?.Object ?? ShownAvatar;

    /// <summary>The animator's number for the game of the shown spot: 1 for push-ups, else 0.</summary>
    public int miniGameNumber { get; private set; }

    /// <summary>Plays all that follows a placement.</summary>
    public void AnimarAncorar()
    {
        React(Anchored);
        if (!estudioLigado)
        {
            var scale = Holder.LocalScale.X;
            Find.First<EffectsCentral>()?.EfeitoAncorar(Holder.Position + Vector3.UnitY * EffectHeight * scale, scale);
        }

        ReactToGameSpot();
        Find.First<AnalyticsCentral>()?.EventoAncorarVell();
    }

    /// <summary>Reacts to new clothes.</summary>
    public void AnimarMudaRoupa() => ReactToChange("MudaRoupa", ref timerAnimaRoupa);

    /// <summary>Reacts to new hair or a new hat.</summary>
    public void AnimarMudaCabeca() => ReactToChange("MudaCabeca", ref timerAnimaCabeca);

    /// <summary>Reacts to something new on the hands.</summary>
    public void AnimarMudaMaos() => ReactToChange("MudaMaos", ref timerAnimaMaos);

    /// <summary>Reacts to new shoes.</summary>
    public void AnimarMudaPes() => ReactToChange("MudaPes", ref timerAnimaPes);

    /// <summary>Starts a newly chosen animation at once.</summary>
    public void AnimarMudaAnima() => ShownAvatar?.GetInChildren<Animator>()?.SetTrigger("MudaAnima");

    // Behind the messages the open Vell is hidden, and the avatar that has just landed is a message's.
    void ReactToGameSpot()
    {
        if (GameSpotView is not { } view)
            return;

        Log.Info("<ART> Spot mini-game...");
        miniGameNumber = view.miniGameName == Game.PushUp ? 1 : 0;
        React(MiniGame);
    }

    /// <summary>The open Vell, while it is a game's whose avatar plays the game on its own.</summary>
    AnchoredScreen? GameSpotView =>
        ScreenCollection?.GetScreen<AnchoredScreen>() is { isGameSpotSelected: true, IsHidden: false } view
        && ReferenceProvider.Current.activeScreen != ReferenceProvider.ActiveScreen.Profile
            ? view
            : null;

    void ReactToChange(string trigger, ref float cooldown)
    {
        if (cooldown > 0)
        {
            React(Anchored);
            return;
        }

        cooldown = CooldownSeconds;
        React(trigger);
    }

    void RunDownCooldowns()
    {
        RunDown(ref timerAnimaRoupa);
        RunDown(ref timerAnimaCabeca);
        RunDown(ref timerAnimaMaos);
        RunDown(ref timerAnimaPes);

        static void RunDown(ref float cooldown) => cooldown = Math.Max(0, cooldown - Clock.Delta);
    }

    void React(string trigger) => StartRoutine(AnimaTriggerTemporizado(trigger));

    /// <summary>
    /// Sets a trigger on the shown avatar's animator, once there is such an avatar and it has loaded.
    /// </summary>
    IEnumerable<Wait> AnimaTriggerTemporizado(string trigger)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.FixedStep;
        while (Reacting is null)
            yield return Wait.EndOfFrame;

        if (Reacting.Get<AvatarComponent>() is not { } avatar)
        {
            Log.Info("<ART> Ancorando FAKE ??!! ... (sem avatarComponent)");

            // A stand-in gets no landing, so nothing would ever let a waiting avatar be seen.
            ReleaseEntrance(null);
            yield break;
        }

        // Found only now, the avatar waits for the landing that follows. Each landing releases the one that waits, so
        // a later one must not hold it again.
        var isLanding = trigger is Anchored or Anchoring;
        if (trigger == Anchoring)
            AwaitLanding(avatar);

        Animator? animator;
        while (!avatar.IsLoadingFinished || (animator = avatar.GetInChildren<Animator>(includeInactive: true)) is null)
        {
            yield return Wait.EndOfFrame;
            if (!avatar.Exists())
                yield break;
        }

        animator.SetInteger("Random", Run.Current.Random.Next(ReactionVariants));
        if (!isLanding)
            animator.SetTrigger(Anchored);
        if (trigger == MiniGame)
        {
            animator.SetInteger("MiniGameNumber", miniGameNumber);
            yield return Wait.Seconds(MiniGameDelaySeconds);
        }
        animator.SetTrigger(trigger);
        if (trigger == Anchored)
            ReleaseEntrance(avatar);
    }

    /// <summary>Keeps an avatar that is not in view out of sight until its landing has been given to it.</summary>
    void AwaitLanding(AvatarComponent? avatar)
    {
        if (avatar is null || avatar.IsInView || avatar == entering)
            return;

        ReleaseEntrance(entering);
        (entering = avatar).awaitsEntrance = true;
    }

    /// <summary>Lets the avatar come in floating, once a look for a surface has missed.</summary>
    void ReleaseEntranceToFloat()
    {
        if (entering.IfExists()?.GetInChildren<Animator>(includeInactive: true)?.GetBool(Anchoring) == true)
            ReleaseEntrance(entering);
    }

    // Only one avatar comes in at a time: the one that a landing reaches, and whichever waited before it.
    void ReleaseEntrance(AvatarComponent? avatar)
    {
        entering.IfExists()?.awaitsEntrance = false;
        avatar.IfExists()?.awaitsEntrance = false;
        entering = null;
    }
}
