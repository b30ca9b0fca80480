/*
 * Lists the expressions and gives the face that each one reaches at full weight. AtFullWeight
 * copies the resting face and changes only the figures that the expression moves, so the rest keep
 * their defaults from Face. MorphName derives the name of the target from the enum member itself.
 * A new member therefore needs an arm in the switch as well.
 */
namespace Mirevo.Art.Head;

/// <summary>The morph targets that clips drive.</summary>
enum Expression
{
    /// <summary>
    /// ShutArch is negative here, so the closed line sags; Joy uses a positive one and its line
    /// arches upwards.
    /// </summary>
    Blink,
    Joy,
    /// <summary>
    /// Shuts only the eye on side -1, which lies at negative X.
    /// </summary>
    Wink,
    Squint,
    Wide,
    /// <summary>
    /// Eye multiplies the gaze by its side twice, once for the centre and once for the placing, so
    /// both irises move .013 towards positive X instead of crossing.
    /// </summary>
    LookLeft,
    LookRight,
    /// <summary>
    /// Opens the upper lid by a tenth as well, which leaves more room for the raised iris.
    /// </summary>
    LookUp,
    BrowsUp,
    /// <summary>
    /// A positive LidDroop lowers the outer ends of the lids; BrowsAngry uses a negative one for
    /// the inner ends.
    /// </summary>
    BrowsSad,
    BrowsAngry,
    Smile,
    Grin,
    /// <summary>
    /// Has the widest JawOpen, .043, of which Flex passes a fifth to the chin, a drop of up to
    /// .0086.
    /// </summary>
    Laugh,
    Gasp,
    Frown,
    /// <summary>
    /// Narrows the mouth from .049 to .032 and thickens the lips from .0095 to .016.
    /// </summary>
    Pucker,
    Clench,
}

/// <summary>The face that each expression makes.</summary>
static class Expressions
{
    /// <summary>
    /// Shared by the arms of the switch; a with expression copies it, so it stays unchanged.
    /// </summary>
    static readonly Face Rest = new();

    /// <summary>
    /// LookLeft becomes lookLeft, so renaming a member also renames its morph target and clips that
    /// use the old name lose it.
    /// </summary>
    public static string MorphName(this Expression expression) =>
        JsonNamingPolicy.CamelCase.ConvertName(expression.ToString());

    /// <summary>
    /// A value outside the enum throws here, though MorphName would still return its number as
    /// text.
    /// </summary>
    public static Face AtFullWeight(this Expression expression) =>
        expression switch
        {
            Expression.Blink => Rest with { ShutEyes = Sides, ShutArch = -.011f, BrowLift = -.003f },
            Expression.Joy => Rest with { ShutEyes = Sides, ShutArch = .016f, BrowLift = .005f },
            Expression.Wink => Rest with { ShutEyes = [-1], ShutArch = .011f, Smirk = -.005f },
            Expression.Squint => Rest with { UpperLid = .5f, LowerLid = .6f, BrowLift = -.004f },
            Expression.Wide => Rest with { UpperLid = 1.32f, LowerLid = 1.25f },
            Expression.LookLeft => Rest with { Gaze = new(.013f, 0) },
            Expression.LookRight => Rest with { Gaze = new(-.013f, 0) },
            Expression.LookUp => Rest with { Gaze = new(0, .008f), UpperLid = 1.1f },
            Expression.BrowsUp => Rest with { BrowLift = .018f, BrowInnerLift = .005f, BrowArch = .017f },
            Expression.BrowsSad => Rest with
            {
                BrowLift = -.007f,
                BrowInnerLift = .025f,
                BrowArch = 0,
                UpperLid = .88f,
                LidDroop = .008f,
            },
            Expression.BrowsAngry => Rest with
            {
                BrowLift = .002f,
                BrowInnerLift = -.026f,
                BrowArch = .006f,
                UpperLid = .8f,
                LidDroop = -.01f,
            },
            Expression.Smile => Rest with
            {
                MouthHalfWidth = .058f,
                MouthCorners = .024f,
                Smirk = .003f,
                LowerLid = .86f,
                Cheeks = .6f,
                LipThickness = .009f,
            },
            Expression.Grin => Rest with
            {
                MouthHalfWidth = .064f,
                MouthCorners = .019f,
                JawOpen = .024f,
                TeethDepth = .015f,
                LowerLid = .78f,
                Cheeks = 1,
                LipThickness = .008f,
                BrowLift = .004f,
            },
            Expression.Laugh => Rest with
            {
                MouthHalfWidth = .064f,
                MouthCorners = .016f,
                JawOpen = .043f,
                UpperLipLift = .005f,
                MouthRoundness = .4f,
                TeethDepth = .014f,
                Cheeks = 1,
                LipThickness = .008f,
                BrowLift = .006f,
            },
            Expression.Gasp => Rest with
            {
                MouthHalfWidth = .034f,
                MouthCorners = -.001f,
                JawOpen = .032f,
                UpperLipLift = .012f,
                MouthRoundness = 1,
                TeethDepth = .007f,
                LipThickness = .009f,
            },
            Expression.Frown => Rest with { MouthHalfWidth = .042f, MouthCorners = -.014f },
            Expression.Pucker => Rest with
            {
                MouthHalfWidth = .032f,
                MouthCorners = 0,
                JawOpen = .003f,
                UpperLipLift = .002f,
                MouthRoundness = 1,
                LipThickness = .016f,
            },
            Expression.Clench => Rest with
            {
                MouthHalfWidth = .06f,
                MouthCorners = -.005f,
                JawOpen = .013f,
                UpperLipLift = .008f,
                MouthRoundness = 1.6f,
                TeethDepth = .03f,
                Cheeks = .7f,
                LipThickness = .008f,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(expression)),
        };
}
