using Mirevo.Simulator;

namespace Mirevo.Journeys.Social;

public sealed class FollowJourneys : Journey
{
    /// <summary>
    /// A quick click as the window passes it on: the pointer arrives, presses and lifts in one batch of events. The
    /// follow's answer comes a few frames late, as over a real connection, so a second toggle meanwhile would be sent
    /// as an unfollow once it arrives. Some pointing devices report one press twice, from two sources.
    /// </summary>
    [Theory]
    [InlineData("profile", "lucaferraz", 1)]
    [InlineData("search", "lucaferraz", 1)]
    [InlineData("list", "julesok", 1)]
    [InlineData("notification", "mango_moon", 1)]
    [InlineData("profile", "lucaferraz", 2)]
    [InlineData("notification", "mango_moon", 2)]
    public void A_quick_click_on_any_follow_toggle_follows_once(string road, string person, int presses)
    {
        var phone = World.Phone().SignedIn().AtHome();
        Reach(phone, road).Wait(1);
        var follow = $"/follow/{phone.Account(person)._id}";

        using (phone.Handset.Network.Delay("/follow/", 0.05f))
            QuickClick(phone, LowestFollowToggle(phone), presses).Wait(1);

        Assert.Equal(
            (1, 1, 0),
            (phone.RequestsTo(follow), phone.RequestsTo("/follow/"), phone.RequestsTo("/unfollow/"))
        );
        phone.WaitFor("Following");
    }

    /// <summary>
    /// A second tap while the follow is still on its way is an unfollow: the toggle goes by the user's latest wish,
    /// and the server ends with it.
    /// </summary>
    [Fact]
    public void Tapping_a_profile_toggle_again_while_its_follow_is_on_its_way_unfollows()
    {
        var phone = World.Phone().SignedIn().AtHome().VisitProfile("lucaferraz");

        using (phone.Handset.Network.Delay("/follow/", 1))
        {
            Assert.True(ToggleReads(phone.Tap(Toggle).Wait(0.2), "Following"));
            Assert.Equal((1, 0), (phone.RequestsTo("/follow/"), phone.RequestsTo("/unfollow/")));
            Assert.True(ToggleReads(phone.Tap(Toggle).Wait(0.2), "Follow"));
            phone.Wait(2);
        }

        Assert.Equal((1, 1), (phone.RequestsTo("/follow/"), phone.RequestsTo("/unfollow/")));
        Assert.True(ToggleReads(phone, "Follow"));
        phone.Open().AtHome().VisitProfile("lucaferraz").Wait(1);
        Assert.True(ToggleReads(phone, "Follow"), "The server kept the follow.");
    }

    const string Toggle = "Follow this person";

    static bool ToggleReads(TestPhone phone, string text)
    {
        var toggle = phone.AreaOf(Toggle);
        return phone.InFront(glance => glance.Matching(text).Any(seen => toggle.Contains(seen.Area.Center)));
    }

    TestPhone Reach(TestPhone phone, string road)
    {
        switch (road)
        {
            case "profile":
                return phone.VisitProfile("lucaferraz");
            case "search":
                return phone.SearchFor("lucaferraz").WaitFor("@lucaferraz");
            case "list":
                phone.VisitProfile("danimoreira").Tap("Followers");
                return phone.Fill("follows_search_followers", "julesok").WaitFor("@julesok");
            default:
                var fan = World.Phone().SignedIn("mango_moon", "Mango Moon").AtHome();
                fan.VisitProfile("pixel_pip").Tap("Follow").WaitFor("Following");
                return phone.WaitForBadge("Notifications", "1").Tap("Notifications").WaitFor("mango_moon");
        }
    }

    // In a profile's list, the rows lie below the profile's own button.
    static Vector2 LowestFollowToggle(TestPhone phone) =>
        phone.InFront(glance => glance.Matching("Follow").Select(seen => seen.Area.Center).MinBy(center => center.Y));

    static TestPhone QuickClick(TestPhone phone, Vector2 point, int presses)
    {
        var inWindow = point + ShellLayout.PhoneScreen.Min;
        phone.Shell.MovePointer(inWindow);
        for (var i = 0; i < presses; i++)
            phone.Shell.Press(inWindow);
        phone.Shell.Release(inWindow);
        return phone;
    }
}
