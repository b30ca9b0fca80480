/*
 * Checks the test driver itself against a small scene: a captioned button in a canvas group, with
 * a cover that is switched off at first. The scene is built from the instance's own fields, so a
 * test can open it and then change those same objects to make the button unusable. Further tests
 * check how the driver treats raw text keys and whether a stored sign-in holds a session that the
 * server knows.
 */
namespace Mirevo.Journeys;

/// <summary>The driver must fail where a person would.</summary>
public class DriverTests : Journey
{
    readonly CanvasGroup group = new();
    readonly Button button = new();
    readonly Label caption = new() { Text = "Wave" };
    readonly Image cover = new() { IsEnabled = false };
    int waves;

    [Fact]
    public void A_control_is_tapped_by_its_text_or_its_name()
    {
        // The first tap finds the caption inside the button and the second finds the button's
        // object name. Both must click, hence two waves.
        OpenScene().Tap("Wave").Tap("Waving button");

        Assert.Equal(2, waves);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("blocked")]
    [InlineData("transparent")]
    [InlineData("disabled")]
    public void A_control_that_a_person_could_not_use_fails_the_journey(string flaw)
    {
        var phone = OpenScene();
        phone.Do(() =>
        {
            // "covered" hides the button behind a visible image, while "blocked" uses an image
            // with alpha 0 that still catches the tap.
            cover.IsEnabled = flaw is "covered" or "blocked";
            cover.Alpha = flaw is "blocked" ? 0 : 1;
            group.Alpha = flaw is "transparent" ? 0 : 1;
            button.Interactable = flaw is not "disabled";
        });

        // Being seen and being usable are separate: the caption stays visible under a clear cover
        // or on a disabled button, yet the tap must throw in each of the four cases.
        Assert.Equal(flaw is "blocked" or "disabled", phone.Sees("Wave"));
        Assert.Throws<JourneyException>(() => phone.Tap("Wave"));
    }

    [Theory]
    [InlineData("days_ago", true)]
    [InlineData("captain_noodle", false)]
    public void A_raw_key_on_screen_fails_the_journey_but_a_nickname_does_not(string text, bool fails)
    {
        var phone = OpenScene().Do(() => caption.Text = text);

        // Both texts are lower-case words joined by an underscore, so their shape alone cannot
        // tell a key from a nickname.
        Assert.Equal(fails, Record.Exception(() => phone.WaitFor(text)) is JourneyException);
    }

    [Fact]
    public void A_stored_sign_in_is_one_that_the_server_accepts()
    {
        var phone = World.Phone().WithAccount("ana").Open(() => { });

        var session = phone.Ask<Session>(
            (done, failed) => WebService.Instance.SessionService.GetSession(UserData.GetToken(), done, failed)
        );

        Assert.Equal("ana", session.user?.nickname);
    }

    TestPhone OpenScene() =>
        World
            .Phone()
            .Open(() =>
            {
                button.Clicked.Bind(() => waves++);
                var control = Square("Waving button", group, new Image(), button)
                    .Containing(Square("Caption", caption));
                // The cover follows the control under the canvas, so it lies on top once enabled.
                // Both squares have the same size.
                UiRect.Create("Canvas", new Canvas()).Object.Containing(control, Square("Cover", cover)).Spawn();
            });

    static SceneObject Square(string name, params Behaviour[] behaviours)
    {
        var rect = UiRect.Create(name, behaviours);
        rect.Size = new Vector2(300);
        return rect.Object;
    }
}
