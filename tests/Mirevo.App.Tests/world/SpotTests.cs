/*
 * Follows spots from the phone to the service and back: reactions, hiding, live location,
 * deletion, icons, overlap, compass heat and avatars. The constructor loads the store, so every
 * test starts with spots in Store.Spots. A test acts on a spot or the store, calls Settle to let
 * requests and scene updates finish, and then compares the scene with the server's copy or with
 * Web.Sent. Assertions made before Settle check what the user sees at once.
 */
using Mirevo.App.Tests.WebServices;
using static Quillon.Webservice.Models.ReactType;

namespace Mirevo.App.Tests.World;

public sealed class SpotTests : StoreTest
{
    public SpotTests() => Load();

    /// <summary>
    /// Searched afresh on every read, so after a reaction it would return a different spot. Tests
    /// therefore keep the result in a local variable.
    /// </summary>
    SpotComponent Unreacted => Store.Spots.First(spot => !spot.IsMySpot && !spot.Reactions!.AlreadyReactedToIt());

    /// <summary>
    /// The counts fit a first tap that is sent at once and later taps that collapse into the last
    /// one. Heart, None, Sad needs two requests because None is skipped; Heart, None, Heart needs
    /// one because the last tap equals what was already sent.
    /// </summary>
    [Theory]
    [InlineData(new[] { Heart }, Heart, 1)]
    [InlineData(new[] { Heart, None }, None, 2)]
    [InlineData(new[] { Heart, None, Sad }, Sad, 2)]
    [InlineData(new[] { Heart, None, Heart }, Heart, 1)]
    public void The_last_of_quick_taps_shows_at_once_and_is_what_the_server_ends_with(
        ReactType[] taps,
        ReactType last,
        int requests
    )
    {
        var reactions = Unreacted.Reactions!;
        // Must be read before the taps, as they change the counts. With a total of 3, ending on
        // Heart expects 4 and ending on None expects 3 again.
        var expected = (last, reactions.ReactionTotal + (last == None ? 0 : 1));

        Array.ForEach(taps, tap => reactions.ToggleReact(tap));
        Assert.Equal(expected, (reactions.MyReaction!.reactType, reactions.ReactionVisualCount));
        Settle();

        var held = OnServer(reactions.SpotInfo!._id).reacts;
        // SingleOrDefault also fails if the server holds two reactions by the same user, and no
        // entry at all is read as None.
        Assert.Equal(expected, (held.SingleOrDefault(react => react.user_id == Me)?.reactType ?? None, held.Length));
        Assert.Equal(expected, (reactions.MyReaction!.reactType, reactions.ReactionVisualCount));
        Assert.False(reactions.reactionPending || reactions.undoReactionPending);
        Assert.Equal(requests, Web.Sent.Count(request => request.Json?.Contains("reacts") == true));
    }

    [Fact]
    public void A_hidden_spot_is_marked_in_its_name_until_it_shows_again()
    {
        var spot = Store.Spots[0];
        var name = spot.Object.Name;
        string NameWhen(bool isHidden)
        {
            spot.ForceHidden = isHidden;
            spot.UpdateSpotIconVisibility();
            return spot.Object.Name;
        }

        Assert.StartsWith("Spot HIDDEN: ", NameWhen(isHidden: true));
        // The full original name must come back, so the prefix is removed and not merely changed.
        Assert.Equal(name, NameWhen(isHidden: false));
    }

    [Fact]
    public void A_live_spot_moves_to_the_phone_and_tells_the_service()
    {
        Store.ActivateFollowme();
        Settle();
        var spot = Store.Spots.Single(candidate => candidate.IsMyFollowMeSpot);
        Hub.GeolocationProvider.LockLocationTo(10, 20);
        // Clearing the list ensures that the request found below comes from this update and not
        // from switching the live spot on.
        Web.Sent.Clear();

        spot.LocationHandler!.UpdateMyLiveSpot();
        Settle();

        Assert.Equal((10, 20), (spot.SpotInfo!.latitude, spot.SpotInfo.longitude));
        Assert.Contains(Web.Sent, request => request.Url.Contains("follow") && request.Json!.Contains("20"));
    }

    [Fact]
    public void The_offer_on_a_touched_spot_deletes_it()
    {
        Store.CreatePublicSpot("Short-lived", places: null);
        Settle();
        var spot = Store.Spots.Single(candidate => candidate.IsMySpot);
        var offer = spot.Object.Add(
            new TouchToDelete
            {
                DeletionCanvas = UiRect.Create("Offer", new Canvas()).Require<Canvas>(),
                DeletionUIMarker = new("Marker"),
            }
        );

        // The offer is given no spot; it sits on the spot's own object and has to find it from
        // there.
        offer.DeleteSpot();
        Settle();

        Assert.False(spot.SpotIcon.Exists() || Store.Spots.Contains(spot));
    }

    [Fact]
    public void A_refused_reaction_does_not_stay_shown()
    {
        var reactions = Unreacted.Reactions!;
        using var refusal = Phone.Network.Fail(reactions.SpotInfo!._id);

        // The reaction is accepted on the phone before the service answers, so the refusal can
        // only show after Settle.
        Assert.True(reactions.ToggleReact(Angry));
        Settle();

        // After a refusal there is no reaction object at all, unlike a reaction taken back by the
        // user, which leaves one of type None.
        Assert.Equal(
            (null, false, reactions.ReactionTotal),
            (reactions.MyReaction, reactions.HasReactedVisually, reactions.ReactionVisualCount)
        );
    }

