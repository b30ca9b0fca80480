/*
 * Films Vells and messages with the phone's screen recorder and checks the file, the ways to share
 * it and the screen that follows. The usual path taps Record, picks a length and has Answer settle
 * the system's recording prompt; the finished file's path is then read from the media bridge.
 * Pictures are judged by mean colours, taken from the film through FrameOf or from the gallery
 * through PosterOf. Later tests let a late answer or a gliding strip disturb the screen behind the
 * recorder, and check that the filmed avatar stays.
 */
using System.Globalization;
using System.Text;
using Mirevo.Testing;

namespace Mirevo.Journeys.World;

public sealed class RecordingJourneys : Journey
{
    const string Menu = "Film this Vell";
    const string Ready = "Your video is ready!";
    const string Unsaved = "We couldn't save the video. Please try again.";

    static AndroidUtils Bridge => Find.First<AndroidUtils>()!;
    static ImageVideo Controller => Find.First<ImageVideo>()!;
    /// <summary>
    /// Looks the bridge up in the running scene, so it is read through the phone. It is empty when
    /// the last recording could not be saved.
    /// </summary>
    static string LastVideo => Bridge.lastVideoFile;

    [Fact]
    public void A_Vell_is_filmed_behind_its_cover_and_the_file_is_shared()
    {
        var phone = InRecorder(out var vell).Wait(1).Screenshot("recorder-menu");
        var apps = new Dictionary<string, string>
        {
            ["WhatsApp"] = "com.whatsapp",
            ["Facebook"] = "com.facebook.katana",
            ["Instagram"] = "com.instagram.android",
            ["Snapchat"] = "com.snapchat.android",
        };
        // TikTok is left out, so its share below is expected to carry no target package.
        foreach (var package in apps.Values)
            phone.Handset.InstalledApps.Add(package);

        Answer(phone.Tap("7 s"), allow: true)
            .Wait(1)
            .Screenshot("recorder-cover")
            .Wait(4)
            .Screenshot("recorder-filming");
        // The list must match exactly: any further text on screen would end up in the film.
        Assert.Equal([vell.text, "mirevo", $"@{vell.user!.nickname}"], phone.Texts());
        var video = phone.WaitFor(Ready).Wait(1).Screenshot("recorder-ready").Read(() => LastVideo);

        Assert.Equal(Path.Combine(phone.Handset.Folder.CameraRoll, "Mirevo"), Path.GetDirectoryName(video));
        // Year and hour stand together without a separator, so 2026 and 9 give five digits, 2026
        // and 14 give six. The loose ending leaves room for whatever the time format adds after
        // the seconds.
        Assert.Matches(@"^Mirevo_\d+_\d+_\d{5,6}_\d\d_\d\d.*\.mp4$", Path.GetFileName(video));
        var facts = Encoding
            .ASCII.GetString(
                Programs.Output("ffprobe", "-v error -show_entries stream=codec_name,duration -of csv=p=0", video)
            )
            .Split(',');
        Assert.Equal("h264", facts[0]);
        // The film runs longer than the chosen 7 seconds: anything from 9.4 to 9.8 passes. The
        // invariant culture is needed because ffprobe writes a decimal point whatever the
        // machine's language.
        Assert.Equal(9.6, double.Parse(facts[1], CultureInfo.InvariantCulture), tolerance: 0.2);
        // Scaled to a single pixel, the frame becomes three bytes: its overall red, green and
        // blue.
        Assert.True(FrameOf(video, second: 1, "1x1") is [< 130, < 90, > 180], "The video opens with the purple cover.");
        Assert.True(FrameOf(video, second: 4, "1x1") is [> 150, > 130, _], "The room shows once the cover has gone.");

        // The avatar idles, and when it moves more than a sway depends on the random picks of its moves and blinks,
        // which every head that the strip builds draws from too: any second of the film after the cover may show it.
        var opening = FrameOf(video, 4, "27x48");
        // Each frame has 27 x 48 pixels of three bytes. The first 40 rows are compared and the
        // lowest 8 ignored, and one channel differing by more than 30 is enough to count as
        // movement.
        Assert.Contains(
            [5, 6, 7, 8, 9],
            second =>
                opening
                    .Zip(FrameOf(video, second, "27x48"))
                    .Take(27 * 40 * 3)
                    .Any(pair => Math.Abs(pair.First - pair.Second) > 30)
        );

        foreach (var (app, package) in apps)
            Assert.Equal(new ShareContent { Attachment = video, TargetPackage = package }, Shared(app));
        Assert.Equal(new ShareContent { Attachment = video }, Shared("TikTok"));
        phone.Tap("Gallery").WaitUntil(() => PosterOf(phone, video) is not null);
        Assert.True(PosterOf(phone, video) is [> 150, > 130, _], "The video's tile shows the room that was filmed.");
        phone.Handset.Sheets.Require<GallerySheet>().Dismiss();
        Assert.Contains(video, phone.Handset.Gallery.Files);

        Assert.Equal(video, SheetAfter<PreviewSheet>(phone, () => Bridge.PreviewVideo()).Path);
        Assert.Equal(video, SheetAfter<ShareSheet>(phone, () => Bridge.ShareVideo()).Content.Attachment);

        phone.Tap("Close").WaitForOpen(vell).WaitFor("Create").Wait(2).Screenshot("recorder-home-after");
        Assert.True(phone.Read(() => Find.Tagged("HeadCamera")!.Require<Camera>().IsEnabled));

        // The next recording's file is lost, and the first one must not be offered in its place.
        Answer(phone.Tap("Record").Tap("7 s"), allow: true)
            .Frames(2)
            .Do(() => File.Delete(Device.ScreenRecorder.Stop()!));
        phone.WaitFor(Unsaved).Wait(0.5).Screenshot("recorder-unsaved").Tap("OK").WaitFor(Menu);
        Assert.Equal("", phone.Read(() => LastVideo));

        ShareContent Shared(string app)
        {
            var sheet = phone.Tap(app).Handset.Sheets.Require<ShareSheet>();
            // The sheet is dismissed before returning, so that the next app's share finds the
            // screen free.
            sheet.Dismiss();
            return sheet.Content;
        }
    }

