using Mirevo.Engine;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>
/// Keeps the blurred shadows of boxes as pictures. Blurring a large shadow takes software OpenGL a millisecond or more,
/// and it was blurred again whenever a frame painted any of it, though a box at rest casts the same shadow frame after
/// frame. A shadow is kept once frames have asked for it twice, so a box that grows or shrinks is blurred afresh, as
/// before, and leaves no pictures behind.
/// </summary>
sealed class ShadowPictures : IDisposable
{
    // A blur has faded to nothing at one and a half times its width. The pixel more covers rounding.
    const float BlurReach = 1.5f;
    const int SpareMargin = 1;

    // A canvas in the world that faces the camera comes out of the arithmetic with a skew of some billionths.
    const float NegligibleSkew = 1e-6f;

    // A box in the world that the camera nearly touches can be many times the window's size. A picture of its whole
    // shadow would hold more memory than blurring the part in view takes time, or more than a texture can hold.
    const int LargestSide = 2048;

    // Sweeps come once a frame.
    const long KeptForSweeps = 60;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly Dictionary<Cast, Kept> kept = [];
    long sweeps;

    /// <summary>How many shadows are held as pictures.</summary>
    internal int PicturesKept => kept.Values.Count(entry => entry.Picture is not null);

    /// <summary>Paints the shadow of a box, with the canvas's matrix and clip.</summary>
    /// <param name="box">The area that casts it, where it falls.</param>
    public void Paint(SKCanvas canvas, Brushes brushes, SKRect box, Corners corners, Shadow shadow, float alpha)
    {
        var toPixels = canvas.TotalMatrix;
        var scale = new SKPoint(toPixels.ScaleX, toPixels.ScaleY);
        var cast = new Cast(box.Size, corners, scale, shadow.Blur, shadow.Color.WithAlpha(1));
        if (!IsUpright(toPixels) || !cast.FitsAPicture || PictureOf(cast, canvas.Context, brushes) is not { } picture)
        {
            canvas.DrawRoundRect(brushes.Rounded(box, corners), brushes.Blurred(shadow.Color, alpha, shadow.Blur));
            return;
        }

        var corner = toPixels.MapPoint(box.Location) - new SKPoint(cast.Margin, cast.Margin);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(picture, corner.X, corner.Y, Smooth, brushes.Plain(Color.White, shadow.Color.A * alpha));
        canvas.Restore();
    }

    /// <summary>Lets go of the pictures that have not been asked for in a while.</summary>
    public void Sweep()
    {
        sweeps++;
        foreach (var (cast, entry) in kept)
        {
            if (sweeps - entry.LastUse <= KeptForSweeps)
                continue;

            entry.Picture?.Dispose();
            kept.Remove(cast);
        }
    }

    public void Dispose()
    {
        foreach (var entry in kept.Values)
            entry.Picture?.Dispose();
        kept.Clear();
    }

    /// <summary>The picture of a shadow asked for before, or none yet.</summary>
    SKImage? PictureOf(in Cast cast, GRRecordingContext? gpu, Brushes brushes)
    {
        if (!kept.TryGetValue(cast, out var entry))
        {
            kept[cast] = new Kept(null, FirstUse: sweeps, LastUse: sweeps);
            return null;
        }

        var picture = entry.Picture ?? (sweeps > entry.FirstUse ? Blur(cast, gpu, brushes) : null);
        kept[cast] = entry with { Picture = picture, LastUse = sweeps };
        return picture;
    }

    /// <summary>Blurs a shadow in opaque colour, with its box's top-left corner a margin from the picture's.</summary>
    static SKImage Blur(in Cast cast, GRRecordingContext? gpu, Brushes brushes)
    {
        var size = new SKImageInfo(
            cast.PictureSize.Width,
            cast.PictureSize.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var surface =
            (gpu is null ? SKSurface.Create(size) : SKSurface.Create(gpu, budgeted: true, size))
            ?? throw new InvalidOperationException(
                $"No picture of {size.Width}x{size.Height} could be made for a shadow."
            );
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(cast.Scale.X, cast.Scale.Y, cast.Margin, cast.Margin));
        canvas.DrawRoundRect(
            brushes.Rounded(SKRect.Create(cast.Box), cast.Corners),
            brushes.Blurred(cast.Color, alpha: 1, cast.Blur)
        );
        return surface.Snapshot();
    }

    static bool IsUpright(in SKMatrix matrix) =>
        matrix is { Persp0: 0, Persp1: 0, Persp2: 1, ScaleX: > 0, ScaleY: > 0 }
        && MathF.Abs(matrix.SkewX) < NegligibleSkew
        && MathF.Abs(matrix.SkewY) < NegligibleSkew;

    /// <summary>All that decides how a shadow looks but where it falls and how faint it is.</summary>
    readonly record struct Cast(SKSize Box, Corners Corners, SKPoint Scale, float Blur, Color Color)
    {
        public int Margin => (int)MathF.Ceiling(BlurReach * Blur * Math.Max(Scale.X, Scale.Y)) + SpareMargin;

        public SKSizeI PictureSize =>
            new(
                (int)MathF.Ceiling(Box.Width * Scale.X) + 2 * Margin,
                (int)MathF.Ceiling(Box.Height * Scale.Y) + 2 * Margin
            );

        public bool FitsAPicture => PictureSize is { Width: <= LargestSide, Height: <= LargestSide };
    }

    readonly record struct Kept(SKImage? Picture, long FirstUse, long LastUse);
}
