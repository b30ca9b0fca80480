namespace Mirevo.Avatars;

/// <summary>
/// The controller of the small heads: they sway a little, blink, and change their expression now and then.
/// </summary>
public static class HeadController
{
    // Slow movement of a small figure looks smooth at this rate, and a row of them costs a fifth as much to draw.
    const float PosesPerSecond = 12;

    static readonly Lazy<AnimatorController> Built = new(Build);

    public static AnimatorController Shared => Built.Value;

    static AnimatorController Build()
    {
        var (neck, face) = (new AnimatorLayer(), new AnimatorLayer());
        neck.AddClip("HeadIdle").With<RandomStart>();
        face.AddRestingFaces();
        return new AnimatorController("Head", neck, FaceLayers.Blinking(), face) { PosesPerSecond = PosesPerSecond };
    }

    /// <summary>Keeps neighbours from swaying in unison.</summary>
    sealed class RandomStart : StateBehaviour
    {
        public override void OnEnter(Animator animator) =>
            animator.Play(animator.StateName!, Run.Current.Random.NextSingle());
    }
}
