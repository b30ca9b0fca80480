/*
 * Drives the spot store and its live positions against the real server, without screens. Most
 * tests call Load to grant a position and fetch the first page, act on the store, call Settle to
 * let the answers arrive, and then compare the store with the server's record, the requests sent
 * and the busy indicator. The test of live positions alone spawns its own collection and raises
 * the completion events by hand, so the records it receives are fully chosen.
 */
namespace Mirevo.App.Tests.WebServices;

public sealed class SpotStoreTests : StoreTest
{
    [Fact]
    public void The_first_fetch_waits_for_a_position()
    {
        var loads = 0;
        Store.OnSpotCollectionLoaded.Listen(() => loads++);
        App.Seconds(2);
        // No position has been granted yet, so two seconds pass without a page request or spinner,
        // and live positions refuse to start.
        Assert.Equal((0, false), (Sent("page="), IsBusy));
        Assert.False(Store.ActivateFollowme());

        Load();
        Store.RefreshAllSpots();
        Settle();

        // Page 1 is fetched twice, yet the store still holds five spots rather than ten, and the
        // loaded event came just for the first fetch.
        Assert.Equal((2, 5, 1, false), (Sent("page=1&limit=5"), Store.Count, loads, IsBusy));
        Assert.All(Store.Spots, spot => Assert.InRange(spot.DistanciaMetros, 1, 5000));
    }

    [Fact]
    public void A_list_takes_the_icons_of_the_Vells_that_it_lacks_but_for_the_newest()
    {
        Load();
        var before = Store.SpotsDescending;
        // One known spot, one private and one without an id: the last two must not enter the
        // store.
        Spot[] list = [before[2].SpotInfo!, new() { _id = "secret", scope = Scopes.Private }, new() { _id = "" }];

        Store.OnSpotListReceived.Raise(list);
        Settle();

        Assert.Equal(before, Store.GetSpotsDescending(0));
        // Index 2 keeps its icon because it is listed, index 0 because it is the newest. The other
        // three lose their icons, though all five spots stay in the store.
        Assert.Equal([true, false, true, false, false], before.Select(spot => spot.SpotIcon.Exists()));
    }

    [Fact]
    public void Only_a_public_post_becomes_a_spot_and_crowded_categories_are_left_out()
    {
        Load();
        // The default avatar is the very object held by the first spot, so the part added below
        // changes both.
        var avatar = Hub.CustomizableAvatar.DefaultAvatarInstance = Store.Spots[0].AvatarInstance!;
        var crowded = avatar.parts[0].CategoryId;
        avatar.AddPart(new PartConfig { CategoryId = crowded, PartId = "second" });
        Assert.False(SpotCollection.CheckAvatar(avatar, removeDuplicates: false));
        var friend = Social.Following[0].target._id;
        var (saved, announced) = (new List<Spot>(), new List<SpotComponent>());
        Store.OnSpotSaved.Listen(saved.Add);
        Store.OnNewSpotComponentCreated.Listen(announced.Add);

        Store.CreatePrivateSpot("Psst", [friend], null);
        Settle();
        // An empty target list makes this post public in spite of the method's name, which is why
        // it alone is announced as a new component.
        Store.CreatePrivateSpot("To nobody", [], new PlacesNew { name = "Park" });
        Assert.True(IsBusy);
        Settle();

        Assert.Equal(
            [("Psst", "private", friend), ("To nobody", "public", "")],
            saved.Select(spot => (spot.text, spot.scope, string.Concat(spot.target)))
        );
        Assert.Same(Store.SpotsDescending[0], Assert.Single(announced));
        // The crowded category is missing altogether from the saved avatar: neither of its two
        // parts is picked.
        Assert.Equal(("Park", null, false), (saved[1].place_name, saved[1].avatar!.GetPartConfig(crowded), IsBusy));
    }

