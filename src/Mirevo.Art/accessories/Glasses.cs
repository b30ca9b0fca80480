/*
 * Builds spectacle frames from closed curves. Each public method hands Frame a function from a
 * turn, 0 to 1, to an offset from the lens's centre. Frame wraps that curve round the face with
 * OnFace, finds where the bridge and the temple join it, adds a lens if an ink is given, and
 * mirrors the left half before putting the pair on the head.
 */
namespace Mirevo.Art.Accessories;

/// <summary>Frames, in head space. Each is one outline, swept for the left eye and mirrored.</summary>
static class Glasses
{
    static readonly Vector2 Centre = new(Eyes.X + .003f, Eyes.Y - .001f);
    static readonly Ink Smoke = Ink.Fixed(0x2a2440);

    public static Mesh Round() => Frame(t => Squircle(t, 1) * new Vector2(.06f, .055f), .0042f);

    public static Mesh Square() => Frame(t => Squircle(t, .5f) * new Vector2(.063f, .042f), .0068f);

    public static Mesh CatEye() => Frame(t => Flicked(Squircle(t, .8f)) * new Vector2(.06f, .04f), .0058f);

    public static Mesh Shades() => Frame(t => Tapered(Squircle(t, .55f)) * new Vector2(.066f, .046f), .0075f, Smoke);

    public static Mesh Aviators() =>
        Frame(t => Drooped(Squircle(t, .78f)) * new Vector2(.064f, .048f), .003f, Ink.Fixed(0x54382c));

    public static Mesh Hearts() => Frame(t => Outline.Heart.Point(t) * .066f, .0055f, Ink.Fixed(0xb83060));

    /// <summary>
    /// The radius swings from .071 at five tips to .045 in the notches. The 30 steps give six to a
    /// point, so both fall on a sample.
    /// </summary>
    public static Mesh Stars() =>
        Frame(t => new Vector2(Sin(Tau * t), Cos(Tau * t)) * (.058f + .013f * Cos(Tau * t * 5)), .005f, Smoke);

    public static Mesh Narrow() => Frame(t => Squircle(t, .7f) * new Vector2(.062f, .028f), .0045f, Smoke);

    /// <summary>A circle for a power of 1 and nearly a square for a low one.</summary>
    static Vector2 Squircle(float turn, float power)
    {
        var circle = new Vector2(Cos(Tau * turn), Sin(Tau * turn));
        float order = 2 / power;
        // Dividing by this norm keeps the direction and changes only the reach: at 45 degrees a
        // power of 1 gives (.71, .71), while .5 gives order 4 and (.84, .84).
        return circle / Pow(Pow(Abs(circle.X), order) + Pow(Abs(circle.Y), order), 1 / order);
    }

    /// <summary>
    /// The fourth power keeps the flick to the upper outer corner; where the sum is negative, only
    /// the slight slant is left.
    /// </summary>
    static Vector2 Flicked(Vector2 p) =>
        p + new Vector2(.3f, .55f) * Pow(Max(p.X * .8f + p.Y * .5f, 0), 4) + new Vector2(0, .12f * p.X);

    static Vector2 Tapered(Vector2 p) => p with { X = p.X * (.92f + .1f * p.Y) };

    static Vector2 Drooped(Vector2 p) => p with { Y = p.Y - Step(.3f, -1, p.Y) * (.15f + .25f * p.X) };

    /// <summary>The frame wraps round the face.</summary>
    static Vector3 OnFace(Vector2 fromCentre)
    {
        var at = Centre + fromCentre;
        // X counts from the middle of the face, so the outer rim falls back furthest: at .1 the
        // depth is .216 - .021 = .195.
        return V(at.X, at.Y, .216f - 2.1f * at.X * at.X);
    }

    static Mesh Frame(Func<float, Vector2> outline, float thickness, Ink? lens = null)
    {
        const int Steps = 30;
        Vector3[] rim = [.. Enumerable.Range(0, Steps).Select(i => OnFace(outline((float)i / Steps)))];
        // The joints are searched for, as each outline differs: the bridge takes the innermost
        // point, with a leaning to high ones, and the temple the outermost.
        var inner = rim.MinBy(p => p.X - p.Y * .35f);
        var hinge = rim.MaxBy(p => p.X + p.Y * .5f);
        var frame = new Mesh()
            .Tube(Ink.Main, Steps, 6, Vector3.UnitZ, t => OnFace(outline(t)), _ => thickness)
            .Tube(
                Ink.Main,
                3,
                6,
                Vector3.UnitZ,
                t => Spline([V(0, inner.Y + .006f, .221f), V(inner.X / 2, inner.Y + .004f, .219f), inner], t),
                _ => thickness * .85f
            )
            .Cord(
                Ink.Main,
                thickness * .85f,
                Vector3.UnitY,
                hinge,
                V(.183f, hinge.Y, .125f),
                V(.203f, .008f, .05f),
                V(.206f, -.004f, -.03f)
            );
        if (lens is { } ink)
            frame.Grid(
                ink,
                Steps,
                2,
                (step, ring) =>
                {
                    var at = outline((float)step / Steps) * ring / 2;
                    return new Vertex(OnFace(at), Unit(V(at.X * 5 + .1f, at.Y * 6 + .1f, 1))).Shaded(
                        Mix(2.2f, .6f, Step(-.05f, .04f, at.Y))
                    );
                }
            );
        return frame.AddMirrorImage().PutOnHead();
    }
}
