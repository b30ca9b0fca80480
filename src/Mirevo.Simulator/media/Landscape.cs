/*
 * Draws a landscape as a texture of the size asked for: the sky gradient first, then the sun, then
 * the hills from back to front, each layer covering the last. Sky and sun are placed in pixels,
 * and only the hill outlines go through the scaled grid.
 */
using SkiaSharp;

namespace Mirevo.Simulator;

/// <summary>
/// A picture of a sun over three ranges of hills, in 0xRRGGBB colours from the farthest to the nearest.
/// </summary>
sealed record Landscape(uint Zenith, uint Horizon, uint? Sun, uint[] Hills)
{
    // On a grid of 100 by 100.
    static readonly string[] Ranges =
    [
        "M0 66C12 54 24 52 38 62C52 72 66 52 82 56C90 58 96 62 100 65V100H0Z",
        "M0 76C16 66 30 70 46 77C62 84 80 66 100 72V100H0Z",
        "M0 86C20 92 36 80 56 84C74 88 86 92 100 86V100H0Z",
    ];

    public static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    public Texture Paint(int width, int height) => Texture.Draw(width, height, canvas => Paint(canvas, width, height));

    void Paint(SKCanvas canvas, int width, int height)
    {
        using var sky = SKShader.CreateLinearGradient(
            SKPoint.Empty,
            new SKPoint(0, height * 0.7f),
            [Opaque(Zenith), Opaque(Horizon)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = sky, IsAntialias = true };
        canvas.DrawPaint(paint);

        // A shader overrides the paint's colour, so it has to go before the sun and hills can use
        // theirs.
        paint.Shader = null;
        paint.Color = Sun is { } sun ? Opaque(sun) : SKColors.Transparent;
        canvas.DrawCircle(width * 0.72f, height * 0.3f, Math.Min(width, height) * 0.12f, paint);

        // Scaling comes after the sun, which it would turn into an ellipse: 1200 by 900 gives
        // factors of 12 and 9.
        canvas.Scale(width / 100f, height / 100f);
        // Zip stops at the shorter list, so with two colours the nearest range is not drawn.
        foreach (var (outline, color) in Ranges.Zip(Hills))
        {
            using var range = SKPath.ParseSvgPathData(outline);
            paint.Color = Opaque(color);
            canvas.DrawPath(range, paint);
        }
    }
}
