/*
 * Gathers body clips, made by calls, and face clips, taken from shared fields, into one fixed list
 * of name and clip pairs. The list is filled once, when the class is initialised, so the factory
 * methods run then and their clips are kept. A list does not reject a repeated name, so a new
 * entry must bring one of its own.
 */
namespace Mirevo.Art.Motion;

/// <summary>The clips of the app's own controllers, by the names that the app asks for.</summary>
static class BuiltInClips
{
    /// <summary>
    /// FaceSlot and FaceIdle0 hold the same Faces.Calm object. Where a placeholder uses "with", it
    /// copies the clip and changes only the Loops flag; the duration and the poses stay, so the
    /// last pose is followed directly by the first.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Clip Clip)> All =
    [
        ("Idle", Idles.Breathing()),
        ("IdleVariation1", Idles.LookAround()),
        ("IdleVariation2", Idles.Stretch()),
        ("IdleVariation3", Idles.TapFoot()),
        ("IdleVariation4", Idles.InspectNails()),
        ("BodySlot", Idles.Breathing()),
        ("FaceSlot", Faces.Calm),
        ("Floating", Idles.Floating()),
        ("Landing0", Reactions.SoftLanding()),
        ("Landing1", Reactions.HeroLanding()),
        ("Landing2", Reactions.SpinLanding()),
        ("ChangeClothes", Reactions.AdmireClothes()),
        ("ChangeHead", Reactions.PatHair()),
        ("ChangeHands", Reactions.AdmireHands()),
        ("ChangeFeet", Reactions.AdmireShoes()),
        ("Share", Sharing.Clip),
        ("Blink", Faces.Blinking),
        ("FaceIdle0", Faces.Calm),
        ("FaceIdle1", Faces.Glancing),
        ("FaceIdle2", Faces.Daydreaming),
        ("FaceDelight", Faces.Delighted),
        ("FaceStrain", Faces.Straining),
        ("FaceDefeat", Faces.Sad),
        ("PushUpWarmUp", PushUps.WarmUp()),
        ("PushUpPrepare", PushUps.Prepare()),
        ("PushUpTop", PushUps.Top()),
        ("PushUpDown", PushUps.Down()),
        ("PushUpBottom", PushUps.Bottom()),
        ("PushUpUp", PushUps.Up()),
        ("PushUpWin", PushUps.Win()),
        ("PushUpLose", PushUps.Lose()),
        ("PushUpFlex", Gestures.Flex()),
        ("PushUpLoop", PushUps.Steady()),
        ("HeadIdle", Idles.HeadOnly()),
        ("Placeholder0", Gestures.Wave() with { Loops = true }),
        ("Placeholder1", Idles.TapFoot() with { Loops = true }),
        ("Placeholder2", Dances.Groove()),
    ];
}
