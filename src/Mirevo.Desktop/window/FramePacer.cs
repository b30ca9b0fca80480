using System.Diagnostics;
using SDL;

namespace Mirevo.Desktop;

/// <summary>Measures the time between frames, and holds them to a highest rate.</summary>
sealed class FramePacer
{
    long lastFrame = Stopwatch.GetTimestamp();

    /// <returns>The time since the last frame.</returns>
    public TimeSpan WaitForNextFrame(int framesPerSecond)
    {
        var remaining = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond)) - Stopwatch.GetElapsedTime(lastFrame);
        if (remaining > TimeSpan.Zero)
            SDL3.SDL_DelayNS((ulong)remaining.TotalNanoseconds);

        var previous = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, lastFrame);
    }
}
