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
        if (
            ScreenCollection?.GetScreen<AnchoredScreen>() is not { isGameSpotSelected: true, IsHidden: false } view
            || ReferenceProvider.Current.activeScreen == ReferenceProvider.ActiveScreen.Profile
        )
            return;

        Log.Info("<ART> Spot mini-game...");
        miniGameNumber = view.miniGameName == "PUSH-UP" ? 1 : 0;
        React(MiniGame);
    }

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
        while (ShownAvatar is null)
            yield return Wait.EndOfFrame;

        if (ShownAvatar.Get<AvatarComponent>() is not { } avatar)
        {
            Log.Info("<ART> Ancorando FAKE ??!! ... (sem avatarComponent)");
            yield break;
        }

        Animator? animator;
        while (!avatar.IsLoadingFinished || (animator = avatar.GetInChildren<Animator>()) is null)
        {
            yield return Wait.EndOfFrame;
            if (!avatar.Exists())
                yield break;
        }

        animator.SetInteger("Random", Run.Current.Random.Next(ReactionVariants));
        if (trigger is not (Anchored or Anchoring))
            animator.SetTrigger(Anchored);
        if (trigger == MiniGame)
        {
            animator.SetInteger("MiniGameNumber", miniGameNumber);
            yield return Wait.Seconds(MiniGameDelaySeconds);
        }
        animator.SetTrigger(trigger);
    }
}
