/*
 * Draws a small frame whose bottom row differs from the rest and checks that the sampler gives
 * that row's colour to its target image.
 */
using SkiaSharp;

namespace Mirevo.App.Tests.Account;

public sealed class LoginBackgroundTests : ScreenTest
{
    [Fact]
    public void The_surroundings_take_the_colour_at_the_foot_of_the_video()
    {
        var frame = Texture.Draw(
            16,
            9,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                using var foot = new SKPaint { Color = SKColors.Red };
                // Row 8 is the last of nine, so sampling any higher row would give blue.
                canvas.DrawRect(0, 8, 16, 1, foot);
            }
        );
        var surroundings = new Image { Color = Color.Hex(0x00FF00) };
        var sampler = new BGVideoColor { videoRI = new Image(), Target = surroundings };

        // Without a texture the call must leave the target's green alone.
        sampler.SetColorToBottomPixel();
        Assert.Equal(Color.Hex(0x00FF00), surroundings.Color);

        sampler.videoRI.Texture = frame;
        sampler.SetColorToBottomPixel();
        Assert.Equal(Color.Hex(0xFF0000), surroundings.Color);
    }
}
