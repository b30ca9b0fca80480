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

    /// <summary>This grip, closed far enough to keep hold of a handle.</summary>
    public Grip KeepingHold() =>
        new(Max(Thumb, Holding.Thumb), Max(Index, Holding.Index), Max(Middle, Holding.Middle), Max(Ring, Holding.Ring));

    public static Grip Blend(Grip a, Grip b, float t) =>
        new(Mix(a.Thumb, b.Thumb, t), Mix(a.Index, b.Index, t), Mix(a.Middle, b.Middle, t), Mix(a.Ring, b.Ring, t));

    /// <summary>The first bone of each digit, with the turns of its two joints in arm space.</summary>
    public (Bone First, Quaternion Root, Quaternion Tip)[] Bends() =>
        [
            BendThumb(Thumb),
            BendFinger(Bone.Index1, Digit.Fingers[0], Index),
            BendFinger(Bone.Middle1, Digit.Fingers[1], Middle),
            BendFinger(Bone.Ring1, Digit.Outer, Ring),
        ];

    static (Bone, Quaternion, Quaternion) BendThumb(float curl)
    {
        var atRest = Digit.Thumb.Direction;
        Quaternion Towards(Vector3 curled) => Swing(atRest, Vector3.Lerp(atRest, curled, curl));
        return (Bone.Thumb1, Towards(V(.68f, -.68f, .27f)), Towards(V(.85f, -.35f, -.3f)));
    }

    /// <summary>Curling fingers also close the spread that they have at rest.</summary>
    static (Bone, Quaternion, Quaternion) BendFinger(Bone first, Digit finger, float curl)
    {
        var straight = Swing(finger.Direction, Vector3.Lerp(finger.Direction, Vector3.UnitX, Saturate(curl * 2)));
        var root = Euler(0, 0, -84 * curl) * straight;
        var tip = Quaternion.Conjugate(straight) * Euler(0, 0, -100 * curl) * straight;
        return (first, root, tip);
    }
}
