namespace Mirevo.Engine;

/// <summary>The run's time, in seconds, and the device's date.</summary>
public static class Clock
{
    /// <summary>The length of one fixed step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds from the run's beginning to this frame.</summary>
    public static float Time => (float)Run.Current.Time.Now.TotalSeconds;

    /// <summary>Seconds from the last frame to this one.</summary>
    public static float Delta => (float)Run.Current.Time.Delta.TotalSeconds;

    public static DateTime UtcNow => Run.Current.Options.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>The device's wall time at a moment. A time of unspecified kind counts as UTC.</summary>
    public static DateTime ToLocal(DateTime time)
    {
        if (time.Kind == DateTimeKind.Local)
            return time;

        var local = TimeZoneInfo.ConvertTimeFromUtc(time, Run.Current.Locale.TimeZone);
        return DateTime.SpecifyKind(local, DateTimeKind.Local);
    }
}

/// <summary>Counts a run's time in whole ticks, so that deadlines do not drift.</summary>
sealed class FrameTime
{
    // After a stall, time moves on by this much instead of replaying all that was missed.
    static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan FixedStep = Span(Clock.FixedDelta);

    TimeSpan fixedNow;

    public TimeSpan Now { get; private set; }
    public TimeSpan Delta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>Rounds to a microsecond, so that 0.1f is a tenth of a second and not a hair more.</summary>
    public static TimeSpan Span(float seconds) => TimeSpan.FromMicroseconds(Math.Round(seconds * 1e6));

    public void Advance(TimeSpan elapsed)
    {
        Delta = elapsed < LongestStep ? elapsed : LongestStep;
        Now += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (fixedNow + FixedStep > Now)
            return false;

        fixedNow += FixedStep;
        return true;
    }
}
