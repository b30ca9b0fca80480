/*
 * Runs the older account screens: registration, update, permissions and settings. Most journeys
 * put one template into a scene built by OpenScene, which also registers an empty scene named
 * Next; reaching that scene is the sign that a screen has finished its work. The update and
 * location popup journeys open the app itself and fetch their screen from its collection. Code
 * that touches the app's objects goes through the phone's Do, Read or WaitUntil, while network and
 * handset settings are changed from the test directly.
 */
namespace Mirevo.Journeys.Account;

/// <summary>The account screens that no road of the app reaches, each in a scene of its own.</summary>
public class OlderAccountJourneys : Journey
{
    const string NextScene = "Next";

    [Fact]
    public void The_single_form_refuses_what_is_taken_then_registers_and_later_signs_in_by_itself()
    {
        World.Phone().WithAccount("taken");
        var phone = OpenScene(World.Phone(), OlderRegistrationTemplate.Create().Build);
        // Lets frames pass before reading, so that the form has reacted to the last input. The
        // validator and its button must sit on the same object.
        bool CanGoOn<T>()
            where T : Behaviour => phone.Frames().Read(() => Find.First<T>()!.Require<Button>().Interactable);

        // An address of 244 characters, 3 + 40 × 6 + 1, whose last part is the single digit 1. The
        // form must keep its button off.
        phone.Fill("account_email", $"me@{string.Concat(Enumerable.Repeat("label.", 40))}1");
        Assert.False(CanGoOn<UIEmailValidation>());
        // This address is well formed, so the button works and the refusal comes after the tap.
        phone.Fill("account_email", Accounts.EmailOf("taken")).Tap("Next");
        phone.WaitUntil(() => phone.Texts().Exists(text => text.StartsWith("That e-mail has an account")));
        phone.Fill("account_email", "ada@example.com").Tap("Next");

        // Five characters are too few even when both entries match; six are enough.
        phone.Fill("older_password", "12345").Fill("signup_repeat_password", "12345");
        Assert.False(CanGoOn<UIPasswordValidation>());
        phone.Fill("older_password", "123456").Fill("signup_repeat_password", "123456");
        // The password can be found as text on the screen once it is shown.
        phone.Tap("Show password").WaitFor("123456").Screenshot("older-registration").Tap("Next");

        phone.Fill("signup_first_name", "Ada").Fill("signup_last_name", "Lane").Fill("signup_nickname", "taken");
        phone.Tap("Create account").WaitFor("That nickname is taken. Try another.");
        // The first attempt loses its request. The cut ends with this statement, so the next tap
        // must be able to repeat the registration from the same form.
        using (phone.Handset.Network.Cut("/user/new"))
            phone.Fill("signup_nickname", "ada").Tap("Create account").Wait(1);
        phone.Tap("Create account").WaitUntil(IsInNextScene);
        // No birth date was entered on the way, so the stored one is 01/01/1901.
        Assert.Equal(
            ("Ada Lane", "01/01/1901"),
            phone.Read(() => (UserData.GetFullname(), UserData.GetUserBirthdate()))
        );

        // The stored token first signs in without any input. Once it is replaced, the form has to
        // ask for the password, refuse a wrong one and accept the right one.
        AutoLogin().WaitUntil(IsInNextScene).Do(() => UserData.SetToken("expired"));
        AutoLogin().Fill("account_password", "wrong").Tap("Sign in").Wait(1);
        phone.Fill("account_password", "123456").Tap("Sign in").WaitUntil(IsInNextScene);

        // Loads the form afresh on the same phone, which keeps its stored account. AutoLogin
        // returns true for the expired token too, so its result says that an attempt began, not
        // that it succeeded.
        TestPhone AutoLogin() =>
            OpenScene(phone, OlderRegistrationTemplate.Create().Build)
                .Do(() => Assert.True(Find.First<UserRegistration_Rich>()!.AutoLogin()));
    }

    [Fact]
    public void The_single_form_renews_a_social_accounts_session_without_asking()
    {
        var phone = OpenScene(World.Phone().SignedInAsHost(), OlderRegistrationTemplate.Create().Build);

        // No field is filled and nothing is tapped, so a changed token in the next scene can come
        // just from the renewal.
        phone.Do(() => UserData.SetToken("expired")).Do(() => Find.First<UserRegistration_Rich>()!.AutoLogin());

        Assert.NotEqual("expired", phone.WaitUntil(IsInNextScene).Read(UserData.GetToken));
    }

