using System.Text.Json.Nodes;

namespace Mirevo.App.Tests.WebServices;

/// <summary>
/// Every route of every client, written out by hand and sent to the real server. A row is the method, the
/// micro-service, the address under "/api", and the body's keys; a leading "!" marks a route without the token.
/// </summary>
public sealed class RouteTests() : WebTest(withServer: true)
{
    const double Lat = -23.5614;
    const double Lng = -46.6559;
    const string SpotKeys =
        "user_id text latitude longitude dynamic avatar locked scope target thread_id replying_to place_name place";
    const string UserKeys =
        "email name birthdate nickname password _id gender isFollowedByRequester followsTheRequester biography fb_id apple_id signal_id language";
    const string LoginKeys = "email device_uniq_id password fb_id signal_id apple_id latitude longitude device_os";
    const string ProfileKeys = "name nickname biography birthdate gender";
    const string CommentKeys = "_id user_id comment nickname text updated_at created_at";
    const string GameKeys = "user_id latitude longitude place_id place_name place game_type avatar";
    const string Email = "a+b@c.de";
    const string Password = "fresh secret";

    [Fact]
    public void Every_route_is_sent_as_written_and_answered_and_logs_no_credential()
    {
        var me = SignInAsSeededUser();
        var (recovery, code) = StartRecovery();

        Assert.All(Table(me, recovery, code), row => row.Check());

        var log = string.Join('\n', App.Log.Lines);
        Assert.All([recovery, UserData.GetToken(), Password], secret => Assert.DoesNotContain(secret, log));
    }

