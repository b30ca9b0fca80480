namespace Mirevo.Art.Motion;

/// <summary>Whole-body poses that several clips share.</summary>
static class Poses
{
    /// <summary>The small dip that comes before a gesture.</summary>
    public static readonly Pose Dip = new()
    {
        Shift = V(0, -.035f, -.01f),
        Chest = V(5, 0, 0),
        Head = V(4, 0, 0),
        Shrug = -2,
    };

    public static readonly Pose Crouch = new()
    {
        Shift = V(0, -.135f, -.07f),
        Hips = V(16, 0, 0),
        Chest = V(10, 0, 0),
        Head = V(-14, 0, 0),
        BothArms = Arms.SwungBack,
    };

    /// <summary>Taking the weight of a fall.</summary>
    public static readonly Pose Absorb = Crouch with { Head = V(2, 0, 0), BothArms = Arms.Low };

    public static readonly Pose Touchdown = new()
    {
        BothArms = Arms.Spread,
        Head = V(-5, 0, 0),
        BothFeet = Foot.Standing with { Heel = 10 },
    };

    public static readonly Pose Leap = new()
    {
        Chest = V(-7, 0, 0),
        Head = V(2, 0, 4),
        BothArms = Arms.Raised,
        LeftFoot = new(V(.17f, .2f, -.17f), 14, 55),
        RightFoot = new(V(.16f, .06f, -.05f), 14, 35),
    };

    /// <summary>The weight on the left leg, with the hip out.</summary>
    public static readonly Pose OnLeftLeg = new()
    {
        Shift = V(.04f, -.008f, 0),
        Hips = V(0, -4, 5),
        Chest = V(-1, 3, -8),
        Head = V(0, 0, 5),
    };

    public static readonly Pose OnRightLeg = OnLeftLeg.Mirrored() with
    {
        Left = Pose.Rest.Left,
        Right = Pose.Rest.Right,
    };

    /// <summary>Between standing at ease and a hand on the hip.</summary>
    public static readonly Pose ElbowOut = OnLeftLeg with { Right = Arms.OffHip };

    public static readonly Pose Proud = OnLeftLeg with
    {
        Chest = V(-6, 3, -8),
        Head = V(-3, 5, 6),
        Left = Arms.Jaunty,
        Right = Arms.OnHip,
    };
}
