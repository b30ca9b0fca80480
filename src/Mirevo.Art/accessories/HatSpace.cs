namespace Mirevo.Art.Accessories;

/// <summary>
/// The coordinates of hats: the origin is the middle of the band, which tilts back on the head. Every hat encloses the
/// same lining and all hair is pressed inside it, so any hat fits any style.
/// </summary>
static class HatSpace
{
    /// <summary>The radius of every hat at its band.</summary>
    public const float BandRadius = .226f;

    static readonly Vector3 Origin = V(0, .088f, -.012f);
    static readonly Quaternion Tilt = Euler(-13, 0, 0);
    static readonly Field Lining = p =>
        Ellipsoid(FromHead(p) with { Y = Max(FromHead(p).Y, 0) }, default, V(.214f, .162f, .216f));

    public static Mesh PutOnAsHat(this Mesh hat) => hat.Place(Origin, Tilt).PutOnHead();

    /// <summary>Moves hair that a hat would meet in under it, and shades the hair below the band.</summary>
    public static Vertex PressUnder(Vertex v)
    {
        float height = FromHead(v.Position).Y;
        v = v with { Occlusion = Saturate(v.Occlusion + .3f * Bell((height + .01f) / .04f)) };
        if (Lining(v.Position) < 0)
            return v;

        // A little of the original depth is kept, so that locks pressed together do not flicker.
        var pressed = Lining.Crossing(Skull.Crown, v.Position);
        pressed += Unit(v.Position - pressed) * Min(Vector3.Distance(v.Position, pressed) * .08f, .005f);
        return v with { Position = Vector3.Lerp(v.Position, pressed, Step(-.085f, -.025f, height)) };
    }

    static Vector3 FromHead(Vector3 p) => (p - Origin).Turned(Quaternion.Conjugate(Tilt));
}
