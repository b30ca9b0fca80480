namespace Mirevo.Art.Output;

/// <summary>Three people filmed frame by frame, for the videos that the app plays before anything is downloaded.</summary>
static class Reels
{
    const int Frames = 48;
    const int Width = 440;
    const int Height = 720;

    /// <summary>It leaves room for a jump with raised arms.</summary>
    static readonly Camera Framing = new(V(0, 1.08f, 0), 2.3f, Pitch: 4);

    public static IEnumerable<(string Path, Func<byte[]> Make)> Files =>
        [
            .. Reel("Peace", People.Crowd[2], Gestures.Peace(), blinkFrame: 30, yaw: -8),
            .. Reel("Wave", People.Starter, Gestures.Wave(), blinkFrame: 43, yaw: 0),
            .. Reel("Cheer", People.Crowd[3], Gestures.Cheer(), blinkFrame: 3, yaw: 8),
        ];

    static IEnumerable<(string, Func<byte[]>)> Reel(
        string name,
        Outfit outfit,
        BodyClip gesture,
        int blinkFrame,
        float yaw
    )
    {
        var person = new Lazy<Figure>(() => Figure.Of(outfit).Feeling(Faces.Beaming));
        byte[] Shoot(int frame)
        {
            var figure = person
                .Value.Playing(gesture, gesture.Duration * frame / Frames)
                .Feeling(new() { [Expression.Blink] = Saturate(1 - Abs(frame - blinkFrame) * .55f) });
            return Rasteriser.Draw(figure, Framing with { Yaw = yaw }, Width, Height).ToPng();
        }
        return Enumerable
            .Range(0, Frames)
            .Select(frame => ($"reels/{name}/{frame:00}.png", (Func<byte[]>)(() => Shoot(frame))));
    }
}
