namespace Mirevo.Art.Head;

/// <summary>The morph targets that clips drive.</summary>
enum Expression
{
    Blink,
    Joy,
    Wink,
    Squint,
    Wide,
    LookLeft,
    LookRight,
    LookUp,
    BrowsUp,
    BrowsSad,
    BrowsAngry,
    Smile,
    Grin,
    Laugh,
    Gasp,
    Frown,
    Pucker,
    Clench,
}

/// <summary>The morph targets shared by the head and by the parts that follow it.</summary>
static class FaceMorphs
{
    static readonly Face Rest = new();

    static readonly (string Name, Face Face)[] Features =
    [
        (
            "noseButton",
            Rest with
            {
                Nose = new(Width: .72f, Reach: .199f, TipHeight: -.067f, TipSize: .0155f, Bridge: .174f),
            }
        ),
        (
            "noseBroad",
            Rest with
            {
                Nose = new(Width: 1.5f, Reach: .205f, TipHeight: -.076f, TipSize: .0235f, Bridge: .18f),
            }
        ),
        (
            "noseLong",
            Rest with
            {
                Nose = new(Width: 1.05f, Reach: .228f, TipHeight: -.084f, TipSize: .02f, Bridge: .199f),
            }
        ),
        ("mouthFull", Rest with { LipThickness = .0185f, MouthHalfWidth = .05f }),
        ("mouthWide", Rest with { LipThickness = .008f, MouthHalfWidth = .059f }),
        ("mouthSmall", Rest with { LipThickness = .0145f, MouthHalfWidth = .042f }),
    ];

    /// <summary>These reshape the jaw and the eyebrows but not the cranium, so hair, hats and glasses fit every face.</summary>
    static readonly (string Name, Face Face, Warp Warp)[] Outlines =
    [
        (
            "faceRound",
            Rest with
            {
                BrowArch = .015f,
                BrowLift = .002f,
            },
            p => p + V(p.X * .13f * Step(-.04f, -.15f, p.Y), .008f * Step(-.15f, -.25f, p.Y), 0)
        ),
        (
            "faceSquare",
            Rest with
            {
                BrowThickness = .012f,
                BrowArch = .007f,
            },
            p =>
                p
                + V(
                    p.X * .2f * Step(-.09f, -.22f, p.Y),
                    -(.008f + .9f * p.X * p.X) * Step(-.13f, -.22f, p.Y),
                    .005f * Step(-.17f, -.22f, p.Y)
                )
        ),
        (
            "faceHeart",
            Rest with
            {
                BrowThickness = .006f,
                BrowArch = .015f,
            },
            p => p + V(-p.X * .05f * Step(-.07f, -.22f, p.Y), (.008f + .25f * p.X * p.X) * Step(-.12f, -.22f, p.Y), 0)
        ),
    ];

    public static string MorphName(this Expression expression) =>
        JsonNamingPolicy.CamelCase.ConvertName(expression.ToString());

    /// <summary>Builds a mesh once for the face at rest and once for each morph target, and puts it on the head.</summary>
    /// <param name="build">Must give the same vertices in the same order for every face.</param>
    /// <param name="surroundings">What shades the mesh, in head space.</param>
    public static Mesh Build(Func<Face, Mesh> build, Field surroundings)
    {
        Mesh Posed(Face face) => build(face).Warp(face.Flex);

        var mesh = Posed(Rest).Occlude(surroundings, .8f).PutOnHead();
        foreach (var (name, face, warp) in Outlines)
            mesh.AddMorph(name, Posed(face).Warp(warp).PutOnHead().Vertices);
        foreach (
            var (name, face) in Features.Concat(Enum.GetValues<Expression>().Select(e => (e.MorphName(), FaceOf(e))))
        )
            mesh.AddMorph(name, Posed(face).PutOnHead().Vertices);

        return mesh;
    }

    /// <summary>Builds a part that copies the head's weights. Unlike the head, it needs only the morphs that move it.</summary>
    public static Mesh BuildFollower(Func<Face, Mesh> build, Field surroundings)
    {
        var mesh = Build(build, surroundings);
        foreach (var (name, _) in mesh.Morphs.Where(morph => morph.Value.All(offset => offset == default)).ToList())
            mesh.Morphs.Remove(name);
        return mesh;
    }

    static Face FaceOf(Expression expression) =>
        expression switch
        {
            Expression.Blink => Rest with { ShutEyes = Sides, ShutArch = -.011f, BrowLift = -.003f },
            Expression.Joy => Rest with { ShutEyes = Sides, ShutArch = .016f, BrowLift = .005f },
            Expression.Wink => Rest with { ShutEyes = [-1], ShutArch = .011f, Smirk = -.005f },
            Expression.Squint => Rest with { UpperLid = .5f, LowerLid = .6f, BrowLift = -.004f },
            Expression.Wide => Rest with { UpperLid = 1.32f, LowerLid = 1.25f },
            Expression.LookLeft => Rest with { Gaze = new(.013f, 0) },
            Expression.LookRight => Rest with { Gaze = new(-.013f, 0) },
            Expression.LookUp => Rest with { Gaze = new(0, .008f), UpperLid = 1.1f },
            Expression.BrowsUp => Rest with { BrowLift = .018f, BrowInnerLift = .005f, BrowArch = .017f },
            Expression.BrowsSad => Rest with
            {
                BrowLift = -.007f,
                BrowInnerLift = .025f,
                BrowArch = 0,
                UpperLid = .88f,
                LidDroop = .008f,
            },
            Expression.BrowsAngry => Rest with
            {
                BrowLift = .002f,
                BrowInnerLift = -.026f,
                BrowArch = .006f,
                UpperLid = .8f,
                LidDroop = -.01f,
            },
            Expression.Smile => Rest with
            {
                MouthHalfWidth = .058f,
                MouthCorners = .021f,
                Smirk = .003f,
                LowerLid = .86f,
                Cheeks = .6f,
                LipThickness = .0102f,
            },
            Expression.Grin => Rest with
            {
                MouthHalfWidth = .064f,
                MouthCorners = .019f,
                JawOpen = .024f,
                TeethDepth = .015f,
                LowerLid = .78f,
                Cheeks = 1,
                LipThickness = .0088f,
                BrowLift = .004f,
            },
            Expression.Laugh => Rest with
            {
                MouthHalfWidth = .064f,
                MouthCorners = .016f,
                JawOpen = .043f,
                UpperLipLift = .005f,
                MouthRoundness = .4f,
                TeethDepth = .014f,
                Cheeks = 1,
                LipThickness = .008f,
                BrowLift = .006f,
            },
            Expression.Gasp => Rest with
            {
                MouthHalfWidth = .028f,
                MouthCorners = -.001f,
                JawOpen = .032f,
                UpperLipLift = .012f,
                MouthRoundness = 1,
                TeethDepth = .007f,
                LipThickness = .009f,
            },
            Expression.Frown => Rest with { MouthHalfWidth = .042f, MouthCorners = -.014f },
            Expression.Pucker => Rest with
            {
                MouthHalfWidth = .025f,
                MouthCorners = 0,
                JawOpen = .003f,
                UpperLipLift = .002f,
                MouthRoundness = 1,
                LipThickness = .016f,
            },
            _ => Rest with
            {
                MouthHalfWidth = .06f,
                MouthCorners = -.005f,
                JawOpen = .013f,
                UpperLipLift = .008f,
                MouthRoundness = 1.6f,
                TeethDepth = .03f,
                Cheeks = .7f,
                LipThickness = .008f,
            },
        };
}
