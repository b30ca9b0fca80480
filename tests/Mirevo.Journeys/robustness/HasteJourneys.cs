/*
 * Sends taps while an earlier step is still under way, such as a popup coming in, a slow profile
 * or a fading celebration. The steps avoid waiting at the critical moment, or tap by position, so
 * adding a wait there would remove the very overlap under test. The checks then look for a screen
 * that should not have opened, or carry on to show that the app still responds.
 */
namespace Mirevo.Journeys.Robustness;

/// <summary>Taps that come before the last one has had its effect.</summary>
public sealed class HasteJourneys : Journey
{
    [Fact]
    public void A_popup_that_is_still_coming_in_already_covers_the_screen()
    {
        var phone = World.Phone().SignedIn().InEditor();
        // Taken before the popup opens, because TapAt goes by position and so can aim at a button
        // that is covered.
        var share = phone.AreaOf("Share").Center;

        phone.Tap("Close").TapAt(share).Wait(1).Tap("editor_leave");
        phone.WaitFor("Create");
        Assert.False(phone.Sees("Public"));
    }

    [Fact]
    public void The_editor_opens_again_afresh_right_after_it_was_left()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5).Tap("Search").Wait(1).Type("lucaf").Tap("@lucaferraz");
        phone.Tap("profile_send_vell").WaitFor("SEND TO @lucaferraz").Tap("Close").Tap("editor_leave");

        phone.Wait(0.5).TapAt(HomeSteps.StripMiddle).WaitFor("Share");
    }

    [Fact]
    public void A_profile_that_is_slow_to_come_does_not_open_over_the_editor()
    {
        var phone = World.Phone().SignedIn().WaitForVells(5).Tap("Vell by lucaferraz").WaitFor("Author").Wait(2);
        var create = phone.AreaOf("Create").Center;
        // Slowed only once the Vell is open, so that it is the profile that comes late.
        phone.Handset.Network.Mode = NetworkMode.Slow;

        phone.Tap("Author").Wait(0.5).TapAt(create).WaitFor("Followers").Wait(1);

        Assert.False(phone.Sees("Average"));
    }

    [Fact]
    public void A_strip_that_is_rebuilt_behind_another_screen_stays_there()
    {
        var phone = World.Phone().SignedIn().InEditor().Pick("BodyAnim", "MINI GAMES").Tap("Play").Tap("Public");

        // Leaving a game fetches the Vells anew.
        phone.Wait(1).Tap("Play").Wait(2).Tap("Close").Tap("Messages").Wait(5);

        Assert.True(phone.Read(() => Find.First<HomeScreen>()!.IsHidden));
    }

    [Fact]
    public void A_Vell_can_be_forwarded_again_while_the_last_celebration_fades()
    {
        var phone = World.Phone().SignedInAsHost().WaitForVells(5).Tap("Profile").Tap("Forward");
        phone.Tap("share_select_all").Tap("share_send").WaitFor("Vell sent!");
        // Waits for the share screen alone and not for the celebration, which may still be fading
        // when Forward is tapped again.
        phone.WaitUntil(() => Find.First<FriendShareScreen>()!.IsHidden);

        phone.Tap("Forward").Wait(1).Tap("share_select_all");
    }
}
