namespace Mirevo.Phone;

/// <summary>Films the app's screen.</summary>
public interface IScreenRecorder
{
    void SetUp(RecorderSettings settings);

    /// <summary>
    /// Asks the user's consent and starts. The <see cref="IRecorderListener"/> hears how that went in a later frame.
    /// </summary>
    /// <param name="fileName">Without its extension.</param>
    void Start(string fileName);

    /// <returns>The full path of the video, or null when nothing was recorded.</returns>
    string? Stop();
}

/// <summary>The behaviour that hears the recorder's <see cref="RecorderMessages"/>.</summary>
public interface IRecorderListener
{
    void VideoRecorderCallback(string message);
}

/// <summary>What the recorder tells its listener.</summary>
public static class RecorderMessages
{
    public const string InitSucceeded = "init_record_success";
    public const string InitFailed = "init_record_error";
    public const string Started = "start_record";
    public const string Stopped = "stop_record";
}
