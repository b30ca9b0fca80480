namespace Mirevo.Art.Rig;

/// <summary>
/// Coordinates of the left arm at rest, where it hangs 30 degrees below the horizontal with the palm down: X runs along
/// it from the shoulder, Y towards the back of the hand and Z towards the thumb.
/// </summary>
static class ArmSpace
{
    public const float Elbow = .235f;
    public const float Wrist = .45f;

    public static readonly Vector3 Shoulder = V(.152f, 1.218f, -.008f);
    public static readonly Quaternion Turn = Euler(0, 0, -30);
    public static readonly Vector3 Along = Vector3.UnitX.Turned(Turn);
    public static readonly Vector3 Up = Vector3.UnitY.Turned(Turn);

    public static Vector3 FromAvatar(Vector3 p) =>
        V(Vector3.Dot(p - Shoulder, Along), Vector3.Dot(p - Shoulder, Up), p.Z - Shoulder.Z);

    public static Vector3 ToAvatar(Vector3 a) => Shoulder + Along * a.X + Up * a.Y + V(0, 0, a.Z);

    /// <summary>Positive on the arm and negative on the trunk; the border runs through the armpit.</summary>
    public static float Side(Vector3 p) => Abs(p.X) - .16f - .36f * Max(1.13f - p.Y, 0);
}

/// <summary>A finger or the thumb, in arm space.</summary>
sealed record Digit(Vector3 Root, Vector3 Direction, float Length)
{
    public static readonly Digit Thumb = new(V(ArmSpace.Wrist + .022f, -.006f, .02f), Unit(V(.66f, -.2f, .75f)), .082f);

    /// <summary>From the index to the little finger.</summary>
    public static readonly Digit[] Fingers = [Finger(1.5f), Finger(.5f), Finger(-.5f), Finger(-1.5f)];

    /// <summary>The line between the ring and little fingers, which share their bones.</summary>
    public static readonly Digit Outer = Finger(-1);

    public Vector3 Middle => Root + Direction * Length * .5f;
    public Vector3 Tip => Root + Direction * Length;

    public float Along(Vector3 a) => Vector3.Dot(a - Root, Direction);

    public float DistanceTo(Vector3 a) => Limb(a, Root, Tip, 0, 0);

    static Digit Finger(float across) =>
        new(
            V(ArmSpace.Wrist + .084f - .002f * across * across, 0, across * .0222f),
            Unit(V(1, -.06f, across * .15f)),
            .076f - .0052f * (across - .4f) * (across - .4f)
        );
}
