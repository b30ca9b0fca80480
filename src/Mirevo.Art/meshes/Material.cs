namespace Mirevo.Art.Meshes;

/// <summary>How a surface answers light.</summary>
/// <param name="Scatter">How far light wraps round the form; skin is 1.</param>
/// <param name="Unlit">The share of the colour that ignores light.</param>
readonly record struct Finish(float Specular, float Gloss, float Scatter, float Unlit = 0)
{
    public static readonly Finish Skin = new(.065f, 16, 1);
    public static readonly Finish Cloth = new(.02f, 6, .2f);
    public static readonly Finish Leather = new(.06f, 18, .2f);
    public static readonly Finish Hair = new(.11f, 20, .45f);
    public static readonly Finish Plastic = new(.2f, 50, .1f);
    public static readonly Finish Eye = new(0, 80, 0, .8f);
    public static readonly Finish Mouth = new(.03f, 45, .6f, .3f);
}

/// <summary>What fills a slot of a mesh.</summary>
/// <param name="Hex">The sRGB colour.</param>
sealed record Material(string Name, int Hex, Finish Finish)
{
    public Vector3 Colour { get; } = Rgb(Hex);
}

/// <summary>A mesh with a material in each of its slots.</summary>
sealed record Model(Mesh Mesh, IReadOnlyList<Material> Slots)
{
    /// <summary>What to draw in its place in the strips' small heads.</summary>
    public Mesh? Coarse { get; init; }
}
