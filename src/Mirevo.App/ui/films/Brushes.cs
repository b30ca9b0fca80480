/*
 * Extends SKCanvas with filled shapes, stamped drawings and speech bubbles, measured in whatever
 * units the canvas is scaled to. Wash and KeepInside put a panel's top left corner at the origin,
 * while Oval, Disc, Slab and Stamp take a centre. Stamp and Bubble move and scale the canvas but
 * restore it on leaving, whereas the clip of KeepInside stays in force for the caller.
 */
using SkiaSharp;

namespace Mirevo.UI;

/// <summary>
/// The strokes that a <see cref="Film"/> is painted with. Y runs down, and shapes are placed by their centres.
/// </summary>
public static class Brushes
{
    extension(SKCanvas canvas)
    {
        /// <summary>Fills a panel at the origin with colours that run from its top to its bottom.</summary>
        public void Wash(Vector2 size, float radius, params Color[] colors)
        {
            // No positions are given, so the colours are spaced evenly: the second of three falls
            // at half the height.
            using var shader = SKShader.CreateLinearGradient(
                default,
                new SKPoint(0, size.Y),
                [.. colors.Select(ToSkia)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, paint);
        }

        /// <summary>Keeps all that follows inside a panel at the origin.</summary>
        public void KeepInside(Vector2 size, float radius)
        {
            // The clip lasts until the caller restores a state that was saved before this call.
            using var panel = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
            canvas.ClipRoundRect(panel, antialias: true);
        }

        public void Oval(Vector2 center, Vector2 radii, Color color)
        {
            using var paint = Solid(color);
            canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, paint);
        }

        public void Disc(Vector2 center, float radius, Color color) => canvas.Oval(center, new Vector2(radius), color);

        public void Slab(Vector2 center, Vector2 size, float radius, Color color)
        {
            using var paint = Solid(color);
            // Skia wants the top left corner: a slab of 200 by 116 centred on (0, -90) starts at
            // (-100, -148).
            var corner = center - size / 2;
            canvas.DrawRoundRect(corner.X, corner.Y, size.X, size.Y, radius, radius, paint);
        }

        public void Stamp(Drawing drawing, Vector2 center, float width, Color? tint = null)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The last transform applies to the points first: the drawing is centred on the
            // origin, then scaled, then moved into place. One that is 256 wide, stamped at 64,
            // shrinks to a quarter in height and stroke width too.
            canvas.Translate(center.X, center.Y);
            canvas.Scale(width / drawing.Width);
            canvas.Translate(-drawing.Width / 2, -drawing.Height / 2);
            foreach (var figure in drawing.Figures)
            {
                // The tint multiplies each figure's own colour, so white, the default, leaves it
                // unchanged. A figure with a stroke above 0 is outlined, and any other is filled.
                using var paint = Solid(figure.Color * (tint ?? Color.White));
                (paint.IsStroke, paint.StrokeWidth) = (figure.Stroke > 0, figure.Stroke);
                (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
                canvas.DrawPath(figure.Path, paint);
            }
        }

        /// <summary>A speech bubble of one line, which grows from the tip of its tail.</summary>
        public void Bubble(string text, Vector2 tip, float scale = 1)
        {
            const float Height = 116;
            const float Tail = 32;

            using var restore = new SKAutoCanvasRestore(canvas);
            using var font = new SKFont(Font.ExtraBold.Typeface, 48) { Subpixel = true };
            using var ink = Solid(Palette.Ink);
            // With the origin moved to the tip before scaling, the tip stays fixed while the
            // bubble grows out of it.
            canvas.Translate(tip.X, tip.Y);
            canvas.Scale(scale);
            // Drawn before the slab, whose lower edge lies at -32, so the slab covers whatever
            // part of the tail reaches higher.
            canvas.Stamp(Shapes.Tail, new Vector2(0, -Tail / 2 - 2), 2 * Tail);

            var middle = -Tail - Height / 2;
            // Short texts still get a bubble 200 wide, and longer ones have Space.Huge on either
            // side.
            var width = Math.Max(font.MeasureText(text) + 2 * Space.Huge, 200);
            canvas.Slab(new Vector2(0, middle), new Vector2(width, Height), Radius.Bubble, Palette.White);
            // The y given to DrawText is the baseline, so half the height of a capital below the
            // middle centres the capitals.
            canvas.DrawText(text, 0, middle + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, ink);
        }
    }

    static SKPaint Solid(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
