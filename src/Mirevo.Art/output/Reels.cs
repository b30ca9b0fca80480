namespace Mirevo.Art.Output;

/// <summary>Three people filmed frame by frame, for the videos that the app plays before anything is downloaded.</summary>
static class Reels
{
    const int Frames = 48;
    const int PixelsBelowFeet = 24;

    // The app copies the frames pixel for pixel, so each is as large as it is shown and no larger than its gesture.
    static Reel[] All =>
        [
            new("Peace", People.Crowd[2], Gestures.Peace(), BlinkFrame: 30, Yaw: -8, PixelsPerMetre: 268, 280, 520),
            new("Wave", People.Starter, Gestures.Wave(), BlinkFrame: 43, Yaw: 0, PixelsPerMetre: 296, 360, 580),
            new("Cheer", People.Crowd[3], Gestures.Cheer(), BlinkFrame: 3, Yaw: 8, PixelsPerMetre: 250, 360, 580),
        ];

    public static IEnumerable<(string Path, Func<byte[]> Make)> Files =>
        from reel in All
        from frame in Enumerable.Range(0, Frames)
        select ($"reels/{reel.Name}/{frame:00}.png", (Func<byte[]>)(() => reel.Shoot(frame)));

    sealed record Reel(
        string Name,
        Outfit Outfit,
        BodyClip Gesture,
        int BlinkFrame,
        float Yaw,
        float PixelsPerMetre,
        int Width,
        int Height
    )
    {
        readonly Lazy<Figure> person = new(() => Figure.Of(Outfit).Feeling(Faces.Beaming));

        public byte[] Shoot(int frame)
        {
            var figure = person
                .Value.Playing(Gesture, Gesture.Duration * frame / Frames)
                .Feeling(new() { [Expression.Blink] = Saturate(1 - Abs(frame - BlinkFrame) * .55f) });
            var middle = V(0, (Height / 2f - PixelsBelowFeet) / PixelsPerMetre, 0);
            return Rasteriser.Draw(figure, new(middle, Height / PixelsPerMetre, Yaw, Pitch: 4), Width, Height).ToPng();
        }
    }
}
