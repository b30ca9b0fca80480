/*
 * Drives a simulated phone through the developer options, the console, the preferences viewer, the
 * location page and the AR tools, checking each by the texts on screen and by the app's own state.
 * Each test gets its phone from World, chains steps on it, and reaches live app objects through
 * phone.Read. A tap takes effect over later frames, so most checks stand behind a WaitFor,
 * WaitUntil, Wait or Frames. The fixed texts and geometry helpers at the end serve several of the
 * tests.
 */
using Brantwick.Console;
using static Mirevo.Journeys.DeveloperSteps;

namespace Mirevo.Journeys.Foundation;

public class DeveloperToolJourneys : Journey
{
    [Fact]
    public void Each_admin_switch_does_what_it_says()
    {
        var phone = World.Phone().SignedIn().OpenDeveloperOptions().Wait(0.5).Screenshot("dev-admin");
        (int, int, float) Display() =>
            phone.Read(() => (Screen.Display.FrameRateCap, Screen.Display.QualityLevel, Screen.Display.RenderScale));
        // The switches below are toggles, so the test first pins the state they start from.
        Assert.Equal((60, 1, 1), Display());

        phone.Tap("60 frames a second").Tap("High quality").Tap("Native resolution");
        // Each tap flips one value: the cap from 60 to 30, the quality from 1 to 0, the scale from
        // 1 to 0.5. The second round must bring all three back.
        Assert.Equal((30, 0, 0.5f), Display());
        phone.Tap("60 frames a second").Tap("High quality").Tap("Native resolution");
        Assert.Equal((60, 1, 1), Display());

        phone.Tap("Show frame rate").WaitFor("Frame rate");
        var ghost = phone.Read(() => Find.First<GhostAvatar>()!);
        // Read before the tap, as the check expects the opposite of whatever the ghost started
        // with. The ghost itself is a live object, so its fields are read anew in the assertion.
        var wasHideable = ghost.isHideable;
        phone.Tap("Hide a near avatar").Tap("Hiding distance slider");
        Assert.Equal((!wasHideable, 1), (ghost.isHideable, MathF.Round(ghost.FactorDist, 1)));

        // The message is logged only once the on-screen log has been switched on. It is then
        // looked for inside longer texts, since a log line may hold more than the message.
        phone.Tap("Log on screen").Wait(0.5).Do(() => Log.Info("Seen over the app"));
        phone
            .WaitUntil(() => phone.Texts().Exists(text => text.Contains("Seen over the app")))
            .Screenshot("dev-log-tail");
        phone.Tap("Log on screen").WaitForNo("Log tail");

        // Without this check the empty list after the tap would prove nothing, as there might have
        // been no heads to begin with.
        Assert.NotEmpty(phone.Read(Heads));
        phone.Tap("3D heads").Wait(2);
        Assert.Empty(phone.Read(Heads));
        phone.Tap("Close").WaitForNo(Panel).WaitFor("Change password");

        // Goes by the head and not by the button: a button that stays on screen without its
        // AvatarHead is left out of the list.
        static List<SpotButtonUI> Heads() =>
            Find.All<SpotButtonUI>().FindAll(button => button.SpotHeadManager.AvatarHead.Exists());
    }

    [Fact]
    public void The_shortcut_starts_the_game_with_the_avatar_that_is_shown()
    {
        // Opens a Vell first, so that an avatar is on show when the shortcut in the options is
        // tapped.
        var phone = World.Phone().SignedIn().AtHome().Tap("Vell").WaitFor("Bubble");

        phone.OpenDeveloperOptions().Tap("Play push-ups").Wait(3).WaitForNo(Panel).Screenshot("dev-game");

        Assert.Equal(ReferenceProvider.ActiveScreen.Game, phone.Read(() => ReferenceProvider.Current.activeScreen));
    }

