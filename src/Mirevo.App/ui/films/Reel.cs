using SkiaSharp;

namespace Mirevo.UI;

/// <summary>A person filmed on a clear ground, who loops one gesture. The frames ship with the app.</summary>
public sealed class Reel
{
    public const int Frames = 48;
    public const float FramesPerSecond = 18;
    public const float Seconds = Frames / FramesPerSecond;

    const int PixelsBelowFeet = 24;

    static readonly Vector2 ShadowRadii = new(140, 26);

    public static readonly Reel Peace = new(nameof(Peace));
    public static readonly Reel Wave = new(nameof(Wave));
    public static readonly Reel Cheer = new(nameof(Cheer));

    readonly string[] files;

    Reel(string name) =>
        files = [
            .. Enumerable
                .Range(0, Frames)
                .Select(frame => Path.Combine(BuiltInContent.Folder, "reels", name, $"{frame:00}.png")),
        ];

    /// <summary>Draws the person with a shadow. One frame is decoded at a time, so a video holds no memory.</summary>
    /// <param name="lift">How far the person is above the shadow.</param>
    public void Draw(SKCanvas canvas, float seconds, Vector2 feet, float lift = 0)
    {
        canvas.Oval(feet, ShadowRadii, Palette.Ink.WithAlpha(0.18f));

        // Copying a frame pixel for pixel costs a fraction of scaling it.
        using var restore = new SKAutoCanvasRestore(canvas);
        var pixel = SKPointI.Round(canvas.TotalMatrix.MapPoint(feet.X, feet.Y - lift));
        canvas.ResetMatrix();

        using var frame = SKImage.FromEncodedData(files[(int)MathF.Round(seconds * FramesPerSecond) % Frames]);
        canvas.DrawImage(
            frame,
            pixel.X - frame.Width / 2,
            pixel.Y + PixelsBelowFeet - frame.Height,
            SKSamplingOptions.Default
        );
    }
}
