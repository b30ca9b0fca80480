namespace Mirevo.Art.Motion;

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
    /// <param name="fingers">The way that the fingers point.</param>
    /// <param name="palm">The way that the palm faces.</param>
    public static Arm To(Vector3 wrist, Vector3 elbow, Vector3 fingers, Vector3 palm, Grip grip)
    {
        var (upper, fore) = (ArmSpace.Along, ArmSpace.Along);
        for (int pass = 0; pass < 6; pass++)
        {
            var root = Bone.Clavicle.Position();
            var shoulder = root + (ArmSpace.Shoulder - root).Turned(Euler(0, 0, ClavicleLiftFor(upper)));
            (upper, fore) = Hinge.Reach(wrist - shoulder, ArmSpace.Elbow, ArmSpace.Wrist - ArmSpace.Elbow, elbow);
        }

        var hand = Unit(fingers);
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

    /// <summary>Between nearly opposite directions the arc passes in front of the body and outside it.</summary>
    static Vector3 Arc(Vector3 from, Vector3 to, float t)
    {
        var detour = V(.75f, 0, .75f) * Step(.1f, -1, Vector3.Dot(from, to)) * 4 * t * (1 - t) * .7f;
        return Unit(Vector3.Lerp(from, to, t) + detour);
    }
}
