namespace Mirevo.Engine.Graphics;

/// <summary>How a material takes light.</summary>
public enum Shading
{
    /// <summary>Colour, texture and vertex colour under a fixed daylight.</summary>
    Lit,

    /// <summary>The same without any light.</summary>
    Unlit,

    /// <summary>
    /// Soft studio light that turns with the camera, with paint, occlusion and grain from the vertices.
    /// </summary>
    Avatar,
}

/// <summary>What a material's alpha does.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half.</summary>
    Cutout,

    /// <summary>Alpha fades the whole surface away.</summary>
    Fade,

    /// <summary>Alpha clears the surface like glass: its highlights stay.</summary>
    Transparent,
}

/// <summary>How an avatar's surface answers light.</summary>
/// <param name="Specular">The strength of the highlight.</param>
/// <param name="Gloss">Its tightness, as an exponent.</param>
/// <param name="Scatter">How far light creeps into the shade: 1 for skin.</param>
/// <param name="Glow">The share of the colour that shows whatever the light.</param>
public readonly record struct Finish(float Specular, float Gloss, float Scatter, float Glow);

/// <summary>
/// What a surface looks like. A material never changes, so giving a renderer an altered copy
/// (<c>material with { Color = red }</c>) affects that renderer alone.
/// </summary>
public sealed record Material
{
    public string Name { get; init; } = "";
    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public Shading Shading { get; init; }
    public Finish Finish { get; init; } = new(Specular: 0.02f, Gloss: 6, Scatter: 0.2f, Glow: 0);
    public Blending Blending { get; init; }
    public bool IsDoubleSided { get; init; }

    /// <summary>Lower queues are drawn first. Null takes the blending's own: 2000, 2450, 3000 and 3000.</summary>
    public int? Queue { get; init; }

    /// <summary>A see-through surface lets what is behind it show, and hides nothing drawn later.</summary>
    public bool IsSeeThrough => Blending is Blending.Fade or Blending.Transparent;

    public int DrawOrder =>
        Queue
        ?? (
            IsSeeThrough ? 3000
            : Blending == Blending.Cutout ? 2450
            : 2000
        );

    public static Material Unlit(Color color) => new() { Color = color, Shading = Shading.Unlit };

    /// <summary>Shows a picture as it is, see-through parts included.</summary>
    public static Material Decal(Texture texture) =>
        new()
        {
            Texture = texture,
            Shading = Shading.Unlit,
            Blending = Blending.Fade,
        };
}
