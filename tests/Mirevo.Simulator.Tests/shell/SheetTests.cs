/*
 * Uses the phone's own pages as a person would: Click finds a control by its text or name, or
 * takes a position, and the results are read from Phone, from Device or from the Texts on show. A
 * request from the app often opens a sheet only once a frame has run, hence the Frames calls
 * before some checks. OpenedOnDesktop collects what would be handed to the desktop, and
 * DesktopOpens decides whether that succeeds. The video tests build their clips with ffmpeg and
 * judge them by the colour of single pixels.
 */
namespace Mirevo.Simulator.Tests;

public sealed class SheetTests : ShellTest
{
    [Fact]
    public void A_refused_permission_can_be_granted_on_the_settings_page()
    {
        Device.Permissions.Request(Permission.Camera);
        Frames();
        // A click beside the prompt must neither answer nor close it, or the next click would find
        // no button.
        Click(OnScreen(540, 100));
        Click("Don't allow");
        Assert.Equal(PermissionState.Denied, Phone.Settings.CameraPermission);

        Device.SystemUi.OpenAppSettings();
        Click("Camera");
        // The service starts switched on, so this click turns it off. That is a separate switch
        // from the permission, and the app stays paused until Done.
        Click("Location service");
        Assert.True(Phone.IsAppPaused);
        Click("Done");
        Assert.Equal(
            (true, false, false),
            (Device.Permissions.IsGranted(Permission.Camera), Device.Location.IsSwitchedOn, Phone.IsAppPaused)
        );
    }

    [Fact]
    public void The_app_can_be_closed_and_opened_in_another_language()
    {
        Click("Settings");
        Click("Português");
        Click("Close Mirevo");
        // With the app closed the shell's layer is the only one left. Once it is opened again, the
        // app's layer is the first, started in the language chosen before.
        Assert.Equal([Phone.ShellRun], Shell.Layers.Select(layer => layer.Run));

        Click("Open Mirevo");
        Assert.Equal("pt", Shell.Layers[0].Run.Locale.Language);
    }

    [Fact]
    public void One_tool_replaces_another()
    {
        Click("Mailbox");
        Assert.Contains("The local server cannot be reached.", Texts);
        Click("Network");
        Click("Offline");
        Assert.False(Device.Web.IsReachable);
        // A single Close leaves no sheet at all, which shows that Network took the Mailbox's place
        // and was not stacked on it.
        Click("Close");
        Assert.Null(Phone.Sheets.Top);
    }

    /// <summary>
    /// A comma works as the decimal sign, and -90 is the last valid value. NaN parses as a number
    /// but compares false with every bound, so it needs to be refused as well as 91 and plain
    /// words.
    /// </summary>
    [Theory]
    [InlineData("12,5", 12.5f)]
    [InlineData("-90", -90f)]
    [InlineData("91", null)]
    [InlineData("NaN", null)]
    [InlineData("north", null)]
    public void Typed_coordinates_move_the_phone_if_they_are_on_the_globe(string typed, float? latitude)
    {
        Click("Location");
        // Gives the test a known start: a refused latitude must leave 38.7077, and the longitude
        // stays -9.1365 in all cases.
        Click("Lisbon");
        Click("Latitude");
        Assert.True(Shell.IsTyping);
        // Selects the old value, so that typing replaces it instead of adding to it.
        Press(Key.A, KeyModifiers.Control);
        Shell.Type(typed);
        Click("Go");

        Assert.Equal(
            (latitude ?? 38.7077f, -9.1365f),
            (Phone.Settings.Position.Latitude, Phone.Settings.Position.Longitude)
        );
        Assert.Equal(latitude is null, Texts.Any(text => text.StartsWith("Give a latitude")));
    }