    [Fact]
    public void A_ready_icon_names_its_author_marks_a_friend_and_tells_the_distance()
    {
        var spot = Store.Spots.First(spot => !spot.IsMySpot && !spot.SpotIcon!.IsFriend);
        var icon = spot.SpotIcon!;
        icon.InitIconState(spot);
        Settle();
        Assert.Equal(
            ($"@{spot.SpotInfo!.user!.nickname}", icon.RegularTagBackground),
            (icon.UsernameLabel.Text, icon.TagObject.Sprite)
        );

        spot.FollowOwner();
        Settle();
        Assert.Equal(icon.FriendTagBackground, icon.TagObject.Sprite);

        // From the kilometre range on, the text switches to a decimal figure; a negative distance
        // is printed in metres as it stands.
        foreach (var (metres, text) in new[] { (200, "200m"), (1500, "1.5Km"), (-1, "-1m") })
        {
            spot.DistanciaMetros = metres;
            icon.ShowSpotDistance();
            Assert.Equal(text, icon.DistanceLabel.Text);
        }
    }

    [Fact]
    public void Of_two_icons_that_overlap_only_the_farther_counts_the_other()
    {
        new SceneObject("Main Camera").With(new Camera(), new Assets.Scripts.Camera.SpotCamera()).Spawn();
        var (near, far) = (Store.Spots[0], Store.Spots[1]);
        (near.Transform.Position, far.Transform.Position) = (new Vector3(0, 0, 5), new Vector3(0, 0, 5.5f));
        near.SpotIcon!.ShowFinalPosition();
        far.SpotIcon!.ShowFinalPosition();
        Settle();
        Assert.Equal((0, 1), (near.SpotIcon.OverlapingCount(), far.SpotIcon.OverlapingCount()));

        far.Transform.Position = new Vector3(0, 0, 9);
        Settle();

        // With a gap of 4 units the far icon no longer overlaps, yet it is still not completely
        // unblocked, since the near one remains in front. The two states must not be treated as
        // the same.
        Assert.False(far.SpotIcon.IsOverlaping() || far.SpotIcon.OverlappingControl.IsCompletellyUnblocked);
        Assert.True(near.SpotIcon.OverlappingControl.IsCompletellyUnblocked);
        Assert.Equal(9, far.GetDistanceFromCamera());
    }

    [Fact]
    public void A_Vell_that_moves_takes_its_heat_along()
    {
        var compass = CompassTemplates.HeatMap(new SceneObject("Camera").Transform).Object.Spawn().Require<Compass>();
        Settle();
        var (vell, phone) = (Store.Spots[0].SpotInfo!, Hub.GeolocationProvider);
        // The map is indexed by compass degrees, 0 for north and 90 for east. Other spots may add
        // heat too, so the starting values are kept and only differences are checked.
        var (heatNorth, heatEast) = (compass.massMap[0], compass.massMap[90]);
        int[] HeatNorthAndEastWithTheVell(double north, double east)
        {
            var (latitude, longitude) = (phone.Latitude + north, phone.Longitude + east);
            Store.UpdateSpot(vell._id, latitude, longitude, vell.user_id, isLocked: false, vell.scope);
            Settle();
            return [compass.massMap[0], compass.massMap[90]];
        }

        Assert.Equal([heatNorth, heatEast + 1], HeatNorthAndEastWithTheVell(0, 0.001));
        // East returning to its first value shows that the old heat is taken away before the new
        // heat is added in the north.
        Assert.Equal([heatNorth + 1, heatEast], HeatNorthAndEastWithTheVell(0.001, 0));
    }

    [Fact]
    public void A_spot_avatar_shows_its_bubble_only_while_that_has_text()
    {
        var bubble = Kit.Bubble().Ref(out Label text);
        var avatar = Spawn(new SpotAvatar { SpeechBubble = bubble.Object });
        avatar.SetAsPublicSpot(Store.Spots[0]);
        App.Frames(2);
        Assert.False(bubble.Object.IsActive);

        // The text goes straight into the label, so the avatar has to notice it by itself in the
        // next frame.
        text.Text = avatar.SpotInfo!.text;
        App.Frames();

        Assert.True(bubble.Object.IsActive);

        var message = new Notification();
        avatar.SetAsPrivateMessage(message);
        avatar.SetViewed(true);
        // Marking the avatar as viewed writes through to the very notification it was given.
        Assert.True(message.viewed && avatar.Viewed && !avatar.IsSimpleSpot);
    }

    [Fact]
    public void The_developers_button_posts_a_Vell_at_its_own_coordinates()
    {
        var button = Spawn(new CreateSpotsButton { Latitude = 10, Longitude = 20 });
        App.Frames();

        button.CreateSpot();
        Settle();

        var posted = Store.SpotsDescending[0].SpotInfo!;
        // The test sets only coordinates, so the text comes from the button itself.
        Assert.Equal(("Criado no Editor", 10, 20), (posted.text, posted.latitude, posted.longitude));
    }
}
