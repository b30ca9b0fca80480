/*
 * Records the app's frames into a video file. Start asks for consent, and the answer goes through
 * the app's inbox to Begin, which opens the file. Film then adds frames at the video's own rate
 * until Stop hands the file over to be finished. The video field is set only while recording, and
 * the listener object hears of each stage. SetUp has to come before Start, because reading
 * Settings without it throws.
 */
namespace Mirevo.Simulator;

/// <summary>Asks whether the app may record the screen.</summary>
public sealed class RecordingPrompt(Action<bool> onAnswer) : ConsentPrompt(onAnswer);

/// <summary>Films the app's frames, always as H.264 and without sound: the phone has no microphone.</summary>
sealed class ScreenRecorder(SimulatedPhone phone, Run app) : IScreenRecorder, IDisposable
{
    const string NoEncoder = "Recording needs ffmpeg. Install it (on Debian: apt install ffmpeg) and try again.";

    RecorderSettings? settings;
    VideoFile? video;
    TimeSpan filmed;

    RecorderSettings Settings => settings ?? throw new InvalidOperationException("The recorder has not been set up.");

    public void SetUp(RecorderSettings settings) => this.settings = settings;

    public void Start(string fileName)
    {
        // Each character that a file name cannot hold becomes an underscore, so "a/b" is saved as
        // "a_b" and names no folder of its own.
        var safeName = string.Join('_', fileName.Split(Path.GetInvalidFileNameChars()));
        var path = Path.GetFullPath(Path.Combine(Settings.Destination, $"{safeName}.mp4"));
        phone.Sheets.Show(new RecordingPrompt(isAllowed => app.Inbox.Post(() => Begin(path, isAllowed))));
    }

    public string? Stop()
    {
        if (video is not { } ended)
            return null;

        // Cleared before the encoder is done, so that Film adds nothing to a closed queue and a
        // new recording can begin meanwhile.
        video = null;
        // Read before Finish, because a completed encoding counts as not sound.
        var isSound = ended.IsSound;
        app.Inbox.Await(ended.Finish(), Finished);
        return isSound ? ended.Path : null;
    }

    /// <summary>Takes the frame that the app has just run, if the video is due one.</summary>
    public void Film(TimeSpan elapsed)
    {
        if (video is null)
            return;

        filmed += elapsed;
        // The 1 makes the first frame due at time zero. At 30 frames a second, 0.11 seconds call
        // for 3 + 1 = 4 frames; if the video has 2, this picture is added twice. An app that runs
        // faster than the video gets 0 and skips the capture. While the queue is full the count
        // stands still, so the next picture makes up for the gap.
        var framesDue = (int)(filmed.TotalSeconds * video.Format.FrameRate) + 1 - video.FrameCount;
        if (framesDue > 0 && video.HasRoom)
            video.Add(app.Service<IFrameGrabber>().Capture(app, video.Format.Width, video.Format.Height), framesDue);
    }

    /// <summary>Keeps what was filmed when the app quits in mid-recording.</summary>
    public void Dispose() => video?.Finish().Wait();

    void Begin(string path, bool isAllowed)
    {
        // Ends a recording still under way, even if the user has just refused the new one.
        Stop();
        if (isAllowed)
            video = Open(path);

        filmed = TimeSpan.Zero;
        // A refusal by the user and a file that could not be opened are told alike.
        Tell(video is null ? RecorderMessages.InitFailed : RecorderMessages.InitSucceeded);
        if (video is not null)
            Tell(RecorderMessages.Started);
    }

    VideoFile? Open(string path)
    {
        if (app.FindService<IFrameGrabber>() is null)
            return Refuse("The screen cannot be recorded, because nothing draws it.");

        try
        {
            return VideoFile.Create(path, VideoFormat.Nearest(Settings), phone.Options.FfmpegCommand)
                ?? Refuse(NoEncoder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Refuse($"The video cannot be saved: {fault.Message}");
        }
    }

    VideoFile? Refuse(string reason)
    {
        Log.Error(reason);
        phone.Toasts.Add(reason);
        return null;
    }

    void Finished(string? error)
    {
        if (error is not null)
            Refuse($"The video could not be encoded. {error}");
        else if (Settings.AddsToGallery)
            phone.Gallery.Rescan();
        // Told after a failure too, and after the rescan, so that a listener reading the gallery
        // now does not get the old list.
        Tell(RecorderMessages.Stopped);
    }

    void Tell(string message) =>
        Find.Named(Settings.ListenerObject)?.Get<IRecorderListener>()?.VideoRecorderCallback(message);
}
