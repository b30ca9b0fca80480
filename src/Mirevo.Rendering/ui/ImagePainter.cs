using Mirevo.Engine;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Draws boxes, vector art and pictures into a rectangle whose top-left corner is the origin.</summary>
static class ImagePainter
{
    const float ShadowReach = 100;
    const float TwelveOClock = -90;

    static readonly Box Rectangle = new();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Paint(SKCanvas target, Brushes brushes, Image image, float alpha)
    {
        var area = SKRect.Create(image.Rect.Width, image.Rect.Height);
        if (
            area.Width <= 0
            || area.Height <= 0
            || image.FillAmount == 0
            || target.QuickReject(SKRect.Inflate(area, ShadowReach, ShadowReach))
        )
            return;

        var sprite = image.Sprite ?? Rectangle;
        if (sprite is Box box)
        {
            PaintBox(target, brushes, image, box, area, alpha);
            return;
        }

        target.Save();
        if (image.FillAmount < 1 || image.Fit == SpriteFit.Cover)
            target.ClipRect(FilledPart(image, area));
        if (sprite is Drawing drawing)
            PaintDrawing(target, brushes, drawing, Fitted(area, drawing, image.Fit), image.Color, alpha);
        else if (sprite is Picture picture)
            PaintPicture(
                target,
                picture.Texture.Image,
                Fitted(area, picture, image.Fit),
                brushes.Tinting(image.Color, alpha)
            );
        target.Restore();
    }

    static void PaintBox(SKCanvas target, Brushes brushes, Image image, Box box, SKRect area, float alpha)
    {
        var filled = FilledPart(image, area);
        if (box.Shadow is { } shadow)
        {
            var below = filled with { Location = filled.Location + new SKPoint(0, shadow.Drop) };
            target.DrawRoundRect(
                brushes.Rounded(below, box.Corners),
                brushes.Blurred(shadow.Color, alpha * image.Alpha, shadow.Blur)
            );
        }

        var paint = box.Gradient is null
            ? brushes.Plain(image.Color, alpha, box.Outline)
            : brushes.Shaded(box.Gradient, area.Size, image.Color, alpha, box.Outline);
        var inset = box.Outline / 2;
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

    static void PaintDrawing(SKCanvas target, Brushes brushes, Drawing drawing, SKRect area, Color tint, float alpha)
    {
        target.Translate(area.Location);
        target.Scale(area.Width / drawing.Width, area.Height / drawing.Height);
        foreach (var figure in drawing.Figures)
            target.DrawPath(figure.Path, brushes.Plain(figure.Color * tint, alpha, figure.Stroke));
    }

    static void PaintPicture(SKCanvas target, SKImage pixels, SKRect area, SKPaint paint)
    {
        var isMuchSmaller = target.TotalMatrix.MapRect(area).Width * 2 < pixels.Width;
        target.DrawImage(pixels, area, isMuchSmaller ? Shrunk : Smooth, paint);
    }

    static SKRect FilledPart(Image image, SKRect area) =>
        image.FillDirection switch
        {
            FillDirection.Rightward => area with { Right = area.Width * image.FillAmount },
            FillDirection.Upward => area with { Top = area.Height * (1 - image.FillAmount) },
            _ => area,
        };

    static SKRect Fitted(SKRect area, Sprite sprite, SpriteFit fit) =>
        (fit, new SKSize(sprite.Aspect ?? 1, 1)) switch
        {
            (SpriteFit.Contain, var shape) => area.AspectFit(shape),
            (SpriteFit.Cover, var shape) => area.AspectFill(shape),
            _ => area,
        };
}
