using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.UI;
using SkiaSharp;

namespace Mirevo.Rendering.Marks;

/// <summary>
/// Small pictures with one of each kind of thing that screens paint. Painted where nobody sees them, they have Skia and
/// the driver prepare the programs that the first frame will need: with software OpenGL, each takes milliseconds.
/// </summary>
static class Rehearsal
{
    public const int Size = 64;

    static readonly Color Violet = Color.Hex(0x7B3FF2);
    static readonly SKRectI Whole = SKRectI.Create(Size, Size);

    /// <summary>The pictures, each of which is a step that can be left out.</summary>
    public static IEnumerable<MarkList> Pictures()
    {
        yield return Of(Violet, new Drawing(24, 24, new Figure("M4 4h16v16z"), new Figure("M4 12h16", stroke: 2)));
        yield return Of(Violet, new Box(8), new Box(Corners.Round) { Outline = 2 });
        yield return Of(
            Violet,
            new Box { Gradient = new Gradient(GradientShape.TopToBottom, Violet, Color.White) },
            new Box(Corners.Round) { Gradient = new Gradient(GradientShape.CenterToCorners, Violet, Color.Black) }
        );
        yield return Of(Violet, new Box(8) { Shadow = new Shadow(2, 6, Color.Black.WithAlpha(0.3f)) });

        var swatch = new Picture(Texture.Draw(4, 4, canvas => canvas.Clear(SKColors.White)));
        yield return Of(Color.White, swatch);
        yield return Of(Violet, swatch);
        yield return Masked(new Box(8));
    }

    static MarkList Of(Color color, params Sprite[] sprites)
    {
        var marks = new MarkList();
        marks.Clear(Color.Black);
        foreach (var sprite in sprites)
            marks.Add(ImageMark(sprite, color));
        return marks;
    }

    /// <summary>A box inside a rounded mask, around a rounded hole.</summary>
    static MarkList Masked(Sprite sprite)
    {
        var marks = Of(Violet);
        var outside = new MaskShape(new SKSize(Size, Size), 12);
        var mask = marks.Add(new Mark(MarkKind.Mask, outside, SKMatrix.Identity, Whole) { Mask = outside });
        var inside = outside with { Size = new SKSize(Size / 2, Size / 2) };
        var hole = marks.Add(new Mark(MarkKind.Hole, inside, SKMatrix.Identity, Whole) { Mask = inside }, mask);
        marks.Add(ImageMark(sprite, Violet), hole);
        return marks;
    }

    static Mark ImageMark(Sprite sprite, Color color)
    {
        var look = new ImageLook(
            new SKSize(Size, Size),
            sprite,
            TextureVersion: null,
            color,
            Alpha: 1,
            SpriteFit.Stretch,
            FillDirection.Rightward,
            FillAmount: 1
        );
        return new Mark(MarkKind.Image, sprite, SKMatrix.Identity, Whole) { Image = look };
    }
}
