/*
 * Builds the mouth as four sheets draped on the skull, each lifted further than the last so that
 * it covers what lies behind: cavity, tongue, teeth, then lips. They all take their heights from
 * Top and Bottom, which open away from the shared curve in Line, so a change there moves the whole
 * mouth together. The grids keep their size for every face, and a closed mouth squeezes the inner
 * sheets thin instead of leaving them out, because morph targets need matching vertices.
 */
namespace Mirevo.Art.Head;

/// <summary>The mouth of one face. Across it, u runs from -1 at one corner to 1 at the other.</summary>
sealed class Mouth(Face face)
{
    const float Height = -.135f;
    const int Steps = 16;

    /// <summary>The rings of the lips, from the opening outwards.</summary>
    static readonly (float Reach, float Bulge, float Tilt, Vector3 Tint)[] LipRings =
    [
        (0, 0, -.75f, V(.42f, .15f, .17f)),
        (.2f, .6f, -.35f, V(.8f, .36f, .45f)),
        (.6f, 1, .05f, V(.92f, .47f, .58f)),
        (1, .45f, .35f, V(.87f, .48f, .57f)),
        (1.25f, 0, 0, Vector3.One),
    ];

    public float HalfWidth => face.MouthHalfWidth;

    /// <summary>The outer edge of the upper lip.</summary>
    public float Above(float u) => Top(u) + Lip(u, 1);

    /// <summary>The outer edge of the lower lip.</summary>
    public float Below(float u) => Bottom(u) - Lip(u, -1);

    public Mesh Build() =>
        new Mesh()
            .Grid(Ink.Fixed(0x5c1824), Steps, 3, Cavity)
            .Grid(Ink.Fixed(0xe86c78), Steps, 2, Tongue)
            .Grid(Ink.Fixed(0xfffaf4), Steps, 2, Teeth)
            .Grid(HeadMesh.SkinDetail, Steps * 2, LipRings.Length - 1, Lips);

    /// <summary>
    /// Steps 0 to 16 run from u = 1 to -1, closest together at the corners. Lips carries on to step
    /// 32, which brings u back to 1 along the lower lip.
    /// </summary>
    static float Across(int step) => Cos(PI * step / Steps);

    float Opening(float u) => Arch(u, Mix(.7f, .5f, face.MouthRoundness));

    /// <summary>
    /// Subtracting .25 makes the curve pivot at u = .5 and -.5: MouthCorners of .016 raises the
    /// corners by .012 and lowers the middle by .004.
    /// </summary>
    float Line(float u) => Height + face.MouthCorners * (u * u - .25f) + face.Smirk * u;

    /// <summary>
    /// The last term, mirrored in Bottom, keeps a sliver between the lips when JawOpen and
    /// UpperLipLift are zero. Tongue and Teeth rely on it, since Math.Clamp throws if its minimum
    /// exceeds its maximum.
    /// </summary>
    float Top(float u) => Line(u) + face.UpperLipLift * Opening(u) + .0009f * Arch(u, .2f);

    float Bottom(float u) => Line(u) - face.JawOpen * Opening(u) - .0009f * Arch(u, .2f);

    float Lip(float u, int up) =>
        face.LipThickness * Arch(u, .75f) * (up > 0 ? .78f * (1 - face.CupidsBow * Bell(u / .2f)) : 1.12f) + .0012f;

    Vertex Point(float u, float y, float lift) => Skull.Drape(u * HalfWidth, y, lift + face.Pout);

    Vertex Cavity(int step, int row)
    {
        float u = Across(step);
        return Point(u, Mix(Bottom(u), Top(u), row / 3f), .003f).Shaded(row < 2 ? 1 : .4f);
    }

    Vertex Tongue(int step, int row)
    {
        float u = Across(step) * .66f;
        float hump = Bottom(0) + face.JawOpen * .4f * (1 - u * u) * (1 - .08f * Bell(u / .12f));
        // The -1 lies below any mouth height, so the clamp flattens both ends of the tongue to
        // .0001.
        float top = Math.Clamp(step is 0 or Steps ? -1 : hump, Bottom(u) + .0001f, Top(u));
        return Point(u, Mix(Bottom(u), top, row / 2f), .0036f).Shaded(row == 0 ? .6f : 1);
    }

    Vertex Teeth(int step, int row)
    {
        float u = Across(step) * .9f;
        float depth = face.TeethDepth * Sqrt(Max(1 - Pow(Abs(Across(step)), 6), 0));
        depth = Math.Clamp(depth, .0001f, Top(u) - Bottom(u));
        // Row 0 is the biting edge. Row 2 overshoots the opening by .0004 to tuck behind the upper
        // lip, whose shadow darkens it.
        var vertex = Point(u, Top(u) + .0004f - depth * (1 - row / 2f), .0042f);
        return vertex.Shaded((row == 2 ? .66f : 1) * (1 - .35f * u * u)) with { Normal = Unit(V(u * .3f, .15f, 1)) };
    }

    /// <summary>The lips roll outwards from the opening and fade into the skin, whose colour they tint.</summary>
    Vertex Lips(int step, int ring)
    {
        var (reach, bulge, tilt, tint) = LipRings[ring];
        float u = Across(step);
        int up = step <= Steps ? 1 : -1;
        float body = Arch(u, .6f);
        float x = u * (HalfWidth + reach * (.003f + .005f * Saturate(face.MouthRoundness)));
        float y = (up > 0 ? Top(u) : Bottom(u)) + up * reach * Lip(u, up) * Arch(u, .1f);
        // 1.56 is about the square of the last ring's reach, 1.25, so that ring ends .0004 above
        // the skull; change the two together.
        float lift = Mix(.0048f, .0004f, reach * reach / 1.56f) + bulge * body * face.LipThickness * .36f;
        var vertex = Skull.Drape(x, y, lift + face.Pout).Tilted(0, up * body * tilt);
        return vertex with { Tint = FaceSkin.TintAt(vertex.Position) * tint };
    }
}
