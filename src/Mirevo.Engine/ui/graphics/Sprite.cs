using Mirevo.Engine.Graphics;

namespace Mirevo.Engine.UI;

/// <summary>What an <see cref="Image"/> shows. The image's colour multiplies the sprite's own colours.</summary>
public abstract record Sprite
{
    /// <summary>Width over height, for a sprite that has proportions of its own.</summary>
    public virtual float? Aspect => null;
}

/// <summary>A texture: a photograph, a video, or what a camera draws.</summary>
public sealed record Picture(Texture Texture) : Sprite
{
    public override float? Aspect => (float)Texture.Width / Texture.Height;
}

/// <summary>A rectangle with rounded corners that takes any size.</summary>
public sealed record Box(Corners Corners = default) : Sprite
{
    public static Box Pill { get; } = new(Corners.Round);

    /// <summary>Above zero, only an outline of this width is drawn, inside the edge.</summary>
    public float Outline { get; init; }

    public Gradient? Gradient { get; init; }
    public Shadow? Shadow { get; init; }
}

/// <summary>The radii of the four corners. A single number stands for all of them.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the size allows: a pill, or a circle.</summary>
    public static Corners Round => 100_000;

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    public static Corners Bottom(float radius) => new(0, 0, radius, radius);

    public static Corners Left(float radius) => new(radius, 0, 0, radius);

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);
}

/// <summary>The way in which a gradient's colours run.</summary>
public enum GradientShape
{
    TopToBottom,
    LeftToRight,
    CenterToCorners,
}

/// <summary>Colours at even distances.</summary>
public sealed record Gradient(GradientShape Shape, params Color[] Colors);

/// <summary>
/// A soft copy of a box that lies <paramref name="Drop"/> lower and blurs over <paramref name="Blur"/>.
/// </summary>
public sealed record Shadow(float Drop, float Blur, Color Color);
