namespace Mirevo.Art.Hair;

/// <summary>A place over the scalp. Azimuth 0 is the face and 90 the left ear; below elevation 0 hair falls straight.</summary>
/// <param name="Lift">Millimetres of head space above the skull.</param>
readonly record struct ScalpPoint(float Azimuth, float Elevation, float Lift)
{
    public static implicit operator ScalpPoint((float Azimuth, float Elevation, float Lift) at) =>
        new(at.Azimuth, at.Elevation, at.Lift);

    public Vector3 AsVector => V(Azimuth, Elevation, Lift);

    public static Vector3 ToHead(Vector3 at)
    {
        var (azimuth, elevation) = (at.X * Degree, at.Y * Degree);
        var (radial, y) = elevation > 0 ? (Cos(elevation), Sin(elevation)) : (1, elevation);
        return Skull.Crown + V(Sin(azimuth) * radial, y, Cos(azimuth) * radial) * (.2f + at.Z / 1000);
    }
}

/// <summary>A hair style in the making, in head space: a scalp shell under overlapping swept locks and curls.</summary>
sealed class Hairdo
{
    readonly Mesh mesh = new();
    readonly List<(Vector3 Centre, float Reach, Field Solid)> volumes = [];
    readonly Random random = new(5);

    Hairdo(bool underHat) => UnderHat = underHat;

    /// <summary>A style moves or leaves out what no hat could cover.</summary>
    public bool UnderHat { get; }

    /// <summary>Higher values keep the following locks wide for longer before their tips.</summary>
    public float Bluntness { get; set; } = 3.4f;

    public static Mesh Build(Action<Hairdo> style, bool underHat)
    {
        var hair = new Hairdo(underHat);
        style(hair);
        var mesh = hair.mesh.Occlude(p => Min(hair.Solid(p), Skull.Solid(p)), .9f);
        if (underHat)
            mesh.Edit(HatSpace.PressUnder);
        return mesh.HideInside(p => Skull.Solid(p) + .004f).PutOnHead().Bind(SkinWeights.OfHair);
    }

    /// <summary>Adds the shell from the hairline to the crown.</summary>
    /// <param name="forehead">The elevation of the hairline at the front.</param>
    /// <param name="grain">The phase of the strands; they run up to the crown when omitted.</param>
    public void Scalp(float forehead, float thickness, float tone, Field? grain = null, bool parted = false)
    {
        mesh.Add(ScalpShell.Build(forehead, thickness, grain, parted).Edit(v => v with { Tint = v.Tint * Tone(tone) }));
        volumes.Add((Skull.Crown, .3f, p => Max(Skull.Solid(p) - thickness * .5f, p.Z * .62f + .01f - p.Y)));
    }

    /// <summary>Sweeps a leaf-shaped lock over the scalp.</summary>
    /// <param name="depth">Its thickness as a share of its width.</param>
    public void Lock(float width, float depth, params ScalpPoint[] path)
    {
        Vector3[] controls = [.. path.Select(point => point.AsVector)];
        Add(new HairLock(t => ScalpPoint.ToHead(Spline(controls, t)), width, depth, Bluntness), 3 + path.Length * 3);
    }

    /// <summary>Sweeps a lock that hangs free, through points of head space.</summary>
    public void Tress(float width, float depth, params Vector3[] path) =>
        Add(new HairLock(t => Spline(path, t), width, depth, Bluntness), 2 + path.Length * 3);

    /// <summary>Adds a dark mass that closes the gaps between locks or curls.</summary>
    public void Filler(Vector3 centre, Vector3 radii, float tone = .45f)
    {
        mesh.Add(new Mesh().Bead(Ink.Main, centre, radii, 14).Edit(v => v with { Tint = Tone(tone) }));
        volumes.Add((centre, radii.Length(), p => Ellipsoid(p, centre, radii)));
    }

    /// <summary>Covers an ellipsoid with curls of uneven size, wherever <paramref name="grows"/> allows.</summary>
    public void Curls(Vector3 centre, Vector3 radii, int count, float size, Func<Vector3, bool> grows)
    {
        const float GoldenAngle = 2.39996f;
        for (int n = 0; n < count; n++)
        {
            float y = 1 - 2 * (n + .5f) / count;
            var outward = V(Arch(y, .5f) * Cos(n * GoldenAngle), y, Arch(y, .5f) * Sin(n * GoldenAngle));
            if (grows(centre + outward * radii))
                Curl(centre + outward * radii, outward, size * Between(.8f, 1.2f));
        }
    }

    /// <summary>Adds an elastic round a tail.</summary>
    public void Tie(Vector3 at, Vector3 direction, float radius) =>
        mesh.Add(
            new Mesh()
                .Hoop(Ink.Fixed(0xff5c8a), radius - .012f, -.011f, .011f, .014f)
                .Place(at, Swing(Vector3.UnitY, direction))
        );

    /// <summary>Darkens below 1, warmly, and lightens above.</summary>
    static Vector3 Tone(float tone) =>
        tone < 1
            ? Vector3.Lerp(V(.3f, .2f, .2f), Vector3.One, tone)
            : Vector3.Lerp(Vector3.One, V(2, 2.1f, 2.1f), tone - 1);

    float Between(float low, float high) => Mix(low, high, random.NextSingle());

    void Add(HairLock hairLock, int steps)
    {
        float tone = Between(.92f, 1.1f);
        mesh.Add(hairLock.Build(steps, Between(0, 40), shade => Tone(shade * tone)));
        volumes.Add(hairLock.Volume());
    }

    /// <summary>A dome whose grain runs in a spiral. Its normals lean outwards, or the curls would read as berries.</summary>
    void Curl(Vector3 at, Vector3 outward, float radius)
    {
        const int Segments = 8;
        float[] rings = [0, 38, 74, 116];
        float tone = Between(.95f, 1.2f);
        var first = Unit(Vector3.Cross(outward, V(Between(-1, 1), Between(-1, 1), .2f)));
        var second = Vector3.Cross(outward, first);
        mesh.Grid(
            Ink.Main,
            Segments,
            rings.Length - 1,
            (segment, ring) =>
            {
                var (angle, polar) = (Tau * segment / Segments, rings[ring] * Degree);
                var normal = outward * Cos(polar) + (first * Cos(angle) + second * Sin(angle)) * Sin(polar);
                return new(at + normal * radius, Unit(normal + outward * .9f))
                {
                    Tint = Tone(tone - .08f * ring),
                    Grain = angle * 2 + polar * 8,
                };
            }
        );
    }

    float Solid(Vector3 p)
    {
        float distance = .2f;
        foreach (var (centre, reach, solid) in volumes)
            if (Ball(p, centre, reach) < distance)
                distance = Min(distance, solid(p));
        return distance;
    }
}
