/*
 * Checks the popups, the toasts and the spinner, which are shared objects that get used again. The
 * tests therefore call them more than once and check what is carried over from the earlier call
 * and what is replaced. Time is moved on by hand to let a popup open before its buttons are tapped
 * and to catch a toast just before and after it closes.
 */
namespace Mirevo.App.Tests.UI;

public sealed class PopupTests : ScreenTest
{
    static PopupCreator Toasts => PopupCreator.Instance!;

    [Fact]
    public void A_reused_popup_runs_only_its_latest_actions_and_keeps_texts_that_are_left_empty()
    {
        List<string> done = [];
        var popup = Screens.GetOrCreateScreen<GenericPopupScreen>();
        popup.Show("Sure?", "Log out", true, () => done.Add("log out"), cancelAction: () => done.Add("stay"));
        popup.Show(
            "",
            "Delete account",
            "Delete",
            "",
            "",
            true,
            () => done.Add("delete"),
            cancelAction: () => done.Add("keep")
        );
        App.Seconds(0.5);

        Tap("Delete");
        Tap("Cancel");

        // The first pair of actions must be gone; if actions piled up, "log out" and "stay" would
        // be listed too.
        Assert.Equal(["delete", "keep"], done);
        Assert.Equal(
            ["Sure?", "Delete account", "Cancel", "Delete"],
            popup.GetAllInChildren<Label>().Select(label => label.Text)
        );
        // Neither action closes the popup, and a tap on a button does not do so by itself.
        Assert.False(popup.IsHidden);
    }

    [Theory]
    [InlineData(false, "It failed.")]
    [InlineData(true, "It failed.\n<b>boom</b>")]
    public void The_error_popup_shows_an_exception_literally_and_only_to_developers(bool isDebug, string expected)
    {
        // Provided before the popup is made and shown, since this decides whether the exception's
        // text is added.
        App.Run.Provide(new AppBuild { IsDebug = isDebug });
        var popup = Screens.GetOrCreateScreen<ErrorPopup>();
        popup.Show("It failed.", e: new IOException("<b>boom</b>"));
        App.Seconds(0.5);
        Assert.Equal(("Oops!", expected), (popup.Title.Text, popup.Description.PlainText));

        Tap("OK");
        App.Seconds(0.5);
        Assert.False(popup.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toast_replaces_the_last_can_be_kept_alive_and_closes_itself(bool isSignedIn)
    {
        Hub.LoggedUser = new LoggedUser();
        if (isSignedIn)
            PrefsManager.SaveUserData("_id", "someone");
        var first = Toasts.ShowPopup("First", sizePercentage: 0.5f)!;
        // Half of the full size is 500.
        Assert.Equal(500, first.Rect.Width);

        var second = Toasts.ShowTranslatedPopup("kit_follow")!;
        App.Seconds(1);
        Toasts.KeepAlive(10);
        App.Seconds(1);
        // Replaces the longer time of 10 asked for a second ago. The toast is still fully visible
        // 2.3 seconds after this call and gone after 2.9.
        Toasts.KeepAlive(1.5f);
        Toasts.SetTranslationToExistingPopup("kit_following");
        App.Seconds(2.3);
        Assert.Equal(
            (false, "Following", 1),
            (first.Exists(), second.TextMesh.Text, second.Require<CanvasGroup>().Alpha)
        );

        App.Seconds(0.6);
        Assert.False(Toasts.IsShowingMessage);
    }

    [Fact]
    public void The_spinner_counts_requests_blocks_the_screen_and_forgets_a_destroyed_requester()
    {
        var (spinner, requester) = (Hub.ActivityIndicator, new SceneObject("Requester").Spawn());
        spinner.Activate(requester);
        spinner.Activate(requester);
        spinner.Deactivate(requester);
        // Root has not asked for the spinner, so this must not use up the request that is left:
        // two made, one withdrawn, one remaining.
        spinner.Deactivate(Root);
        Assert.Equal(["Requester"], spinner.CurrentRequisitions);
        Assert.True(Input.IsOverUi(Vector2.One));

        // The requester goes without withdrawing its request, and the screen must be free again
        // within two frames.
        requester.Destroy();
        App.Frames(2);
        Assert.False(Input.IsOverUi(Vector2.One));
    }
}
