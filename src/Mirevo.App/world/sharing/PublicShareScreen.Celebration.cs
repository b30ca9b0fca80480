/*
 * Plays the ending of a public post as a routine that Celebrate starts. It hides this screen but
 * leaves the avatar standing, sets the avatar's sharing animation going, and adds confetti and an
 * effect on a fixed schedule of about ten seconds. LeaveForHome then closes the editor and this
 * screen, and brings up home while the confetti fades.
 */
namespace Mirevo.World;

// The avatar plants its pin, under confetti, and home follows.
public sealed partial class PublicShareScreen
{
    const string SharingParameter = "isSharing";
    const float ConfettiAfterSeconds = 0.5f;
    const float CelebrationSeconds = 9.5f;
    const float GlowFadeSeconds = 2;

    static readonly Vector3 EffectOffset = new(0, -0.05f, 0);

    public ITemplate<AnimationGroupController> AnimationGroupControllerTemplate = null!;

    IEnumerable<Wait> ShareCompleteAnimation()
    {
        Hide(hideSubscreens: true, skipAvatars: true);
        yield return Wait.EndOfFrame;

        Find.First<AnimationObjects>()?.CriaObjetoPinShare();
        yield return Wait.EndOfFrame;

        var avatar = Find.Tagged(AvatarComponent.ShownTag);
        var animator = avatar?.GetInChildren<Animator>();
        animator?.SetTrigger("Share");
        animator?.SetBool(SharingParameter, true);
        yield return Wait.Seconds(ConfettiAfterSeconds);

        // Hung on this screen's parent, so that it outlives the Close in LeaveForHome and can fade
        // over home.
        var celebration = AnimationGroupControllerTemplate.Instantiate(Transform.Parent);
        celebration.StartAnimationsOnly();
        yield return Wait.EndOfFrame;

        if (avatar.IfExists()?.Transform is { } stand)
            Find.First<EffectsCentral>()?.EfeitoCriarVell(stand.Position + EffectOffset, stand.LocalScale.X);
        yield return Wait.Seconds(CelebrationSeconds);

        // The animator was found before the long waits and may be gone by now.
        animator.IfExists()?.SetBool(SharingParameter, false);
        LeaveForHome(celebration);
    }

    // The editor and its avatar go at once, and home fades in: the celebration's last picture and its lettering fade
    // over it meanwhile.
    void LeaveForHome(AnimationGroupController celebration)
    {
        // Comes before anything closes, because the fade starts from the last frame drawn.
        Screen.Display.FadeFromLastFrame(Transition.DefaultSeconds);
        Editor?.Close();
        Close();
        celebration.GlowEffect.StartDecrease();
        celebration.FadeLettering();
        celebration.After(GlowFadeSeconds, celebration.Object.Destroy);
        Collection.GetOrCreateScreen<HomeScreen>().ShowWithBalloon();
    }
}
