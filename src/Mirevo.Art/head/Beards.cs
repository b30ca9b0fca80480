/*
 * Builds beards as meshes that follow the face. Each style hands Grow a function from a Face to a
 * mesh, made of Whiskers alone or with a Jaw shell added. Both parts read the mouth of the given
 * face and place their points on the skull, so the same grid takes a new shape for each face.
 */
namespace Mirevo.Art.Head;

/// <summary>Facial hair. It is laid out round the mouth of each face, so it makes way for every expression.</summary>
static class Beards
{
    /// <summary>
    /// Rays for the jaw shell start here, so the point must stay inside the skull for Crossing to
    /// find the surface.
    /// </summary>
    static readonly Vector3 Origin = V(0, -.1f, .02f);

    public static Mesh Moustache() => Grow(face => Whiskers(face, .0135f, 1.25f, curl: -.002f));

    /// <summary>
    /// A spread of 29 degrees keeps the shell on the chin, where the fuller styles use 84 to reach
    /// the sideburns.
    /// </summary>
    public static Mesh Goatee() =>
        Grow(face => Whiskers(face, .0095f, 1.32f, curl: -.024f).Add(Jaw(face, 29, .008f, .006f)));

    public static Mesh Trimmed() =>
        Grow(face => Whiskers(face, .0098f, 1.4f, curl: -.014f).Add(Jaw(face, 84, .007f, .002f)));

    public static Mesh Full() =>
        Grow(face => Whiskers(face, .013f, 1.55f, curl: -.024f).Add(Jaw(face, 84, .02f, .035f)));

    static Mesh Grow(Func<Face, Mesh> build) => FaceMorphs.BuildFollower(build, Skull.Solid);

    /// <summary>A moustache, whose ends turn up by <paramref name="curl"/>.</summary>
    static Mesh Whiskers(Face face, float halfHeight, float reach, float curl)
    {
        var mouth = new Mouth(face);
        Vector3 Point(float along, float across)
        {
            // Maps along from 0..1 to -1..1, with 0 under the nose.
            float t = 2 * along - 1;
            float u = t * reach;
            float size = halfHeight * Arch(t, .32f) * (1 - .2f * Bell(t / .1f));
            // The factor .95 keeps the lip lookup inside the mouth although the whiskers reach
            // past its corners. The fourth power leaves the middle alone: a curl of -.024 lowers
            // the tips by .024 but the halfway points by only .0015.
            float y = mouth.Above(t * .95f) + halfHeight * .85f + curl * t * t * t * t;
            return Skull
                .Drape(u * mouth.HalfWidth, y - size * Cos(PI * across), .003f + size * .9f * Sin(PI * across))
                .Position;
        }
        return new Mesh().Surface(
            Ink.Main,
            20,
            4,
            Point,
            Vector3.UnitZ,
            (vertex, u, v) => vertex.Shaded(.72f) with { Grain = u * 60 + (u - .5f) * v * 30 }
        );
    }

    /// <summary>A shell from the cheek line to under the jaw.</summary>
    /// <param name="spread">Degrees round the face to either side.</param>
    /// <param name="length">How far it hangs below the chin.</param>
    static Mesh Jaw(Face face, float spread, float thickness, float length)
    {
        var mouth = new Mouth(face);
        float UpperEdge(float azimuth)
        {
            float u = Sin(azimuth * Degree) * .15f / mouth.HalfWidth;
            float underLip = mouth.Below(Math.Clamp(u / 1.15f, -1, 1)) - .007f;
            // The edge climbs from -.134 at the chin to .002 beyond 76 degrees, where it becomes a
            // sideburn.
            float cheekLine = -.134f + .036f * Step(25, 64, Abs(azimuth)) + .1f * Step(58, 76, Abs(azimuth));
            return Mix(underLip, cheekLine, Step(1.05f, 1.5f, Abs(u)));
        }
        Vector3 Point(float around, float down)
        {
            float t = 2 * around - 1;
            float azimuth = t * spread;
            var level = V(0, UpperEdge(azimuth), Origin.Z);
            var outward = V(Sin(azimuth * Degree), 0, Cos(azimuth * Degree));
            var top = Skull.Solid.Crossing(level, level + outward * .3f);
            var direction = Vector3.Lerp(Unit(top - Origin), Unit(outward * .3f - Vector3.UnitY), down);
            var p = Skull.Solid.Crossing(Origin, Origin + Unit(direction) * .35f);
            // Thickness fades out at the borders. Max keeps rounding at the ends from giving Sqrt
            // a negative number, which would be NaN.
            float body = Arch(2 * down - 1, .4f) * Sqrt(Max(1 - Pow(Abs(t), 8), 0));
            // The product goes to Cos as radians, so a tuft repeats about every 11.4 degrees.
            float tufts = 1 + .12f * Cos(azimuth * .55f) * Step(.1f, .5f, down);
            float hang = length * Bell(azimuth / 42) * Bell((down - .55f) / .3f);
            return p
                + Skull.Solid.NormalAt(p) * (thickness * body * tufts + .0005f)
                + V(0, -1, .25f) * hang * body * tufts;
        }
        // Depends on spread and not on the face, so that meshes of one style match vertex for
        // vertex, as morph targets must.
        int columns = spread > 40 ? 48 : 20;
        return new Mesh().Surface(
            Ink.Main,
            columns,
            9,
            Point,
            V(0, -1, 1),
            (vertex, u, v) => vertex.Shaded(Mix(.8f, .55f, v)) with { Grain = u * spread * 2.2f }
        );
    }
}