    [Fact]
    public void The_update_screen_covers_the_app_until_the_download_is_complete()
    {
        var phone = World.Phone();
        // Cut before the app opens and held until Dispose, so that one file keeps the download
        // incomplete while the screen is examined.
        var slowDownload = phone.Handset.Network.Cut("Hair.Quiff.glb");
        phone.Open().WaitFor("Sign up").Do(() => ScreenCollection.Instance!.CloseAllScreens()).Wait(1);
        var screen = phone.Read(() => ScreenCollection.Instance!.GetOrCreateScreen<UpdateScreen>());

        // Two seconds give the screen time to close by itself, which it must not do yet.
        phone.Do(screen.Show).Wait(2).Screenshot("older-update");
        Assert.False(screen.IsHidden);

        slowDownload.Dispose();
        phone.WaitUntil(() => screen.IsHidden);
    }

    [Fact]
    public void The_location_services_popup_leads_to_the_settings()
    {
        var phone = World.Phone().Open().WaitFor("Sign up");
        phone.Do(() =>
        {
            var popup = ScreenCollection.Instance!.GetOrCreateScreen<LocationServicePermissionPopupScreen>();
            popup.Initialize("permission_gps_title", "permission_gps_text", slideIn: true, popup.OpenSettings);
            popup.Show();
        });

        VisitSettings(phone.WaitFor("Switch GPS on").Wait(1).Screenshot("older-location-service"));
    }

    [Fact]
    public void The_checker_explains_asks_and_waits_for_the_location_switch()
    {
        var phone = World.Phone();
        // Set before the scene opens, so the checker meets a phone whose location is off.
        phone.Handset.Settings.IsLocationOn = false;
        OpenScene(phone, () => OlderPermissionTemplates.Checker(new Asking(PermissionNames.FineLocation)));
        var checker = phone.Read(() => Find.First<PermissionChecker>()!);

        // The first Continue brings up the system prompt. After permission is given, the second
        // one leads on to the location switch, which is a separate condition.
        Allow(phone.Tap("Continue")).Tap("Continue").WaitFor("Switch GPS on");
        // Visiting the settings without changing anything must not end the check.
        VisitSettings(phone);
        Assert.False(checker.PermissionCheckEnded);

        phone.Handset.Settings.IsLocationOn = true;
        phone.WaitUntil(() => checker.PermissionCheckEnded).WaitForNo("Switch GPS on");
    }

    [Fact]
    public void The_requirement_walks_its_list_and_leaves_once_it_has_a_real_position()
    {
        var phone = World.Phone();
        // A position with a zero coordinate does not count as real: (0, 20) keeps the screen
        // searching, and (10, 20) later lets it leave.
        phone.Handset.Settings.MoveTo(0, 20);
        OpenScene(
            phone,
            () =>
                OlderPermissionTemplates.Requirement(
                    new Asking(PermissionNames.Camera),
                    new Asking(PermissionNames.FineLocation)
                )
        );

        phone.WaitFor("Camera").Wait(0.5).Screenshot("older-permissions");
        // Declining the camera moves on to the next entry of the list instead of stopping there.
        VisitSettings(phone).Tap("Not now").WaitFor("Location");
        // Six seconds with the permission granted must still not be enough without a real
        // position.
        Allow(phone.Tap("Continue")).Tap("Continue").Wait(6).WaitFor("Finding you on the map…");
        Assert.False(phone.Read(IsInNextScene));

        phone.Handset.Settings.MoveTo(10, 20);
        phone.WaitUntil(IsInNextScene);
    }

    [Fact]
    public void The_friends_tab_searches_follows_and_opens_another_users_lists()
    {
        var host = World.Phone().SignedInAsHost().AtHome();
        var followed = host.Read(() =>
            ReferenceProvider.Current.LoggedUser.Following.ConvertAll(relation => relation.target)
        );
        var phone = OpenSettings();

        // The pause of 0.3 seconds is shorter than the search's own delay, so "alex" and "riv" go
        // out as one request.
        phone.Tap("search_hint").Type("alex").Wait(0.3).Type("riv").WaitFor("@alexrivera");
        Assert.Single(phone.Handset.Network.Sent, request => request.Url.Contains("alex"));
        phone.Tap("Follow").WaitFor("Following").Fill("search_hint", "").Wait(0.1).Type(followed[0].nickname);
        phone.Tap("Follow", beside: $"@{followed[0].nickname}").Fill("search_hint", "");
        // The count of 2 stands for alexrivera and the other user followed just before.
        phone.Tap("Followed").WaitFor("@alexrivera").WaitFor("2").Screenshot("older-friends");

        phone.Tap("@alexrivera").WaitFor("1 AMIGOS EM COMUM").Screenshot("older-user");
        var lists = phone.Read(() => Find.First<SettingsProfileTabFriends>()!);
        // The list holds one entry more than the number of followers on the label.
        Assert.Equal($"{lists.FollowersList.Count - 1}", lists.txtCountFollowers.Text);

        // The collection is fetched once and read again after each input, so it must stay the same
        // live list.
        var results = phone.Read(() => Find.First<SettingSearchLocalUser>()!.parentList.Children);
        // Two letters bring no results. Typing the rest in capitals completes the nickname and
        // finds one user, so case does not matter.
        phone.Fill("older_search_lists", followed[0].nickname[..2]);
        Assert.Empty(results);
        phone.Type(followed[0].nickname[2..].ToUpperInvariant()).Frames(3);
        Assert.Single(results);
        // Tapping Following drops that user again, which brings the count from 2 down to 1.
        phone.Tap("Following").Tap("Back").WaitFor("1").WaitForNo($"@{followed[0].nickname}");
        phone.Tap("Vells").WaitForNo("@alexrivera").Tap("Friends").WaitFor("@alexrivera");
        phone.Tap("Followers").WaitForNo("@alexrivera");
    }

