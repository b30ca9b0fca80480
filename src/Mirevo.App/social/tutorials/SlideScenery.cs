/*
 * Paints three backdrops in the coordinates of SlideFilms.Size, for SlideFilms to put behind its
 * figures. Each scene calls Sky first, which bounds the canvas to the rounded sheet and lays the
 * gradient, and then goes from far to near, because later shapes cover earlier ones. Moving a call
 * therefore changes what is hidden.
 */
using SkiaSharp;

namespace Mirevo.Social;

/// <summary>The still backgrounds of the slideshow's videos.</summary>
static class SlideScenery
{
    static readonly Color Cloud = Color.Hex(0xF4FAFF);
    static readonly Color Lawn = Color.Hex(0x8FD9A8);
    static readonly Color Hill = Color.Hex(0xB5E8C4);
    static readonly Color Leaves = Color.Hex(0x4FB884);
    static readonly Color Bark = Color.Hex(0xA9744F);
    static readonly Color Sand = Color.Hex(0xF7E6C4);
    static readonly Color Pane = Color.Hex(0xFFF3C9);

    public static void Studio(SKCanvas canvas)
    {
        Sky(canvas, Color.Hex(0xC4ABFF), Color.Hex(0xF3D9F7));
        canvas.Disc(new(501, 540), 470, Palette.White.WithAlpha(0.18f));
        canvas.Disc(new(501, 540), 330, Palette.White.WithAlpha(0.22f));
        Ground(canvas, top: 830, Color.Hex(0xD5C3FF));
        // The tinted oval lies 22 lower than the white one painted over it, so its lower rim shows
        // as the edge of a platform. The dressing avatar's feet are at 930, on the white top.
        canvas.Oval(new(501, 948), new(280, 52), Color.Hex(0xE9E0FF));
        canvas.Oval(new(501, 926), new(280, 52), Palette.White);
    }

    public static void Park(SKCanvas canvas)
    {
        Sky(canvas, Color.Hex(0x8CCBFF), Color.Hex(0xEAF7FF));
        canvas.Disc(new(860, 340), 76, Palette.Sun);
        Clouds(canvas, new(150, 330));
        Clouds(canvas, new(800, 400));
        // Both hills have their centres below the horizon at 830, so the ground painted next hides
        // their lower halves.
        canvas.Oval(new(130, 860), new(460, 230), Hill);
        canvas.Oval(new(900, 880), new(460, 200), Hill);
        Ground(canvas, top: 830, Lawn);
        canvas.Oval(new(501, 1160), new(560, 250), Sand);
        Tree(canvas, new(120, 880), size: 1);
        Tree(canvas, new(880, 860), size: 0.78f);
    }

    public static void Street(SKCanvas canvas)
    {
        Sky(canvas, Color.Hex(0xFFB8A8), Color.Hex(0xFFF0C9));
        // With a width of 260, the houses at 110 and 900 reach from -20 and to 1030, past the
        // picture's sides.
        House(canvas, x: 370, height: 400, Color.Hex(0xF7CDD6));
        House(canvas, x: 640, height: 480, Color.Hex(0xF9D9B8));
        House(canvas, x: 110, height: 560, Color.Hex(0xC4ABFF));
        House(canvas, x: 900, height: 420, Color.Hex(0x9BD8CB));
        Ground(canvas, top: 860, Color.Hex(0xCFC5E8));
        canvas.Slab(new(501, 866), new(1002, 20), 0, Palette.Line);
    }

    static void Sky(SKCanvas canvas, Color top, Color bottom)
    {
        canvas.KeepInside(SlideFilms.Size, Radius.Sheet);
        // The gradient is only 900 high; each scene's ground starts at 830 or 860 and covers its
        // end.
        canvas.Wash(SlideFilms.Size with { Y = 900 }, radius: 0, top, bottom);
    }

    /// <summary>
    /// A slab is placed by its centre, so half the height is added to put its upper edge at top.
    /// For 830 it reaches down to 2042, well past the picture's bottom at 1212.
    /// </summary>
    static void Ground(SKCanvas canvas, float top, Color color) =>
        canvas.Slab(new(SlideFilms.Size.X / 2, top + SlideFilms.Size.Y / 2), SlideFilms.Size, 0, color);

    static void Clouds(SKCanvas canvas, Vector2 center)
    {
        canvas.Slab(center, new(220, 64), 32, Cloud);
        canvas.Disc(center + new Vector2(-16, -30), 54, Cloud);
    }

    static void Tree(SKCanvas canvas, Vector2 foot, float size)
    {
        // Offsets and sizes are all multiplied by size, so a tree shrinks towards its foot: at
        // 0.78 the trunk is 156 high instead of 200.
        canvas.Slab(foot - new Vector2(0, 100) * size, new Vector2(36, 200) * size, 12, Bark);
        canvas.Disc(foot - new Vector2(0, 300) * size, 110 * size, Leaves);
        canvas.Disc(foot - new Vector2(70, 220) * size, 80 * size, Leaves);
        canvas.Disc(foot - new Vector2(-70, 220) * size, 80 * size, Leaves);
    }

    static void House(SKCanvas canvas, float x, float height, Color color)
    {
        // This is 20 below the street's horizon at 860, so the ground hides the houses' rounded
        // lower corners.
        const float Foot = 880;

        canvas.Slab(new(x, Foot - height / 2), new(260, height), 20, color);
        // Rows start 80 below the roof and stay above 800. A height of 400 gives rows at 560 and
        // 680; 560 gives four, from 400 to 760.
        for (var y = Foot - height + 80; y < Foot - 80; y += 120)
        {
            canvas.Slab(new(x - 56, y), new(60, 72), 12, Pane);
            canvas.Slab(new(x + 56, y), new(60, 72), 12, Pane);
        }
    }
}
