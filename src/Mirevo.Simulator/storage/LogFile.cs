using System.Globalization;

namespace Mirevo.Simulator;

/// <summary>The log since the phone was switched on. The one from the time before is kept beside it.</summary>
sealed class LogFile : IDisposable
{
    readonly StreamWriter writer;
    readonly TimeProvider calendar;

    public LogFile(string path, TimeProvider calendar)
    {
        this.calendar = calendar;
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        writer = new StreamWriter(path) { AutoFlush = true };
    }

    public void Write(LogEntry entry) =>
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{calendar.GetLocalNow():HH:mm:ss.fff} {entry}"));

    public void Dispose() => writer.Dispose();
}
