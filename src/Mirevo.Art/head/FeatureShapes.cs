/*
 * Pairs each morph name with a variation of the resting face, from which FaceMorphs.Build makes a
 * whole mesh and stores its vertices under that name. The jaw functions run there after Flex, on
 * points still in head space. They ramp in with falling y and return higher points unchanged, so
 * the upper face stays put except for the brows, which the face entries restyle through their own
 * values.
 */
namespace Mirevo.Art.Head;

/// <summary>The noses, mouths and face shapes that people choose, by the names of their morph targets.</summary>
static class FeatureShapes
{
    static readonly Face Rest = new();

    static readonly Nose ButtonNose = new()
    {
        Tip = V(0, -.066f, .197f),
        TipRadii = V(.017f, .014f, .017f),
        Wing = V(.011f, -.07f, .186f),
        WingRadius = .008f,
        Bridge = V(0, -.05f, .165f),
        BridgeRadius = .011f,
    };

    static readonly Nose BroadNose = new()
    {
        Tip = V(0, -.076f, .203f),
        TipRadii = V(.028f, .021f, .024f),
        Wing = V(.032f, -.081f, .183f),
        WingRadius = .017f,
        Bridge = V(0, -.025f, .165f),
        BridgeRadius = .02f,
    };

    static readonly Nose LongNose = new()
    {
        Tip = V(0, -.087f, .23f),
        TipRadii = V(.019f, .015f, .02f),
        Wing = V(.013f, -.086f, .198f),
        WingRadius = .015f,
        Bridge = V(0, -.008f, .184f),
        BridgeRadius = .017f,
    };

    /// <summary>
    /// Static initialisers run in the order written, so this list must stay below the noses: placed
    /// above them, its nose entries would hold null.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Face Face)> All =
    [
        ("faceRound", Rest with { Jaw = Round, BrowArch = .015f }),
        ("faceSquare", Rest with { Jaw = Square, BrowThickness = .012f, BrowArch = .007f }),
        ("faceHeart", Rest with { Jaw = Heart, BrowThickness = .006f, BrowArch = .015f }),
        ("noseButton", Rest with { Nose = ButtonNose }),
        ("noseBroad", Rest with { Nose = BroadNose }),
        ("noseLong", Rest with { Nose = LongNose }),
        ("mouthFull", Rest with { MouthHalfWidth = .055f, LipThickness = .02f, CupidsBow = .3f, MouthCorners = .007f }),
        ("mouthWide", Rest with { MouthHalfWidth = .071f, LipThickness = .005f, MouthCorners = .016f, Pout = .001f }),
        (
            "mouthSmall",
            Rest with
            {
                MouthHalfWidth = .031f,
                LipThickness = .014f,
                MouthCorners = .003f,
                CupidsBow = .5f,
                Pout = .002f,
            }
        ),
    ];

    static Vector3 Round(Vector3 p) => p + V(p.X * .14f * Step(-.01f, -.165f, p.Y), .011f * Step(-.15f, -.25f, p.Y), 0);

    static Vector3 Square(Vector3 p)
    {
        // Squaring x drops the sides more than the middle, which flattens the chin: at y = -.22
        // the middle falls by .008 and x = .1 by .017.
        float drop = (.008f + .9f * p.X * p.X) * Step(-.13f, -.22f, p.Y);
        return p + V(p.X * .2f * Step(-.09f, -.22f, p.Y), -drop, .005f * Step(-.17f, -.22f, p.Y));
    }

    static Vector3 Heart(Vector3 p)
    {
        // Here the sides rise instead, which leaves the chin pointed: at y = -.22, x = .1 rises by
        // .0064 and moves in to .091.
        float lift = .34f * p.X * p.X * Step(-.11f, -.21f, p.Y);
        return p + V(-p.X * .09f * Step(-.07f, -.22f, p.Y), lift + .003f * Step(-.12f, -.22f, p.Y), 0);
    }
}
