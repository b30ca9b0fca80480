using System.Text.Json.Nodes;
using Quillon.PushNotification;

namespace Mirevo.App.Tests.WebServices;

/// <summary>
/// Every route of every client, written out by hand and sent to the real server. A line is the method, the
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

    [Fact]
    public void Sessions()
    {
        var sessions = Services.SessionService;
        var ana = new UserPost
        {
            email = "a+b@c.de",
            nickname = "ana",
            name = "Ana 🌿",
            password = "secret",
        };

        var created = Check<User>($"!POST sessions /user/new {UserKeys}", (ok, no) => sessions.Register(ana, ok, no));
        Assert.Equal(["a+b@c.de", "Ana 🌿"], [created.email, created.name]);
        Assert.True(
            Check<bool>("!POST sessions /check/email/ email", (ok, no) => sessions.ValidateEmail(ana.email, ok, no))
        );
        Assert.True(
            Check<bool>(
                "!POST sessions /check/nickname/ nickname",
                (ok, no) => sessions.ValidateNickname("ana", ok, no)
            )
        );
        Assert.False(
            Check<bool>("!POST sessions /check/apple/ apple_id", (ok, no) => sessions.CheckAppleId("x", ok, no))
        );
        Assert.True(
            Check<VersionW>(
                "!GET sessions /check/version/0.9",
                (ok, no) => sessions.CheckVersion("0.9", ok, no)
            ).is_dirty
        );

        var recovery = Check<string>(
            "!GET sessions /user/a%2Bb%40c.de/recover/password",
            (ok, no) => sessions.SendEmailCodePasswordEdit(ana.email, ok, no)
        );
        var code = string.Concat(
            Result<IReadOnlyList<Mail>?>(Phone.Cloud.FetchMail)![0].Body.Where(char.IsDigit).Take(6)
        );
        Check<User>(
            $"!GET sessions /validation/{recovery}/check/recovery/{code}",
            (ok, no) => sessions.CheckCodeChangePassword(recovery, code, ok, no)
        );
        Check<User>(
            $"!POST sessions /validation/{recovery}/update/password password",
            (ok, no) => sessions.UpdatePassword(recovery, "fresh secret", ok, no)
        );

        const string Login =
            "!POST sessions /login email device_uniq_id password fb_id signal_id apple_id latitude longitude device_os";
        var first = Check<Session>(
            Login,
            (ok, no) => sessions.Login(ana.email, "fresh secret", "", "", ok, no)
        ).validation_token;
        var second = Check<Session>(
            Login,
            (ok, no) => sessions.Login(ana.email, "fresh secret", "", "", ok, no)
        ).validation_token;
        Check<Session>("!POST sessions /get validation_token", (ok, no) => sessions.GetSession(first, ok, no));
        Check<Response>("!POST sessions /logout validation_token", (ok, no) => sessions.LogoutThisToken(first, ok, no));
        Check<Response>("!POST sessions /logout validation_token", sessions.Logout);

        var log = string.Join('\n', App.Log.Lines);
        Assert.All([recovery, first, second, "secret"], secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void People()
    {
        var me = SignInAsSeededUser();
        var (users, followers, live) = (Services.UserService, Services.FollowersService, Services.FollowmeService);

        var other = Check<PagedSearchResults>(
            "GET users /v2?search=name:lou%20b;nickname:lou%20b&page=1&limit=20",
            (ok, no) => Services.PagedSearchService.GetSearchResultsPaged("lou b", 1, 20, ok, no)
        )
            .data[0]
            ._id;
        Assert.Equal(
            "Lou Batista",
            Check<User>($"GET users /get/{other}", (ok, no) => users.GetById(other, ok, no)).name
        );
        var update = new UserPostSettingsPassword { biography = "New" };
        var updated = Check<User>(
            $"POST users /update/{me} name nickname biography birthdate gender password",
            (ok, no) => users.Update(me, update, ok, no)
        );
        Assert.Equal(
            ["New", UserData.GetFullname(), UserData.GetUserBirthdate()],
            [updated.biography, updated.name, updated.birthdate]
        );
        Check<User>(
            $"POST users /update/{me} signal_id",
            (ok, no) =>
                users.Update(me, new NotificationIdPost { signal_id = NotificationManager.GetSignalId() }, ok, no)
        );
        Check<User>(
            $"POST users /password/{me} password repeatNewPassword code",
            (ok, no) => users.UpdateExistingPassword("abc", "abc", ok, no)
        );

        Assert.True(
            Check<Follower>(
                $"POST followers /user/{me}/follow/{other}",
                (ok, no) => followers.Follow(me, other, ok, no)
            ).target.isFollowedByRequester
        );
        Check<Follower>(
            $"POST followers /user/{me}/unfollow/{other}",
            (ok, no) => followers.Unfollow(me, other, ok, no)
        );
        var fans = Check<Follower[]>(
            $"GET followers /user/{me}/followers",
            (ok, no) => followers.GetFollowersList(me, ok, no)
        );
        var idols = Check<Follower[]>(
            $"GET followers /user/{me}/following",
            (ok, no) => followers.GetFollowingList(me, ok, no)
        );
        Assert.Equal(
            fans.Length,
            Check<Follower>(
                $"GET followers /user/{me}/followers/count",
                (ok, no) => followers.GetFollowersCount(me, ok, no)
            ).count
        );
        Assert.Equal(
            idols.Length,
            Check<Follower>(
                $"GET followers /user/{me}/following/count",
                (ok, no) => followers.GetFollowingCount(me, ok, no)
            ).count
        );
        Check<Contact[]>($"GET followers /user/{me}/get/contacts", (ok, no) => followers.GetContacts(me, ok, no));
        Check<User[]>("GET followers /search/user/lou", (ok, no) => followers.SearchUser("lou", ok, no));
        Check<User[]>($"GET followers /search/{me}/follower/a", (ok, no) => followers.SearchFollower(me, "a", ok, no));

        var here = new FollowmePost { latitude = Lat, longitude = Lng };
        Check<Followme>($"POST followme /user/{me}/new latitude longitude", (ok, no) => live.Create(me, here, ok, no));
        Check<Followme>(
            $"POST followme /user/{me}/update latitude longitude",
            (ok, no) => live.Update(me, here, ok, no)
        );
        Check<Followme>($"GET followme /get/user/{me}", (ok, no) => live.GetByUserId(me, ok, no));
        Check<Followme[]>("GET followme /all/lat/-23.5614/lng/-46.6559", (ok, no) => live.GetAll(Lat, Lng, ok, no));
        Check<Followme>($"POST followme /user/{me}/delete", (ok, no) => live.Delete(me, ok, no));
    }

    [Fact]
    public void Notifications()
    {
        var me = SignInAsSeededUser();
        var news = Services.NotificationsService;

        var one = Check<Notification[]>(
            $"GET notifications /user/{me}/notifications",
            (ok, no) => news.GetAllMessageNotifications(me, ok, no)
        )[0];
        Check<Notification[]>(
            $"GET notifications /user/{me}/news/notifications/react",
            (ok, no) => news.GetReactNotifications(me, ok, no)
        );
        Check<Notification[]>(
            $"GET notifications /user/{me}/news/notifications/message",
            (ok, no) => news.GetUnreadNotifications(me, ok, no)
        );
        Assert.True(
            Check<Notification>(
                $"GET notifications /user/viewed/{one._id}",
                (ok, no) => news.SetNotificationAsViewed(one._id, ok, no)
            ).viewed
        );
        Check<Notification>(
            $"POST notifications /user/{me}/message/{one.user_from}",
            (ok, no) => news.CreateMessageNotification(me, one.user_from, ok, no)
        );
        Check<PagedResult>(
            "GET notifications /v2/?search=type:react&limit=5&page=2",
            (ok, no) => Services.PagedResultService.GetNotificationsPaged(me, 2, 5, ok, no)
        );
    }

    [Fact]
    public void Lists_of_vells_and_places()
    {
        var me = SignInAsSeededUser();
        var (spots, maps) = (Services.SpotService, Services.MapService);

        var vell = Check<PagedSpots>(
            "GET spots /v2/-23.5614/-46.6559?page=1&limit=5",
            (ok, no) => Services.PagedSpotsService.GetSpotsPaged(Lat, Lng, 1, 5, ok, no)
        ).data[0];
        Assert.Equal(
            vell.text,
            Check<Spot>($"GET spots /get/{vell._id}", (ok, no) => spots.GetById(vell._id, ok, no)).text
        );
        Check<PagedSpots>(
            $"GET spots /v2?search=user_id:{me}&page=2&limit=5&orderBy=created_at&sortedBy=desc",
            (ok, no) => Services.PagedSpotsService.GetUserSpotsPaged(me, 2, 5, ok, no)
        );
        Check<PagedComments>(
            $"GET spots /v2/{vell._id}/comments?page=2&limit=20",
            (ok, no) => Services.PagedCommentsService.GetCommentsPaged(vell._id, 2, 20, ok, no)
        );
        Check<PagedReacts>(
            $"GET spots /v2/{vell._id}/reacts?page=2&limit=20",
            (ok, no) => Services.PagedReactsService.GetReactsPaged(vell._id, 2, 20, ok, no)
        );
        Check<Comment[]>($"GET spots /v2/{vell._id}/comments", (ok, no) => spots.GetComments(vell._id, ok, no));
        Check<Comment[]>(
            $"GET spots /v2/{vell._id}/comments",
            (ok, no) => Services.CommentService.GetComments(vell._id, ok, no)
        );

        Check<Spot[]>($"GET spots /user/{me}/all", (ok, no) => spots.GetAll(me, ok, no));
        Check<Spot[]>($"GET spots /user/{me}/sent", (ok, no) => spots.GetAllSent(me, ok, no));
        Check<Spot[]>($"GET spots /user/{me}/sent/public", (ok, no) => spots.GetSentPublic(me, ok, no));
        Check<Spot[]>($"GET spots /user/{me}/sent/private", (ok, no) => spots.GetSentPrivate(me, ok, no));
        var friend = Check<Spot[]>($"GET spots /user/{me}/received", (ok, no) => spots.GetReceived(me, ok, no))[
            0
        ].user_id;
        Check<Spot[]>($"GET spots /user/{me}/from/{friend}", (ok, no) => spots.GetMessagesBetween(me, friend, ok, no));

        Check<PlacesNew[]>(
            "GET spots /v2/places/-23.5614/-46.6559",
            (ok, no) => Services.PlacesNewService.GetPlacesNew(Lat, Lng, ok, no)
        );
        Check<Places>("GET spots /get/places/-23.5614/-46.6559", (ok, no) => spots.GetPlacesAround(Lat, Lng, ok, no));
        Check<HeatmapSpot[]>("GET maps /all", Services.HeatmapService.GetHeatmap);
        Check<Spot[]>("GET maps /spots/get/lat/-23.5614/lng/-46.6559", (ok, no) => maps.GetByLatLng(Lat, Lng, ok, no));
        Check<Spot[]>(
            "GET maps /spots/get/lat/-23.5614/lng/-46.6559/900",
            (ok, no) => maps.GetByLatLngWithinRadius(Lat, Lng, 900, ok, no)
        );
        Check<Spot[]>(
            "GET maps /cache/clear/lat/-23.5614/lng/-46.6559",
            (ok, no) => maps.ClearCache(Lat, Lng, ok, no),
            mayBeEmpty: true
        );
    }

    [Fact]
    public void Posting_reacting_and_commenting()
    {
        var me = SignInAsSeededUser();
        var spots = Services.SpotService;

        var demo = Check<Spot>(
            "POST spots /v2/fake latitude longitude",
            (ok, no) => spots.CreateFakeSpots(10, 20, ok, no)
        );
        var reply = Check<Spot>($"POST spots /new {SpotKeys}", (ok, no) => spots.Reply(demo, "Hi", null, me, ok, no));
        Assert.Equal(
            ["private", demo.user_id, demo._id, demo.thread_id],
            [reply.scope, reply.target.Single(), reply.replying_to, reply.thread_id]
        );
        Assert.Equal((demo.latitude, demo.longitude), (reply.latitude, reply.longitude));
        var copy = Check<Spot>(
            $"POST spots /user/{me}/spot/{demo._id}/forward target",
            (ok, no) => spots.Forward(me, demo._id, [demo.user_id], ok, no)
        );
        Assert.Equal(demo.text, copy.text);

        // Unscrambling must give back even a text that itself looks scrambled.
        var vell = Check<Spot>(
            $"POST spots /new {SpotKeys}",
            (ok, no) => spots.Create(new SpotPost { text = "Congrats" }, ok, no)
        );
        Assert.Equal("Congrats", vell.text);
        var update = $"POST spots /update/{vell._id}";
        Assert.True(
            Check<Spot>(
                $"{update} latitude longitude user_id locked",
                (ok, no) => spots.Update(vell._id, new UpdateSpot { locked = true }, ok, no)
            ).locked
        );

        vell = Check<Spot>($"{update} reacts", (ok, no) => spots.DoReact(vell, me, ReactType.Sad, ok, no));
        vell = Check<Spot>($"{update} reacts", (ok, no) => spots.DoReact(vell, me, ReactType.Laugh, ok, no));
        Assert.Equal(
            [2],
            JsonNode.Parse(Web.Sent[^1].Json!)!["reacts"]!.AsArray().Select(react => (int)react!["reactType"]!)
        );
        Assert.Empty(Check<Spot>($"{update} reacts", (ok, no) => spots.UndoReact(vell, me, ok, no)).reacts);

        vell = Check<Spot>($"{update} comments", (ok, no) => spots.DoComment(vell, "me", me, "one", ok, no));
        vell = Check<Spot>($"{update} comments", (ok, no) => spots.DoComment(vell, "me", me, "two", ok, no));
        vell = Check<Spot>($"{update} comments", (ok, no) => spots.DeleteComment(vell, "no such comment", ok, no));
        vell = Check<Spot>($"{update} comments", (ok, no) => spots.DeleteComment(vell, vell.comments[0]._id, ok, no));
        Assert.Equal("two", vell.comments.Single().text);

        var posted = Check<Comment>(
            $"POST spots /v2/{vell._id}/comment _id user_id comment nickname text updated_at created_at",
            (ok, no) => Services.CommentService.PostComment(vell._id, new Comment { comment = "three" }, ok, no)
        );
        Services.CommentService.DeleteComment(vell._id, posted._id);
        AssertLastSent($"DELETE spots /v2/{vell._id}/comment/{posted._id}");
        App.Frames(2);
        Assert.Single(
            Check<Spot>($"GET spots /expire/{vell._id}", (ok, no) => spots.Delete(vell._id, ok, no)).comments
        );
    }

    [Fact]
    public void Games_and_avatars()
    {
        var me = SignInAsSeededUser();
        var avatars = Services.AvatarService;
        var worn = new PartConfig
        {
            _id = "1",
            PartId = "Cap",
            CategoryId = "Hats",
            SubCategoryIds = ["t"],
            ActiveBlendshapeIds = ["wide"],
        };
        var avatar = new AvatarInstance { parts = [worn], activeAnimationIds = ["Wave"] };

        var opening = new GamePost
        {
            place_id = "p",
            game_type = Game.PushUp,
            place = new() { name = "Park" },
        };
        var game = Check<Game>(
            "POST spots /v2/game user_id latitude longitude place_id place_name place game_type avatar",
            (ok, no) => Services.GameService.CreateGameSpot(opening, ok, no)
        );
        var score = new GameScorePost { score = 7, avatar = avatar };
        game = Check<Game>(
            $"POST spots /v2/game/{game._id}/score score avatar",
            (ok, no) => Services.GameScoreService.SendScoreGameSpot(game._id, score, ok, no)
        );
        Assert.Equal(7, game.game!.score_rating[0].score);

        avatar.avatarID = game.avatar!.avatarID;
        Assert.Equal(
            $"{avatar}",
            $"{Check<AvatarInstance>($"GET avatar /user/{me}/get/last", (ok, no) => avatars.GetLastAvatar(me, ok, no))}"
        );
        Check<AvatarInstance>(
            $"GET avatar /get/{avatar.avatarID}",
            (ok, no) => avatars.GetAvatar(avatar.avatarID, ok, no)
        );
        Check<CategoryDefinition[]>("!GET avatar /categories/get/all", (ok, no) => avatars.GetCategories("9", ok, no));
        Check<PartDefinition[]>("!GET avatar /parts/get/all", (ok, no) => avatars.GetParts("9", ok, no));
        Check<AnimationDefinition[]>("!GET avatar /animations/get/all", (ok, no) => avatars.GetAnimations("9", ok, no));
    }

    [Fact]
    public void No_text_changes_an_address()
    {
        var me = SignInAsSeededUser();
        const string Name = "a/b?c;d:e%2F&f#..+ 🌿";
        Answer<User>((ok, no) => Services.UserService.Update(me, new UserPostSettings { name = Name }, ok, no));

        foreach (var text in new[] { "/", "?", ";", ":", "%", "%2F", "&", "#", "+", ".", "..", Name })
        {
            var listed = Answer<User[]>((ok, no) => Services.FollowersService.SearchUser(text, ok, no));
            var paged = Answer<PagedSearchResults>(
                (ok, no) => Services.PagedSearchService.GetSearchResultsPaged(text, 1, 5, ok, no)
            );
            Assert.Equal([me, me], [.. listed.Concat(paged.data).Select(user => user._id)]);
        }
    }

    T Check<T>(string route, Request<T> request, bool mayBeEmpty = false)
    {
        var payload = Answer(request);
        AssertLastSent(route);
        if (payload is Array list && !mayBeEmpty)
            Assert.NotEmpty(list);

        if (JsonNode.Parse(Web.LastAnswer!.Bytes)!.AsObject() is [_, _, _, var sent])
            AssertEveryKeyIsRead(sent, JsonNode.Parse(WireJson.Write(payload!)));

        return payload;
    }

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
}