    [Fact]
    public void The_staging_switch_forgets_the_user_and_changes_servers()
    {
        var phone = World.Phone().SignedIn().OpenDeveloperOptions();

        phone.Tap("Staging servers").WaitFor("Sign up");

        // Seeing the sign-up screen would not prove that the stored user is gone, so the registry,
        // the tutorial flag and the token are read as well.
        Assert.Equal(
            (false, false, ""),
            phone.Read(() => (UserData.HasRegistry(), PrefsManager.sawTutorial, UserData.GetToken()))
        );
        // Takes the last API request because earlier ones went out before the switch. Last throws
        // when nothing matches, so the test also fails if no such request was sent.
        Assert.Contains("staging", phone.Handset.Network.Sent.Last(request => request.Url.Contains("/api")).Url);
    }

    [Fact]
    public void The_preferences_viewer_edits_and_deletes_for_good_and_lists_no_token()
    {
        // Opens the viewer twice to show that it comes back after being closed, then scrolls down
        // to the number that the steps below edit.
        var phone = World
            .Phone()
            .SignedIn()
            .OpenDeveloperOptions()
            .Tap("Preferences")
            .WaitFor("USER_email")
            .Tap("Close")
            .WaitForNo("USER_email")
            .Tap("Preferences")
            .WaitFor("USER_email")
            .Scroll(new Vector2(100, 900), -20)
            .Wait(1)
            .WaitFor("12345");
        phone.Screenshot("dev-preferences");
        Assert.DoesNotContain(phone.Read(UserData.GetToken), phone.Texts());

        // Text that is no number may stand in the field while it is being typed, here for two
        // seconds. Enter refuses it and brings 12345 back, whereas 77 on the next line is taken.
        phone.Fill("12345", "many").Wait(2).WaitFor("many").Press(Key.Enter).WaitFor("12345");
        phone.Fill("12345", "77").Press(Key.Enter).Wait(1.5);
        phone.Tap("Delete", beside: "BOOL_sawStudioWizard").WaitForNo("BOOL_sawStudioWizard");

        // Three resting fingers must leave the viewer open, with 77 still showing; four close it.
        phone.Stroke(fingers: 3, Fingers).WaitFor("77");
        phone.Stroke(fingers: 4, Fingers).WaitForNo("77");

        // The app is opened again before reading, so the edit and the deletion must have reached
        // the stored preferences and not just the viewer's rows.
        Assert.Equal(
            (77, false),
            phone.Open().Read(() => (Device.Preferences.GetInt("testKey"), PrefsManager.sawStudioWizard))
        );
    }

    [Fact]
    public void Without_the_stored_user_the_profile_button_says_so_and_home_stays()
    {
        var phone = World.Phone().SignedIn().OpenDeveloperOptions().Tap("Preferences").WaitFor("USER__id");
        // Removes only the id and leaves the other stored values alone, so the app runs on with a
        // user it can no longer identify.
        phone.Tap("Delete", beside: "USER__id").WaitForNo("USER__id").Tap("Close").WaitForNo("USER_email");
        phone.CloseDeveloperOptions();
        // Goes into the editor and out again, so home has to come back without the stored id
        // before the profile button is tried.
        phone.Tap("Create").Tap("Close").Tap("Leave").WaitFor("Search");

        phone.Tap("Profile").WaitFor("Something went wrong on our side. Please try again soon.").Wait(0.5);
        phone.Screenshot("home-profile-unknown").Tap("OK");

        // Home must still work once the message is dismissed: its search is there and its menu
        // still offers the logout.
        phone.WaitFor("Search").Tap("Menu").WaitFor("Log out");
    }

