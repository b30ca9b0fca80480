/*
 * Sets up and runs the phone's screen recorder, and remembers the file that it leaves. OnStart
 * calls SetUp, which gives the recorder this object's name as its listener, so that the phone's
 * answers reach the callbacks of this class. StopRecording checks that the file exists before it
 * puts the path in lastVideoFile, which ImageVideo reads to tell a success from a failure. One
 * instance is kept across scenes, and a later one destroys itself.
 */
namespace Mirevo.World;

/// <summary>
/// The app's one bridge to the phone's media: it drives the screen recorder, and names and keeps the videos.
/// </summary>
public sealed partial class AndroidUtils : Behaviour
{
    const string LogPrefix = "* <<NEW-REC>> *";

    /// <summary>
    /// What the recorder returned at the last stop, whether or not such a file exists. It is null
    /// before the first stop, and PreviewVideo and ShareVideo then do nothing.
    /// </summary>
    string? _recordedFilePath;

    /// <summary>The gallery's name for the folder of videos.</summary>
    public required string folderName { get; init; }

    public required int bitrate { get; init; }
    public required int fps { get; init; }
    public bool isAudioRecording { get; init; } = true;
    public VideoEncoder videoEncoder { get; init; } = VideoEncoder.H264;

    /// <summary>The full path of the latest recording's video. Empty when that recording left none.</summary>
    public string lastVideoFile { get; private set; } = "";

    /// <summary>
    /// The date and time take the form of the current culture. Slashes in the date and colons in
    /// the time become underscores, so 14:07:09 gives 14_07_09; other separators stay. Nothing
    /// stands between date and time.
    /// </summary>
    public static string FileNameAt(DateTime time) =>
        $"Mirevo_{time.ToShortDateString().Replace('/', '_')}{time.ToLongTimeString().Replace(':', '_')}";

    public void SetUp()
    {
        var (width, height) = ((int)Screen.Width, (int)Screen.Height);
        Device.ScreenRecorder.SetUp(
            new RecorderSettings
            {
                ListenerObject = Object.Name,
                Width = width,
                Height = height,
                Destination = EnsureVideoFolder(),
                AddsToGallery = true,
                GalleryFolderName = folderName,
                BitRate = bitrate,
                FrameRate = fps,
                RecordsAudio = isAudioRecording,
                Encoder = videoEncoder,
            }
        );
        Log.Info($"{LogPrefix}  SETUP.. FPS: {fps} BitRate: {bitrate}Folder: {folderName} w: {width} h: {height}");
    }

    public void PrepareRecorder()
    {
        Log.Info($"{LogPrefix} PrepareRecorder");
        SetUp();
    }

    public void StartRecording()
    {
        Log.Info($"{LogPrefix}  StartRecordingNew.. ");
        // Cleared first, so that a failed attempt can't pass off the previous video as its own.
        lastVideoFile = "";
        Device.ScreenRecorder.Start(SetFileName());
    }

    public void StopRecording()
    {
        Log.Info($"{LogPrefix}  StopRecordingNew.. ");
        _recordedFilePath = Device.ScreenRecorder.Stop();
        // File.Exists is false for null and for an empty path too, so this one test covers a
        // recorder that returned nothing. lastVideoFile then keeps the empty text from
        // StartRecording.
        if (!File.Exists(_recordedFilePath))
        {
            Log.Info($"{LogPrefix} Error occured. Can not record video");
            return;
        }

        Log.Info($"{LogPrefix} Video saved successfully at: {_recordedFilePath}");
        lastVideoFile = _recordedFilePath;
    }

    public void PreviewVideo()
    {
        if (_recordedFilePath is not null)
            Device.Gallery.Preview(_recordedFilePath);
    }

    public void ShareVideo()
    {
        if (_recordedFilePath is null)
            return;

        var (subject, text) = (Texts.Get("recorder_share_subject"), Texts.Get("recorder_share_text"));
        Device.Sharing.Share(
            new()
            {
                Attachment = _recordedFilePath,
                Subject = subject,
                Text = text,
            }
        );
    }

    public void PreviewIos() => Log.Info($"{LogPrefix} Mostra video iOS...");

    /// <summary>Copies a video that an older recorder left in the app's own folder to the gallery.</summary>
    public void SaveVideoToGallery()
    {
        if (IsPermitted(AndroidPermission.WRITE_EXTERNAL_STORAGE))
            StartRoutine(CopyToGallery());
    }

    protected override void OnCreate()
    {
        // Instances already marked for destruction don't count, so a dying one can't take its
        // replacement with it.
        if (Find.All<AndroidUtils>().Any(other => other != this && !other.IsDoomed))
            Object.Destroy();
    }

    protected override void OnStart()
    {
        // A duplicate that OnCreate has doomed stops here, before it could register itself with
        // the recorder as the listener.
        if (IsDoomed)
            return;

        Object.KeepAcrossScenes();
        SetUp();
    }

    // The phone's shared camera folder, reached from the app's private one.
    static string EnsureVideoFolder() =>
        Directory.CreateDirectory($"{Device.Info.PersistentDataPath}/../../../../DCIM/Mirevo").FullName;

    static string SetFileName()
    {
        var name = FileNameAt(Clock.LocalNow);
        Log.Info($"{LogPrefix}  SetFileName.. {name}");
        return name;
    }

    IEnumerable<Wait> CopyToGallery()
    {
        yield return Wait.NextFrame;
        var original = Path.Combine(Device.Info.PersistentDataPath, "Record.mp4");
        if (!File.Exists(original))
            yield break;

        var copy = Path.Combine(EnsureVideoFolder(), $"Video_{Clock.LocalNow:yyyy_M_d_H_m_s}.mp4");
        // The name is exact to the second, so a second copy within the same second replaces the
        // first instead of throwing.
        File.Copy(original, copy, overwrite: true);
        yield return Wait.NextFrame;
        RefreshGallery(copy);
        // Set last, so that the path is published only once the copy is complete. Without a
        // Record.mp4 the routine ends earlier and the old value stays.
        lastVideoFile = copy;
    }
}
