/*
 * Checks that the last frame drawn can be held and faded out over the frames that follow. One
 * image turns from red to blue, and the middle pixel of the target tells how far the fade has
 * come. Draw and Flush step the run and paint the same target throughout, while Capture gives a
 * picture without that past to compare with.
 */
using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Mirevo.Engine.UI;
using Mirevo.Rendering.Headless;
using SkiaSharp;

namespace Mirevo.Rendering.Tests;

public sealed class HeldFrameTests : IDisposable
{
    const int Width = 90;
    const int Height = 160;

    static readonly Color Red = Color.Hex(0xFF0000);
    static readonly Color Blue = Color.Hex(0x0000FF);

    readonly TestRun app = new();
    readonly Image panel = new() { Color = Red };

    public HeldFrameTests()
    {
        var canvas = UiRect.Create("Canvas", new Canvas());
        canvas.Object.Containing(UiRect.Create("Panel", panel)).Spawn();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_last_frame_fades_over_the_new_ones_for_its_seconds_and_then_leaves_nothing()
    {
        HeadlessRenderer.Shared.Use(renderer =>
        {
            using var target = renderer.CreateTarget(Width, Height);
            Draw(renderer, target, frames: 1);

            panel.Color = Blue;
            // The red frame must already be drawn to the target, since it is what the fade holds.
            // Blue is set before the next frame, so only blue comes in.
            Screen.Display.FadeFromLastFrame(seconds: 1);
            List<Color> middles = [];
            // Six samples of ten frames fill the one second: the first expects 5/6 red and 1/6
            // blue, the sixth pure blue.
            for (var frame = 0; frame < 6; frame++)
                middles.Add(Draw(renderer, target, frames: 10).GetPixel(Width / 2, Height / 2));

            // Each tenth of a second a tenth more of the new frame shows through, and a new target has nothing to hold.
            for (var i = 0; i < middles.Count; i++)
                Near.Equal(new Vector3(1 - (i + 1) / 6f, 0, (i + 1) / 6f), Rgb(middles[i]), within: 0.02f);
            Assert.Equal(Blue, renderer.Capture(app.Run, Width, Height).GetPixel(Width / 2, Height / 2));

            // Once it has ended, the frame is as though there had been no fade, and nothing is left to paint again.
            var end = Draw(renderer, target, frames: 1);
            Assert.Equal(end.Bytes.ToArray(), renderer.Capture(app.Run, Width, Height).Bytes.ToArray());
            Assert.Equal(0, Flush(renderer, target, frames: 1));
            return 0;
        });
    }

    Texture Draw(FrameRenderer renderer, RenderTarget target, int frames)
    {
        Flush(renderer, target, frames);
        return target.ToTexture();
    }

    /// <summary>
    /// Returns what the target counts as painted, which is 0 when nothing has changed since the
    /// last draw.
    /// </summary>
    int Flush(FrameRenderer renderer, RenderTarget target, int frames)
    {
        app.Frames(frames);
        target.Clear(Color.Black);
        renderer.Draw(app.Run, target, SKRectI.Create(target.Size));
        return target.Flush();
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
