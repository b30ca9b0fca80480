using System.ComponentModel;
using System.Diagnostics;

namespace Mirevo.Simulator;

/// <summary>The picture by which a gallery shows a video: one of its last frames, where the filming has settled.</summary>
static class VideoPoster
{
    const string SecondsBeforeTheEnd = "-1";

    static readonly string[] OnePngToOutput = ["-frames:v", "1", "-f", "image2pipe", "-c:v", "png", "-"];

    /// <returns>Null when ffmpeg is missing or cannot read the file, such as a video still being written.</returns>
    public static Texture? Read(string path, string ffmpegCommand, int maxSize)
    {
        try
        {
            using var ffmpeg = Process.Start(CommandLine(ffmpegCommand, path))!;
            var complaint = ffmpeg.StandardError.ReadToEndAsync();
            using var picture = new MemoryStream();
            ffmpeg.StandardOutput.BaseStream.CopyTo(picture);
            ffmpeg.WaitForExit();
            complaint.Wait();
            return ffmpeg.ExitCode == 0 ? Texture.Decode(picture.ToArray(), maxSize) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    static ProcessStartInfo CommandLine(string command, string path) =>
        new(command, ["-v", "error", "-sseof", SecondsBeforeTheEnd, "-i", $"file:{path}", .. OnePngToOutput])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
}
