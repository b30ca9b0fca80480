namespace Mirevo.Art.Motion;

/// <summary>Where a foot is, given as for the left one: X is outwards, and Y the height above the floor.</summary>
/// <param name="Heel">Degrees that the heel is raised, about the ball of the foot; negative raises the toes.</param>
readonly record struct Foot(Vector3 At, float ToeOut = 10, float Heel = 0)
{
    public static readonly Foot Standing = new(V(.112f, 0, 0));

    /// <summary>A foot that changes place steps there instead of sliding.</summary>
    public static Foot Blend(Foot a, Foot b, float t)
    {
        float stride = Hypot(b.At.X - a.At.X, b.At.Z - a.At.Z);
        var at = Vector3.Lerp(a.At, b.At, t) + V(0, Min(stride * .4f, .06f) * Sin(PI * t), 0);
        return new(at, Mix(a.ToeOut, b.ToeOut, t), Mix(a.Heel, b.Heel, t));
    }
}
