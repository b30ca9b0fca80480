using SkiaSharp;

namespace Mirevo.Engine.UI;

/// <summary>Vector art: figures painted in order on a grid whose origin is its top-left corner.</summary>
public sealed record Drawing(float Width, float Height, params Figure[] Figures) : Sprite
{
    public override float? Aspect => Width / Height;
}

/// <summary>
/// One outline of a drawing in SVG path notation, filled or stroked with round ends. White by default.
/// </summary>
public sealed class Figure(string path, Color? color = null, float stroke = 0)
{
    public SKPath Path { get; } =
        SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not an SVG path: {path}", nameof(path));

    public Color Color { get; } = color ?? Color.White;
    public float Stroke { get; } = stroke;

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY, Color? color = null) =>
        new(
            FormattableString.Invariant(
                $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z"
            ),
            color
        );

    public static Figure Circle(float x, float y, float radius, Color? color = null) =>
        Ellipse(x, y, radius, radius, color);
}
