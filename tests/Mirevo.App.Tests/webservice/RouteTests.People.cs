namespace Mirevo.App.Tests.WebServices;

// The routes about accounts and people.
public sealed partial class RouteTests
{
    const string UserKeys =
        "email name birthdate nickname password _id gender isFollowedByRequester followsTheRequester biography fb_id apple_id signal_id language";
    const string LoginKeys = "email device_uniq_id password fb_id signal_id apple_id latitude longitude device_os";
    const string ProfileKeys = "name nickname biography birthdate gender";

    RouteRow[] SessionRows(string recovery, string code)
    {
        var sessions = Services.SessionService;
        var token = UserData.GetToken();
        var bob = new UserPost
        {
            email = "bob@c.de",
            nickname = "bob",
            password = Password,
        };
        return
        [
            Row<User>($"!POST sessions /user/new {UserKeys}", (ok, no) => sessions.Register(bob, ok, no)),
            Row<bool>("!POST sessions /check/email/ email", (ok, no) => sessions.ValidateEmail(Email, ok, no)),
            Row<bool>("!POST sessions /check/nickname/ nickname", (ok, no) => sessions.ValidateNickname("ana", ok, no)),
            Row<bool>("!POST sessions /check/apple/ apple_id", (ok, no) => sessions.CheckAppleId("x", ok, no)),
            Row<VersionW>("!GET sessions /check/version/0.9", (ok, no) => sessions.CheckVersion("0.9", ok, no)),
            Row<User>(
                $"!GET sessions /validation/{recovery}/check/recovery/{code}",
                (ok, no) => sessions.CheckCodeChangePassword(recovery, code, ok, no)
            ),
            Row<User>(
                $"!POST sessions /validation/{recovery}/update/password password",
                (ok, no) => sessions.UpdatePassword(recovery, Password, ok, no)
            ),
            Row<string>(
                "!GET sessions /user/a%2Bb%40c.de/recover/password",
                (ok, no) => sessions.SendEmailCodePasswordEdit(Email, ok, no)
            ),
            Row<Session>(
                $"!POST sessions /login {LoginKeys}",
                (ok, no) => sessions.Login(Email, Password, "", "", ok, no)
            ),
            Row<Response>("!POST sessions /logout validation_token", sessions.Logout),
            Row<Session>("!POST sessions /get validation_token", (ok, no) => sessions.GetSession(token, ok, no)),
        ];
    }

    RouteRow[] UserRows(string me)
    {
        var users = Services.UserService;
        var followers = Services.FollowersService;
        var friend = Answer<Contact[]>((ok, no) => followers.GetContacts(me, ok, no))[0].contact_id;
        return
        [
            Row<User>($"GET users /get/{friend}", (ok, no) => users.GetById(friend, ok, no)),
            Row<User>(
                $"POST users /update/{me} {ProfileKeys} password",
                (ok, no) => users.Update(me, new UserPostSettingsPassword(), ok, no)
            ),
            Row<User>(
                $"POST users /update/{me} signal_id",
                (ok, no) => users.Update(me, new NotificationIdPost(), ok, no)
            ),
            Row<User>(
                $"POST users /password/{me} password repeatNewPassword code",
                (ok, no) => users.UpdateExistingPassword(Password, Password, ok, no)
            ),
            Row<PagedSearchResults>(
                "GET users /v2?search=name:lou%20b;nickname:lou%20b&page=1&limit=20",
                (ok, no) => Services.PagedSearchService.GetSearchResultsPaged("lou b", 1, 20, ok, no)
            ),
        ];
    }

    RouteRow[] FollowerRows(string me)
    {
        var followers = Services.FollowersService;
        var friend = Answer<Contact[]>((ok, no) => followers.GetContacts(me, ok, no))[0].contact_id;
        return
        [
            Row<Follower>(
                $"POST followers /user/{me}/follow/{friend}",
                (ok, no) => followers.Follow(me, friend, ok, no)
            ),
            Row<Follower>(
                $"POST followers /user/{me}/unfollow/{friend}",
                (ok, no) => followers.Unfollow(me, friend, ok, no)
            ),
            Row<Follower[]>($"GET followers /user/{me}/followers", (ok, no) => followers.GetFollowersList(me, ok, no)),
            Row<Follower[]>($"GET followers /user/{me}/following", (ok, no) => followers.GetFollowingList(me, ok, no)),
            Row<Follower>(
                $"GET followers /user/{me}/followers/count",
                (ok, no) => followers.GetFollowersCount(me, ok, no)
            ),
            Row<Follower>(
                $"GET followers /user/{me}/following/count",
                (ok, no) => followers.GetFollowingCount(me, ok, no)
            ),
            Row<Contact[]>($"GET followers /user/{me}/get/contacts", (ok, no) => followers.GetContacts(me, ok, no)),
            Row<User[]>("GET followers /search/user/lou", (ok, no) => followers.SearchUser("lou", ok, no)),
            Row<User[]>(
                $"GET followers /search/{me}/follower/a",
                (ok, no) => followers.SearchFollower(me, "a", ok, no)
            ),
        ];
    }

    RouteRow[] NotificationRows(string me)
    {
        var followers = Services.FollowersService;
        var news = Services.NotificationsService;
        var friend = Answer<Contact[]>((ok, no) => followers.GetContacts(me, ok, no))[0].contact_id;
        var notice = Answer<Notification[]>((ok, no) => news.GetReactNotifications(me, ok, no))[0]._id;
        return
        [
            Row<Notification[]>(
                $"GET notifications /user/{me}/notifications",
                (ok, no) => news.GetAllMessageNotifications(me, ok, no)
            ),
            Row<Notification[]>(
                $"GET notifications /user/{me}/news/notifications/react",
                (ok, no) => news.GetReactNotifications(me, ok, no)
            ),
            Row<Notification[]>(
                $"GET notifications /user/{me}/news/notifications/message",
                (ok, no) => news.GetUnreadNotifications(me, ok, no)
            ),
            Row<Notification>(
                $"GET notifications /user/viewed/{notice}",
                (ok, no) => news.SetNotificationAsViewed(notice, ok, no)
            ),
            Row<Notification>(
                $"POST notifications /user/{me}/message/{friend}",
                (ok, no) => news.CreateMessageNotification(me, friend, ok, no)
            ),
            Row<PagedResult>(
                "GET notifications /v2/?search=type:react&limit=5&page=2",
                (ok, no) => Services.PagedResultService.GetNotificationsPaged(me, 2, 5, ok, no)
            ),
        ];
    }

    /// <summary>Last, since it revokes the token.</summary>
    RouteRow[] LogoutRows()
    {
        var sessions = Services.SessionService;
        var token = UserData.GetToken();
        return
        [
            Row<Response>(
                "!POST sessions /logout validation_token",
                (ok, no) => sessions.LogoutThisToken(token, ok, no)
            ),
        ];
    }
}
