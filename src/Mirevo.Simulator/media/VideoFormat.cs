namespace Mirevo.Simulator;

/// <summary>The size and rates that a recording really gets.</summary>
sealed record VideoFormat(int Width, int Height, int FrameRate, int BitRate)
{
    // Every filmed frame is drawn a second time, which must fit between two frames even without a graphics card.
    const float LongestSide = 960;
    const int FastestFrameRate = 30;
    const int LowestBitRate = 500_000;

    public static VideoFormat Nearest(RecorderSettings wanted)
    {
        var scale = Math.Min(1, LongestSide / Math.Max(wanted.Width, wanted.Height));
        return new VideoFormat(
            Even(wanted.Width * scale),
            Even(wanted.Height * scale),
            wanted.FrameRate is > 0 and < FastestFrameRate ? wanted.FrameRate : FastestFrameRate,
            Math.Max(wanted.BitRate, LowestBitRate)
        );
    }

    /// <summary>H.264 keeps colour for blocks of two by two pixels.</summary>
    static int Even(float side) => Math.Max(2, (int)(side / 2) * 2);
}
