namespace Mirevo.World;

// The avatar that does the push-ups.
public sealed partial class GamePushUpScreen
{
    const string Grimace = "Careta";

    static readonly (int Least, int Most) SecondsBetweenGrimaces = (3, 5);
    static readonly (int Least, int Most) SecondsBetweenFlourishes = (6, 15);

    public AnimatorController gameAnimatorController = null!;

    /// <summary>The shown avatar.</summary>
    SceneObject? astro;

    /// <summary>The shown avatar's animator.</summary>
    Animator? astroAnimator;

    AnimatorIK? animatorIK;
    SpeechBubble? speechBubble;

    /// <summary>The seconds until the avatar next fidgets.</summary>
    float timerRandomiza = 2;

    /// <summary>The avatar's animation speed, which quick taps raise and slow ones lower.</summary>
    public float velocidadeAnimator { get; private set; } = 1;

    /// <summary>Dresses the avatar on show, which at a game spot is the record holder's, as the player's own.</summary>
    public void SetaAvatarDefaultUsuario()
    {
        Log.Info("<GAME> Seta Avatar USUARIO :  SetaAvatarDefaultUsuario");
        if (Find.Tagged(AvatarComponent.ShownTag)?.Get<AvatarComponent>() is not { } avatar)
            return;

        avatarKingAtual = avatar.AvatarInstance;
        avatar.RemoveAllParts();
        avatar.StartRoutine(DressAsPlayer(avatar));
    }

    // The player comes in where the phone now looks, which may be far from where the record holder stood.
    static IEnumerable<Wait> DressAsPlayer(AvatarComponent avatar)
    {
        yield return Wait.EndOfFrame;
        avatar.AvatarInstance = Hub.CustomizableAvatar.DefaultAvatarInstance;
        avatar.materialSwapsProntos = 0;
        avatar.UpdateAvatar();
        avatar.SetAvatarVisibility(true);
        Hub.Get<ARTouchesControl>()?.Ancorar(avatar);
    }

    // The body of an avatar that is still being built is inactive.
    void TakeOver(SceneObject avatar)
    {
        astro = avatar;
        speechBubble = astro.GetInChildren<SpeechBubble>(includeInactive: true);
        speechBubble?.DesligarBalao();

        astroAnimator = astro.GetInChildren<Animator>(includeInactive: true);
        if (astroAnimator is null)
            return;

        astroAnimator.Controller = gameAnimatorController;
        animatorIK = astroAnimator.Get<AnimatorIK>();
        if (animatorIK is null)
            (animatorIK = astroAnimator.Object.Add(new AnimatorIK())).OlharFrenteComIK();
    }

    void GetReady()
    {
        // An avatar that was taken over half built has been given its own moves since.
        astroAnimator?.Controller = gameAnimatorController;
        astroAnimator?.SetTrigger("Preparar");
        SetSpeed(1);
    }

    void SetSpeed(float speed)
    {
        velocidadeAnimator = speed;
        astroAnimator?.Speed = speed;
    }

    void ActOutResult()
    {
        SetSpeed(1);
        PostponeFidget(SecondsBetweenFlourishes);
        astroAnimator?.ResetTrigger("Varia");
        astroAnimator?.SetBool("Venceu", hasWon);
        astroAnimator?.SetTrigger("Final");
        astroAnimator?.ResetTrigger(Grimace);
        astroAnimator?.SetTrigger("CaretaFinal");
        animatorIK?.NaoOlharFrenteComIK();
    }

    void ShakeOffResult()
    {
        astroAnimator?.ResetTrigger("Click");
        astroAnimator?.SetTrigger("Reset");
        astroAnimator?.SetTrigger(Grimace);
        animatorIK?.OlharFrenteComIK();
    }

    void Fidget(string trigger, (int Least, int Most) pause)
    {
        timerRandomiza -= Clock.Delta;
        if (timerRandomiza > 0)
            return;

        PostponeFidget(pause);
        astroAnimator?.SetTrigger(trigger);
    }

    void PostponeFidget((int Least, int Most) pause) =>
        timerRandomiza = Run.Current.Random.Next(pause.Least, pause.Most + 1);
}
