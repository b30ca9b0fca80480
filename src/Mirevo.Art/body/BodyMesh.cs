namespace Mirevo.Art.Body;

/// <summary>One continuous skin from the neck to the fingertips, with shorts painted on.</summary>
static class BodyMesh
{
    static readonly Bounds Bounds = new(V(-.74f, -.015f, -.13f), V(.74f, 1.51f, .18f));

    static readonly Lazy<Mesh> Built = new(Build);

    public static Mesh Skin => Built.Value;

    /// <summary>The body and the head together: what every part has beside it.</summary>
    public static float WithHead(Vector3 p) => Min(Anatomy.Solid(p), HeadSpace.Distance(Skull.Solid, p));

    static Mesh Build() =>
        new Mesh()
            .Sculpt(Ink.Main, Anatomy.Solid, Bounds, .0048f, 6600, Detail)
            .Dye(Ink.Trim, p => p.Y - .885f, p => Max(.66f - p.Y, Abs(p.X) - .3f))
            .Edit(v => v with { Tint = Complexion.Flushed(.3f * Step(.54f, .68f, Abs(v.Position.X))) })
            .Occlude(WithHead, .85f)
            .BlurOcclusion()
            .FitToBody();

    /// <summary>Hands and joints get the triangles; the trunk is nearly always covered.</summary>
    static float Detail(Vector3 p)
    {
        if (Abs(p.X) > .54f)
            return 16;
        if (p.Y < .05f && p.Z > .1f)
            return 4;
        return Abs(p.X) < .12f && p.Y is > .7f and < 1.18f ? .4f : Anatomy.Suppleness(p);
    }
}

/// <summary>Tints that hold for every skin colour.</summary>
static class Complexion
{
    public static Vector3 Flushed(float amount) => Vector3.Lerp(Vector3.One, V(1.03f, .5f, .54f), amount);
}
