using static Mirevo.Art.Rig.Skeleton;

namespace Mirevo.Art.Wardrobe;

/// <summary>The measurements of trousers. They all share one seat, which is what every top is cut to clear.</summary>
/// <param name="End">The height of the leg openings.</param>
sealed record TrouserCut(float End, float KneeRadius, float AnkleRadius, Band Cuff)
{
    const float Waist = .935f;
    public static readonly Bounds Bounds = new(V(-.29f, .06f, -.22f), V(.29f, .99f, .22f));

    public Band Waistband { get; init; } = new(Ink.Main.Shaded(.8f), .026f, .002f);

    /// <summary>How deep the cloth creases above the ankle.</summary>
    public float Creases { get; init; } = .0018f;

    /// <summary>How much the leg narrows into its cuff.</summary>
    public float Gather { get; init; }

    public Opening Top => Waistband.Round(p => p.Y - Waist);

    public static float Seat(Vector3 p)
    {
        float thigh = Limb(p, Hip - V(0, .015f, 0), Knee, .068f, .056f);
        return Union(Anatomy.Torso(p), thigh, .03f) - .007f;
    }

    /// <summary>The body without the arms, which would catch the hems' turned-in edges.</summary>
    public static float Wearer(Vector3 p) => Min(Anatomy.Torso(Mirror(p)), Anatomy.Leg(Mirror(p)));

    /// <summary>Darkens what any top will hang over.</summary>
    public static Vertex UnderTheTop(Vertex v) =>
        v with
        {
            Occlusion = Saturate(v.Occlusion + .22f * Step(.76f, .85f, v.Position.Y)),
        };

    public Garment Sew() =>
        new(Solid, Wearer, Bounds, .0075f, End > .4f ? 1500 : 2300, Top, Cuff.Round(p => End - p.Y));

    public float Solid(Vector3 p)
    {
        p = Mirror(p);
        float loose = Min(
            Limb(p, Hip - V(0, .04f, 0), Knee, .073f, KneeRadius),
            Limb(p, Knee, Ankle, KneeRadius, AnkleRadius)
        );
        loose += Gather * Step(End + .075f, End + .03f, p.Y);
        loose -=
            Creases
            * (1 + Sin(p.Y * 70 + p.Z * 34 + p.X * 25))
            * (Bell((p.Y - .23f) / .05f) + .6f * Bell((p.Y - .45f) / .04f));
        float leg = Union(loose, Anatomy.Leg(p) - .007f, .004f);
        return Union(leg, Seat(p) + .03f * Step(.76f, .55f, p.Y), .004f);
    }
}
