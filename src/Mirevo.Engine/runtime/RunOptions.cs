using System.Globalization;

namespace Mirevo.Engine;

/// <summary>What the host decides about a run before it begins.</summary>
public sealed record RunOptions
{
    /// <summary>The screen that the app sees, whatever the size it is drawn at.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    public Locale Locale { get; init; } = new();

    /// <summary>The source of the date and time of day. Frames, timers and tweens do not depend on it.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int? RandomSeed { get; init; }

    /// <summary>Receives every line that the run logs.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}

/// <summary>The device's language, formats and time zone.</summary>
public sealed class Locale
{
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Local;

    /// <summary>The system language as its two-letter code, such as "pt".</summary>
    public string Language => Culture.TwoLetterISOLanguageName;
}
