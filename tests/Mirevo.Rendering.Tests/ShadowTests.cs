/*
 * Checks the cache of blurred shadows from outside, by the pixels it paints and by its count of
 * kept pictures. Paint draws one Look through the cache onto a small off-screen surface, and a
 * call of Sweep ends a frame, so the tests measure time in sweeps rather than by a clock. The
 * first test compares kept shadows with fresh ones; the others count what stays while a look is
 * repeated, dropped, changed in each frame or strongly enlarged. The cache carries state between
 * frames, so a test that needs an empty one makes its own.
 */
using Mirevo.Engine;
using Mirevo.Engine.UI;
using Mirevo.Rendering.UI;
using SkiaSharp;

namespace Mirevo.Rendering.Tests;

public sealed class ShadowTests
{
    const int Size = 160;
    const int FramesASecond = 60;

    static readonly Color Ink = Color.Hex(0x1B1530).WithAlpha(0.24f);
    static readonly Color Rose = Color.Hex(0xC02040);
    /// <summary>
    /// The fractions put the box edges between pixels: 40 * 0.5 + 20.3 = 40.3. A kept picture has
    /// to land there as exactly as a fresh blur does.
    /// </summary>
    static readonly SKMatrix Halved = SKMatrix.CreateScaleTranslation(0.5f, 0.5f, 20.3f, 30.6f);
    static readonly SKRect Narrow = SKRect.Create(40, 40, 120, 80);
    static readonly SKRect Wide = SKRect.Create(40, 40, 160, 80);
    static readonly Corners TopOnly = new(36, 36, 0, 0);

    // Each differs from the one before in one thing that changes the shadow.
    static readonly Look[] Looks =
    [
        new(Narrow, 36, new Shadow(16, 56, Ink), 1, Halved),
        new(Wide, 36, new Shadow(16, 56, Ink), 1, Halved),
        new(Wide, TopOnly, new Shadow(16, 56, Ink), 1, Halved),
        new(Wide, TopOnly, new Shadow(16, 24, Ink), 1, Halved),
        new(Wide, TopOnly, new Shadow(8, 24, Rose), 1, Halved),
        new(Wide, TopOnly, new Shadow(8, 24, Ink), 0.4f, Halved),
        new(Wide, TopOnly, new Shadow(8, 24, Ink), 1, SKMatrix.CreateScale(0.7f, 0.6f)),
        new(Wide, TopOnly, new Shadow(8, 24, Ink), 1, SKMatrix.CreateRotationDegrees(20)),
    ];

    [Fact]
    public void A_shadow_painted_from_its_kept_picture_looks_as_one_blurred_afresh()
    {
        using var brushes = new Brushes();
        using var kept = new ShadowPictures();
        foreach (var look in Looks)
        {
            // Frames ask for it twice before it is kept.
            Paint(kept, brushes, look);
            // Without the sweep both paints would belong to one frame, and the look would not
            // count as asked for again.
            kept.Sweep();
            Paint(kept, brushes, look);
        }

        foreach (var look in Looks)
        {
            // A new cache for each look holds nothing yet, so its first paint has to blur.
            using var fresh = new ShadowPictures();
            var (expected, actual) = (Paint(fresh, brushes, look), Paint(kept, brushes, look));
            // Two empty pictures would also be equal, so the shadow must leave some pixels first.
            Assert.True(expected.Max() > 0, $"{look} casts no shadow.");
            Assert.True(Difference(expected, actual) <= 2, $"{look} differs by {Difference(expected, actual)}.");
        }
    }

    [Fact]
    public void A_shadow_is_kept_from_the_second_frame_that_asks_for_it_until_a_second_after_the_last()
    {
        using var brushes = new Brushes();
        using var shadows = new ShadowPictures();
        var look = Looks[0];

        Frames(shadows, brushes, 1, look);
        Assert.Equal(0, shadows.PicturesKept);
        Frames(shadows, brushes, FramesASecond * 3, look);
        Assert.Equal(1, shadows.PicturesKept);
        // No looks are passed, so these frames only sweep. After 30 the picture is still there;
        // the next 60 make 90 idle frames, more than the second it may stay.
        Frames(shadows, brushes, FramesASecond / 2);
        Assert.Equal(1, shadows.PicturesKept);
        Frames(shadows, brushes, FramesASecond);
        Assert.Equal(0, shadows.PicturesKept);
    }

    [Fact]
    public void A_box_that_grows_in_every_frame_leaves_no_pictures_of_its_shadow()
    {
        using var brushes = new Brushes();
        using var shadows = new ShadowPictures();
        for (var grown = 0; grown < FramesASecond; grown++)
        {
            // The right edge moves by one in each frame, from 160 to 219, so no shape is asked for
            // twice.
            var look = Looks[0] with { Box = Narrow with { Right = Narrow.Right + grown } };
            Frames(shadows, brushes, 1, look);
        }

        Assert.Equal(0, shadows.PicturesKept);
    }

    [Fact]
    public void The_shadow_of_a_box_that_the_camera_nearly_touches_is_blurred_afresh_rather_than_kept()
    {
        using var brushes = new Brushes();
        using var shadows = new ShadowPictures();
        // At twelve times its size the box reaches from -120 to 1320 pixels across, far beyond the
        // surface of 160.
        var close = Looks[0] with { ToPixels = SKMatrix.CreateScaleTranslation(12, 12, -600, -600) };

        Frames(shadows, brushes, 3, close);

        Assert.Equal(0, shadows.PicturesKept);
    }

    /// <summary>Frames that each paint the shadows of the looks and end in a sweep.</summary>
    static void Frames(ShadowPictures shadows, Brushes brushes, int count, params Look[] looks)
    {
        for (var frame = 0; frame < count; frame++)
        {
            foreach (var look in looks)
                Paint(shadows, brushes, look);
            shadows.Sweep();
        }
    }

    static byte[] Paint(ShadowPictures shadows, Brushes brushes, Look look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // The clip is set before the matrix and so is in pixels, 8 to 152, whatever the look's
        // transform.
        surface.Canvas.ClipRect(SKRect.Create(8, 8, Size - 16, Size - 16));
        surface.Canvas.SetMatrix(look.ToPixels);
        shadows.Paint(surface.Canvas, brushes, look.Box, look.Corners, look.Shadow, look.Alpha);
        using var picture = surface.Snapshot();
        using var pixels = picture.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// The largest gap in any colour or alpha byte. Bytes subtract as ints, so 3 - 5 gives -2 and
    /// does not wrap.
    /// </summary>
    static int Difference(byte[] first, byte[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Max();

    readonly record struct Look(SKRect Box, Corners Corners, Shadow Shadow, float Alpha, SKMatrix ToPixels);
}
