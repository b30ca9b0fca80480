/*
 * Drives the app from its launch to the home screen, or to whatever stops it on the way: refused
 * permissions, lost or revoked tokens, a missing network, failing requests, an outdated version or
 * the first-run slides. A test first puts the phone, its stored data and the network into a state,
 * then opens the app, or starts it from a notification, and follows it by the texts on the screen.
 * What the screen can't tell is read out of the running app with Read and Ask. Network failures
 * are scoped by using, so the closing brace is the moment the server recovers, and checks on what
 * must not be shown yet stand inside the block. The helpers at the end start the app from a
 * notification and compare the avatar on the server with the one in the editor.
 */
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.Account;

public sealed class StartUpJourneys : Journey
{
    [Fact]
    public void A_refused_camera_is_asked_for_once_and_the_settings_are_the_way_on()
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen();
        var settings = phone.Handset.Settings;
        // All three gates are shut at once, so the test also fixes their order: camera, then
        // location, then GPS.
        settings.CameraPermission = settings.LocationPermission = PermissionState.ShouldAsk;
        settings.IsLocationOn = false;

        phone.Open().Tap("Don't allow").WaitFor("Allow the camera").Wait(1).Screenshot("entry-permission");
        // The gate has been up for a second by now, and no prompt may lie over it: a refusal is
        // not followed by a second request.
        Assert.Null(phone.Handset.Sheets.Top);

        phone.Tap("Open settings").Tap("Camera").Tap("Done");
        // With the camera granted in the settings, the prompt refused here is the one for the
        // location.
        phone.Tap("Don't allow").WaitFor("Allow your location").WaitForNo("Allow the camera");
        phone.Wait(0.5).Screenshot("entry-permission-location");
        // The permission changes without a tap in the app, so the gate has to notice it and make
        // way by itself. The same goes for the GPS below.
        settings.LocationPermission = PermissionState.Granted;
        phone.WaitFor("Switch GPS on").WaitForNo("Allow your location").Wait(0.5).Screenshot("entry-permission-gps");
        settings.IsLocationOn = true;
        phone.WaitFor(Home).Tap("Vell by noacampos");
        // Assert.Single fails on no line as well as on two, so home must have been started exactly
        // once despite the three gates before it.
        Assert.Single(
            phone.Log.Lines,
            line => line.EndsWith("SCREENCOLLECTION - Start Home...", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Both cases lose the user on the online start and differ in where that leads: with an email
    /// stored the choices come, without one the app asks for a name.
    /// </summary>
    [Theory]
    [InlineData(true, Choices)]
    [InlineData(false, "What's your name?")]
    public void A_start_without_a_network_keeps_the_user_whom_only_a_revoked_token_removes(bool hasEmail, string next)
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen().RevokeToken();
        if (!hasEmail)
            phone.Do(() => PrefsManager.DeleteUserData("email"));

        phone.Handset.Network.Mode = NetworkMode.Offline;
        phone.Open().WaitFor(Choices).Wait(1).Screenshot("entry-offline");
        // Offline, the server can't tell the app that the token was revoked, so the stored user
        // has to outlive this start.
        Assert.True(phone.Read(UserData.HasRegistry));

        phone.Handset.Network.Mode = NetworkMode.Online;
        phone.Open().WaitFor(next);
        // Now the server can turn the token down, and the user and the token must go together,
        // whichever screen follows.
        Assert.Equal((false, ""), phone.Read(() => (UserData.HasRegistry(), UserData.GetToken())));
    }

    /// <summary>
    /// Either field missing is enough to make the stored user incomplete, so the two are removed in
    /// separate cases.
    /// </summary>
    [Theory]
    [InlineData("_id")]
    [InlineData("nickname")]
    public void A_token_without_its_user_is_not_tried(string missingField)
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen().Do(() => PrefsManager.DeleteUserData(missingField));
        phone.OpenPermitted().WaitFor(Choices);

        // The token is still stored, which shows that the request below is left out for want of
        // the user and not for want of a token.
        Assert.NotEqual("", phone.Read(UserData.GetToken));
        // The match is on the end of the URL, so a request for "/get/last" would not count here,
        // while one ending in "/get" would.
        Assert.DoesNotContain(
            phone.Handset.Network.Sent,
            request => request.Url.EndsWith("/get", StringComparison.Ordinal)
        );
    }