    [Fact]
    public void A_refusal_takes_the_cover_down_and_leads_back_to_the_menu()
    {
        var phone = InRecorder(out var vell);
        Answer(phone.Tap("15 s"), allow: false).WaitFor("Permission needed").Wait(1).Screenshot("recorder-refused");
        phone.Tap("Cancel").WaitFor(Menu).WaitForNo("Backdrop").WaitForNo("mirevo");

        // A wait for the microphone ends with the phone's answer, or with the back key.
        AwaitMicrophone().Do(() => Bridge.SemPermissaoMic()).WaitFor("Permission needed").Tap("OK");
        // Once the microphone is granted the system's recording prompt still follows, and here it
        // is that prompt which is refused.
        Answer(AwaitMicrophone().Do(() => Bridge.PermitidoMic()), allow: false).Tap("OK");
        AwaitMicrophone()
            .Do(() => Input.Queue.KeyDown(Key.Escape))
            .WaitFor("Permission needed")
            .Do(() => Input.Queue.KeyUp(Key.Escape));

        phone.Tap("OK").Tap("Close").WaitForOpen(vell).WaitFor("Create");

        TestPhone AwaitMicrophone()
        {
            // The consent is set to waiting after the tap, which holds the recording back; no
            // sheet on top shows that the system has not yet been asked.
            phone.Tap("30 s").Do(() => Controller.permiteMicGravar = ImageVideo.Consent.Waiting).Wait(1);
            Assert.Null(phone.Handset.Sheets.Top);
            return phone;
        }
    }

    [Fact]
    public void Filming_a_message_returns_to_the_messages_even_after_a_refusal()
    {
        const string Message = "Great, I'll save you a seat 🎉";
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Messages").WaitFor(Message);

        // Waiting for "Reply" to go makes sure that the recorder has replaced the messages before
        // a length is picked.
        Answer(phone.Tap("Record").WaitForNo("Reply").Tap("7 s"), allow: false).Tap("OK");
        phone.WaitFor(Menu).Wait(1).Screenshot("recorder-message").Tap("Close").WaitFor("Reply").WaitFor(Message);

        Answer(phone.Wait(1).Tap("Record").WaitForNo("Reply").Tap("7 s"), allow: true)
            .WaitFor("Reply")
            .WaitFor(Message);
        Assert.True(File.Exists(phone.Wait(1).Screenshot("recorder-message-after").Read(() => LastVideo)));
        // A filmed message leads straight back to the conversation, without the sharing screen
        // that a Vell from home gets.
        Assert.False(phone.Sees(Ready) || phone.Sees("Create"));
    }

    [Fact]
    public void A_conversation_that_arrives_while_a_message_is_filmed_waits_for_the_messages()
    {
        const string Filmed = "Great, I'll save you a seat 🎉";
        var nextContact = new Vector2(704, 1630);
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Messages").WaitForSpeech(Filmed);

        // The next conversation is asked for just before the recorder opens. The wait of 3 seconds
        // outlasts the delay of 2, so the answer arrives while the recorder is in front.
        using (phone.Handset.Network.Delay("/from/", 2))
            phone.TapAt(nextContact).Tap("Record").WaitFor(Menu).Wait(3);
        Assert.True(phone.Read(() => ShownAvatar.Sole is not null) && phone.Sees(Filmed));

        phone.Tap("Close").WaitForSpeech("...it might be cake.");
    }

