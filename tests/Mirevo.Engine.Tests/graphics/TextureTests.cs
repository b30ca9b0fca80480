/*
 * Checks pixel order, picture decoding and video painting on tiny textures. The video tests use a
 * painter callback in place of real footage, and reading a pixel of the target counts as looking
 * at it.
 */
using Mirevo.Engine.Graphics;
using SkiaSharp;

namespace Mirevo.Engine.Tests.Graphics;

public sealed class TextureTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Pixels_count_from_the_bottom_left_through_crop_and_PNG()
    {
        var texture = new Texture(8, 6);
        texture.SetPixel(5, 1, Red);

        var copy = Texture.Decode(texture.Crop(4, 1, 3, 2).EncodePng())!;

        // Bytes start at the top row while Y counts from the bottom, so Y = 1 of 6 rows is row 4,
        // with 4 bytes a pixel. The crop moves the pixel to (1, 0).
        Assert.Equal(255, texture.Bytes[(4 * 8 + 5) * 4]);
        Assert.Equal((3, 2), (copy.Width, copy.Height));
        Assert.Equal(Red, copy.GetPixel(1, 0));
        // Y = 2 lies just past the top and wraps round to row 0.
        Assert.Equal(Red, copy.GetPixel(1, copy.Height));
        Assert.Equal(Color.Clear, copy.GetPixel(1, 1));
    }

    [Fact]
    public void A_large_JPEG_shrinks_and_rubbish_is_no_picture()
    {
        using var jpeg = Texture
            .Draw(400, 200, canvas => canvas.Clear(SKColors.Red))
            .Image.Encode(SKEncodedImageFormat.Jpeg, 90);

        var small = Texture.Decode(jpeg.AsSpan(), maxSize: 100)!;

        Assert.Equal((100, 50), (small.Width, small.Height));
        // JPEG is lossy, so the red is checked against a range.
        Assert.InRange(small.GetPixel(50, 25).R, 0.95f, 1);
        Assert.Null(Texture.Decode("<html>Not found</html>"u8));
        Assert.Null(Texture.Decode([]));
    }

    [Fact]
    public void A_video_is_prepared_later_then_paints_each_frame_that_is_seen_once_and_loops()
    {
        List<float> painted = [];
        var clip = new VideoClip("Flash", 2, 2, Length: 0.3f, (_, time) => painted.Add(time)) { FramesPerSecond = 10 };
        var player = new SceneObject("Film").Spawn().Add(new VideoPlayer(new Texture(4, 4)) { PlaysOnEnable = false });
        player.Clip = clip;

        player.Prepare();
        // Listening after Prepare still works because the signal is raised later, not inside the
        // call.
        player.Prepared.Listen(source => source.Play());
        App.Run.On(FramePhase.Layout, () => player.Target.GetPixel(0, 0));
        // At 10 frames a second 0.48 seconds reach into the fifth frame. The clip has three, so it
        // wraps to 0 and 0.1, and repeated reads within one video frame paint nothing new.
        App.Seconds(0.48);
        player.Stop();
        App.Seconds(1);

        Assert.Equal([0, 0.1f, 0.2f, 0, 0.1f], painted);
    }

    [Fact]
    public void A_video_is_painted_in_its_own_run_whoever_looks_at_it()
    {
        Run? painter = null;
        var player = new SceneObject("Film").Spawn().Add(new VideoPlayer(new Texture(4, 4)));
        player.Clip = new VideoClip("Flash", 2, 2, Length: 1, (_, _) => painter = Run.Current);
        player.Play();
        App.Seconds(0.3);

        using (new TestRun())
            player.Target.GetPixel(0, 0);

        Assert.Same(App.Run, painter);
    }
}