    /// <summary>The rows run in order, on what the seeded user already has.</summary>
    RouteRow[] Table(string me, string recovery, string code)
    {
        var (sessions, users, followers) = (Services.SessionService, Services.UserService, Services.FollowersService);
        var (spots, comments, maps) = (Services.SpotService, Services.CommentService, Services.MapService);
        var (live, news, avatars) = (Services.FollowmeService, Services.NotificationsService, Services.AvatarService);

        var token = UserData.GetToken();
        var bob = new UserPost
        {
            email = "bob@c.de",
            nickname = "bob",
            fb_id = "2",
        };
        var here = new FollowmePost { latitude = Lat, longitude = Lng };
        var opening = new GamePost
        {
            game_type = Game.PushUp,
            place = new() { name = "Park" },
        };
        var vell = Answer<Spot[]>((ok, no) => spots.GetSentPublic(me, ok, no))[0];
        var id = vell._id;
        var friend = Answer<Contact[]>((ok, no) => followers.GetContacts(me, ok, no))[0].contact_id;
        var notice = Answer<Notification[]>((ok, no) => news.GetReactNotifications(me, ok, no))[0]._id;
        var game = Answer<Game>((ok, no) => Services.GameService.CreateGameSpot(opening, ok, no))._id;

        return
        [
            // Sessions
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
            // Users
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
            // Followers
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
            // Live positions
            Row<Followme>(
                $"POST followme /user/{me}/new latitude longitude",
                (ok, no) => live.Create(me, here, ok, no)
            ),
            Row<Followme>(
                $"POST followme /user/{me}/update latitude longitude",
                (ok, no) => live.Update(me, here, ok, no)
            ),
            Row<Followme>($"GET followme /get/user/{me}", (ok, no) => live.GetByUserId(me, ok, no)),
            Row<Followme[]>("GET followme /all/lat/-23.5614/lng/-46.6559", (ok, no) => live.GetAll(Lat, Lng, ok, no)),
            Row<Followme>($"POST followme /user/{me}/delete", (ok, no) => live.Delete(me, ok, no)),
            // Notifications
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
            // Reading Vells
            Row<Spot>($"GET spots /get/{id}", (ok, no) => spots.GetById(id, ok, no)),
            Row<PagedSpots>(
                "GET spots /v2/-23.5614/-46.6559?page=1&limit=5",
                (ok, no) => Services.PagedSpotsService.GetSpotsPaged(Lat, Lng, 1, 5, ok, no)
            ),
            Row<PagedSpots>(
                $"GET spots /v2?search=user_id:{me}&page=2&limit=5&orderBy=created_at&sortedBy=desc",
                (ok, no) => Services.PagedSpotsService.GetUserSpotsPaged(me, 2, 5, ok, no)
            ),
            Row<PagedComments>(
                $"GET spots /v2/{id}/comments?page=1&limit=20",
                (ok, no) => Services.PagedCommentsService.GetCommentsPaged(id, 1, 20, ok, no)
            ),
            Row<PagedReacts>(
                $"GET spots /v2/{id}/reacts?page=1&limit=20",
                (ok, no) => Services.PagedReactsService.GetReactsPaged(id, 1, 20, ok, no)
            ),
            Row<Comment[]>($"GET spots /v2/{id}/comments", (ok, no) => spots.GetComments(id, ok, no)),
            Row<Comment[]>($"GET spots /v2/{id}/comments", (ok, no) => comments.GetComments(id, ok, no)),
            Row<Spot[]>($"GET spots /user/{me}/all", (ok, no) => spots.GetAll(me, ok, no)),
            Row<Spot[]>($"GET spots /user/{me}/sent", (ok, no) => spots.GetAllSent(me, ok, no)),
            Row<Spot[]>($"GET spots /user/{me}/sent/public", (ok, no) => spots.GetSentPublic(me, ok, no)),
            Row<Spot[]>($"GET spots /user/{me}/sent/private", (ok, no) => spots.GetSentPrivate(me, ok, no)),
            Row<Spot[]>($"GET spots /user/{me}/received", (ok, no) => spots.GetReceived(me, ok, no)),
            Row<Spot[]>(
                $"GET spots /user/{me}/from/{friend}",
                (ok, no) => spots.GetMessagesBetween(me, friend, ok, no)
            ),
            // Places and maps
            Row<PlacesNew[]>(
                "GET spots /v2/places/-23.5614/-46.6559",
                (ok, no) => Services.PlacesNewService.GetPlacesNew(Lat, Lng, ok, no)
            ),
            Row<Places>("GET spots /get/places/-23.5614/-46.6559", (ok, no) => spots.GetPlacesAround(Lat, Lng, ok, no)),
            Row<HeatmapSpot[]>("GET maps /all", Services.HeatmapService.GetHeatmap),
            Row<Spot[]>(
                "GET maps /spots/get/lat/-23.5614/lng/-46.6559",
                (ok, no) => maps.GetByLatLng(Lat, Lng, ok, no)
            ),
            Row<Spot[]>(
                "GET maps /spots/get/lat/-23.5614/lng/-46.6559/900",
                (ok, no) => maps.GetByLatLngWithinRadius(Lat, Lng, 900, ok, no)
            ),
            Row<Spot[]>(
                "GET maps /cache/clear/lat/-23.5614/lng/-46.6559",
                (ok, no) => maps.ClearCache(Lat, Lng, ok, no),
                mayBeEmpty: true
            ),
            // Games and avatars
            Row<Game>(
                $"POST spots /v2/game {GameKeys}",
                (ok, no) => Services.GameService.CreateGameSpot(opening, ok, no)
            ),
            Row<Game>(
                $"POST spots /v2/game/{game}/score score avatar",
                (ok, no) => Services.GameScoreService.SendScoreGameSpot(game, new(), ok, no)
            ),
            Row<AvatarInstance>($"GET avatar /user/{me}/get/last", (ok, no) => avatars.GetLastAvatar(me, ok, no)),
            Row<AvatarInstance>(
                $"GET avatar /get/{vell.avatar_id}",
                (ok, no) => avatars.GetAvatar(vell.avatar_id, ok, no)
            ),
            Row<CategoryDefinition[]>(
                "!GET avatar /categories/get/all",
                (ok, no) => avatars.GetCategories("9", ok, no)
            ),
            Row<PartDefinition[]>("!GET avatar /parts/get/all", (ok, no) => avatars.GetParts("9", ok, no)),
            Row<AnimationDefinition[]>(
                "!GET avatar /animations/get/all",
                (ok, no) => avatars.GetAnimations("9", ok, no)
            ),
            // Writing Vells
            Row<Spot>("POST spots /v2/fake latitude longitude", (ok, no) => spots.CreateFakeSpots(10, 20, ok, no)),
            Row<Spot>($"POST spots /new {SpotKeys}", (ok, no) => spots.Create(new(), ok, no)),
            Row<Spot>($"POST spots /new {SpotKeys}", (ok, no) => spots.Reply(vell, "Hi", null, me, ok, no)),
            Row<Spot>(
                $"POST spots /user/{me}/spot/{id}/forward target",
                (ok, no) => spots.Forward(me, id, [friend], ok, no)
            ),
            Row<Spot>(
                $"POST spots /update/{id} latitude longitude user_id locked",
                (ok, no) => spots.Update(id, new UpdateSpot(), ok, no)
            ),
            Row<Spot>($"POST spots /update/{id} reacts", (ok, no) => spots.DoReact(vell, me, ReactType.Sad, ok, no)),
            Row<Spot>($"POST spots /update/{id} reacts", (ok, no) => spots.UndoReact(vell, me, ok, no)),
            Row<Spot>(
                $"POST spots /update/{id} comments",
                (ok, no) => spots.DeleteComment(vell, vell.comments[0]._id, ok, no)
            ),
            Row<Spot>($"POST spots /update/{id} comments", (ok, no) => spots.DoComment(vell, "me", me, "Hi", ok, no)),
            Row<Comment>(
                $"POST spots /v2/{id}/comment {CommentKeys}",
                (ok, no) => comments.PostComment(id, new() { _id = "c1", comment = "Hi" }, ok, no)
            ),
            Unreported($"DELETE spots /v2/{id}/comment/c1", () => comments.DeleteComment(id, "c1")),
            Row<Spot>($"GET spots /expire/{id}", (ok, no) => spots.Delete(id, ok, no)),
            // Last, since it revokes the token
            Row<Response>(
                "!POST sessions /logout validation_token",
                (ok, no) => sessions.LogoutThisToken(token, ok, no)
            ),
        ];
    }