    [Fact]
    public void The_profile_tab_saves_and_its_logout_leaves_no_token()
    {
        var phone = OpenSettings()
            .Tap("Vells")
            .WaitFor("Your Vells are kept on your profile.")
            .Tap("Profile")
            .WaitFor("@pixel_pip");

        phone
            .Fill("older_biography", "Walks a lot")
            .Tap("Save")
            .WaitFor("Changes saved")
            .Screenshot("older-profile")
            .WaitForNo("Changes saved");
        // The nickname was not changed, so saving must not ask whether it is free.
        Assert.DoesNotContain(phone.Handset.Network.Sent, request => request.Url.Contains("/check/nickname"));
        phone.Fill("signup_nickname", "alexrivera").Tap("Save").WaitFor("That nickname is taken. Try another.");
        phone
            .Fill("signup_nickname", "pip2")
            .Fill("account_password", "new")
            .Fill("signup_repeat_password", "new")
            .Tap("Save changes")
            .WaitFor("@pip2");
        Assert.Equal(
            ("Walks a lot", "14/06/1999"),
            phone.Read(() => (UserData.GetBiography(), UserData.GetUserBirthdate()))
        );

        // A logout whose request is lost must clear the busy sign and leave the button usable for
        // the second tap.
        using (phone.Handset.Network.Cut("/logout"))
            phone.Tap("Log out").Wait(1).WaitForNo("Busy");
        phone.Tap("Log out").WaitUntil(IsInNextScene);
        Assert.Equal((false, ""), phone.Read(() => (UserData.HasRegistry(), UserData.GetToken())));
        // Signing in with the new password shows that the server took the change.
        phone.WithSignIn(Accounts.EmailOf("pixel_pip"), "new");
    }

    static bool IsInNextScene() => Stage.Active.Name == NextScene;

    static TestPhone Allow(TestPhone phone)
    {
        // The prompt appears some time after the tap, so wait for a sheet before requiring its
        // type.
        phone.WaitUntil(() => phone.Handset.Sheets.Top is not null).Handset.Sheets.Require<PermissionPrompt>().Allow();
        return phone;
    }

    static TestPhone VisitSettings(TestPhone phone)
    {
        // Opens the settings sheet and closes it again without changing a setting.
        phone.Tap("Open settings").Handset.Sheets.Require<SettingsSheet>().Dismiss();
        return phone;
    }

    static TestPhone OpenScene(TestPhone phone, Func<Entity> content)
    {
        // Runs when the scene loads, so each load gets its own hub, translations and user.
        IEnumerable<Entity> Build()
        {
            var hub = new ReferenceProvider { TranslationManager = new(), LoggedUser = new() };
            var root = InterfaceTemplate.Create(hub, PermissionTemplates.All());
            return
            [
                new SceneObject("Hub").With(hub.TranslationManager, hub, hub.LoggedUser),
                root.With(new PutsOnStage(content)),
            ];
        }

        return phone
            .Open(() =>
            {
                // The older scene is registered first, so it is the one that Load(0) opens.
                Stage.Register(new SceneDefinition("Older", Build), new SceneDefinition(NextScene, () => []));
                // Hands the stored token to the web service before the screens start, so their
                // requests carry the phone's current sign-in.
                WebService.Instance.ChangeKey(UserData.GetToken());
                Stage.Load(0);
            })
            .Frames(2);
    }

    /// <summary>
    /// The hub is created while the scene loads, so the logged-in flag can be set just after
    /// opening.
    /// </summary>
    TestPhone OpenSettings() =>
        OpenScene(World.Phone().WithAccount(), OlderSettingsTemplate.Create().Build)
            .Do(() => ReferenceProvider.Current.isUserLogged = true);

    /// <summary>Builds the content once the scene's texts are there.</summary>
    sealed class PutsOnStage(Func<Entity> content) : Behaviour
    {
        protected override void OnStart() => content().Object.Spawn(Transform);
    }

    sealed class Asking(string permission) : PermissionBase
    {
        /// <summary>
        /// The first request takes the same path as a later one.
        /// </summary>
        public override void InitialRequestToUser() => RequestPermission();

        public override void RequestPermission() => RequestPermissionOrGoToSettingsAndroid(permission);
    }
}
