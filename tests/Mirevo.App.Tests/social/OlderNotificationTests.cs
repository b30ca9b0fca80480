/*
 * Covers the older notification pieces: the badge with its count, the prototype list that adds
 * rows on a provider's event, and the notification screen's rebuild. The tests feed each piece
 * directly with notifications built here and then read the labels, the rows or the empty state.
 */
namespace Mirevo.App.Tests.Social;

public sealed class OlderNotificationTests : ScreenTest
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    public void The_badge_counts_what_points_to_a_Vell(int unread, string shown)
    {
        var user = new LoggedUser();
        // The first notification points to no Vell and must not be counted. In the case of 0 the
        // list is therefore not empty, yet the badge stays hidden. Above 99 the text stops at
        // "99+".
        user.UnreadNotifications.AddRange([new(), .. Enumerable.Repeat(new Notification { spot_id = "1" }, unread)]);
        var circle = Kit.Badge(out var counter).Object;
        Spawn(
            new NotificationUI
            {
                LoggedUser = user,
                CircleNotification = circle,
                NotificationCounter = counter,
            }
        );

        App.Frames(2);
        Assert.Equal((unread > 0, shown), (circle.IsActive, counter.Text));
    }

    [Fact]
    public void The_prototype_multiplies_its_rows_until_it_is_destroyed()
    {
        var provider = Spawn(new NotificationProvider());
        var list = new NotificationList { NotificationTemplate = Kit.Item<NotificationItem>(_ => Kit.Group()) };
        Put(Kit.List(out var scroll, out _));
        scroll.Object.Add(list);
        App.Frames();

        provider.AddNotification();
        Assert.Equal(1 + 2, scroll.Content.Children.Count);

        var row = scroll.Content.Children[0].Require<NotificationItem>();
        // The row turns the type's text into the enum value, so "follow" has to be matched without
        // regard to case.
        row.SetContent(new Notification { type = "follow" });
        Assert.Equal(Notification.NotificationType.Follow, row.Type);

        list.ClearCountChild();
        // After the list is gone, the provider's next event must add no row, so the list has to
        // stop listening when it is destroyed.
        list.DestroyNow();
        provider.AddNotification();
        App.Frames();
        Assert.Empty(scroll.Content.Children);
    }

    [Fact]
    public void The_older_rebuild_explains_an_empty_list_and_a_failure()
    {
        Screens.ScreenTemplates.Add(NotificationTemplates.Screen());
        var screen = Screens.GetOrCreateScreen<NotificationScreen>();

        // One element serves for both messages: it is hidden while there are rows, explains an
        // empty list, and has its text replaced after a failure.
        screen.UpdateNotifications([new Notification()]);
        Assert.False(screen.list.EmptyState.IsActive);
        screen.UpdateNotifications([]);
        Assert.StartsWith("Nothing yet.", screen.list.EmptyState.GetInChildren<Label>()!.Text);
        screen.ShowErrorMessage(new RequestException("No connection"));
        Assert.Equal("We couldn't load this list.", screen.list.EmptyState.GetInChildren<Label>()!.Text);
    }
}