    (string Token, string Code) StartRecovery()
    {
        var ana = new UserPost
        {
            email = Email,
            nickname = "ana",
            fb_id = "1",
        };
        Answer<User>((ok, no) => Services.SessionService.Register(ana, ok, no));
        var token = Answer<string>((ok, no) => Services.SessionService.SendEmailCodePasswordEdit(Email, ok, no));
        var letter = Result<IReadOnlyList<Mail>?>(Phone.Cloud.FetchMail)![0];
        return (token, string.Concat(letter.Body.Where(char.IsDigit).Take(6)));
    }

    RouteRow Row<T>(string route, Request<T> request, bool mayBeEmpty = false) =>
        new(
            route,
            () =>
            {
                var payload = Answer(request);
                AssertLastSent(route);
                if (payload is Array list && !mayBeEmpty)
                    Assert.NotEmpty(list);

                if (JsonNode.Parse(Web.LastAnswer!.Bytes)!.AsObject() is [_, _, _, var sent])
                    AssertEveryKeyIsRead(sent, JsonNode.Parse(WireJson.Write(payload!)));
            }
        );

    /// <summary>A route whose success the client keeps to itself.</summary>
    RouteRow Unreported(string route, Action request) =>
        new(
            route,
            () =>
            {
                var earlier = Web.LastAnswer;
                request();
                AssertLastSent(route);
                App.Until(() => !ReferenceEquals(Web.LastAnswer, earlier));
            }
        );

    void AssertLastSent(string route)
    {
        var words = route.TrimStart('!').Split(' ');
        var sent = Web.Sent[^1];
        Assert.Equal($"{words[0]} https://{words[1]}.mirevo.localhost/api{words[2]}", $"{sent.Method} {sent.Url}");
        Assert.Equal(
            route.StartsWith('!') ? null : UserData.GetToken(),
            sent.Headers.GetValueOrDefault("QX-Validation-Token")
        );
        var keys = sent.Json is null ? null : JsonNode.Parse(sent.Json)!.AsObject().Select(member => member.Key);
        Assert.Equal(words[0] == "POST" ? words[3..] : null, keys);
    }

    /// <summary>The two sides share no type, so a key spelt differently on either would vanish silently.</summary>
    static void AssertEveryKeyIsRead(JsonNode? sent, JsonNode? read)
    {
        if (sent is JsonArray items)
        {
            foreach (var (index, item) in items.Index())
                AssertEveryKeyIsRead(item, read![index]);
        }
        else if (sent is JsonObject members)
        {
            foreach (var (key, value) in members)
            {
                Assert.True(read!.AsObject().ContainsKey(key), $"Nothing reads {sent.GetPath()}.{key}");
                AssertEveryKeyIsRead(value, read[key]);
            }
        }
    }

    sealed record RouteRow(string Route, Action Check);
}