    // The flung strip of messages comes to rest on another message only once the recorder has put the messages away.
    [Fact]
    public void A_message_strip_still_gliding_when_the_recorder_opens_leaves_the_filmed_avatar_standing()
    {
        const string Filmed = "Great, I'll save you a seat 🎉";
        var (messagesMiddle, twoHeadsOn) = (new Vector2(540, 130), new Vector2(-300, 0));
        var phone = World.Phone().SignedInAsHost().AtHome().Tap("Messages").WaitForSpeech(Filmed).Wait(1);

        // Released without a rest, the strip is still moving when Record is tapped.
        phone.Drag(messagesMiddle, twoHeadsOn, restSeconds: 0).Tap("Record").WaitFor(Menu).Wait(3);
        Assert.True(
            phone.Read(() => ShownAvatar.Sole is not null),
            "The recorder has no avatar to film: the messages behind it chose another one while they were away."
        );
        Assert.True(phone.Sees(Filmed));

        // The strip's new choice is not lost, it takes effect when the messages return.
        phone.Tap("Close").WaitForSpeech("Are you coming on Friday?");
    }

    // The deletion is answered while the recorder films the message, which is gone only once the messages are back.
    [Theory]
    [InlineData("en-US", "There are no messages left in this conversation.")]
    [InlineData("pt-BR", "Não há mais mensagens nesta conversa.")]
    public void A_message_deleted_as_it_is_filmed_stays_in_the_film_and_then_leaves_the_conversation_empty(
        string language,
        string noneLeft
    )
    {
        const string Filmed = "Film me before I go";
        var friend = World.Phone().WithAccount("film_friend");
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().Post(Filmed, to: friend);
        phone.Tap("Messages").WaitForSpeech(Filmed);

        // The delay holds back the answer to the deletion, which is confirmed before Record is
        // tapped. The 3 seconds waited below are longer than it.
        using (phone.Handset.Network.Delay("/expire/", 2))
            phone.Tap("Delete").Tap("delete_vell_action").Tap("delete_vell_sure_action").Tap("Record");
        phone.WaitFor("7 s").Wait(3);
        Assert.NotNull(phone.Read(() => ShownAvatar.Sole));
        Assert.True(phone.Sees(Filmed));

        Answer(phone.Tap("7 s"), allow: true)
            .WaitFor(noneLeft)
            .Wait(1)
            .Screenshot($"messages-filmed-deleted-{language}");
        Assert.True(File.Exists(phone.Read(() => LastVideo)));
        // With the conversation's last message gone, no avatar may be left standing, nor the
        // buttons that act on one.
        Assert.Empty(phone.Read(() => Find.AllTagged(AvatarComponent.ShownTag)));
        Assert.False(phone.Sees(Filmed) || phone.Sees("Record") || phone.Sees("Delete"));
    }

    /// <summary>
    /// Require picks out the sheet of the expected type, which is then dismissed so that it does
    /// not cover later steps; its content can still be read from the returned object.
    /// </summary>
    static T SheetAfter<T>(TestPhone phone, Action action)
        where T : SystemSheet
    {
        var sheet = phone.Do(action).Handset.Sheets.Require<T>();
        sheet.Dismiss();
        return sheet;
    }

    /// <summary>
    /// Waits until some sheet is on top and requires it to be the recording prompt. The same phone
    /// is returned, so that calls can be chained on the answer.
    /// </summary>
    static TestPhone Answer(TestPhone phone, bool allow)
    {
        var prompt = phone
            .WaitUntil(() => phone.Handset.Sheets.Top is not null)
            .Handset.Sheets.Require<RecordingPrompt>();
        if (allow)
            prompt.Allow();
        else
            prompt.Deny();
        return phone;
    }

    /// <summary>The mean colour of the picture on a video's tile in the gallery, once it has one.</summary>
    static byte[]? PosterOf(TestPhone phone, string video) =>
        phone.InFront(glance =>
            glance
                .Matching(Path.GetFileName(video))
                .SelectMany(tile => tile.Rect.GetAllInChildren<Image>())
                .FirstOrDefault(image => image is { Object.Name: "Photo", IsEnabled: true })
                ?.Texture
                is { } poster
                ? MeanOf(poster)
                : null
        );

    static byte[] MeanOf(Texture picture)
    {
        var pixels = Enumerable
            .Range(0, picture.Height)
            .SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y)))
            .ToList();
        return [Mean(pixel => pixel.R), Mean(pixel => pixel.G), Mean(pixel => pixel.B)];

        // Channels run from 0 to 1, and the cast drops the fraction: a mean of 0.5 gives 127.
        byte Mean(Func<Color, float> channel) => (byte)(pixels.Average(channel) * 255);
    }

    /// <summary>
    /// The options end in -i because the video's path comes after them, and -ss before it seeks in
    /// that input. The result is raw bytes, three per pixel: 3 for "1x1", 3888 for "27x48".
    /// </summary>
    static byte[] FrameOf(string video, int second, string size) =>
        Programs.Output(
            "ffmpeg",
            $"-v error -frames:v 1 -s {size} -f rawvideo -pix_fmt rgb24 - -ss {second} -i",
            video
        );

    /// <summary>
    /// Relies on the second Vell of the strip being the one by noacampos: it is fetched by position
    /// but opened by its label, and WaitForOpen ties the two together.
    /// </summary>
    TestPhone InRecorder(out Spot vell)
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        vell = phone.VellAt(1);
        return phone.Tap("Vell by noacampos").WaitForOpen(vell).Wait(1).Tap("Record").WaitFor(Menu).WaitForNo("Create");
    }
}
