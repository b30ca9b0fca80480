using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.UI;
using SkiaSharp;

namespace Mirevo.Rendering.Marks;

/// <summary>
/// Small pictures of the images and clips that screens paint: vector art, boxes plain, outlined and shaded, pictures,
/// masks and holes, and shadows. Painted where nobody sees them, they have Skia and the driver prepare the programs
/// that the first frame will need, which with software OpenGL take milliseconds each. Text is left out: it saved
/// nothing that could be measured.
/// </summary>
static class Rehearsal
{
    // Software OpenGL prepares its programs apart for textures whose sides are powers of two, and the window's are
    // not: from a target of 64 pixels, the rehearsed copy prepared a program that the first frame's could not use.
    public const int Size = 63;

    static readonly Color Violet = Color.Hex(0x7B3FF2);
    static readonly SKRectI Whole = SKRectI.Create(Size, Size);

    /// <summary>
    /// The pictures, made one at a time so that the caller can stop between two. The likeliest to be needed come
    /// first, and the shadow, the dearest to prepare, comes last.
    /// </summary>
    public static IEnumerable<MarkList> Pictures()
    {
        yield return Of(Violet, new Drawing(24, 24, new Figure("M4 4h16v16z"), new Figure("M4 12h16", stroke: 2)));
        yield return Of(
            Violet,
            new Box { Gradient = new Gradient(GradientShape.TopToBottom, Violet, Color.White) },
            new Box(Corners.Round) { Gradient = new Gradient(GradientShape.CenterToCorners, Violet, Color.Black) }
        );
        yield return Of(Violet, new Box(8), new Box(Corners.Round) { Outline = 2 });

        // A picture in white is laid down as it is; any other colour tints it through a filter.
        var swatch = new Picture(Texture.Draw(4, 4, canvas => canvas.Clear(SKColors.White)));
        yield return Of(Color.White, swatch);
        yield return Of(Violet, swatch);

        yield return Masked(new Box(8));
        yield return Of(Violet, new Box(8) { Shadow = new Shadow(2, 6, Color.Black.WithAlpha(0.3f)) });
    }

    static MarkList Of(Color color, params Sprite[] sprites)
    {
        var marks = Blank();
        foreach (var sprite in sprites)
            marks.Add(ImageMark(sprite, color));
        return marks;
    }

    /// <summary>A box inside a rounded mask, around a rounded hole.</summary>
    static MarkList Masked(Sprite sprite)
    {
        var marks = Blank();
        var outside = new MaskShape(new SKSize(Size, Size), 12);
        var mask = marks.Add(new Mark(MarkKind.Mask, outside, SKMatrix.Identity, Whole) { Mask = outside });
        var inside = outside with { Size = new SKSize(Size / 2, Size / 2) };
        var hole = marks.Add(new Mark(MarkKind.Hole, inside, SKMatrix.Identity, Whole) { Mask = inside }, mask);
        marks.Add(ImageMark(sprite, Violet), hole);
        return marks;
    }

    static MarkList Blank()
    {
        var marks = new MarkList();
        marks.Clear(Color.Black);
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
