/*
 * Drives a simulated phone through shortcuts past the usual ways in: forced home access, the
 * staging switch, a made-up Apple login and the push callbacks called by hand. The tests get a
 * phone from World, reach live game objects through Do and Read, and then judge by what is on
 * screen, which requests went out or what was logged.
 */
using static Mirevo.Journeys.GettingIn;

namespace Mirevo.Journeys.Account;

/// <summary>The ways in and out that only a developer takes.</summary>
public sealed class ShortcutJourneys : Journey
{
    [Fact]
    public void Forced_home_access_skips_the_tutorials_and_the_users_avatar()
    {
        // The flag lives on an object that exists only once the app is running, so it can be set
        // only after the wait for Instance.
        var phone = World.Phone().WithAccount().Open();
        phone
            .WaitUntil(() => ScreenCollection.Instance is not null)
            .Do(() => ScreenCollection.Instance!.ForceHomeAccess = true);

        phone.WaitFor(Home);
        Assert.DoesNotContain(
            phone.Handset.Network.Sent,
            request => request.Url.EndsWith("/get/last", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void The_staging_switch_starts_over_as_a_fresh_install_on_the_other_server()
    {
        var phone = World.Phone().SignedIn().WaitFor(Home);

        // Clearing Sent after the switch makes Sent[0] below the first request recorded from then
        // on, which has to go to the staging host.
        phone.Do(() => Find.First<Logout>()!.ChangeStagingAdminPanelLogout()).Handset.Network.Sent.Clear();
        phone.WaitFor(Choices);

        Assert.False(phone.Read(() => PrefsManager.sawTutorial || UserData.GetToken() != ""));
        Assert.StartsWith("https://staging-sessions.", phone.Handset.Network.Sent[0].Url);
    }

    [Fact]
    public void A_made_up_Apple_identity_starts_a_sign_up_if_it_has_an_id()
    {
        var phone = World.Phone().Open().WaitFor(Choices);
        var apple = phone.Read(() => Find.First<MirevoAppleSigIn>()!);

        // No FakeAppleData has been given yet, so this event must change nothing; the second of
        // waiting leaves time for a wrong sign-up to show.
        phone.Do(apple.CredentialButton).Do(apple.ThrowFakeAppleLoginEvent).Wait(1);
        Assert.True(phone.Sees(Choices));

        apple.FakeAppleData = new AppleUserInfo { UserId = "made-up" };
        phone.Do(apple.ThrowFakeAppleLoginEvent).WaitFor("Choose a nickname");
    }

    [Fact]
    public void The_slideshow_follows_the_language_and_sends_someone_who_is_signed_out_to_the_login()
    {
        var phone = World.Phone().WithAccount().Open().WaitFor(FirstSlide).Wait(1);

        phone
            .Do(() => TranslationManager.Live!.CurrentLanguage = Translation.Language.PT_BR)
            .WaitFor("Crie um mini você");
        // The user's data goes while the slides are still showing, so their last button has to
        // lead to the login and not to home.
        phone.Do(UserData.DeleteAll).Tap("Avançar").Tap("Entrar").WaitFor("Que bom te ver!");
    }

    [Fact]
    public void The_push_bridges_own_events_open_a_fetched_Vell_and_log_a_missing_one()
    {
        var phone = World.Phone().SignedInAsHost().WaitFor(Home);
        var bridge = phone.Read(() => NotificationManager.Instance!);
        var vell = phone.Sent()[^1];

        // No Vell has this id, so the lookup ends in the bridge's onError, which is what writes
        // the log line.
        Fetch("deleted").WaitUntil(() => phone.Log.Lines.Any(line => line.Contains("NOTIF: ")));
        Fetch(vell._id).WaitFor("Followers").WaitFor(vell.text);

        TestPhone Fetch(string id) =>
            phone.Do(() => WebService.Instance.SpotService.GetById(id, bridge.onGetComplete, bridge.onError));
    }
}
