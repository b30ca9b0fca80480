namespace Mirevo.App.Tests.WebServices;

public sealed class IdentityTests : WebTest
{
    static readonly User Ana = new()
    {
        _id = "ana",
        nickname = "ana",
        fb_id = "social",
    };
    static readonly User Bob = new() { _id = "bob", nickname = "bob" };

    [Fact]
    public void Only_somebody_new_to_the_phone_gets_the_tutorials_again()
    {
        Assert.True(ResetsTutorials(Ana));
        Assert.False(ResetsTutorials(Ana), "A profile was saved");

        SignOut();
        Assert.False(ResetsTutorials(Ana), "The same user came back");

        SignOut();
        Assert.True(ResetsTutorials(Bob));
        Assert.Equal("", UserData.GetLastUserID());
    }

    [Fact]
    public void The_profile_and_token_are_stored_apart_and_deleted_together()
    {
        UserData.Registry(Ana);
        UserData.Registry(new User { _id = "ana", nickname = "renamed" });
        UserData.SetToken("token");

        var stored = Spawn(new UserData());
        App.Frames();

        Assert.Equal(
            ["renamed", "social", "token"],
            [stored.CachedNickname, UserData.GetUserFBID(), Services.SpotService.key]
        );
        Assert.False(Device.Preferences.HasKey("Key"));

        UserData.DeleteAll();
        Assert.Equal((false, null, ""), (UserData.HasRegistry(), UserData.GetUserFBID(), UserData.GetToken()));
    }

    [Fact]
    public void A_token_left_in_the_plain_preferences_moves_to_the_protected_store()
    {
        Device.Preferences.SetString("Key", "old");

        Assert.Equal("old", UserData.GetToken());
        Assert.Equal(("old", false), (Device.ProtectedStore.Get("Key"), Device.Preferences.HasKey("Key")));
    }

    [Fact]
    public void A_cached_user_is_delivered_at_once_unless_the_cache_is_ignored()
    {
        Services.ChangeKey("token");
        var names = new List<string>();
        var received = BaseEvent.GetNewObject<UserEvent, User>(user => names.Add(user.name));
        void Fetch(string nameOnServer, bool ignoreCache = false)
        {
            Web.CannedAnswer = $$"""{ "code": 200, "user": { "_id": "ana", "name": "{{nameOnServer}}" } }""";
            Services.UserService.GetById("ana", received, ignoreCache: ignoreCache);
            App.Frames(2);
        }

        Fetch("first");
        Fetch("unseen");
        Fetch("second", ignoreCache: true);
        Fetch("unseen");
        UserCache.RemoveUser("ana");
        Services.UserService.GetById("ana", received);

        Assert.Equal(["first", "first", "second", "second"], names);
        Assert.Equal(3, Web.Sent.Count);
    }

    [Fact]
    public void Replacing_adds_only_to_a_cache_that_was_never_used()
    {
        UserCache.AddOrReplaceUserToCache(Ana);
        UserCache.AddOrReplaceUserToCache(Bob);

        Assert.Equal([Ana], UserCache.CachedUsers.Select(entry => entry.user));
    }

    [Fact]
    public void Of_two_sign_ins_in_flight_only_the_latest_caller_is_told_and_once()
    {
        Web.CannedAnswer = """{ "code": 200, "session": { "validation_token": "new", "user": {} } }""";
        var told = new List<string>();
        foreach (var caller in new[] { "first", "second" })
            Services.SessionService.Login(
                "",
                "",
                "",
                "",
                BaseEvent.GetNewObject<SessionEvent, Session>(_ => told.Add(caller))
            );

        App.Frames(2);

        Assert.Equal(["second"], told);
        Assert.Equal(("new", "", true), (Services.Key, Services.SpotService.key, Hub.isUserLogged));
    }

    static bool ResetsTutorials(User user)
    {
        PrefsManager.sawTutorial = true;
        UserData.Registry(user);
        return !PrefsManager.sawTutorial;
    }

    static void SignOut()
    {
        UserData.SaveLastUserID();
        UserData.DeleteAll();
    }
}