    [Fact]
    public void The_console_shows_filters_and_trims_the_log_and_runs_commands()
    {
        var phone = World.Phone().Open().WaitFor("Sign up").Press(Key.F2).WaitFor("Console");
        var console = phone.Read(() => DevConsole.Instance!);
        string Counts() => $"{console.InfoCount.Text} {console.WarningCount.Text} {console.ErrorCount.Text}";

        // Words after the command do not stop it, so this empties the log. Case does count:
        // "Clear" two lines below is answered as an unknown command.
        phone.Fill("Command", "clear all this").Press(Key.Enter);
        Assert.Equal("0 0 0", Counts());
        phone.Fill("Command", "Clear").Press(Key.Enter).WaitFor("[DevConsole:ProcessCommand] -> Command not found.");
        // AddLog is called directly to choose the time and the stack text. 3725.4 seconds is 1
        // hour, 2 minutes and 5 seconds, shown as 01:02:05 with the fraction dropped.
        phone
            .Do(() => Log.Warning("Low battery"))
            .Do(() => console.AddLog(new("Broken", "at Somewhere", 3725.4f, LogLevel.Error)));
        phone.WaitFor("01:02:05").Tap("Broken").WaitFor("at Somewhere");
        // The single info line is the console's own reply to "Clear", the one error is "Broken"
        // and the one warning is "Low battery".
        Assert.Equal("1 1 1", Counts());

        // The oldest line is that reply, since the log was emptied just before it. In the loop the
        // first tap on a filter hides its line and the second brings it back.
        var unknown = console.Logs.First().Condition;
        foreach (var (filter, line) in new[] { ("Info", unknown), ("Warnings", "Low battery"), ("Errors", "Broken") })
            phone.Tap(filter).WaitForNo(line).Tap(filter).WaitFor(line);
        // A lone "%" is not a valid .NET time format, so the console has to survive it. With "mm"
        // the error logged at 3725.4 seconds then reads 02, its minutes.
        phone.Tap("Console settings").Tap($"Colour {Palette.Backings[0]}").Fill("Time format", "%").Press(Key.Enter);
        phone.Fill("Time format", "mm").Press(Key.Enter).WaitFor("02").Screenshot("dev-console");
        Assert.Equal(Palette.Backings[0], console.UILogs[0].Condition.Color);

        phone
            .Do(() => Enumerable.Range(1, 250).ToList().ForEach(number => Log.Info($"Line {number}")))
            .WaitFor("Line 250");
        Assert.Equal(("200 0 0", "Line 51"), (Counts(), console.Logs.First().Condition));

        // A tap puts a slider in its middle.
        phone.Tap("Text size slider").Tap("Backing slider").Do(() => console.SetMaxLogAount(2.5f));
        // A limit of 2.5 leaves two lines, hence two equal pairs: the middle of the text slider
        // gives size 34 and the middle of the backing slider an alpha of 0.5.
        Assert.Equal(
            [(34, 0.5f), (34, 0.5f)],
            console.UILogs.Select(line => (line.Condition.FontSize, MathF.Round(line.Background.Alpha, 1)))
        );
        phone.Fill("Command", "exit").Press(Key.Enter).WaitForNo("Console").Tap("Sign in");
    }

    [Fact]
    public void The_console_keeps_the_keyboard_for_the_next_command_and_names_the_commands_it_knows()
    {
        const string NotFound = "[DevConsole:ProcessCommand] -> Command not found.";
        var phone = World.Phone().Open().WaitFor("Sign up").Press(Key.F2).WaitFor("Command: clear or exit");

        phone.Tap("Command").Type("help").Press(Key.Enter).WaitFor(NotFound);
        // The field is not tapped again after Enter, so these keys arrive only if it kept the
        // focus. Selecting all and deleting keeps the new command from being added to text still
        // in the field.
        phone.Press(Key.A, KeyModifiers.Control).Press(Key.Backspace).Type("clear").Press(Key.Enter);
        phone.WaitForNo(NotFound).Press(Key.A, KeyModifiers.Control).Press(Key.Backspace).Type("exit");
        phone.Press(Key.Enter).WaitForNo("Command: clear or exit");
    }

