using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Where a rectangle's own space, with the origin at its top left and y down, lies among the pixels.</summary>
readonly record struct Placement(SKMatrix ToPixels)
{
    // Below this a world canvas faces the camera, and its text keeps Skia's fast and crisp path.
    const float NegligiblePerspective = 1e-6f;

    // Smoothed edges and glyphs that snap to a grid reach a little further than their outlines.
    const float Fringe = 1;

    bool IsUpright => ToPixels is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    /// <param name="offset">Moves the origin right and down.</param>
    /// <returns>None for a rectangle behind the camera.</returns>
    public static Placement? Of(UiRect rect, in Matrix4x4 worldToPixels, Vector2 offset = default)
    {
        var m = rect.WorldMatrix * worldToPixels;
        var origin = Vector4.Transform(rect.TopLeft + offset with { Y = -offset.Y }, m);
        if (!(origin.W > 0))
            return null;

        var (right, down, at) = (m.X / origin.W, -m.Y / origin.W, origin / origin.W);
        return new(new SKMatrix(right.X, down.X, at.X, right.Y, down.Y, at.Y, Flatten(right.W), Flatten(down.W), 1));
    }

    /// <summary>The pixels, among some, that painting an area may change.</summary>
    public SKRectI Touched(SKRect area, SKRectI among) =>
        SKRect.Intersect(SKRect.Inflate(Map(area), Fringe, Fringe), among).PixelsTouched.Within(among);

    /// <summary>Pixels, among some, that an area is sure to cover.</summary>
    public SKRectI Filled(SKRect area, SKRectI among) =>
        IsUpright && area.Height > 0 ? SKRect.Intersect(Map(area), among).PixelsFilled.Within(among) : default;

    SKRect Map(SKRect area) => ToPixels.MapRect(area);

    static float Flatten(float perspective) => MathF.Abs(perspective) < NegligiblePerspective ? 0 : perspective;
}
