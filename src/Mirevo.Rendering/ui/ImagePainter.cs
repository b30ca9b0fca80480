/*
 * Paints one ImageLook onto a Skia canvas in the image's own space. Paint sends a Box straight to
 * PaintBox, which shapes the filled part itself. Drawings and pictures are instead painted whole
 * under a clip, inside a Save and Restore pair that also undoes the matrix PaintDrawing adds.
 * FilledPart supplies the rectangle for both routes.
 */
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Draws boxes, vector art and pictures into a rectangle whose top-left corner is the origin.</summary>
static class ImagePainter
{
    /// <summary>
    /// Skia measures angles clockwise from three o'clock, so the top lies at -90.
    /// </summary>
    const float TwelveOClock = -90;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Paint(SKCanvas target, Brushes brushes, ShadowPictures shadows, in ImageLook image)
    {
        if (image.Sprite is Box box)
        {
            PaintBox(target, brushes, shadows, image, box);
            return;
        }

        target.Save();
        // Cover scales the sprite past the area, so it needs the clip even when the fill is
        // complete.
        if (image.FillAmount < 1 || image.Fit == SpriteFit.Cover)
            target.ClipRect(FilledPart(image));
        if (image.Sprite is Drawing drawing)
            PaintDrawing(target, brushes, image, drawing);
        else if (image.Sprite is Picture picture)
            PaintPicture(target, picture.Texture.Image, image.Fitted, brushes.Tinting(image.Color, image.Alpha));
        target.Restore();
    }

    static void PaintBox(SKCanvas target, Brushes brushes, ShadowPictures shadows, in ImageLook image, Box box)
    {
        var (area, filled, alpha) = (image.Area, FilledPart(image), image.Alpha);
        if (box.Shadow is { } shadow)
        {
            var below = filled with { Location = filled.Location + new SKPoint(0, shadow.Drop) };
            shadows.Paint(target, brushes, below, box.Corners, shadow, alpha * image.Color.A);
        }

        var paint = box.Gradient is null
            ? brushes.Plain(image.Color, alpha, box.Outline)
            : brushes.Shaded(box.Gradient, area.Size, image.Color, alpha, box.Outline);
        // A stroke straddles its path, so moving the path in by half the outline keeps it inside
        // the area: an outline of 4 moves it by 2.
        var inset = box.Outline / 2;
        // The sweep follows the oval within the area and ignores the corners; 0.25 gives 90
        // degrees, a pie slice when solid and an open arc when outlined.
        if (image is { FillDirection: FillDirection.Clockwise, FillAmount: < 1 })
            target.DrawArc(
                SKRect.Inflate(area, -inset, -inset),
                TwelveOClock,
                image.FillAmount * 360,
                useCenter: box.Outline == 0,
                paint
            );
        else
            target.DrawRoundRect(brushes.Rounded(filled, box.Corners, inset), paint);
    }

    static void PaintDrawing(SKCanvas target, Brushes brushes, in ImageLook image, Drawing drawing)
    {
        target.Concat(image.Placing(drawing));
        foreach (var figure in drawing.Figures)
            target.DrawPath(figure.Path, brushes.Plain(figure.Color * image.Color, image.Alpha, figure.Stroke));
    }

    static void PaintPicture(SKCanvas target, SKImage pixels, SKRect area, SKPaint paint)
    {
        // Compares widths in device pixels: a picture 512 wide uses mipmaps when drawn 200 wide,
        // but not at exactly 256.
        var isMuchSmaller = target.TotalMatrix.MapRect(area).Width * 2 < pixels.Width;
        target.DrawImage(pixels, area, isMuchSmaller ? Shrunk : Smooth, paint);
    }

    /// <summary>
    /// The area starts at zero, so edges are plain products: Upward at 0.25 of height 80 puts the
    /// top at 60. Clockwise keeps the whole area.
    /// </summary>
    static SKRect FilledPart(in ImageLook image) =>
        image.FillDirection switch
        {
            FillDirection.Rightward => image.Area with { Right = image.Size.Width * image.FillAmount },
            FillDirection.Upward => image.Area with { Top = image.Size.Height * (1 - image.FillAmount) },
            _ => image.Area,
        };
}