    // The user stays on the phone while the token that the phone kept apart is gone.
    [Theory]
    [InlineData("pt-BR", "Usar Facebook")]
    [InlineData("en-US", "Use Facebook")]
    public void A_user_whose_token_is_lost_gets_choices_that_take_a_tap(string language, string facebook)
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Settings.Language = language;
        phone.Handset.Quit();
        // The app has to have quit first, so that the next start is the one that finds the file
        // missing while the rest of the user's data is still there.
        File.Delete(phone.Handset.Folder.SecretsPath);

        using var remains = World.AfterKill();
        var restarted = remains.Phone().Open().WaitFor(facebook).Wait(2).Screenshot($"entry-token-lost-{language}");
        Assert.True(restarted.Read(UserData.HasRegistry));
        // Seeing the button is not enough, since something could lie over it. Choosing the account
        // and waiting for the spots to load proves that the tap arrives and the sign-in goes
        // through.
        restarted.Choose(facebook, account: 0);
        restarted.WaitUntil(() => Find.First<SpotCollection>()!.IsLoaded);
    }

    [Fact]
    public void A_social_user_with_a_revoked_token_is_signed_in_again_and_leaves_nothing_to_the_next_person()
    {
        World.Phone().WithAccount();
        var phone = World.Phone().OpenPermitted();
        phone.Choose("Use Facebook", account: 0);
        // The token is revoked before this start, yet home comes without a choice in between:
        // while "/login" answers, the app gets a new token on its own.
        phone.WaitFor(FirstSlide).WithTutorialsSeen().RevokeToken().Open().WaitFor(Home);

        phone.RevokeToken();
        // With "/login" failing as well, signing in again is impossible and the choices come up,
        // but the user's data is kept, as the nickname below shows.
        using (phone.Handset.Network.Fail("/login"))
            phone.Open().WaitFor(Choices);
        Assert.Equal("alexrivera", phone.Read(UserData.GetUserNickname));

        phone.Tap("Sign in").SignIn(Accounts.EmailOf("pixel_pip"), Accounts.Password).WaitFor(FirstSlide);
        // The first user came through Facebook and this one by email, so an id left here would
        // belong to the wrong person.
        Assert.Null(phone.Read(UserData.GetUserFBID));
    }

    [Fact]
    public void A_restart_while_offline_says_so_and_goes_on_signed_in_once_the_network_is_back()
    {
        var phone = World.Phone().SignedIn().AtHome();
        var nickname = phone.Read(UserData.GetUserNickname);
        phone.Handset.Network.Mode = NetworkMode.Offline;
        phone.Open().WaitFor(Browsing.Offline).Wait(5).Screenshot("entry-offline");

        phone.Handset.Network.Mode = NetworkMode.Online;
        // There is no second Open here: the run that started offline has to carry on by itself,
        // within 20 seconds of the network's return.
        phone.WaitFor(Home, seconds: 20).WaitForNo(Browsing.Offline);
        Assert.Equal(nickname, phone.Read(UserData.GetUserNickname));
    }

    [Theory]
    [InlineData("en-US", "No Vells yet")]
    [InlineData("pt-BR", "Nenhum Vell ainda")]
    public void After_a_restart_while_offline_home_has_the_Vells_around_once_the_network_is_back(
        string language,
        string noVells
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.SignedIn().AtHome().WaitForVells(5);
        phone.Handset.Network.Mode = NetworkMode.Offline;
        phone.Open().Wait(5);

        // The choices make way for the road home, which the stored sign-in takes once the network is back.
        phone.Handset.Network.Mode = NetworkMode.Online;
        // The first function drives the phone while the second is sampled frame by frame, so an
        // overlap or a bare camera that lasts a single frame is still caught. A check after the
        // wait would see just the final state.
        var frames = phone.EachFrame(
            back => back.WaitForVells(5),
            () => (Over: phone.TextsOverEachOther(), Bare: !phone.ShowsInterface())
        );
        // An overlap tends to last many frames, and Distinct keeps the failure message to one
        // mention of it.
        Assert.Empty(frames.SelectMany(frame => frame.Over).Distinct());
        Assert.DoesNotContain(frames, frame => frame.Bare);
        phone.Screenshot($"entry-online-again-{language}");
        Assert.False(phone.Sees(noVells));
    }

    [Fact]
    public void A_restart_while_offline_leaves_alone_a_user_who_went_on_to_sign_in_once_the_network_is_back()
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Network.Mode = NetworkMode.Offline;
        // The user leaves the offline notice for the sign-in form while the stored sign-in is
        // still waiting for the network.
        phone.Open().WaitFor(Browsing.Offline).Wait(4).Tap("Sign in").WaitFor("Welcome back!");

        phone.Handset.Network.Mode = NetworkMode.Online;
        // Ten seconds give the waiting sign-in ample time to act, so that finding the form still
        // there means something.
        phone.Wait(10);
        Assert.True(phone.Sees("Welcome back!"));
        Assert.False(phone.Sees(Home));
    }

    [Fact]
    public void A_tapped_notification_starts_the_app_on_its_Vell_or_on_home_when_that_is_gone()
    {
        var phone = World.Phone().OpenPermitted();
        phone.Choose("Use Apple", account: 0);
        phone.WaitFor(FirstSlide).WithTutorialsSeen();
        // The Vell is fetched while signed in, because the lookup needs the user's id.
        var vell = SecondOwnVell(phone);

        StartFromNotification(phone, vell._id);
        phone.WaitFor(vell.text).Wait(1).Screenshot("entry-pushed-vell").Tap("Back").WaitFor(Home);

        // One tapped again on the way home opens once the first has closed.
        StartFromNotification(phone, vell._id);
        phone.WaitFor(vell.text).Handset.Notifications.Open(Pushed(vell._id));
        // Two openings need two times Back: the first closes one Vell and shows the same text
        // again, from the second notification, and the second leads home.
        phone.Wait(1).Tap("Back").WaitFor(vell.text).Tap("Back").WaitFor(Home);

        // No Vell has this id, so the start ends in a message to be closed with OK. The tap at the
        // end shows that home takes input afterwards and is not left beneath something.
        StartFromNotification(phone, "deleted");
        phone.Tap("OK").WaitFor(Home).Wait(2).Tap("Vell by noacampos");
    }

    [Fact]
    public void Home_from_a_pushed_Vell_waits_for_the_users_look_which_is_asked_for_again_after_a_failure()
    {
        var phone = World.Phone().OpenPermitted();
        phone.Choose("Use Apple", account: 0);
        phone.WaitFor(FirstSlide).WithTutorialsSeen();
        var vell = SecondOwnVell(phone);
        // Read before "/get/last" is made to fail, since this asks the server for the last avatar
        // as well.
        var look = LookOnServer(phone);

        using (phone.Handset.Network.Fail("/get/last"))
        {
            StartFromNotification(phone, vell._id);
            // Back would lead home at once if the look were there. Ten seconds without home show
            // that it is held and not merely slow.
            phone.WaitFor("Followers").Wait(2).Tap("Back").Wait(10);
            Assert.False(phone.Sees(Home));
        }

        // The failure has ended with the block, and nothing is tapped before home comes, so the
        // app must have asked for the look again by itself. Until the editor has its avatar, the
        // count below is null, and null > 0 is false, so the wait goes on.
        phone
            .WaitFor(Home)
            .Tap(Home)
            .WaitUntil(() => Composing.Editor.AvatarComponentInstance?.AvatarParts.Count > 0)
            .Wait(1);
        Assert.Equal(look, LookInEditor(phone));
    }

    /// <summary>
    /// The look, the categories and the packs are separate requests, and the failure of any one of
    /// them has to bring up the same message in the user's language.
    /// </summary>
    [Theory]
    [InlineData("en-US", "/get/last", "We couldn't reach the avatars. We'll keep trying.")]
    [InlineData("pt-BR", "/categories/get/all", "Não conseguimos buscar os avatares. Vamos continuar tentando.")]
    [InlineData("en-US", "/packs/", "We couldn't reach the avatars. We'll keep trying.")]
    [InlineData("pt-BR", "/packs/", "Não conseguimos buscar os avatares. Vamos continuar tentando.")]
    public void The_wait_before_home_says_while_the_avatars_cannot_be_had_and_goes_home_once_they_come(
        string language,
        string failing,
        string saying
    )
    {
        var phone = World.Phone();
        phone.Handset.Settings.Language = language;
        phone.WithAccount().WithTutorialsSeen();
        using (phone.Handset.Network.Fail(failing))
        {
            // The failing path becomes part of the file name, so its slashes are taken out:
            // "/categories/get/all" gives "categories-get-all" and "/packs/" gives "packs".
            // Without that the cases in one language would share a name.
            phone
                .Open()
                .WaitFor(saying)
                .Wait(10)
                .Screenshot($"entry-prehome-failing-{failing.Trim('/').Replace('/', '-')}-{language}");
            // Checked again after ten seconds, because WaitFor is content with a message that
            // flashes up once.
            Assert.True(phone.Sees(saying));
            Assert.False(phone.Sees(Home));
        }

        phone.WaitFor(Home).WaitForNo(saying);
    }

    [Fact]
    public void A_look_that_the_server_turns_down_is_not_waited_for()
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen();
        // Home is reached inside the block, while the request still fails. A 403 is thus taken as
        // a final answer, unlike the failures in the tests above, which are tried again.
        using (phone.Handset.Network.Fail("/get/last", 403))
            phone.Open().WaitFor("Outfits downloaded").WaitFor(Home);
    }

    [Fact]
    public void A_look_that_comes_without_its_parts_is_asked_for_again_and_home_waits_for_it()
    {
        var phone = World.Phone().WithAccount().WithTutorialsSeen();
        // The answer reports success but its avatar has no parts. The app has to treat that like a
        // failure and ask again, or it would go home with nothing to show.
        using (phone.Handset.Network.Answer("/get/last", """{"status":"success","code":200,"avatar":{}}"""))
        {
            phone.Open().WaitFor("Outfits downloaded").Wait(10);
            Assert.False(phone.Sees(Home));
        }

        phone.WaitFor(Home).Tap(Home).WaitUntil(() => Composing.Editor.AvatarComponentInstance?.AvatarParts.Count > 0);
        // The server is asked first and the editor read a second later, as the arguments are
        // evaluated from left to right.
        Assert.Equal(LookOnServer(phone), LookInEditor(phone.Wait(1)));
    }

    [Fact]
    public void A_notification_tapped_before_the_slides_were_seen_opens_its_Vell_after_them()
    {
        var phone = World.Phone().OpenPermitted();
        phone.Choose("Use Apple", account: 0);
        // The tutorials are not marked as seen here, so the slides come up again on the start from
        // the notification.
        var vell = SecondOwnVell(phone.WaitFor(FirstSlide));

        StartFromNotification(phone, vell._id);
        phone.WaitFor(FirstSlide).Wait(1);
        // The Vell must wait behind the slides and not open over them or in their place.
        Assert.False(phone.Sees(vell.text));
        foreach (var slide in new[] { "Leave a Vell anywhere", "See who's around" })
            phone.Tap("Next").WaitFor(slide).Wait(1);
        // The first two taps on Next change the slide. This third one ends the slides, and only
        // then does the Vell from the notification open.
        phone.Tap("Next").WaitFor(vell.text).Tap("Back").WaitFor(Home);
    }

    // On a restart the download is counted in again, and what says that all is set lies beneath the count.
    [Theory]
    [InlineData("pt-BR", "Tudo pronto!")]
    [InlineData("en-US", "All set!")]
    public void A_restart_goes_home_without_showing_that_all_is_set_through_the_count(string language, string ready)
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Settings.Language = language;

        // Sampled frame by frame, because the text would show through for a moment at most and be
        // gone once home is reached.
        var seen = phone.EachFrame(restart => restart.Open().AtHome(), () => phone.Sees(ready));
        Assert.DoesNotContain(true, seen);
    }

    [Theory]
    [InlineData("pt-BR")]
    [InlineData("en-US")]
    public void A_restart_goes_home_with_the_interface_in_every_frame_once_the_wait_shows(string language)
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Settings.Language = language;

        // Recording starts when the screen is fully opaque, which leaves out its fading in. The
        // pattern doesn't match null either, so a screen that isn't there yet just prolongs the
        // wait.
        phone.Open().WaitUntil(() => Find.First<PreHomeScreen>() is { CanvasGroup.Alpha: 1 });

        var bare = phone.BareFrames(wait => wait.AtHome());
        Assert.True(bare.Count == 0, $"The camera is bare in frames {string.Join(" ", bare)}.");
    }

    // Until the app's first frame the phone shows its own launch screen, which is not the camera.
    [Theory]
    [InlineData("pt-BR")]
    [InlineData("en-US")]
    public void A_restart_hands_the_start_up_panel_over_to_the_wait_with_the_interface_in_every_frame(string language)
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Handset.Settings.Language = language;

        // Drops the unbroken run of bare frames from frame 0 on, which belongs to the launch
        // screen. Of 0, 1, 2, 7 the 7 remains, since it stands at index 3. If the list starts with
        // 3, nothing is dropped.
        var bare = phone.BareFrames(restart => restart.Open().AtHome()).SkipWhile((frame, index) => frame == index);
        Assert.True(!bare.Any(), $"The camera is bare in frames {string.Join(" ", bare)}.");
    }

    [Fact]
    public void An_outdated_version_only_leads_to_the_store()
    {
        // The oldest version allowed is an option of the world, so this test needs a world of its
        // own and must dispose of it.
        using var strict = new JourneyWorld(options => options with { OldestAppVersion = new Version(2, 0) });
        var phone = strict.Phone().Open().WaitFor("Time to update").Wait(6).Screenshot("entry-outdated");

        // Inactive objects are searched too: the login screen must not even exist behind the
        // notice, or the start would have gone on.
        Assert.Null(phone.Read(() => Find.First<LoginScreen>(includeInactive: true)));
        phone.Tap("Open the store");
        Assert.Equal("market://details?id=com.quillon.mirevo", phone.Handset.Sheets.Require<LinkSheet>().Url);
    }

    [Fact]
    public void A_silent_server_holds_the_start_for_five_seconds_and_may_still_block_it_later()
    {
        using var strict = new JourneyWorld(options => options with { OldestAppVersion = new Version(2, 0) });
        var phone = strict.Phone();
        // The answer takes 8 seconds, longer than the start is held. At 4.8 seconds there are no
        // choices yet, within one more second they come, and the late answer then still puts the
        // notice over them.
        using var silence = phone.Handset.Network.Delay("/check/version", seconds: 8);

        Assert.False(phone.Open().Wait(4.8).Sees(Choices));
        phone.WaitFor(Choices, seconds: 1).WaitFor("Time to update");
    }

    [Fact]
    public void The_wait_before_home_ends_by_itself_when_no_surface_is_found()
    {
        var phone = World.Phone().WithAccount().Do(() => PrefsManager.sawTutorial = true);
        phone.Handset.View.Pitch = -40;
        // The delay keeps "Loading..." up long enough to be waited for and photographed.
        using (phone.Handset.Network.Delay("/get", seconds: 2))
            phone.Open().WaitFor("Loading...").Wait(1).Screenshot("entry-splash");

        phone.WaitFor("Outfits downloaded").WaitFor(Home);
        // Just sawTutorial was set beforehand. These two flags have to be set by the wait itself,
        // although no gesture was made.
        Assert.True(phone.Read(() => PrefsManager.sawTripleActionTutorial && PrefsManager.hadFirstLoad));
    }

    [Fact]
    public void The_gestures_can_be_learnt_without_AR()
    {
        var phone = World.Phone().WithAccount().Do(() => PrefsManager.sawTutorial = true);
        phone.Handset.Settings.SupportsAr = false;
        // The gestures have to start on the avatar, and this is where it stands on the screen.
        var avatar = new Vector2(540, 900);

        // The prompts come one after the other, and the next appears once the gesture before it
        // has been made: drag, pinch, twist, then home.
        phone.Open().WaitFor("Drag to move me").Wait(2).Screenshot("entry-prehome-without-ar").Drag(avatar, new(40, 0));
        phone.WaitFor("Pinch to resize me").Pinch(avatar, spread: 1.2f);
        phone.WaitFor("Twist to turn me").Wait(1.5).Pinch(avatar, twistDegrees: 30).WaitFor(Home);
    }

    [Fact]
    public void Fingers_held_as_a_prompt_comes_are_let_go_and_the_gestures_after_it_are_counted()
    {
        var phone = World.Phone();
        var settings = phone.Handset.Settings;
        settings.CameraPermission = settings.LocationPermission = PermissionState.ShouldAsk;
        phone.Open().Choose("Use Apple", account: 0);

        // The sign-in ends under four fingers, and the camera's prompt comes before they lift.
        phone.Stroke(fingers: 4, (finger, _) => new Vector2(240 + 200 * finger, 1300), restSeconds: 4);
        phone.Handset.Sheets.Require<PermissionPrompt>().Allow();
        // Allowing the first prompt brings up another, which may take some frames, so it is waited
        // for before it is answered.
        phone.WaitUntil(() => phone.Handset.Sheets.Top is PermissionPrompt);
        phone.Handset.Sheets.Require<PermissionPrompt>().Allow();
        phone.WaitFor(FirstSlide).Wait(1).Tap("Next").Wait(1.5).Tap("Next").Wait(1.5).Tap("Next");

        var avatar = new Vector2(540, 900);
        phone.WaitFor("Drag to move me").Wait(2).Drag(avatar, new(40, 0)).WaitFor("Pinch to resize me");
        // Fingers that the prompt cut off must not stay counted as touches, or the drag above
        // would have been taken for a gesture with more fingers.
        Assert.Equal(0, phone.Read(() => Input.TouchCount));
    }

    /// <summary>
    /// Goes through the app's own service, so it needs a running app with a user signed in. The
    /// result can be compared with LookInEditor, as both end in PartsOf.
    /// </summary>
    static string LookOnServer(TestPhone phone) =>
        PartsOf(
            phone.Ask<AvatarInstance>(
                (done, failed) => WebService.Instance.AvatarService.GetLastAvatar(UserData.GetUserID(), done, failed)
            )
        );

    static string LookInEditor(TestPhone phone) =>
        phone.Read(() => PartsOf(Composing.Editor.AvatarComponentInstance.AvatarInstance));

    /// <summary>
    /// Sorting makes two looks equal whatever order their parts come in: "b", "a" and "a", "b" both
    /// give "a, b". Colours are left out, so a difference in colour alone goes unnoticed.
    /// </summary>
    static string PartsOf(AvatarInstance avatar) => string.Join(", ", avatar.parts.Select(part => part.PartId).Order());

    /// <summary>
    /// Index 1 is the second entry of the answer. With fewer than two public Vells sent by the user
    /// this throws.
    /// </summary>
    static Spot SecondOwnVell(TestPhone phone) =>
        phone.Ask<Spot[]>(
            (done, failed) => WebService.Instance.SpotService.GetSentPublic(UserData.GetUserID(), done, failed)
        )[1];

    /// <summary>
    /// Quitting comes first, so that the notification starts the app and isn't handed to a running
    /// one. Nothing is waited for here; that is up to the caller.
    /// </summary>
    static void StartFromNotification(TestPhone phone, string vellId)
    {
        phone.Handset.Quit();
        phone.Handset.Notifications.Open(Pushed(vellId));
    }

    /// <summary>
    /// The id travels under "_id" and is not checked, which lets a test pass one that no Vell has.
    /// </summary>
    static PushNotification Pushed(string vellId) =>
        new("Mirevo", "A reaction", new Dictionary<string, object> { ["_id"] = vellId });
}
