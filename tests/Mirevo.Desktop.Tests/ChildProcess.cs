using System.Diagnostics;

namespace Mirevo.Desktop.Tests;

/// <summary>A program that a test starts. It ends with the test at the latest.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for a start on a machine that is busy with much else: it only stops a program that hangs.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    readonly Process process;
    readonly Task<string> errors;

    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Mirevo itself, in English, on a display or on none.</summary>
    public static ChildProcess Mirevo(
        string? display,
        IEnumerable<string> arguments,
        params (string, string?)[] environment
    )
    {
        var binaries = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(binaries.Parent!.Parent!.FullName, "Mirevo.Desktop", binaries.Name, "mirevo.dll");
        return new ChildProcess(
            "dotnet",
            [program, .. arguments],
            [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("LC_ALL", "en_US.UTF-8"), .. environment]
        );
    }

    public string ReadLine() =>
        process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new InvalidOperationException($"{process.StartInfo.FileName} ended early: {errors.Result}");

    public (int ExitCode, string Output, string Errors) WaitForEnd()
    {
        var output = process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <returns>What it wrote to its error output.</returns>
    public string Kill()
    {
        process.Kill();
        return WaitForEnd().Errors;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
