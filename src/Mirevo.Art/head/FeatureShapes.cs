namespace Mirevo.Art.Head;

/// <summary>The noses, mouths and face shapes that people choose, by the names of their morph targets.</summary>
static class FeatureShapes
{
    static readonly Face Rest = new();
    static readonly Nose ButtonNose = new(Width: .72f, Reach: .199f, TipHeight: -.067f, TipSize: .0155f, Bridge: .174f);
    static readonly Nose BroadNose = new(Width: 1.5f, Reach: .205f, TipHeight: -.076f, TipSize: .0235f, Bridge: .18f);
    static readonly Nose LongNose = new(Width: 1.05f, Reach: .228f, TipHeight: -.084f, TipSize: .02f, Bridge: .199f);

    public static readonly IReadOnlyList<(string Name, Face Face)> All =
    [
        ("faceRound", Rest with { Jaw = Round, BrowArch = .015f }),
        ("faceSquare", Rest with { Jaw = Square, BrowThickness = .012f, BrowArch = .007f }),
        ("faceHeart", Rest with { Jaw = Heart, BrowThickness = .006f, BrowArch = .015f }),
        ("noseButton", Rest with { Nose = ButtonNose }),
        ("noseBroad", Rest with { Nose = BroadNose }),
        ("noseLong", Rest with { Nose = LongNose }),
        ("mouthFull", Rest with { LipThickness = .0185f, MouthHalfWidth = .05f }),
        ("mouthWide", Rest with { LipThickness = .008f, MouthHalfWidth = .059f }),
        ("mouthSmall", Rest with { LipThickness = .0145f, MouthHalfWidth = .042f }),
    ];

    static Vector3 Round(Vector3 p) => p + V(p.X * .13f * Step(-.04f, -.15f, p.Y), .008f * Step(-.15f, -.25f, p.Y), 0);

    static Vector3 Square(Vector3 p)
    {
        float drop = (.008f + .9f * p.X * p.X) * Step(-.13f, -.22f, p.Y);
        return p + V(p.X * .2f * Step(-.09f, -.22f, p.Y), -drop, .005f * Step(-.17f, -.22f, p.Y));
    }

    static Vector3 Heart(Vector3 p)
    {
        float lift = (.008f + .25f * p.X * p.X) * Step(-.12f, -.22f, p.Y);
        return p + V(-p.X * .05f * Step(-.07f, -.22f, p.Y), lift, 0);
    }
}
