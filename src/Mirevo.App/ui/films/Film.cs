using SkiaSharp;

namespace Mirevo.UI;

/// <summary>
/// The app's videos are painted as they play: <see cref="Reel"/>s and a few shapes over a still scenery.
/// </summary>
public static class Film
{
    /// <summary>Pixels for each unit of the screen, at which the reels were filmed.</summary>
    const float Sharpness = 2f / 3;

    /// <param name="size">In units of the screen, as is all that the two painters draw.</param>
    /// <param name="scenery">Painted once.</param>
    /// <param name="action">Painted for each frame, with the time in seconds.</param>
    public static VideoClip Clip(
        string name,
        Vector2 size,
        float seconds,
        Action<SKCanvas> scenery,
        Action<SKCanvas, float> action
    )
    {
        var (width, height) = PixelsOf(size);
        var still = new Lazy<Texture>(() => Texture.Draw(width, height, canvas => scenery(InUnits(canvas))));
        return new VideoClip(name, width, height, seconds, Paint) { FramesPerSecond = Reel.FramesPerSecond };

        void Paint(SKCanvas canvas, float time)
        {
            canvas.DrawImage(still.Value.Image, 0, 0, SKSamplingOptions.Default);
            action(InUnits(canvas), time);
        }
    }

    /// <summary>An image with a player, which starts by itself.</summary>
    public static UiRect Player(Vector2 size, VideoClip? clip = null)
    {
        var (width, height) = PixelsOf(size);
        var player = new VideoPlayer(new Texture(width, height)) { Clip = clip };
        return Kit.Picture(new Picture(player.Target)).Named("Video").Sized(size.X, size.Y).With(player);
    }

    /// <summary>How far something has come, from 0 to 1, that begins at a moment and takes a while.</summary>
    public static float Progress(float time, float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    static (int Width, int Height) PixelsOf(Vector2 size) =>
        ((int)MathF.Round(size.X * Sharpness), (int)MathF.Round(size.Y * Sharpness));

    static SKCanvas InUnits(SKCanvas canvas)
    {
        canvas.Scale(Sharpness);
        return canvas;
    }
}
