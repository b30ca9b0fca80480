/*
 * Records the app's screen through Device.ScreenRecorder and checks the video, the messages to the
 * app and the cases in which nothing may be recorded. Start spawns the listener, sets up the
 * recorder and returns the permission prompt, which the test must then allow or deny. The messages
 * collect in one list and arrive as frames run, so tests step the phone before reading them.
 * Filming needs ffmpeg, and the checks of the video also need ffprobe.
 */
namespace Mirevo.Simulator.Tests;

public sealed class RecorderTests : PhoneTest
{
    readonly List<string> messages = [];

    [Fact]
    public void It_films_the_apps_screen_in_as_many_frames_as_time_has_passed()
    {
        // Fills the screen with red, so that the video can be judged by a single pixel at the end.
        UiRect.Create("Red", new Canvas(), new Image { Color = Color.Hex(0xFF0000) }).Object.Spawn();
        var galleryBefore = Phone.Gallery.Files;
        Start("../Mirevo 1").Allow();
        Assert.Empty(messages);
        Seconds(0.49);

        var path = Device.ScreenRecorder.Stop()!;
        // The slash in the name becomes an underscore, which keeps the file inside the Mirevo
        // folder.
        Assert.Equal(Path.Combine(Phone.Folder.CameraRoll, "Mirevo", ".._Mirevo 1.mp4"), path);
        Assert.True(File.Exists(path));
        Frames();

        Assert.Equal(["init_record_success", "start_record", "stop_record"], messages);
        Assert.Equal([path], Phone.Gallery.Files.Except(galleryBefore));
        var facts = Programs.Output(
            "ffprobe",
            "-v error -show_entries stream=codec_name,width,height,nb_frames -of csv=p=0",
            path
        );
        // The width of 109 asked for in Start becomes 108, as H.264 video in its usual colour
        // format needs even sizes.
        Assert.Equal("h264,108,192,16", System.Text.Encoding.ASCII.GetString(facts).Trim());
        // The first frame is shrunk to one pixel of three bytes. Lossy encoding shifts colours a
        // little, hence ranges and not exactly 255, 0, 0.
        Assert.True(
            Programs.Output("ffmpeg", "-v error -frames:v 1 -s 1x1 -f rawvideo -pix_fmt rgb24 - -i", path)
                is [> 240, < 15, < 15]
        );
    }

    [Fact]
    public void Each_frame_is_freed_once_the_encoder_has_it()
    {
        var grabber = new KeepingGrabber();
        // The grabber is an option of the phone, so the phone restarts with it before recording
        // begins.
        Reboot(options => options with { FrameGrabber = grabber });
        Start("Freed").Allow();
        Seconds(0.49);
        Device.ScreenRecorder.Stop();
        Frames();

        Assert.Equal("stop_record", messages[^1]);
        // Without this check the next one would pass on an empty list.
        Assert.NotEmpty(grabber.Taken);
        Assert.All(grabber.Taken, frame => Assert.True(frame.IsFreed));
    }

    [Fact]
    public void A_refusal_records_nothing()
    {
        Start("Refused").Deny();
        AssertNothingIsRecorded();
    }

    [Fact]
    public void Without_ffmpeg_it_says_what_to_install()
    {
        Reboot(options => options with { FfmpegCommand = "no-such-program" });
        Start("Hopeless").Allow();
        AssertNothingIsRecorded();
        Assert.Contains("install ffmpeg", Assert.Single(Phone.Toasts));
    }

    /// <summary>
    /// The listener's object must bear the name given as ListenerObject. The destination climbs out
    /// of the app's data folder to reach DCIM.
    /// </summary>
    RecordingPrompt Start(string fileName)
    {
        new SceneObject("Bridge").With(new Listener(messages)).Spawn();
        Device.ScreenRecorder.SetUp(
            new RecorderSettings
            {
                ListenerObject = "Bridge",
                Destination = $"{Device.Info.PersistentDataPath}/../../../../DCIM/Mirevo",
                Width = 109,
                Height = 192,
                AddsToGallery = true,
            }
        );
        Device.ScreenRecorder.Start(fileName);
        return Phone.Sheets.Require<RecordingPrompt>();
    }

    void AssertNothingIsRecorded()
    {
        // Three frames give a late message time to show up; the error must remain the only one.
        Frames(3);
        Assert.Equal(["init_record_error"], messages);
        Assert.Null(Device.ScreenRecorder.Stop());
        Assert.Empty(Directory.GetFiles(Phone.Folder.Root, "*.mp4", SearchOption.AllDirectories));
    }

    /// <summary>Draws as the usual grabber does, and remembers every frame that it handed out.</summary>
    sealed class KeepingGrabber : IFrameGrabber
    {
        public List<Texture> Taken { get; } = [];

        public Texture Capture(Run run, int width, int height)
        {
            // The recorder receives the very texture that is remembered here, so its IsFreed tells
            // whether the recorder released it.
            var frame = HeadlessRenderer.Shared.Capture(run, width, height);
            Taken.Add(frame);
            return frame;
        }
    }

    sealed class Listener(List<string> messages) : Behaviour, IRecorderListener
    {
        public void VideoRecorderCallback(string message) => messages.Add(message);
    }
}