    [Fact]
    public void An_own_Vell_is_moved_commented_on_and_deleted()
    {
        Load();
        Store.CreateSpotHere();
        Settle();
        var spot = Store.SpotsDescending[0];
        Assert.True(spot.IsMySpot);

        Store.UpdateSpot("not shown", 1, 2, "", isLocked: true, Scopes.Public);
        // An unknown id must be turned down at once, with no request left pending to keep the
        // spinner on.
        Assert.False(IsBusy || Store.DeleteAndClearSpot("not shown"));
        Store.UpdateSpot(spot.SpotID!, 1, 2, "", isLocked: true, Scopes.Public);
        Settle();
        spot.UpdateSpotIconVisibility();
        Assert.StartsWith("Spot HIDDEN: danimoreira", spot.Object.Name);
        // "is var" matches anything, so the default branch is never taken. The pattern just names
        // the record, so that one fetch serves all three values.
        Assert.Equal(
            (1, 2, true),
            OnServer(spot.SpotID) is var moved ? (moved.latitude, moved.longitude, moved.locked) : default
        );

        Store.SendComment("First!", spot);
        Settle();
        Assert.Single(spot.SpotInfo!.comments);

        Assert.True(Store.DeleteAndClearSpot(spot.SpotID!));
        // Deletion waits for the server: the call returns true at once, but the icon remains until
        // the answer is in.
        Assert.True(spot.SpotIcon.Exists());
        Settle();
        Assert.Equal((null, false, false), (Store.GetSpot(spot.SpotID), spot.SpotIcon.Exists(), IsBusy));
    }

    [Fact]
    public void Test_Vells_are_posted_saved_unlocked_and_deleted_in_bulk()
    {
        Load();
        // Emptying the store first means the texts compared below come from the new posts and not
        // from the loaded page.
        Store.ClearAllSpotsVisually();
        Store.CreateFakeSpots();
        Store.CreateFakeSpotTo(Social.Following[0].target._id);
        Settle();
        Assert.Equal(
            ["Aasdf Aasdf Aaasdf", "Qqwer Qqwer Qqwert"],
            Store.Spots.Select(spot => spot.SpotInfo!.text).Order()
        );
        var first = Store.Spots[0];

        first.SpotInfo!.locked = true;
        first.SaveSpot();
        Settle();
        Assert.True(OnServer(first.SpotID).locked);
        Store.UnlockAllSpots();
        Settle();
        // Locked on the phone alone, since nothing is saved this time. The refetch must overwrite
        // it with the server's unlocked record, so the spot is not hidden.
        first.SpotInfo.locked = true;
        Store.BuscaSpotInfoTodos();
        Settle();
        Assert.False(first.IsHidden);

        Store.DeleteAllSpots();
        Settle();
        Assert.Equal((0, false), (Store.Count, IsBusy));
        // The sign flips on each call, starting from minus one.
        Assert.Equal([-1, 1, -1], Enumerable.Range(0, 3).Select(_ => Store.GetVariableSignal()));
    }

    [Fact]
    public void Follow_me_shows_live_positions_in_place_of_Vells_and_keeps_the_user_where_they_are()
    {
        Load();
        var live = Store.followMeCollection;

        Assert.True(Store.ActivateFollowme());
        Settle();
        live.UpdateFollowmesFromServer(Hub.GeolocationProvider.Latitude, Hub.GeolocationProvider.Longitude);
        Settle();

        var own = Assert.Single(Store.Spots, spot => spot.IsMyFollowMeSpot);
        // Live positions appear in Spots but add nothing to TotalSpots.
        Assert.Equal(
            (0, own.SpotID, "FollowMe - danimoreira"),
            (Store.TotalSpots, Store.IdSpotFollowMe, own.Object.Name)
        );
        Assert.Equal(Hub.GeolocationProvider.Latitude, live.MyOwnFollowMe.latitude, precision: 6);
        Assert.DoesNotContain(live.Followmes, other => other.user_id == Me);

        Store.IfFollowmeHandleCreation(own);
        Assert.Equal(5, own.LocationHandler!.TimerUntilNextMySpotUpdate);

        // Three calls lead to one update request in all, and repeating the same coordinates does
        // not add another.
        Store.UpdateFollowmeLocation();
        live.UpdatePosition(1, 2);
        live.UpdatePosition(1, 2);
        Assert.Equal(1, Sent($"{Me}/update"));

        // A refused deletion must stop the spinner and keep the icon, since the server still has
        // the position.
        using (Phone.Network.Fail("/delete"))
        {
            own.DeleteFollowme();
            Settle();
        }
        Assert.True(!IsBusy && own.SpotIcon.Exists());

        Store.DeactivateFollowme();
        Settle();
        Assert.Equal((0, ""), (Store.Count, live.MyOwnFollowMe._id));
    }

