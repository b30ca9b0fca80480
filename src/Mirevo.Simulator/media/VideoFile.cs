using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace Mirevo.Simulator;

/// <summary>
/// A video being written: frames queue here, and another thread feeds them to ffmpeg. The frames are its own, and each is
/// freed once it has been fed.
/// </summary>
sealed class VideoFile
{
    const int LongestQueue = 30;

    readonly Channel<(Texture Picture, int Repeats)> queue = Channel.CreateUnbounded<(Texture, int)>();
    readonly Task<string?> encoding;

    VideoFile(string path, VideoFormat format, Process ffmpeg)
    {
        (Path, Format) = (path, format);
        encoding = Task.Run(() => Encode(ffmpeg));
    }

    public string Path { get; }
    public VideoFormat Format { get; }
    public int FrameCount { get; private set; }

    /// <summary>
    /// False while the encoder is behind. The next frame added then stands for those that were skipped.
    /// </summary>
    public bool HasRoom => queue.Reader.Count < LongestQueue;

    /// <summary>Whether there is something in the video, and the encoder has not given up.</summary>
    public bool IsSound => FrameCount > 0 && !encoding.IsCompleted;

    /// <returns>Null when ffmpeg is not installed.</returns>
    public static VideoFile? Create(string path, VideoFormat format, string ffmpegCommand)
    {
        // The file is there from the start, however long ffmpeg takes to get to it.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, []);
        try
        {
            return new VideoFile(path, format, Process.Start(CommandLine(ffmpegCommand, path, format))!);
        }
        catch (Win32Exception)
        {
            File.Delete(path);
            return null;
        }
    }

    public void Add(Texture picture, int repeats)
    {
        queue.Writer.TryWrite((picture, repeats));
        FrameCount += repeats;
    }

    /// <returns>Null once the file is complete; else ffmpeg's complaint, and the file is gone.</returns>
    public Task<string?> Finish()
    {
        queue.Writer.TryComplete();
        return encoding;
    }

    async Task<string?> Encode(Process ffmpeg)
    {
        using var process = ffmpeg;
        var complaint = ffmpeg.StandardError.ReadToEndAsync();
        var wasFed = await Feed(ffmpeg.StandardInput.BaseStream);
        await ffmpeg.WaitForExitAsync();
        if (wasFed && ffmpeg.ExitCode == 0 && FrameCount > 0)
            return null;

        File.Delete(Path);
        return await complaint;
    }

    async Task<bool> Feed(Stream input)
    {
        try
        {
            await using var pipe = input;
            await foreach (var (picture, repeats) in queue.Reader.ReadAllAsync())
            {
                using var frame = picture;
                for (var i = 0; i < repeats; i++)
                    pipe.Write(frame.Bytes);
            }
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    static ProcessStartInfo CommandLine(string command, string path, VideoFormat format)
    {
        var input = $"-f rawvideo -pix_fmt rgba -s {format.Width}x{format.Height} -r {format.FrameRate} -i -";
        var output = $"-c:v libx264 -preset veryfast -b:v {format.BitRate} -pix_fmt yuv420p -movflags +faststart";
        return new ProcessStartInfo(command, [.. $"-v error -y {input} {output}".Split(' '), $"file:{path}"])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
    }
}
