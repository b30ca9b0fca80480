using SkiaSharp;

namespace Mirevo.UI;

/// <summary>A person filmed on a clear ground, who loops one gesture. The frames ship with the app.</summary>
public sealed class Reel
{
    public const int Frames = 48;
    public const float FramesPerSecond = 18;
    public const float Seconds = Frames / FramesPerSecond;

    // A frame's measures, in heights of its person.
    const float FrameWidth = 0.803f;
    const float FrameHeight = 1.314f;
    const float BelowFeet = 0.04f;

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
    public void Draw(SKCanvas canvas, float seconds, Vector2 feet, float height, float lift = 0)
    {
        canvas.Oval(feet, new Vector2(0.2f, 0.036f) * height, Palette.Ink.WithAlpha(0.18f));

        var bottom = feet.Y - lift + BelowFeet * height;
        var area = SKRect.Create(
            feet.X - FrameWidth * height / 2,
            bottom - FrameHeight * height,
            FrameWidth * height,
            FrameHeight * height
        );
        using var frame = SKImage.FromEncodedData(files[(int)MathF.Round(seconds * FramesPerSecond) % Frames]);
        canvas.DrawImage(frame, area, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
