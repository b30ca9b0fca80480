namespace Mirevo.Journeys.Robustness;

/// <summary>Taps that come before the last one has had its effect.</summary>
public sealed class HasteJourneys : Journey
{
    [Fact]
    public void A_popup_that_is_still_coming_in_already_covers_the_screen()
    {
        var phone = World.Phone().SignedIn().InEditor();
        var share = phone.AreaOf("Share").Center;

        phone.Tap("Close").TapAt(share).Wait(1).Tap("editor_leave");
        phone.WaitFor("Create");
        Assert.False(phone.Sees("Public"));
    }

    [Fact]
    public void The_editor_opens_again_right_after_it_was_left()
    {
        var phone = World.Phone().SignedIn().InEditor().Tap("Close").Tap("editor_leave");

        phone.Tap("Create").Wait(2).Pick("Clothes", "Varsity");
    }
}
