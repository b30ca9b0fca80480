namespace Mirevo.Engine.Graphics;

/// <summary>
/// A burst of particles. Lengths are in the emitter's own units, so the burst scales with its object.
/// </summary>
public sealed record ParticleBurst
{
    public int Count { get; init; } = 40;

    /// <summary>The seconds over which the particles set off; 0 sends all at once.</summary>
    public float Duration { get; init; }

    public float Lifetime { get; init; } = 1;
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The least and the greatest angle from <see cref="Direction"/>: (90, 90) makes a flat ring.</summary>
    public (float Min, float Max) SpreadDegrees { get; init; } = (0, 30);

    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The downward acceleration, along the world's vertical.</summary>
    public float Gravity { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Without one, particles are squares.</summary>
    public Texture? Texture { get; init; }
}

/// <summary>
/// Plays a burst whenever it is enabled. Particles face the camera, and fade at the end of their lives.
/// </summary>
public sealed class ParticleEmitter : MeshRenderer
{
    const float FadingShareOfLife = 0.35f;

    readonly ParticleBurst burst;
    readonly Particle[] particles;
    readonly Mesh squares;
    float age;

    public ParticleEmitter(ParticleBurst burst)
    {
        this.burst = burst;
        particles = new Particle[burst.Count];
        var builder = new MeshBuilder();
        for (var i = 0; i < burst.Count; i++)
            builder.Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        Mesh = squares = builder.Build();
        Material = Material.Unlit(Color.White) with { Texture = burst.Texture, Blending = Blending.Fade };
    }

    public bool IsPlaying => IsRunning && age < burst.Duration + burst.Lifetime;

    /// <summary>Starts the burst over.</summary>
    public void Play()
    {
        age = 0;
        for (var i = 0; i < particles.Length; i++)
            particles[i] = Launch(Run.Current.Random);
    }

    public override Mesh? MeshSeenBy(Camera camera)
    {
        if (!IsPlaying)
            return null;

        var toLocal = Quaternion.Inverse(Transform.Rotation);
        var gravity = Vector3.Transform(-Vector3.UnitY * burst.Gravity, toLocal);
        for (var i = 0; i < particles.Length; i++)
            Place(particles[i], squares.Vertices.AsSpan(4 * i, 4), gravity, toLocal * camera.Transform.Rotation);
        squares.MarkChanged();
        return squares;
    }

    protected override void OnEnable() => Play();

    protected internal override void OnFrame() => age += Clock.Delta;

    Particle Launch(Random random)
    {
        var tilt =
            Rotations.About(Vector3.UnitZ, Between((0, 360)))
            * Rotations.About(Vector3.UnitX, Between(burst.SpreadDegrees));
        return new Particle(
            Delay: Between((0, burst.Duration)),
            Vector3.Transform(Vector3.UnitZ * Between(burst.Speed), Rotations.Looking(burst.Direction) * tilt),
            Between(burst.Size),
            Between((-burst.Spin, burst.Spin)),
            burst.Colors[random.Next(burst.Colors.Count)]
        );

        float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    void Place(Particle particle, Span<Vertex> corners, Vector3 gravity, Quaternion facing)
    {
        var seconds = Math.Clamp(age - particle.Delay, 0, burst.Lifetime);
        var center = particle.Velocity * seconds + gravity * (seconds * seconds / 2);
        var opacity = seconds == 0 ? 0 : Math.Min(1, (1 - seconds / burst.Lifetime) / FadingShareOfLife);
        var rotation = facing * Rotations.About(Vector3.UnitZ, particle.Spin * seconds);
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = MeshBuilder.UnitQuad.Vertices[i].Position * particle.Size;
            corners[i].Position = center + Vector3.Transform(corner, rotation);
            corners[i].Color = particle.Color.WithAlpha(particle.Color.A * opacity).ToVector();
        }
    }

    readonly record struct Particle(float Delay, Vector3 Velocity, float Size, float Spin, Color Color);
}
