namespace Mirevo.Art.Wardrobe;

/// <summary>The measurements of a top. Every cut clears the seat of the trousers, so any top goes over any legs.</summary>
sealed record TopCut
{
    public const float LongSleeve = .418f;
    static readonly Bounds Bounds = new(V(-.62f, .74f, -.19f), V(.62f, 1.42f, .2f));

    /// <summary>How far the cloth stands off the chest.</summary>
    public float Ease { get; init; } = .012f;

    /// <summary>1 hangs straight from the chest, 0 follows the waist.</summary>
    public float Drape { get; init; } = .7f;
    public float Hem { get; init; } = .835f;

    /// <summary>How far down the arm the sleeve reaches; 0 for none.</summary>
    public float Sleeve { get; init; } = LongSleeve;

    /// <summary>How far the sleeve stands off the arm, at a distance from the shoulder.</summary>
    public Func<float, float> SleeveEase { get; init; } = along => Mix(.013f, .009f, Step(.33f, .4f, along));

    /// <summary>Swells the cloth at a point, as quilting does.</summary>
    public Field Padding { get; init; } = _ => 0;

    /// <summary>How high the cloth climbs the neck; 0 leaves the neck bare.</summary>
    public float Funnel { get; init; }

    /// <summary>Scales the triangle budget; a pattern brings triangles of its own.</summary>
    public float Fineness { get; init; } = 1;

    public Opening Neck { get; init; } = new(Necklines.Crew, Ink.Trim);
    public Band Cuff { get; init; } = new(Ink.Main);
    public Band Waistband { get; init; } = new(Ink.Main);

    public Garment Sew()
    {
        Field armhole = Sleeve > 0 ? p => PastSleeve(p, Sleeve) : Armhole;
        Field hem = p => Min(Hem - p.Y, .3f - Abs(p.X));
        int budget = (int)((Sleeve > .2f ? 3500 : 2900) * Fineness);
        return new(
            Solid,
            BodyMesh.WithHead,
            Bounds,
            cell: .0075f,
            budget,
            Neck,
            Cuff.Round(armhole),
            Waistband.Round(hem)
        );
    }

    /// <summary>Positive on the arm, beyond a distance from the shoulder.</summary>
    public static float PastSleeve(Vector3 p, float length) =>
        Min(ArmSpace.FromAvatar(Mirror(p)).X - length, ArmSpace.Side(p) * 2);

    public float Solid(Vector3 p)
    {
        p = Mirror(p);
        float cloth = Union(Trunk(p), SleeveSolid(ArmSpace.FromAvatar(p)), .018f) - Padding(p);
        return Union(cloth, Anatomy.Neck(p) - (Funnel > 0 ? Funnel : .006f), .03f);
    }

    static float Armhole(Vector3 p) => -Intersect(.112f - Abs(p.X), 1.085f - p.Y - 2 * Max(ArmSpace.Side(p), 0), .05f);

    float Trunk(Vector3 p)
    {
        float fitted = Anatomy.Torso(p) - Ease;
        float hanging = Intersect(
            Oval(p, Mix(.105f, .134f, Drape) + Ease, Mix(.075f, .094f, Drape) + Ease),
            p.Y - 1.15f,
            .08f
        );
        float overTrousers = TrouserCut.Seat(p with { Y = Max(p.Y, .81f) }) - .011f;
        float folds =
            .0022f * Drape * (1 + Sin(p.Y * 58 - p.X * 40)) * Bell((p.Y - Hem - .09f) / .05f) * Step(.03f, .12f, p.X);
        return Union(Union(fitted, hanging, .012f), overTrousers + .03f * Step(.93f, 1.03f, p.Y), .012f) - folds;
    }

    float SleeveSolid(Vector3 a)
    {
        float arm = Min(Anatomy.Arm(a), Limb(a, V(.01f, -.002f, 0), V(.5f, 0, 0), .043f, .028f));
        float folds = .0016f * (1 + Sin(a.X * 85 + a.Z * 36 + a.Y * 25)) * Bell((a.X - .3f) / .07f);
        return arm - SleeveEase(a.X) * Mix(.6f, 1, Step(0, .1f, a.X)) - folds;
    }
}

/// <summary>The trimming of an edge whose place the cut decides.</summary>
sealed record Band(Ink Ink, float Width = .012f, float Raise = .0025f, bool Ribbed = false)
{
    public static Band Rib(Ink ink, float width = .034f) => new(ink, width, .004f, true);

    /// <inheritdoc cref="Opening.Spacing"/>
    public float Spacing { get; init; } = Opening.UsualSpacing;

    public Opening Round(Field beyond) => new(beyond, Ink, Width, Raise, Ribbed) { Spacing = Spacing };
}
