namespace Mirevo.Art.Motion;

/// <summary>How far each digit is curled, from 0 (straight) to 1. The ring and little fingers move together.</summary>
readonly record struct Grip(float Thumb, float Index, float Middle, float Ring)
{
    public static readonly Grip Open = new(0, 0, 0, 0);
    public static readonly Grip Loose = new(.3f, .18f, .28f, .38f);
    public static readonly Grip Holding = new(.55f, .56f, .62f, .68f);
    public static readonly Grip Fist = new(1, 1, 1, 1);
    public static readonly Grip Pointing = new(.9f, 0, 1, 1);
    public static readonly Grip Peace = new(1, -.05f, 0, 1);
    public static readonly Grip ThumbUp = new(-.25f, 1, 1, 1);

    public static Grip Blend(Grip a, Grip b, float t) =>
        new(Mix(a.Thumb, b.Thumb, t), Mix(a.Index, b.Index, t), Mix(a.Middle, b.Middle, t), Mix(a.Ring, b.Ring, t));
}

/// <summary>
/// Where the parts of an arm point, relative to the chest and given as for the left one: X is outwards. Blending
/// directions instead of places swings the hand in an arc.
/// </summary>
/// <param name="Twist">Degrees that the hand is turned about the forearm; negative turns the palm forwards.</param>
readonly record struct Arm(Vector3 Upper, Vector3 Fore, Vector3 Hand, float Twist, Grip Grip)
{
    /// <summary>Degrees that the collarbone rises with the arm, which keeps the shoulder from pinching.</summary>
    public float ClavicleLift => ClavicleLiftFor(Upper);

    /// <summary>The arm that puts the wrist at a place of the figure at rest.</summary>
    /// <param name="elbow">The way that the elbow points.</param>
    /// <param name="hand">The way that the fingers point.</param>
    /// <param name="palm">The way that the palm faces.</param>
    public static Arm To(Vector3 wrist, Vector3 elbow, Vector3 hand, Vector3 palm, Grip grip)
    {
        var (upper, fore) = (ArmSpace.Along, ArmSpace.Along);
        for (int pass = 0; pass < 6; pass++)
        {
            var root = Bone.Clavicle.Position();
            var shoulder = root + (ArmSpace.Shoulder - root).Turned(Euler(0, 0, ClavicleLiftFor(upper)));
            (upper, fore) = Hinge.Reach(wrist - shoulder, ArmSpace.Elbow, ArmSpace.Wrist - ArmSpace.Elbow, elbow);
        }

        hand = Unit(hand);
        var untwisted = (-ArmSpace.Up).Turned(Swing(fore, hand) * Swing(upper, fore) * Swing(ArmSpace.Along, upper));
        palm = Across(palm, hand);
        float twist = Atan2(Vector3.Dot(Vector3.Cross(untwisted, palm), hand), Vector3.Dot(untwisted, palm)) / Degree;

        // A wrist turns much further forwards than backwards.
        return new(upper, fore, hand, twist > 120 ? twist - 360 : twist, grip);
    }

    public static Arm Blend(Arm a, Arm b, float t) =>
        new(
            Arc(a.Upper, b.Upper, t),
            Arc(a.Fore, b.Fore, t),
            Arc(a.Hand, b.Hand, t),
            Mix(a.Twist, b.Twist, t),
            Grip.Blend(a.Grip, b.Grip, Saturate(t))
        );

    static float ClavicleLiftFor(Vector3 upper) => Mix(-7, 26, Step(-.9f, .9f, upper.Y));

    /// <summary>Between nearly opposite directions the arc passes in front of the body and a little outside it.</summary>
    static Vector3 Arc(Vector3 from, Vector3 to, float t)
    {
        var detour = V(.4f, 0, .9f) * Step(.1f, -1, Vector3.Dot(from, to)) * 4 * t * (1 - t) * .7f;
        return Unit(Vector3.Lerp(from, to, t) + detour);
    }
}

/// <summary>Two bones and the joint between them.</summary>
static class Hinge
{
    /// <summary>The directions of both bones when they reach for a place, bending towards <paramref name="pole"/>.</summary>
    public static (Vector3 First, Vector3 Second) Reach(Vector3 target, float first, float second, Vector3 pole)
    {
        float distance = Math.Clamp(target.Length(), .05f, first + second - 1e-4f);
        var axis = Unit(target);
        float along = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = axis * along + Across(pole, axis) * Sqrt(Max(first * first - along * along, 0));
        return (Unit(joint), Unit(axis * distance - joint));
    }
}