    [Fact]
    public void The_live_positions_keep_the_users_own_apart_and_the_server_at_its_last_report()
    {
        var live = Spawn(new FollowmeCollection());
        var scans = 0;
        live.OnScanCompleteEvent.Listen(() => scans++);
        live.Activate(Me, -23.5, -46.6);
        Settle();
        Assert.Equal((1, 0), (Posted("new"), Posted("update")));

        // A created record without an id gives nothing to update, so the collection asks the
        // server for the user's record instead.
        live.FollowmeEventCreateComplete.Raise(new Followme { _id = "" });
        Settle();
        Assert.Equal((1, 0), (Sent($"/get/user/{Me}"), Posted("update")));

        // This longitude differs from the -46.6 given to Activate, so one update follows to
        // correct the server. The next record belongs to another user and must not replace the id
        // "moved".
        live.FollowmeEventCreateComplete.Raise(Record("moved", Me, -23.5, -46.7));
        live.FollowmeEventCreateComplete.Raise(Record("someone else's", "other", -23.5, -46.7));
        Settle();
        Assert.Equal((1, "moved"), (Posted("update"), live.currentUserFollowmeId));

        var own = Record("own", Me, -23.5, -46.6);
        // The user's own record sits in the middle to show that it is lifted out while the others
        // keep their order: four records give a count of three.
        live.FollowmeEventGetAllComplete.Raise([
            Record("a", "1", 1, 1),
            own,
            Record("b", "2", 1, 1),
            Record("c", "3", 1, 1),
        ]);
        Assert.Equal((3, own, 1), (live.Count, live.MyOwnFollowMe, scans));
        Assert.Equal(["a", "b", "c"], live.Followmes.Select(record => record._id));

        live.FollowmeEventDeleteComplete.Raise(new Followme { _id = "b" });
        Assert.Equal(["a", "c"], live.Followmes.Select(record => record._id));
        // Deleting the own record blanks its id and leaves the other two alone.
        live.FollowmeEventDeleteComplete.Raise(new Followme { _id = "own" });
        Assert.Equal(("", 2), (live.MyOwnFollowMe._id, live.Count));

        // Matches the end of the address, unlike Sent, which finds its text anywhere in it.
        int Posted(string method) => Web.Sent.Count(request => request.Url.EndsWith($"/user/{Me}/{method}"));

        static Followme Record(string id, string userId, double latitude, double longitude) =>
            new()
            {
                _id = id,
                user_id = userId,
                latitude = latitude,
                longitude = longitude,
            };
    }

    [Fact]
    public void Quitting_deletes_no_live_position_that_was_never_made()
    {
        Load();

        Phone.Quit();

        Assert.Equal(0, Sent("/delete"));
    }

    [Fact]
    public void A_reply_goes_to_the_author_alone_and_a_refetch_brings_back_the_servers_record()
    {
        Load();
        var spot = Store.Spots.First(spot => !spot.IsMySpot);
        var (record, replies) = (spot.SpotInfo!, new List<Spot>());
        Store.OnReplySuccessful.Listen(replies.Add);
        Hub.CustomizableAvatar.DefaultAvatarInstance = record.avatar!;

        Assert.False(Store.ReplySpot("Hello", null));
        Assert.True(Store.ReplySpot("Hello", record));
        // Spoils the phone's copy after the reply has been started, so equal texts at the end show
        // that the refetch replaced it.
        record.text = "Stale";
        Store.RefreshSpot(record._id);
        Store.RefreshSpotPosition(record._id);
        Settle();

        Assert.Equal([record.user_id], Assert.Single(replies).target);
        // The count stays at five because a reply does not become a spot in the store.
        Assert.Equal((5, OnServer(record._id).text), (Store.Count, spot.SpotInfo!.text));
    }
}
