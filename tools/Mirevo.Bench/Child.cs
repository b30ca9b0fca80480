namespace Mirevo.Bench;

/// <summary>Starts this program again, with other arguments.</summary>
static class Child
{
    /// <returns>Whether it succeeded.</returns>
    public static bool Run(string argument)
    {
        using var child = Process.Start(Environment.ProcessPath!, argument);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    /// <summary>The milliseconds until it prints a line. It is ended there.</summary>
    public static double TimeUntilItSpeaks(params string[] arguments)
    {
        var start = Stopwatch.GetTimestamp();
        using var child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true }
        )!;
        var line = child.StandardOutput.ReadLine();
        var elapsed = Stopwatch.GetElapsedTime(start);
        child.Kill();
        child.WaitForExit();
        return line is null ? throw new InvalidOperationException("No window opened.") : elapsed.TotalMilliseconds;
    }
}
