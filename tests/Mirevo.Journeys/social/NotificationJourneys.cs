/*
 * Checks the notifications list, its badges and its pushes on test phones. Some journeys let a
 * second phone cause the notification; others have the network answer the list's route with a page
 * from PageOf, which gives control over the kind of row. TapTheOnlyRow does the latter in one go:
 * it puts the page in place, opens the list and taps the row. HomeAsSeen takes down home's texts
 * and heads, so that two moments can be compared.
 */
namespace Mirevo.Journeys.Social;

public sealed class NotificationJourneys : Journey
{
    const string Reacted = "reacted to your Vell";
    /// <summary>
    /// Part of the address of the list's pages. It serves to cut or answer them and to count them
    /// with RequestsTo; its limit is the 15 rows expected of a first page.
    /// </summary>
    const string PageRoute = "type:react&limit=15";

    [Fact]
    public void A_reaction_is_counted_and_its_row_follows_the_sender_and_opens_the_Vell()
    {
        var fan = World.Phone().SignedIn("mango_moon", "Mango Moon").AtHome();
        var author = World.Phone().SignedIn().AtHome();
        author.Tap("Notifications").WaitFor("Nothing yet. Reactions, comments and new followers will show up here.");
        author.Wait(0.5).Screenshot("notifications-empty").Tap("Back").WaitForNo("List");

        var vell = author.Post("Hello park");
        fan.React(vell);
        author.WaitForBadge("Notifications", "1").Tap("Notifications").WaitFor("mango_moon");

        // The half second gives the request time to arrive before the fan's followers are read,
        // which happens apart from what the button says.
        author.Tap("Follow").WaitFor("Following").Wait(0.5);
        Assert.Single(fan.Followers());
        author.Tap("Following").Wait(0.5);
        Assert.Empty(fan.Followers());

        // Only the fetching of this one Vell fails, so the list itself loads and the row can be
        // tapped.
        using (author.Handset.Network.Cut($"/get/{vell._id}"))
            author.Tap(Reacted).DismissOfflinePopup();

        // After the failure the list is opened anew. With the network whole, the same row now
        // leads to the Vell and the list makes way.
        author.WaitForBadge("Notifications", null).Tap("Notifications").WaitFor(Reacted).Wait(0.3);
        author.Tap(Reacted).WaitFor("Pip Pixel").WaitForSpeech("Hello park").WaitForNo(Reacted);
        author.Tap("Back").WaitForBadge("Notifications", null);
    }

    [Fact]
    public void The_list_reaches_its_last_page_and_recovers_from_a_failure_when_reopened()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        using (phone.Handset.Network.Cut(PageRoute))
            phone.Tap("Notifications").DismissOfflinePopup();
        Assert.False(phone.Sees("Loading"));

        phone.Tap("Back").WaitForNo("List").Wait(0.5);
        phone.Tap("Notifications").WaitFor(Reacted).Wait(1).Screenshot("notifications");
        Assert.Equal(15, phone.Rows<NotificationBaseItem>());

        // Two rows with the same top edge would lie over each other.
        var tops = phone.Read(() => Find.All<NotificationBaseItem>().ConvertAll(row => row.Rect.ScreenBounds.Max.Y));
        Assert.Distinct(tops);

