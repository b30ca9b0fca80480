/*
 * Collects a run's log entries in the order they arrive. TestRun gives Add to the run as its log
 * sink and calls ThrowIfFaulted when disposed, so a test that expects exceptions has to take them
 * out before then.
 */
using Mirevo.Engine;

namespace Mirevo.Testing;

/// <summary>What a run has logged.</summary>
public sealed class TestLog
{
    const int TailLength = 25;

    readonly List<LogEntry> entries = [];

    /// <summary>
    /// This is the live list, not a copy: it grows with the log and empties on Clear.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => entries;
    public IEnumerable<string> Lines => entries.Select(entry => entry.Text);

    public void Add(LogEntry entry) => entries.Add(entry);

    public void Clear() => entries.Clear();

    /// <summary>Removes and returns the logged exceptions, for a test that expects some.</summary>
    public List<LogEntry> TakeExceptions()
    {
        var exceptions = entries.FindAll(IsException);
        entries.RemoveAll(IsException);
        return exceptions;
    }

    public string Tail() => "The log ends with:\n" + string.Join('\n', entries.TakeLast(TailLength));

    public void ThrowIfFaulted()
    {
        // Checking also removes the exceptions, so a second call passes unless more were logged.
        if (TakeExceptions() is [var first, ..] exceptions)
            throw new InvalidOperationException($"{exceptions.Count} exception(s) were logged. The first:\n{first}");
    }

    static bool IsException(LogEntry entry) => entry.Level == LogLevel.Exception;
}
