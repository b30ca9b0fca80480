namespace Mirevo.Art.Motion;

/// <summary>
/// A body position in the terms an animator thinks in. Turns are degrees of (nod forwards, turn left, lean right).
/// The feet are placed on the floor and the legs follow, so a foot stays planted for as long as its place is kept.
/// </summary>
sealed record Pose
{
    /// <summary>Standing at ease. Every once-only clip ends here.</summary>
    public static readonly Pose Rest = new();

    /// <summary>Moves the hips over the feet.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Raises the whole body, feet included.</summary>
    public float Lift { get; init; }

    /// <summary>Turns the whole body, feet included.</summary>
    public float Turn { get; init; }

    /// <summary>Moves the whole body backwards along its heading, feet included.</summary>
    public float Retreat { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>Relative to the hips.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>Relative to the chest.</summary>
    public Vector3 Head { get; init; }
    public float Shrug { get; init; }

    public Arm Left { get; init; } = Arms.Carrying;
    public Arm Right { get; init; } = Arms.Relaxed;
    public Foot LeftFoot { get; init; } = Foot.Standing;
    public Foot RightFoot { get; init; } = Foot.Standing;

    /// <summary>At 1 the fists are fixed on the floor, whatever the arms say.</summary>
    public float HandsDown { get; init; }

    public Arm BothArms
    {
        init => Left = Right = value;
    }

    public Foot BothFeet
    {
        init => LeftFoot = RightFoot = value;
    }

    public Pose Mirrored()
    {
        var flip = V(1, -1, -1);
        return this with
        {
            Shift = OnSide(Shift, -1),
            Turn = -Turn,
            Hips = Hips * flip,
            Chest = Chest * flip,
            Head = Head * flip,
            Left = Right,
            Right = Left,
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
        };
    }

    /// <param name="t">May leave 0 to 1, to overshoot.</param>
    public static Pose Blend(Pose a, Pose b, float t) =>
        new()
        {
            Shift = Vector3.Lerp(a.Shift, b.Shift, t),
            Lift = Max(Mix(a.Lift, b.Lift, t), 0),
            Turn = Mix(a.Turn, b.Turn, t),
            Retreat = Mix(a.Retreat, b.Retreat, t),
            Hips = Vector3.Lerp(a.Hips, b.Hips, t),
            Chest = Vector3.Lerp(a.Chest, b.Chest, t),
            Head = Vector3.Lerp(a.Head, b.Head, t),
            Shrug = Mix(a.Shrug, b.Shrug, t),
            Left = Arm.Blend(a.Left, b.Left, t),
            Right = Arm.Blend(a.Right, b.Right, t),
            LeftFoot = Foot.Blend(a.LeftFoot, b.LeftFoot, Saturate(t)),
            RightFoot = Foot.Blend(a.RightFoot, b.RightFoot, Saturate(t)),
            HandsDown = Saturate(Mix(a.HandsDown, b.HandsDown, t)),
        };
}
