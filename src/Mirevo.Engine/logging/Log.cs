namespace Mirevo.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. The trace is empty unless the line reports an exception.</summary>
public readonly record struct LogEntry(string Text, string Trace, LogLevel Level)
{
    public override string ToString() => Trace.Length == 0 ? $"[{Level}] {Text}" : $"[{Level}] {Text}\n{Trace}";
}

/// <summary>The run's log.</summary>
public static class Log
{
    static readonly RunLocal<Signal<LogEntry>> Listeners = new(() => new());
    static readonly RunLocal<bool> IsAnnouncing = new();

    /// <summary>Raised for every line, but for those that its own listeners write.</summary>
    public static Signal<LogEntry> Written => Listeners.Value;

    public static void Info(string text) => Write(new LogEntry(text, "", LogLevel.Info));

    public static void Warning(string text) => Write(new LogEntry(text, "", LogLevel.Warning));

    public static void Error(string text) => Write(new LogEntry(text, "", LogLevel.Error));

    public static void Exception(Exception exception) =>
        Write(new LogEntry($"{exception.GetType().Name}: {exception.Message}", TraceOf(exception), LogLevel.Exception));

    static string TraceOf(Exception exception) =>
        exception.InnerException is { } cause ? $"{exception.StackTrace}\n{cause}" : exception.StackTrace ?? "";

    static void Write(LogEntry entry)
    {
        Run.Current.Options.LogSink?.Invoke(entry);
        if (IsAnnouncing.Value)
            return;

        IsAnnouncing.Value = true;
        Written.Raise(entry);
        IsAnnouncing.Value = false;
    }
}