    /// <summary>
    /// The last two cases are a local file and a string that a program could take for an option.
    /// They are shown too, but opening them must hand nothing over.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.org/terms", true)]
    [InlineData("mailto:help@example.org?subject=Hi%20there", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("--help", false)]
    public void An_address_is_shown_first_and_only_web_and_mail_reach_the_desktop(string url, bool isSafe)
    {
        Device.SystemUi.OpenUrl(url);
        Frames();
        // A mail is shown as written, to its recipient.
        Assert.Contains(url.StartsWith("mailto:", StringComparison.Ordinal) ? "help@example.org" : url, Texts);
        // Showing the sheet has no effect outside the phone; that takes the explicit Open below.
        Assert.Empty(OpenedOnDesktop);

        Phone.Sheets.Require<LinkSheet>().Open();
        Assert.Equal(isSafe ? [url] : [], OpenedOnDesktop.Select(address => address.AbsoluteUri));
    }

    [Fact]
    public void What_the_desktop_cannot_open_is_told_on_the_phone()
    {
        DesktopOpens = false;
        Device.SystemUi.OpenUrl("https://www.example.org/contact");
        Frames();
        Click("Open");
        // The attempt is recorded even though it fails, so the message comes from a real try.
        Assert.Single(OpenedOnDesktop);
        Assert.Contains("The desktop has nothing to open this with.", Texts);
    }

    [Fact]
    public void A_mail_is_shown_as_written_and_can_still_be_written_on_the_desktop()
    {
        // Holds the characters that are easily lost in decoding: %2B must become a plus and not a
        // space, %0A a line break, and %3F a question mark inside the body.
        const string Url = "mailto:help@example.org?subject=Hi%20there%2B&body=Line%20one%0ALine%20two%3F";
        Device.SystemUi.OpenUrl(Url);
        Frames();
        Assert.Contains("help@example.org", Texts);
        Assert.Contains("Hi there+", Texts);
        Assert.Contains("Line one\nLine two?", Texts);

        Click("Write it on the desktop");
        // The page shows the decoded mail, but the desktop gets the address exactly as the app
        // wrote it.
        Assert.Equal([Url], OpenedOnDesktop.Select(address => address.OriginalString));
        Assert.Null(Phone.Sheets.Top);
    }

    [Fact]
    public void Shared_text_can_be_copied_and_a_toast_says_so_for_a_while()
    {
        Device.Sharing.Share(new ShareContent { Subject = "The Mirevo", Text = "Join me" });
        Click("Copy");
        Assert.Equal("Join me", Clipboard.Text);
        Assert.Contains("Copied.", Texts);
        Seconds(4);
        Assert.DoesNotContain("Copied.", Texts);
    }

    [Fact]
    public void A_shared_video_can_be_played_on_the_desktop()
    {
        // Read as an address, the # would begin a fragment and %20 would turn into a space. The
        // desktop must get the path with both intact.
        var video = TempPath("Vell #1 100%20.mp4");
        File.WriteAllBytes(video, []);
        Device.Sharing.Share(new ShareContent { Attachment = $"file://{video}" });
        Click("Preview");
        Click("Play on the desktop");
        Assert.Equal(video, Assert.Single(OpenedOnDesktop).LocalPath);
    }

    [Fact]
    public void A_video_plays_on_the_phone_from_its_first_frame_to_its_last()
    {
        Phone.Sheets.Show(new PreviewSheet(RedThenBlueVideo()));
        Click("Play");
        var first = Middle();
        // The clip lasts one second, so after two the playback is over and the last frame is still
        // on show.
        Seconds(2);

        Assert.True(first is { R: > 0.8f, B: < 0.2f }, $"The video began with {first}.");
        Assert.True(Middle() is { R: < 0.2f, B: > 0.8f }, $"The video ended with {Middle()}.");
        // Half a second of each colour at 30 frames a second makes 30 frames, with two either way
        // allowed for timing.
        Assert.InRange(InShell(() => Find.First<VideoPlayback>()!.FramesShown), 28, 32);

        Color Middle() => InShell(() => Find.Named("Playing")!.Require<Image>().Texture!.GetPixel(270, 480));
    }

    [Fact]
    public void A_video_s_page_shows_its_poster_and_then_its_frames_where_the_video_stands()
    {
        Phone.Sheets.Show(new PreviewSheet(RedThenBlueVideo()));
        Frames(3);
        // The poster is taken from the last second, which for a video of one second is the whole of it.
        Assert.True(Seen() is { R: > 0.8f, B: < 0.2f }, $"The poster shows {Seen()}.");

        Click("Play");
        Seconds(2);
        Assert.True(Seen() is { R: < 0.2f, B: > 0.8f }, $"The video ended with {Seen()}.");

        Color Seen()
        {
            // Reads the page as it is drawn and not the video's texture, so a picture in the wrong
            // place fails too. The capture has the size of the layout, so bounds serve directly as
            // pixel positions.
            var area = InShell(() => Find.Named("Video")!.Require<UiRect>().ScreenBounds);
            var size = ShellLayout.Size;
            var picture = HeadlessRenderer.Shared.Capture(Phone.ShellRun, (int)size.X, (int)size.Y);
            return picture.GetPixel((int)area.Center.X, (int)area.Center.Y);
        }
    }

    string RedThenBlueVideo()
    {
        var video = TempPath("Red then blue.mp4");
        // Joins half a second of red and half a second of blue into one clip of 90 by 160. It
        // needs ffmpeg on the machine.
        Programs.Output(
            "ffmpeg",
            "-v error -f lavfi -i color=c=red:s=90x160:d=0.5:r=30 -f lavfi -i color=c=blue:s=90x160:d=0.5:r=30"
                + " -filter_complex [0][1]concat=n=2:v=1 -pix_fmt yuv420p -y",
            video
        );
        return video;
    }

    [Fact]
    public void A_tall_video_shows_on_its_tile_from_top_to_bottom()
    {
        // The top of a filmed Vell holds its bubble: here it is white, over blue.
        var album = Directory.CreateDirectory(Path.Combine(Phone.Folder.CameraRoll, "Mirevo")).FullName;
        // The clip is put into the camera roll before the gallery is opened, which lists it under
        // its file name.
        var video = Path.Combine(album, "Tall.mp4");
        Programs.Output(
            "ffmpeg",
            "-v error -f lavfi -i color=c=blue:s=90x160:d=2 -vf drawbox=w=90:h=24:color=white:t=fill -y",
            video
        );

        Click("Gallery");
        Frames(3);
        var tile = InShell(() => Find.Named("Tall.mp4")!.Require<UiRect>().ScreenBounds);
        var picture = HeadlessRenderer.Shared.Capture(Phone.ShellRun, (int)ShellLayout.Size.X, (int)ShellLayout.Size.Y);
        // Y grows upwards, so Max.Y is the tile's top, and the point lies 5 percent below it. The
        // white box fills 24 of 160 rows, or 15 percent, while a square cut from the middle would
        // lose the top 35 rows and show blue here.
        var nearTheTop = picture.GetPixel((int)tile.Center.X, (int)(tile.Max.Y - tile.Size.Y / 20));

        Assert.True(nearTheTop is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, $"The tile's top shows {nearTheTop}.");
    }

    [Fact]
    public void The_picker_offers_samples_and_dropped_pictures_but_no_other_files()
    {
        List<string?> picked = [];
        Device.Gallery.PickImage("Choose", "image/png", picked.Add);
        Click("Wide sea.jpg");
        // LoadImage gives back a picture no wider than maxSize, and this sample is large enough to
        // reach it.
        Assert.Equal(2048, Device.Gallery.LoadImage(picked[0]!, maxSize: 2048)?.Width);

        File.WriteAllBytes(TempPath("Cat.png"), new Texture(3, 2).EncodePng());
        // The name ends in .png but the content is text, so the picker has to judge by the
        // content. Missing.png is never written at all.
        File.WriteAllText(TempPath("Fake.png"), "no picture");
        Device.Gallery.PickImage("Choose", "image/png", picked.Add);
        Frames();
        foreach (var name in new[] { "Cat.png", "Fake.png", "Missing.png" })
            Shell.DropFile(TempPath(name));
        Assert.Equal(
            ["Added to the gallery.", "That file is not a picture.", "That file is not a picture."],
            Phone.Toasts
        );
        // The dropped Cat.png is offered under a numbered name, so the picker shows it as Cat
        // 2.png.
        Click("Cat 2.png");
        // A picture smaller than maxSize keeps its own width of 3 and is not enlarged.
        Assert.Equal(3, Device.Gallery.LoadImage(picked[1]!, maxSize: 2048)?.Width);

        Device.Gallery.PickImage("Choose", "image/png", picked.Add);
        Assert.True(Device.Gallery.IsPicking);
        Press(Key.Escape);
        // Leaving the picker still calls back, with null, so the app is not left waiting.
        Assert.Equal((null, false), (picked[2], Device.Gallery.IsPicking));
    }

    [Fact]
    public void A_dropped_picture_that_cannot_be_saved_gets_a_toast()
    {
        File.WriteAllBytes(TempPath("Dog.png"), new Texture(3, 2).EncodePng());
        // A folder with the picture's name stands where the file would go, which makes the saving
        // fail.
        Directory.CreateDirectory(Path.Combine(Phone.Folder.Pictures, "Dog.png"));

        Shell.DropFile(TempPath("Dog.png"));

        Assert.StartsWith("The picture cannot be saved", Assert.Single(Phone.Toasts));
    }

    [Fact]
    public void A_notification_opens_from_its_banner_or_later_from_the_toolbar()
    {
        List<string> opened = [];
        Device.Push.Start("app", _ => { }, push => opened.Add(push.Title));
        Phone.Notifications.Deliver(new PushNotification("First", "Hello"));
        Phone.Notifications.Deliver(new PushNotification("Second", "Hello again"));
        // The banner belongs to the later push, so it opens Second. First stays unread and is
        // reached through the toolbar's list.
        Click("Banner");
        Click("Notifications");
        Click("First");
        Assert.Equal(["Second", "First"], opened);
    }
}
