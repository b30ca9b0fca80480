/*
 * Checks that a notification row from Mirevo shows the sender's name and that following its link
 * leaves the notification screen open and opens no profile.
 */
namespace Mirevo.App.Tests.Social;

// No kind of notification picks the row from Mirevo itself, so no answer of the server brings one.
public sealed class NotificationRowTests : ScreenTest
{
    [Fact]
    public void A_row_from_Mirevo_itself_names_its_sender_and_opens_nothing()
    {
        // The notification carries only the sender's id, so the name in the row has to come from
        // this cache entry.
        UserCache.AddOrReplaceUserToCache(new User { _id = "mirevo", nickname = "mirevo_team" });
        Screens.ScreenTemplates.Add(NotificationTemplates.Screen());
        var screen = Screens.GetOrCreateScreen<NotificationScreen>();
        screen.Object.IsActive = true;

        var news = new NotificationBrief { user_from = "mirevo", created_at = "2020-05-01 10:00:00" };
        // The row is added to the list directly, and the screen is only switched on, so no loading
        // takes part.
        var row = screen.list.AddRow(NotificationTemplates.Row<NotificationBasicMirevoItem>("notifications_wrote"));
        row.SetView(news, new LoggedUser());
        App.Frames(2);
        Assert.True(row.Object.IsActiveInHierarchy);
        Assert.Equal("mirevo_team", row.nicknameTxt.Text);

        row.LinkAction();
        App.Seconds(0.5);
        Assert.False(screen.IsHidden);
        Assert.Null(Screens.GetScreen<ProfileScreen>());
    }
}
