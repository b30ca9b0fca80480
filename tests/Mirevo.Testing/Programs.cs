/*
 * Runs a program on one file and returns the raw bytes of its standard output, read until that
 * stream ends.
 */
using System.Diagnostics;

namespace Mirevo.Testing;

/// <summary>Lets other programs judge the files that the app writes.</summary>
public static class Programs
{
    public static byte[] Output(string program, string options, string file)
    {
        // Options are split at each space, so none may contain one; the file stays a single
        // argument even if its path does.
        var start = new ProcessStartInfo(program, [.. options.Split(' '), file]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }
}
