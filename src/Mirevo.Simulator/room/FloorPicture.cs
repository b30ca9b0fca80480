using SkiaSharp;
using static Mirevo.Simulator.FloorPlan;

namespace Mirevo.Simulator;

/// <summary>Paints the floor from above: oak boards, the rug, and the room's light over both.</summary>
static class FloorPicture
{
    // Close to what the camera's picture shows of the floor beneath it. The picture is kept twice, with its smaller
    // copies on the graphics card, so the floor of the room took 24 MB at 256 pixels a metre and takes 14 MB now.
    const int PixelsPerMetre = 192;
    const float BoardWidth = 0.2f;
    const float BoardLength = 1.5f;
    const int GrainLines = 9;

    static readonly Color PaleOak = Color.Hex(0xF6CB9A);
    static readonly Color DarkOak = Color.Hex(0xE6B27C);
    static readonly Color Seam = Color.Hex(0x9C6A3E);

    /// <summary>The rug's rings from the outside in, each with its radius in metres.</summary>
    static readonly (float Radius, uint Color)[] RugRings =
    [
        (0.92f, 0xF3E2C8),
        (0.9f, 0xFFF6E6),
        (0.8f, 0xF0B79A),
        (0.76f, 0xFFF6E6),
        (0.72f, 0xEBD5B4),
        (0.705f, 0xFFF8EC),
        (0.42f, 0xF6E8D0),
        (0.405f, 0xFFF8EC),
    ];

    public static Texture Paint(Texture light)
    {
        var area = new SKRect(West, South, East, North);
        var size = new SKSizeI((int)(area.Width * PixelsPerMetre), (int)(area.Height * PixelsPerMetre));
        return Texture.Draw(
            size.Width,
            size.Height,
            canvas =>
            {
                // From here on, the canvas counts in the room's own (x, z).
                canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
                canvas.Translate(-West, -North);
                PaintBoards(canvas);
                PaintRug(canvas);

                canvas.ResetMatrix();
                using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
                canvas.DrawImage(
                    light.Image,
                    SKRect.Create(size),
                    new SKSamplingOptions(SKFilterMode.Linear),
                    multiply
                );
            }
        );
    }

    static void PaintBoards(SKCanvas canvas)
    {
        var random = new Random(7);
        canvas.Clear(ToSkia(PaleOak));
        for (var x = West - BoardWidth / 2; x < East; x += BoardWidth)
        for (var z = South - random.NextSingle() * BoardLength; z < North; z += BoardLength)
            PaintBoard(canvas, SKRect.Create(x, z, BoardWidth, BoardLength), random);
    }

    static void PaintBoard(SKCanvas canvas, SKRect board, Random random)
    {
        using var paint = new SKPaint { Color = ToSkia(Color.Lerp(PaleOak, DarkOak, random.NextSingle())) };
        canvas.DrawRect(board, paint);

        for (var line = 0; line < GrainLines; line++)
        {
            var start = new SKPoint(board.Left + random.NextSingle() * BoardWidth, board.Top);
            paint.Color = ToSkia(Seam.WithAlpha(0.02f + 0.05f * random.NextSingle()));
            canvas.DrawRect(
                SKRect.Create(start, new SKSize(0.004f + 0.012f * random.NextSingle(), BoardLength)),
                paint
            );
        }

        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (ToSkia(Seam.WithAlpha(0.45f)), true, 0.008f);
        canvas.DrawRect(board, paint);
    }

    static void PaintRug(SKCanvas canvas)
    {
        var centre = new SKPoint(Rug.X, Rug.Z);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.015f);
        using var paint = new SKPaint
        {
            Color = ToSkia(Seam.WithAlpha(0.6f)),
            MaskFilter = blur,
            IsAntialias = true,
        };
        canvas.DrawCircle(centre, RugRings[0].Radius + 0.008f, paint);

        paint.MaskFilter = null;
        foreach (var (radius, color) in RugRings)
        {
            paint.Color = ToSkia(Color.Hex(color));
            canvas.DrawCircle(centre, radius, paint);
        }
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
