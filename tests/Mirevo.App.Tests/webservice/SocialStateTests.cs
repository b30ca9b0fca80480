/*
 * Tests how the social state shows a change at once and later brings it in line with the server.
 * Follow tests act, read the state immediately, then call Settle to let requests finish and
 * compare again, also counting requests by address. Notification tests either raise the received
 * event by hand with made-up lists or fetch from the server.
 */
namespace Mirevo.App.Tests.WebServices;

public sealed class SocialStateTests : StoreTest
{
    /// <summary>
    /// Evaluated on each use, so after a follow it would yield somebody else. Tests therefore keep
    /// the first result in a local.
    /// </summary>
    User Stranger => Social.Followers.First(relation => !Social.DoIFollow(relation.user._id)).user;

    /// <summary>
    /// An odd number of taps ends in following. Three taps still cost one follow and no unfollow,
    /// because the last wish matches what the first request already brought about.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 1, 0)]
    public void Taps_show_at_once_and_the_server_ends_with_the_last(int taps, int follows, int unfollows)
    {
        Settle();
        var (person, wanted) = (Stranger, taps % 2 == 1);
        var button = ProfileFollowButton(person);

        for (var tap = 0; tap < taps; tap++)
            button.FollowUnfollow();
        Assert.Equal(wanted, Social.GetFollowingAggregate()[0].target._id == person._id);
        Settle();

        Assert.Equal((follows, unfollows), (Sent("/follow/"), Sent("/unfollow/")));
        Assert.Equal((wanted, false), (Social.DoIFollow(person._id), Social.IsPendingSomething(person)));
        // Dropping the local state makes the last assertion rest on what is fetched afresh.
        Social.ForceResetState();
        Settle();
        Assert.Equal(wanted, Social.DoIFollow(person._id));
    }

    // The behaviour of a profile's button, whose rule decides what a tap asks for.
    static FollowButtonElement ProfileFollowButton(User person)
    {
        var button = new FollowButtonElement();
        button.Initialize(person);
        return button;
    }

    [Fact]
    public void A_failed_follow_is_taken_back_and_can_be_tried_again()
    {
        Settle();
        var person = Stranger;
        using (Phone.Network.Cut("/follow/"))
        {
            // The request has to fail while the cut is in force, hence the Settle inside the
            // block. The spy records a request before passing it on, so this attempt is one of the
            // two counted below; following oneself adds none.
            Social.FollowUser(person);
            Settle();
        }
        Assert.False(Social.DoIFollowAsync(person._id));

        Social.FollowUser(person);
        Social.FollowUser(new User { _id = Me });
        Settle();

        Assert.Equal((true, 2), (Social.DoIFollow(person._id), Sent("/follow/")));
    }

    [Fact]
    public void Lists_that_a_stale_token_was_refused_are_fetched_after_the_next_sign_in()
    {
        var valid = UserData.GetToken();
        UserData.SetToken("stale");
        Settle();
        Assert.Empty(Social.Followers);

        UserData.SetToken(valid);
        Settle();

        // Two requests: the refused one and the one after the valid token returned.
        Assert.Equal((15, 2), (Social.Followers.Count, Sent($"{Me}/followers")));
    }

    [Fact]
    public void A_notification_that_is_read_here_stays_read_until_the_server_agrees()
    {
        Settle();
        Notification[] unread =
        [
            new() { _id = "follow", created_at = "2020-03-01 00:00:00" },
            new()
            {
                _id = "old",
                spot_id = "a",
                created_at = "2020-01-01 00:00:00",
            },
            new()
            {
                _id = "new",
                spot_id = "a",
                created_at = "2020-02-01 00:00:00",
            },
        ];
        Social.OnUnreadNotificationsReceived.Raise(unread);
        // "follow" is the latest and stands first, yet "new" is the first valid message, as
        // "follow" has no spot_id.
        Assert.Equal((2, unread[2]), (Social.GetTemporaryNotificationCount(), Social.GetFirstValidUnreadMessageTemp()));

        Social.MarkAsReadAsync("new");
        Social.OnUnreadNotificationsReceived.Raise(unread);
        // The same list arrives again, but "new" is held back as read, which leaves "old" for that
        // spot.
        Assert.Equal([unread[1]], Social.GetOnlyValidNotifications());

        // This list no longer holds "new", so the local read mark has done its work and is
        // dropped. The remaining "follow" does not count as unread here.
        Social.OnUnreadNotificationsReceived.Raise([unread[0]]);
        Assert.False(Social.HasUnreadNotifications());
        Assert.Empty(Social.ReadNotificationsAsync);
    }

    [Fact]
    public void Notifications_that_were_viewed_are_no_longer_unread()
    {
        Social.GetAllNotifications();
        Settle();
        // Both lists must hold something first, or the final emptiness would prove nothing.
        Assert.NotEmpty(Social.UnreadNotificationsMessage);
        Assert.NotEmpty(Social.UnreadNotificationsReact);

        Social.SetAllNotificationsReactViewed();
        Social.SetAllNotificationsMessageViewed();
        Settle();
        Social.GetAllNotifications();
        Settle();

        Assert.Empty(Social.UnreadNotificationsMessage.Concat(Social.UnreadNotificationsReact));
    }
}
