namespace Mirevo.App.Tests.WebServices;

// The routes about Vells, their places and their avatars.
public sealed partial class RouteTests
{
    const string SpotKeys =
        "user_id text latitude longitude dynamic avatar locked scope target thread_id replying_to place_name place";
    const string CommentKeys = "_id user_id comment nickname text updated_at created_at";
    const string GameKeys = "user_id latitude longitude place_id place_name place game_type avatar";

    RouteRow[] LivePositionRows(string me)
    {
        var live = Services.FollowmeService;
        var here = new FollowmePost { latitude = Lat, longitude = Lng };
        return
        [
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
        ];
    }

    RouteRow[] ReadingRows(string me, Spot vell)
    {
        var followers = Services.FollowersService;
        var spots = Services.SpotService;
        var comments = Services.CommentService;
        var id = vell._id;
        var friend = Answer<Contact[]>((ok, no) => followers.GetContacts(me, ok, no))[0].contact_id;
        return
        [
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
        ];
    }

    RouteRow[] MapRows()
    {
        var spots = Services.SpotService;
        var maps = Services.MapService;
        return
        [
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
        ];
    }

    RouteRow[] GameAndAvatarRows(string me, Spot vell)
    {
        var avatars = Services.AvatarService;
        var opening = new GamePost
        {
            game_type = Game.PushUp,
            place = new() { name = "Park" },
        };
        var game = Answer<Game>((ok, no) => Services.GameService.CreateGameSpot(opening, ok, no))._id;
        return
        [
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
        ];
    }

    RouteRow[] WritingRows(string me, Spot vell)
    {
        var followers = Services.FollowersService;
        var spots = Services.SpotService;
        var comments = Services.CommentService;
        var id = vell._id;
        var friend = Answer<Contact[]>((ok, no) => followers.GetContacts(me, ok, no))[0].contact_id;
        return
        [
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
        ];
    }
}
