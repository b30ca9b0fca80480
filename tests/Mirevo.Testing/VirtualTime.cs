using Mirevo.Engine;

namespace Mirevo.Testing;

/// <summary>Time as tests count it: sixty frames a second, standing still while real work is in flight.</summary>
public static class VirtualTime
{
    /// <summary>Rounded up, so that sixty frames are a full second.</summary>
    public static readonly TimeSpan Frame = TimeSpan.FromTicks(166_667);

    /// <summary>The real time after which work in flight counts as hung.</summary>
    public static readonly TimeSpan LongestWork = TimeSpan.FromMinutes(2);

    public static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / Frame.TotalSeconds);

    public static void WaitForWork(Run run)
    {
        if (!run.Inbox.WaitForWork(LongestWork))
            throw new TimeoutException("Background work did not end.");
    }
}

/// <summary>A date and time that moves only when a test moves it.</summary>
public sealed class VirtualCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 14, 15, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
