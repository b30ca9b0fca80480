/*
 * Scales content as large as the window allows without distortion, centres it, and converts both
 * ways between its upward Y and the pixels' downward Y. Content of 400 by 800 in 1000 by 800
 * pixels gets scale 1 and side margins of 300.
 */
using SkiaSharp;

namespace Mirevo.Desktop;

/// <summary>Fits content, whose origin is its bottom left, into the middle of a window's pixels.</summary>
readonly record struct WindowFit(Vector2 ContentSize, SKSizeI Pixels)
{
    float Scale => Math.Min(Pixels.Width / ContentSize.X, Pixels.Height / ContentSize.Y);
    Vector2 Margin => Vector2.Round((new Vector2(Pixels.Width, Pixels.Height) - ContentSize * Scale) / 2);

    public SKRectI ToPixels(Rect area)
    {
        var topLeft = Vector2.Round(Flip(new Vector2(area.X, area.Max.Y)) * Scale + Margin);
        var bottomRight = Vector2.Round(Flip(new Vector2(area.Max.X, area.Y)) * Scale + Margin);
        return new SKRectI((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X, (int)bottomRight.Y);
    }

    /// <summary>
    /// Pixels in the margins give points outside the content.
    /// </summary>
    public Vector2 ToContent(Vector2 pixel) => Flip((pixel - Margin) / Scale);

    Vector2 Flip(Vector2 point) => point with { Y = ContentSize.Y - point.Y };
}