    [Fact]
    public void The_help_names_the_console_and_the_way_to_the_developer_options_and_both_lead_there()
    {
        var phone = World.Phone().SignedIn();
        phone.Shell.KeyDown(Key.F1);
        phone.Shell.KeyUp(Key.F1);
        phone.WaitFor("Mouse and keys").Wait(1);
        Assert.Contains("The console: the log, and the commands clear and exit", phone.Texts());
        Assert.Contains("Tap its title five times for the developer options", phone.Texts());
        phone.Tap("Close").WaitForNo("Mouse and keys");

        // Tries out what the help has just promised: F2 opens the console and closes it again, and
        // the developer options can then be reached.
        phone.Press(Key.F2).WaitFor("Console").Press(Key.F2).WaitForNo("Command: clear or exit");
        phone.OpenDeveloperOptions();
    }

    [Fact]
    public void Three_fingers_or_the_4_key_toggle_the_position_overlay_but_not_while_typing()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Settings.MoveTo(-10.5f, 20.25f);

        // Both the number of fingers and the time matter: three fingers for one second are too
        // brief, and two fingers do nothing even after 2.5 seconds.
        Assert.False(
            phone
                .Stroke(fingers: 3, Fingers, restSeconds: 1)
                .Stroke(fingers: 2, Fingers, restSeconds: 2.5)
                .Sees("Latitude")
        );
        phone
            .Stroke(fingers: 3, Fingers, restSeconds: 5)
            .WaitFor("-10.50000")
            .WaitFor("20.25000")
            .Screenshot("dev-position");
        phone.Press(Key.Digit4).WaitForNo("Latitude");

