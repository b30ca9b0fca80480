namespace Mirevo.Art.Meshes;

record struct Vertex(Vector3 Position, Vector3 Normal)
{
    /// <summary>Multiplies the colour of the triangles around it: blush, the tone of a strand.</summary>
    public Vector3 Tint { get; init; } = Vector3.One;

    /// <summary>0 is open to the light, 1 is enclosed.</summary>
    public float Occlusion { get; init; }

    /// <summary>The phase of fine stripes, in radians: strands of hair, ribs of a cuff. Constant means none.</summary>
    public float Grain { get; init; }

    public Influences Influences { get; init; }

    public readonly Vertex Shaded(float tone) => this with { Tint = Tint * tone };

    public readonly Vertex Lifted(float height) => this with { Position = Position + Normal * height };

    /// <summary>Leans the normal, so that a flat sheet shades as if it were rounded.</summary>
    public readonly Vertex Tilted(float x, float y) => this with { Normal = Unit(Normal + V(x, y, 0)) };

    public static Vertex Lerp(Vertex a, Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Unit(Vector3.Lerp(a.Normal, b.Normal, t)))
        {
            Tint = Vector3.Lerp(a.Tint, b.Tint, t),
            Occlusion = Mix(a.Occlusion, b.Occlusion, t),
            Grain = Mix(a.Grain, b.Grain, t),
        };
}

/// <summary>Three vertex indices, counter-clockwise from the front.</summary>
readonly record struct Triangle(int A, int B, int C, Ink Ink)
{
    public Triangle Flipped => this with { B = C, C = B };

    public Triangle Shifted(int by) => new(A + by, B + by, C + by, Ink);
}

/// <summary>How far a morph target moves one vertex.</summary>
readonly record struct Offset(Vector3 Position, Vector3 Normal);

/// <summary>What a triangle is coloured with: a tone of whatever colour its slot is given, or a colour of its own.</summary>
readonly record struct Ink(int Slot, Vector3 Colour, bool FollowsSlot)
{
    public static readonly Ink Main = OfSlot(0);
    public static readonly Ink Trim = OfSlot(1);
    public static readonly Ink White = Fixed(0xfaf6f0);
    public static readonly Ink Black = Fixed(0x26222e);
    public static readonly Ink Gold = Fixed(0xf0bf4c);
    public static readonly Ink Steel = Fixed(0xc4c9d4);

    public static Ink OfSlot(int slot) => new(slot, Vector3.One, true);

    public static Ink Fixed(int hex, int slot = 0) => new(slot, Rgb(hex), false);

    public Ink Shaded(float tone) => this with { Colour = Colour * tone };
}
