namespace Brantwick.Console;

/// <summary>A line of the log, with the seconds since the app started at which it came.</summary>
public sealed record LogMessage(string Condition, string StackTrace, float TimeStamp, LogLevel Type)
{
    public string? Tag { get; init; }
}

/// <summary>A word that the console knows, and what it does with the words after it.</summary>
public sealed record CommandMap(string Command, Action<List<string>> Action);
