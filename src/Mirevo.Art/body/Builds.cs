namespace Mirevo.Art.Body;

/// <summary>Body shapes, as warps of space that skin and clothes take alike, so that any garment fits any of them.</summary>
static class Builds
{
    public static readonly IReadOnlyList<(string Name, Warp Warp)> All =
    [
        ("slim", Slim),
        ("curvy", Curvy),
        ("heavy", Heavy),
        ("strong", Strong),
    ];

    /// <summary>Binds a mesh to the skeleton and gives it every body shape.</summary>
    public static Mesh FitToBody(this Mesh mesh) => mesh.Bind(SkinWeights.OfBody).AddBuilds();

    public static Mesh AddBuilds(this Mesh mesh)
    {
        foreach (var (name, warp) in All)
            mesh.AddMorph(name, p => OnSide(warp(Mirror(p)), p.X < 0 ? -1 : 1));
        return mesh;
    }

    static Vector3 Slim(Vector3 p) => p + Trunk(p, -.15f, -.14f) * Band(p, 1, .22f) + Arms(p, -.16f) + Legs(p, -.15f);

    static Vector3 Curvy(Vector3 p)
    {
        float bust =
            Band(p, 1.115f, .062f) * Step(0, .09f, p.Z) * Mix(.72f, 1, Step(0, .06f, p.X)) * Step(.17f, .08f, p.X);
        return p
            + Trunk(p, .18f, .14f) * Band(p, .79f, .12f)
            + Trunk(p, -.17f, -.08f) * Band(p, 1, .085f)
            + Trunk(p, -.05f, 0) * Band(p, 1.18f, .1f)
            + V(0, 0, .036f * bust)
            + Arms(p, -.13f)
            + Legs(p, .04f);
    }

    static Vector3 Heavy(Vector3 p)
    {
        float belly = Band(p, .95f, .14f) * Step(-.03f, .1f, p.Z) * Step(.2f, .03f, p.X);
        return p
            + Trunk(p, .36f, .44f) * Band(p, .96f, .19f)
            + Trunk(p, .12f, .22f) * Band(p, 1.2f, .12f)
            + V(0, 0, .042f * belly)
            + Arms(p, .28f)
            + Legs(p, .3f);
    }

    static Vector3 Strong(Vector3 p) =>
        p
        + Trunk(p, .2f, .27f) * Band(p, 1.17f, .115f)
        + Trunk(p, .04f, 0) * Band(p, 1.3f, .05f)
        + Arms(p, .42f * Mix(1, .55f, Step(.14f, .25f, ArmSpace.FromAvatar(p).X)))
        + Legs(p, .1f);

    static float Band(Vector3 p, float height, float reach) => Bell((p.Y - height) / reach) * Step(1.42f, 1.34f, p.Y);

    /// <summary>The back changes far less than the front, so that hair and hoods lie on every build alike.</summary>
    static Vector3 Trunk(Vector3 p, float wider, float deeper)
    {
        float depth = Intersect(p.Z, -.035f, .08f);
        return V(p.X * wider, 0, depth * deeper) * Step(.12f, -.04f, ArmSpace.Side(p));
    }

    static Vector3 Arms(Vector3 p, float thicker)
    {
        var a = ArmSpace.FromAvatar(p);
        float share = Step(-.09f, .02f, a.X) * Step(ArmSpace.Wrist, .27f, a.X) * Step(.17f, .07f, Hypot(a.Y, a.Z));
        return (ArmSpace.Up * a.Y + V(0, 0, a.Z)) * thicker * share;
    }

    /// <summary>The inner thigh stays put, or thick legs would grow into each other.</summary>
    static Vector3 Legs(Vector3 p, float thicker)
    {
        float axis = Mix(Skeleton.Ankle.X, 0, Step(.3f, .8f, p.Y)) * Step(0, .07f, p.X) * .9f;
        float share = Step(.13f, .4f, p.Y) * Step(.9f, .7f, p.Y) * Step(.34f, .26f, p.X);
        return V((p.X - axis) * .8f, 0, p.Z) * thicker * share;
    }
}
