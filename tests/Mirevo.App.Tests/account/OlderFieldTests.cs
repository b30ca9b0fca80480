/*
 * Runs the older registration fields through taps and typed keys, against a test server. The
 * telephone test looks at the masked text and whether Next went on; the nickname tests follow a
 * check that first fails and then succeeds, and the screens shown after signing up.
 */
namespace Mirevo.App.Tests.Account;

public class OlderFieldTests() : ScreenTest(withServer: true)
{
    /// <summary>
    /// Digits fill the mask from the right, padded with zeros to ten: "12" becomes (00)0000-0012.
    /// An eleventh digit widens the middle group to five. A letter leaves the text as typed and
    /// stops Next.
    /// </summary>
    [Theory]
    [InlineData("1133334444", "(11)3333-4444", true)]
    [InlineData("11933334444", "(11)93333-4444", true)]
    [InlineData("12", "(00)0000-0012", true)]
    [InlineData("11x", "11x", false)]
    public void A_telephone_number_is_masked_when_the_typing_ends(string typed, string shown, bool goesOn)
    {
        var wentOn = false;
        var field = Put(OlderRegistrationTemplate.PhoneNumber(() => wentOn = true)).GetInChildren<TextField>()!;

        App.Tap(field);
        App.Type(typed);
        App.Press(Key.Enter);
        Tap("Next");

        Assert.Equal((shown, goesOn), (field.Text, wentOn));
    }

    [Fact]
    public void A_free_nickname_plays_both_moves_and_a_failed_check_lets_go()
    {
        var moves = 0;
        // Both animation slots share this tween, so a count of two means both have played; the
        // scale itself stays at 1.
        var move = new TweenAnimation(0.1f, seconds => Root.ScaleTo(Math.Min(++moves, 1), seconds));
        var check = new UIUsernameValidation
        {
            loadingPanel = new("Busy"),
            animChosseAvatar = move,
            animTransition = move,
        };
        Put(Kit.Card(OlderRegistrationTemplate.Nickname(check, "account_next")));
        App.Tap(check.nickname);
        App.Type("newcomer");

        using (Phone.Network.Cut("/check/nickname"))
        {
            Tap("Next");
            App.Frames(3);
        }

        // The failed request must play no move and must take the busy panel down, or the second
        // tap could not succeed.
        Assert.Equal((0, false), (moves, check.loadingPanel.IsActive));
        Tap("Next");
        App.Until(() => moves == 2);
    }

    [Fact]
    public void The_nickname_screen_brings_its_own_background()
    {
        Screens.ScreenTemplates.AddRange([LoginTemplate.Background(), .. OlderRegistrationTemplate.Screens()]);
        Screens.GetOrCreateScreen<SignUpScreen>().Show();
        App.Seconds(1);

        Tap("Sign up");
        App.Seconds(1);

        Assert.Equal(
            [typeof(SetUsernameScreen), typeof(UsernameBGScreen)],
            Screens.Screens.Where(screen => !screen.IsNotBeingShown).Select(screen => screen.GetType())
        );
    }
}
