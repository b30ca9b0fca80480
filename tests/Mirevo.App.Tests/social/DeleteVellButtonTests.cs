/*
 * Checks that the button for deleting a Vell shows itself and opens its popup only when the logged
 * user is the author. The local Offer hands the button a spot, presses it and reports its opacity
 * and whether the popup is there.
 */
namespace Mirevo.App.Tests.Social;

public sealed class DeleteVellButtonTests : ScreenTest
{
    [Fact]
    public void It_shows_and_asks_only_for_an_own_Vell_and_a_report_just_closes_the_popup()
    {
        UserData.Registry(new User { _id = "me", nickname = "me" });
        Hub.LoggedUser = new LoggedUser();
        Screens.ScreenTemplates.Add(Kit.Popup<DeleteVellPopup>());
        var button = new DeleteVellButton();
        Put(Kit.Group().With(button));

        (float Alpha, bool Asks) Offer(string author)
        {
            button.SetSpot(new Spot { user_id = author });
            button.CallPopup();
            App.Seconds(1);
            return (button.Require<CanvasGroup>().Alpha, Screens.GetScreen<DeleteVellPopup>() is not null);
        }

        Assert.Equal((0, false), Offer("somebody"));
        // The offer is repeated for each way of dismissing, so the second round also proves that
        // the popup can open again after it was closed.
        foreach (var dismiss in (Action[])[button.Report, button.CancelReport])
        {
            Assert.Equal((1, true), Offer("me"));
            dismiss();
            App.Seconds(1);
            Assert.Null(Screens.GetScreen<DeleteVellPopup>());
        }
    }
}