        var list = phone.Read(() => Find.First<NotificationScreen>()!.list);
        Assert.True(list.LastPage > 1);
        // One scroll more than there are pages left: with 3 pages, two scrolls bring pages 2 and
        // 3, and the third finds nothing more to ask for.
        for (var page = 1; page <= list.LastPage; page++)
            phone.ScrollToEnd();
        Assert.Equal(list.Total, phone.Rows<NotificationBaseItem>());
        // The request that was cut at the start counts as well. With 3 pages that makes 4, and the
        // scroll too many must not have added a fifth.
        Assert.Equal(1 + list.LastPage, phone.RequestsTo(PageRoute));
    }

    [Theory]
    [InlineData("follow", "started following you", "Send a Vell")]
    [InlineData("comment", "commented on your Vell", "Pip Pixel")]
    public void A_row_that_opens_a_profile_leaves_nothing_of_home_under_it_even_over_the_camera(
        string type,
        string row,
        string opened
    )
    {
        var phone = World.Phone().SignedIn().AtHome();
        phone.Post("Hello park");
        TapTheOnlyRow(phone, type, row).WaitFor(opened).Wait(1);

        // Over the camera the profile is clear, so whatever has not made way for it shows through.
        phone.Tap("Studio").Wait(1).Screenshot($"notifications-opened-{type}-camera");
        // These three texts belong to home, so seeing any of them means that a part of it has
        // stayed under the profile.
        Assert.False(phone.Sees("Vells near you") || phone.Sees("Messages") || phone.Sees("Notifications"));
        phone.Tap("Back").WaitFor("Vells near you").Tap("Menu");
    }

    [Theory]
    [InlineData("message", "wrote to you")]
    [InlineData("like", Reacted)]
    public void A_row_that_opens_nothing_leaves_the_list_and_home_behind_it_as_they_were(string type, string row)
    {
        var phone = World.Phone().SignedIn().AtHome();
        // Taken before the list opens, to be compared text by text and head by head once it has
        // closed.
        var home = HomeAsSeen(phone);
        TapTheOnlyRow(phone, type, row).Wait(0.6);
        Assert.True(phone.Sees("Notifications") && phone.Sees(row));

        phone.Tap("Back").WaitFor("Vells near you").Wait(1);
        Assert.Equal(home, HomeAsSeen(phone));
        // No avatar may stand in the scene, since no Vell was open before and the row opened none.
        Assert.Null(phone.Read(() => Find.Tagged(AvatarComponent.ShownTag)));
        phone.Tap("Menu");
    }

    /// <summary>Home's texts but the badges' counts, which reading the list changes, and where each head is.</summary>
    static List<string> HomeAsSeen(TestPhone phone) =>
        [
            .. phone.Texts().Where(text => !text.All(char.IsDigit)),
            .. phone.InFront(glance =>
                glance
                    .Uncovered(rect => rect.Object.Name.StartsWith("Vell by ", StringComparison.Ordinal))
                    .Select(head => $"{head.Rect.Object.Name} at {head.Area.Center}")
            ),
        ];

    [Fact]
    public void A_reacted_Vell_that_never_arrives_leaves_no_Vell_of_the_strip_open_over_nothing()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5);
        phone.Tap("Vell by noacampos").WaitForOpen(phone.VellAt(1));
        // Held until the method ends, so the list keeps getting this page. Its row is about the
        // Vell "1", the one whose request is dropped below.
        using var answer = phone.Handset.Network.Answer(PageRoute, PageOf("react", phone.VellAt(0).user_id));
        phone.Tap("Notifications").WaitFor(Reacted).Wait(0.3);

        using (phone.Handset.Network.Drop("/get/1"))
        {
            phone.Tap(Reacted).Wait(1);
            // Until the answer comes, the open Vell's view may be up only together with home;
            // alone it would stand over nothing.
            Assert.False(phone.Read(() => IsShown<AnchoredScreen>() && !IsShown<HomeScreen>()));
            // A dropped request gets no answer at all, so only the service's own timeout ends it
            // and brings the popup.
            phone.Wait(BaseService.Timeout).DismissOfflinePopup();
        }
        Assert.True(phone.Read(() => IsShown<AnchoredScreen>() && IsShown<HomeScreen>()));

        // False for a screen that does not exist as well as for one that exists but is hidden.
        static bool IsShown<T>()
            where T : BaseScreen => Find.First<T>() is { IsNotBeingShown: false };
    }

    [Fact]
    public void The_counts_outlive_a_home_made_anew_offline_and_a_move_once_the_network_is_back()
    {
        var phone = World.Phone().SignedInAsHost().AtHome();
        World.Phone().SignedIn().AtHome().Post("Hello Alex", to: phone);
        // The number of messages is read rather than written down, and only once its badge is up,
        // since MessagesBadge gives null until then.
        var messages = phone
            .WaitForBadge("Notifications", "9")
            .WaitUntil(() => MessagesBadge() is not null)
            .Read(MessagesBadge);

        MakeHomeAnewOffline(phone).WaitForBadge("Notifications", "9").WaitForBadge("Messages", messages);

        phone.Handset.Network.Mode = NetworkMode.Online;
        // Choosing another place reloads home while the network is back, the second occasion on
        // which the counts could get lost.
        phone.Handset.Sheets.Show(new LocationSheet());
        phone.Tap("Rio de Janeiro").Tap("Location", beside: "Mailbox").Wait(3);
        phone.WaitForBadge("Notifications", "9").WaitForBadge("Messages", messages);

        phone.Tap("Notifications").WaitFor(Reacted).Tap("Back").WaitForBadge("Notifications", null);
        // The cleared count must outlive a new home too; a remembered 9 must not come back.
        MakeHomeAnewOffline(phone).WaitForBadge("Notifications", null);

        static string? MessagesBadge() =>
            Find.First<HomeScreen>()!.notificationMessageNumber is { IsActiveInHierarchy: true } number
                ? number.Get<Label>()!.Text
                : null;

        // Composing closes home, and leaving the editor makes it anew, which cannot ask for the counts.
        static TestPhone MakeHomeAnewOffline(TestPhone phone)
        {
            // The phone stays offline afterwards; a caller that needs the network has to set the
            // mode back.
            phone.Handset.Network.Mode = NetworkMode.Offline;
            return phone.Tap("Create").WaitFor("Clothes").Tap("Close").Tap("Leave").WaitFor("Vells near you");
        }
    }

    // The seeded host's account was made in English.
    [Theory]
    [InlineData("pt-BR", "follow", "@pixel_pip começou a seguir você")]
    [InlineData("en-US", "follow", "@pixel_pip started following you")]
    [InlineData("pt-BR", "comment", "@pixel_pip comentou no seu Vell")]
    [InlineData("en-US", "comment", "@pixel_pip commented on your Vell")]
    [InlineData("pt-BR", "react", "@pixel_pip reagiu ao seu Vell")]
    [InlineData("en-US", "react", "@pixel_pip reacted to your Vell")]
    public void A_push_is_told_in_the_language_of_the_phone_that_shows_it(string language, string deed, string banner)
    {
        var host = World.Phone();
        host.Handset.Settings.Language = language;
        host.SignedInAsHost().AtHome();

        var fan = World.Phone().SignedIn().AtHome().VisitProfile("alexrivera").WaitFor("Follow").Wait(1.5);
        // The switch is there for the steps its arms carry out, hence the discarded result. The
        // last arm serves "react".
        _ = deed switch
        {
            "follow" => fan.Tap("Follow").WaitFor("Following"),
            "comment" => fan.Tap("Comments").Fill("comments_hint", "Lovely").Tap("Send").WaitFor("@pixel_pip"),
            _ => fan.Tap("React").Wait(0.5).Tap("Laugh").WaitForNo("Laugh"),
        };
        host.WaitUntil(() => host.Handset.Notifications.Received.Any());
        // Exactly one push may have come, and its text follows the host's phone, not the language
        // in which the account was made.
        Assert.Equal(banner, Assert.Single(host.Handset.Notifications.Received).Body);
    }

    /// <summary>Opens the notifications on a page that holds one row of the kind, and taps it.</summary>
    static TestPhone TapTheOnlyRow(TestPhone phone, string type, string row)
    {
        // Holds until the method returns, thus past the tap on the row; later openings of the list
        // get the server's pages again.
        using var answer = phone.Handset.Network.Answer(PageRoute, PageOf(type, phone.VellAt(0).user_id));
        phone.Tap("Notifications").WaitFor(row).Wait(0.3);
        // The page holds two entries but shows one row: the message without a Vell is left out.
        // That holds for the kind "message" too, where the entry about Vell "1" remains.
        Assert.Equal(1, phone.Rows<NotificationBaseItem>());
        return phone.Tap(row);
    }

    /// <summary>A page of one notification of the kind, about the Vell "1", and one message without a Vell.</summary>
    static string PageOf(string type, string sender) =>
        $$$"""
            {"status":"success","code":200,"result":{"last_page":1,"total":2,"data":[
              {"type":"{{{type}}}","user_from":"{{{sender}}}","spot_id":"1","created_at":"2020-05-01 10:00:00"},
              {"type":"message","user_from":"{{{sender}}}","spot_id":"","created_at":"2020-05-01 10:00:00"}]}}
            """;
}