        // With the search field in focus the key belongs to the text, so the overlay must stay
        // away. The two frames give it the time to appear if it were going to.
        Assert.False(phone.SearchFor("a").Press(Key.Digit4).Frames(2).Sees("Latitude"));
    }

    [Fact]
    public void The_location_page_locks_the_position_checks_and_turns_the_compass_and_lets_the_world_stop_following_it()
    {
        var phone = World.Phone().SignedIn().OpenDeveloperOptions().Wait(0.5).Screenshot("dev-admin-location");
        phone.Tap("Location").WaitFor("Location and compass");
        // Waits for one text for each coordinate. Only the leading digits are compared, so the
        // remaining decimals do not matter here.
        phone.WaitUntil(() => phone.Texts().Count(text => text.StartsWith("-23.56") || text.StartsWith("-46.65")) == 2);

        // The latitude is typed after locking, so it replaces the held position. The last step of
        // the test finds it again in the position overlay, outside this page.
        phone.Tap("Lock").Fill("Latitude", "10.5").Wait(0.5).Screenshot("dev-location");
        phone.Handset.View.Yaw = 30;
        phone.Tap("Check").WaitFor("Compass found");
        phone.Drag("Compass offset", new Vector2(120, 0));
        // The range is wide on purpose of the check: it asks whether the drag turned the compass
        // by a fair amount, not for an exact angle.
        Assert.InRange(phone.Read(() => Find.First<HeadingCompass>()!.EulerOffset), 30, 180);
        phone.Tap("Follow the compass").WaitFor("Not following");
        var rotator = phone.Read(() => Find.First<HeadingCompassRotator>()!);
        Assert.False(phone.Read(() => rotator.RotatorEnabled));

        phone.Tap("Close").WaitForNo("Location and compass").Press(Key.Digit4).WaitFor("10.50000");
    }

    [Fact]
    public void The_location_page_shows_a_lock_that_holds_when_it_opens_again_and_coordinates_without_noise()
    {
        var phone = World.Phone().SignedIn();
        // A float such as -23.5639f picks up stray digits when widened to double, and the page has
        // to show the coordinates without them.
        phone.Handset.Settings.MoveTo(-23.5639f, -46.6527f);
        phone.OpenDeveloperOptions().Tap("Location").WaitFor("-23.5639").WaitFor("-46.6527");
        Assert.False(LockIsOn(phone));

        phone.Tap("Lock").Tap("Close").WaitForNo("Location and compass").CloseDeveloperOptions();
        // Moves the phone away while the lock is on. The page and the overlay must go on showing
        // the first position, not 10 and 20.
        phone.Handset.Settings.MoveTo(10, 20);
        phone
            .Wait(1)
            .OpenDeveloperOptions()
            .Tap("Location")
            .WaitFor("-23.5639")
            .Wait(0.5)
            .Screenshot("dev-location-again");
        Assert.True(LockIsOn(phone));
        phone.Tap("Close").WaitForNo("Location and compass").Tap("Close").Press(Key.Digit4);
        phone.WaitFor("-23.56390").WaitFor("-46.65270");

        static bool LockIsOn(TestPhone phone) => phone.Read(() => Find.Named("Lock")!.Require<Toggle>().IsOn);
    }

    [Fact]
    public void The_AR_tools_mark_hits_sort_planes_make_anchors_and_switch_the_session_and_the_compass()
    {
        var phone = World.Phone().SignedIn();
        // A positive pitch looks down, which brings the floor and the table into view.
        phone.Handset.View.Pitch = 35;
        phone.OpenDeveloperOptions().Tap("AR tools").WaitForNo(Panel).WaitFor("Test planes");
        Assert.True(phone.Read(() => Find.First<NamedCallersReadyEvent>()!.IsReady));
        // The points were found at home, while nothing drew them.
        Assert.NotNull(phone.Wait(0.1).Read(() => Find.First<ArPointClouds>()!.Clouds[0].Require<MeshRenderer>().Mesh));
        var tools = phone.Read(() => Find.First<ARTools>()!);
        var planes = phone.Read(() => Find.First<ArPlaneDetector>()!.Planes);
        // Yaw is measured from the Z axis towards X, so X goes first into Atan2. A table equally
        // far along both axes would give 45 degrees.
        var toTable = FloorPlan.Table - phone.Handset.View.Position;
        phone.Handset.View.Yaw = float.RadiansToDegrees(float.Atan2(toTable.X, toTable.Z));
        phone.WaitUntil(() => ShowsLine(phone, "Planes: 2"));
        // Needs both planes to have been found, hence the wait above: with a single one, the
        // lowest and the highest would be the same plane.
        var (floor, table) = phone.Read(() =>
            (planes.MinBy(plane => plane.Transform.Position.Y)!, planes.MaxBy(plane => plane.Transform.Position.Y)!)
        );

        phone.Tap("High planes").WaitFor("Removendo planos altos").Tap("Test planes").Screenshot("dev-ar-tools");
        // Both planes are coloured by height, but only the floor stays active, because high planes
        // were switched off just before.
        Assert.Equal(
            (ARTools.LowPlaneColor, true, true, ARTools.HighPlaneColor, false),
            (
                floor.Color,
                floor.Object.IsActive,
                floor.Require<MeshRenderer>().IsEnabled,
                table.Color,
                table.Object.IsActive
            )
        );
        var hitDistance = phone.Read(() => tools.mostraRaycastUI.GetInChildren<Label>()!.Text);
        // One digit, one decimal and the unit, such as 1.8m, so the hit has to lie less than ten
        // metres away.
        Assert.Matches(@"^\d\.\dm$", hitDistance);
        Assert.True(phone.Sees(hitDistance));

        // Feature points are positions in the world, while a tap needs a place on the screen. Each
        // is projected through the camera, and the one nearest the middle is taken.
        var point = phone.Read(() =>
            Device
                .Ar.FeaturePoints.Select(at => Camera.Main!.WorldToScreen(at).AsVector2())
                .MinBy(at => Vector2.Distance(at, Screen.Size / 2))
        );
        // Tapping the button twice arms and disarms it, so the tap on the point makes nothing.
        // Armed once, below, the same tap makes one anchor. Frames lets the count on screen catch
        // up before it is read.
        phone.Tap("New anchor").Tap("New anchor").TapAt(point).Frames();
        Assert.True(ShowsLine(phone, "Ref. Points: 0"));
        phone.Tap("New anchor").TapAt(point).WaitFor("Reference Point created").Frames();
        Assert.True(ShowsLine(phone, "Ref. Points: 1"));
        phone.Tap("No anchors").Frames();
        Assert.True(ShowsLine(phone, "Ref. Points: 0"));

        phone
            .Tap("Points")
            .WaitFor("NUVEM de pontos desligada")
            .Tap("Detection")
            .Tap("Tracking")
            .WaitFor("AR STOP tracking!");
        // One value for each switch just tapped, in the order Detection, Tracking, Points: the
        // floor is inactive, the session is stopped and the point cloud object is gone.
        Assert.Equal(
            (false, false, null),
            phone.Read(() => (floor.Object.IsActive, Device.Ar.IsRunning, Find.Named("AR Point Cloud")))
        );
        Assert.True(phone.Tap("Resume").Read(() => Device.Ar.IsRunning));
        Assert.False(phone.Tap("Pause").Read(() => Device.Ar.IsRunning));
        // Resumes first so that the toggle starts from a running session: one tap stops it and the
        // next starts it again.
        Assert.False(phone.Tap("Resume").Tap("AR session on and off").Read(() => Device.Ar.IsRunning));
        Assert.True(phone.Tap("AR session on and off").Read(() => Device.Ar.IsRunning));

        var rotator = phone.Read(() => Find.First<HeadingCompassRotator>()!);
        // Both buttons act on the same RotatorEnabled flag: the first turns it off and the second
        // turns it on again.
        phone.Tap("Compass on and off");
        Assert.False(phone.Read(() => rotator.RotatorEnabled));
        phone.Tap("Compass + gyroscope");
        Assert.True(phone.Read(() => rotator.RotatorEnabled));

        // The planes go with the page, once it has faded out.
        phone.Tap("Close").WaitForNo("Test planes").Wait(0.5);
        Assert.False(phone.Read(() => floor.Require<MeshRenderer>().IsEnabled));
    }

    [Fact]
    public void Over_an_open_Vell_the_AR_tools_leave_its_bubble_readable_and_say_what_each_tap_did()
    {
        var phone = World.Phone().SignedIn();
        phone.AtHome().Tap("Vell").WaitFor("Bubble").Wait(1);
        phone.OpenDeveloperOptions().Tap("AR tools").WaitForNo(Panel).WaitFor("Test planes").Press(Key.Digit4);
        var status = phone.WaitFor("Latitude").Wait(1).Screenshot("dev-ar-tools-over-a-vell").AreaOf("AR status");
        Assert.False(Overlap(status, phone.AreaOf("Bubble")));
        // Spans one rectangle from the lower corner of the Offset text to the upper corner of the
        // Latitude text, to stand for the position overlay as a whole.
        Assert.False(Overlap(status, Rect.Between(phone.AreaOf("Offset").Min, phone.AreaOf("Latitude").Max)));
        // With a Vell open the count is already one before the tools have made any anchor, so the
        // anchor made below brings it to two.
        Assert.True(Counts(phone, planes: 1, anchors: 1));

        // The wall above the sheet has no feature point; the floor has them where the phone looks down at it.
        phone.Tap("New anchor").TapAt(new Vector2(540, 1300)).WaitFor(NoFeaturePoint);
        phone.Handset.View.Pitch = 40;
        // Starts from the sheet's upper right corner and goes 540 to the left and 100 up, since Y
        // grows upwards here. The tap must miss the sheet, or it would not reach the floor behind
        // it.
        var aboveTheSheet = phone.Wait(0.5).AreaOf("Sheet").Max + new Vector2(-540, 100);
        var point = phone.Read(() => FeaturePointNear(aboveTheSheet));
        phone.TapAt(point).WaitFor("Reference Point created");
        phone.WaitUntil(() => Counts(phone, planes: 1, anchors: 2));

        // Switching detection off takes the plane out of the count but leaves both anchors;
        // switching it on finds the plane again.
        phone.Tap("Detection").WaitUntil(() => Counts(phone, planes: 0, anchors: 2));
        phone.Tap("Detection").WaitUntil(() => Counts(phone, planes: 1, anchors: 2));

        phone.Tap("Compass on and off").WaitFor(StopsFollowing);
        phone.Tap("Compass + gyroscope").WaitFor(Follows).Screenshot("dev-ar-tools-compass");

        phone.Tap("Close").WaitForNo("Test planes").WaitFor("@kai_n");

        // The line break after the plane count keeps 1 from matching 10, and the anchor count has
        // to end the text for the same reason.
        static bool Counts(TestPhone phone, int planes, int anchors) =>
            phone
                .Texts()
                .Exists(text => text.StartsWith($"\nPlanes: {planes}\n") && text.EndsWith($"Ref. Points: {anchors}"));
    }

    [Fact]
    public void The_AR_tools_come_in_once_the_options_have_gone_and_go_softly()
    {
        var phone = World.Phone().SignedIn().OpenDeveloperOptions().Wait(1);

        var opening = phone.EachFrame(open => open.Tap("AR tools").WaitFor("Test planes").Wait(1), () => Seen(phone));
        // Carried from one frame to the next. If frame 5 shows the options and frames 6 and 7 are
        // held, both count as showing them; frame 8, no longer held, resets it. A hold that began
        // without the options before it never counts.
        var held = false;
        foreach (var (index, frame) in opening.Index())
        {
            // A fading picture of the frame before shows what that frame did, options and all.
            held = frame.Held && (held || index > 0 && opening[index - 1].Options);
            var options = frame.Options || held;
            Assert.False(options && frame.Tools > 0, $"Frame {index} shows the options and the AR tools together.");
        }

        var closing = phone.EachFrame(close => close.Tap("Close").WaitForNo("Test planes").Wait(1), () => Seen(phone));
        // Counts frames in which the tools are partly transparent or the previous picture is still
        // fading. A hard cut would give next to none.
        var between = closing.Count(frame => frame.Tools is > 0 and < 1 || frame.Held);
        Assert.True(between >= 8, $"The AR tools went in {between} frames.");

        // What one frame shows. Tools is the page's alpha, or 0 when the page is missing or
        // inactive. Without a LastFrameFade the comparison with null is false, so the frame is not
        // held.
        static (bool Options, float Tools, bool Held) Seen(TestPhone phone) =>
            (
                phone.Sees(Panel),
                phone.Read(() =>
                    Find.First<ARToolsPage>() is { Object.IsActiveInHierarchy: true } page
                        ? CanvasGroup.Around(page.Transform).Alpha
                        : 0
                ),
                phone.Read(() => Screen.Display.LastFrameFade?.AlphaAt(Clock.Time) >= 0.3f)
            );
    }

    [Theory]
    [InlineData("en-US", "Edit account", "Change password")]
    [InlineData("pt-BR", "Editar conta", "Alterar senha")]
    public void The_AR_tools_come_and_go_with_no_texts_of_home_under_theirs_and_no_bare_camera(
        string language,
        string title,
        string changePassword
    )
    {
        var phone = World.Phone();
        // Set before signing in, so the app already runs in this language. The way to the options
        // goes by visible texts, which is why their translations are passed along.
        phone.Handset.Settings.Language = language;
        phone.SignedIn().OpenDeveloperOptions(title, changePassword).Wait(1);

        // Home, given back by the account pages, is not seen beneath the tools, nor the tools over it as they go.
        var opening = phone.TextsOverEachOther(open => open.Tap("AR tools").WaitFor("Test planes").Wait(1));
        var closing = phone.TextsOverEachOther(close => close.Tap("Close").WaitForNo("Test planes").Wait(1));
        Assert.True(opening.Count + closing.Count == 0, string.Join(" | ", opening.Concat(closing)));

        // Nor is the camera left bare as one gives way to the other.
        phone.OpenDeveloperOptions(title, changePassword).Wait(1);
        // The options are opened a second time because the first round ended with the tools
        // closed. Frames from both directions go into one list, so a failure reports them all.
        var bare = phone.BareFrames(open => open.Tap("AR tools").WaitFor("Test planes").Wait(1));
        bare.AddRange(phone.BareFrames(close => close.Tap("Close").WaitForNo("Test planes").Wait(1)));
        Assert.True(bare.Count == 0, string.Join(" ", bare));
    }

    [Fact]
    public void A_tap_on_the_account_pages_as_they_close_for_the_AR_tools_reaches_nothing_that_they_still_cover()
    {
        var phone = World.Phone().SignedIn();
        phone.AtHome().Tap("Vell").WaitFor("Bubble").Wait(1);
        // Measured now, while the rail is in view, because the later tap goes by position at a
        // time when the account pages cover it.
        var forward = phone.AreaOf("Forward").Center;
        phone.OpenDeveloperOptions().Wait(1);

        // In the frames after the tap the account pages still stand whole over the Vell's rail.
        phone.Tap("AR tools").TapAt(forward).WaitFor("Test planes").Wait(1);
        Assert.False(phone.Sees("Forward to: "));
        phone.Tap("Close").WaitForNo("Test planes").WaitFor("Bubble");
    }

    [Fact]
    public void Without_an_AR_session_the_AR_tools_say_so_and_keep_the_compass_switches()
    {
        var phone = World.Phone();
        // Has to be set before the app starts up with the sign-in, so that the scene comes up
        // without AR.
        phone.Handset.Settings.SupportsAr = false;
        phone.SignedIn().OpenDeveloperOptions().Tap("AR tools").WaitFor("This scene has no AR session.").Wait(1);
        Assert.False(phone.Screenshot("dev-ar-none").Sees("Test planes"));

        // Each switch says what it did, as it does beside an AR session.
        var rotator = phone.Read(() => Find.First<HeadingCompassRotator>()!);
        phone.Tap("Compass on and off").WaitFor(StopsFollowing);
        Assert.False(phone.Read(() => rotator.RotatorEnabled));
        phone.Tap("Compass + gyroscope").WaitFor(Follows);
        Assert.True(phone.Read(() => rotator.RotatorEnabled));
        // A second tap on the same switch turns the compass off again, so it is a toggle and not a
        // one-way button.
        phone.Tap("Compass + gyroscope").WaitFor(StopsFollowing);
        Assert.False(phone.Read(() => rotator.RotatorEnabled));
        phone.Tap("Close").WaitForNo("Compass + gyroscope").WaitForNo(StopsFollowing).WaitFor("Create");
    }

    const string NoFeaturePoint = "No feature point there: tap on one of the points";
    const string Follows = "The world follows the compass";
    /// <summary>
    /// Both compass switches report with this pair of texts, so the wording tells which state was
    /// reached and not which switch was tapped.
    /// </summary>
    const string StopsFollowing = "The world stops following the compass";

    /// <summary>
    /// The comparison is strict on both axes, so rectangles that only touch do not overlap: 0 to
    /// 100 beside 100 to 200 is fine.
    /// </summary>
    static bool Overlap(Rect one, Rect other) =>
        Vector2.LessThanAll(one.Min, other.Max) && Vector2.LessThanAll(other.Min, one.Max);

    /// <summary>
    /// Gives the screen position of the feature point nearest to the spot. MinBy throws on an empty
    /// sequence, so at least one point must have been found.
    /// </summary>
    static Vector2 FeaturePointNear(Vector2 spot) =>
        Device
            .Ar.FeaturePoints.Select(at => Camera.Main!.WorldToScreen(at).AsVector2())
            .MinBy(at => Vector2.Distance(at, spot));

    /// <summary>
    /// Places the fingers 60 apart, at heights 800, 860, 920 and so on. The progress is ignored, so
    /// they rest where they land instead of moving.
    /// </summary>
    static Vector2 Fingers(int finger, float progress) => new(10, 800 + 60 * finger);

    /// <summary>Whether a line of some text on screen reads so, such as one of the AR tools' counts.</summary>
    static bool ShowsLine(TestPhone phone, string line) =>
        phone.Texts().Exists(text => text.Split('\n').Contains(line));
}
