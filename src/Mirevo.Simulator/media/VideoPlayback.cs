using System.ComponentModel;
using System.Diagnostics;

namespace Mirevo.Simulator;

/// <summary>
/// Plays one of the phone's videos into a texture, letterboxed. ffmpeg decodes it a frame at a time on another thread,
/// and each frame stays for as long as the rate says, or until the next one has been decoded.
/// </summary>
public sealed class VideoPlayback(string path, string ffmpegCommand, Texture target) : Behaviour
{
    const int FramesPerSecond = 30;
    const float FrameSeconds = 1f / FramesPerSecond;

    Process? ffmpeg;
    float shownFor;
    bool isDecoding;
    volatile bool isStopped;

    /// <summary>Whether the last frame has been shown, or ffmpeg could not read the file.</summary>
    public bool HasEnded { get; private set; }

    public int FramesShown { get; private set; }

    int FrameBytes => target.Width * target.Height * 4;

    protected override void OnStart()
    {
        ffmpeg = Launch();
        if (ffmpeg is null)
            HasEnded = true;
        else
            DecodeNext();
    }

    protected override void OnFrame()
    {
        shownFor += Clock.Delta;
        if (!isDecoding && !HasEnded && shownFor >= FrameSeconds)
            DecodeNext();
    }

    protected override void OnDestroy()
    {
        isStopped = true;
        if (ffmpeg is { HasExited: false })
            ffmpeg.Kill();
        ffmpeg?.Dispose();
    }

    void DecodeNext()
    {
        isDecoding = true;
        var output = ffmpeg!.StandardOutput.BaseStream;
        Run.Current.Inbox.Await(Task.Run(() => Read(output)), Show);
    }

    byte[]? Read(Stream output)
    {
        var frame = new byte[FrameBytes];
        try
        {
            return output.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length ? frame : null;
        }
        catch (IOException) when (isStopped)
        {
            // The sheet closed, and ffmpeg with it.
            return null;
        }
    }

    void Show(byte[]? frame)
    {
        isDecoding = false;
        if (frame is null)
        {
            HasEnded = true;
            return;
        }

        frame.CopyTo(target.Overwrite());
        shownFor = 0;
        FramesShown++;
    }

    /// <returns>Null when ffmpeg is not installed.</returns>
    Process? Launch()
    {
        var (width, height) = (target.Width, target.Height);
        var fit =
            $"scale={width}:{height}:force_original_aspect_ratio=decrease,"
            + $"pad={width}:{height}:(ow-iw)/2:(oh-ih)/2,fps={FramesPerSecond}";
        string[] arguments =
        [
            "-v",
            "error",
            "-i",
            $"file:{path}",
            "-vf",
            fit,
            "-f",
            "rawvideo",
            "-pix_fmt",
            "rgba",
            "-",
        ];
        try
        {
            return Process.Start(
                new ProcessStartInfo(ffmpegCommand, arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = false,
                    CreateNoWindow = true,
                }
            );
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
