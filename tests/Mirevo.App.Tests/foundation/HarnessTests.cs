/*
 * Drives the service harness menu as a user would: type the arguments, tap the operation's row,
 * read the last log line. A signed-in seeded user supplies a real id, token and e-mail address.
 * After some exact answers, the test presses nearly every operation and checks that each sends a
 * request. At the end it searches the whole log for the session token and the recovery token, so
 * both must be captured beforehand.
 */
using Mirevo.App.Tests.WebServices;

namespace Mirevo.App.Tests.Foundation;

public class HarnessTests() : WebTest(withServer: true)
{
    [Fact]
    public void Every_operation_is_sent_from_its_button_and_no_token_reaches_the_log()
    {
        var me = SignInAsSeededUser();
        var (token, email) = (UserData.GetToken(), UserData.GetUserEmail());
        Services.ChangeKey("");
        HarnessMenu.Template().Instantiate();
        App.Frames(2);

        Press("SessionRegisterNewUser", "");
        Assert.Equal("Total users found: 1", Press("FollowerSearchUser", "nick_"));
        Assert.StartsWith("Spot Created: ", Press("SpotCreate", $"{me} | Hello | 10.5 | 20"));
        Assert.Equal("Maps: 1", Press("MapGetByLatLng", "10.5 | 20"));
        Assert.Equal("Follow me Loaded: Length 0; Test first element: ", Press("FollowMeGetAll", "-40 | 100"));
        Assert.Equal("Can be used? : False", Press("ValidateEmail", email!));
        Assert.StartsWith("Logged: ", Press("SessionGetSession", token));
        Assert.Equal("Generic Print: ***", Press("SessionSendEmailCodePasswordEdit", email!));
        // The menu prints this token as "***", so it is fetched again straight from the service.
        // Without its real value the search of the log at the end would have nothing to look for.
        var recoveryToken = Answer<string>(
            (done, failed) => Services.SessionService.SendEmailCodePasswordEdit(email, done, failed)
        );
        // Text that cannot be parsed is answered with the name of the operation and of the
        // parameter at fault.
        Assert.Equal("MapGetByLatLng cannot read its latitude.", Press("MapGetByLatLng", "north | 20"));

        // Signing in and out would replace the token that the others need.
        foreach (
            var operation in HarnessMenu
                .Operations.Where(method => !method.Name.StartsWith("Teste"))
                .OrderBy(method => method.Name.StartsWith("SessionLog"))
        )
        {
            // Emptied for each operation, so that a count above zero can only come from the press
            // that follows.
            Web.Sent.Clear();
            Press(
                operation.Name,
                string.Join('|', operation.GetParameters().Select(parameter => Sample(parameter.ParameterType, me)))
            );
            Assert.True(Web.Sent.Count > 0, operation.Name);
        }

        // Runs last so that it covers the lines of all the presses above.
        Assert.DoesNotContain(App.Log.Lines, line => line.Contains(token) || line.Contains(recoveryToken));
    }

    /// <summary>
    /// Picks an argument the menu can read for a parameter type. String must be tested before
    /// IsClass, since it is a class too and would otherwise get an empty text. Value types get "1",
    /// which parses as a number.
    /// </summary>
    static string Sample(Type type, string id) =>
        type == typeof(string) ? id
        : type == typeof(UserPostSettings) ? """{"biography": "Testing"}"""
        : type.IsClass ? ""
        : "1";

    /// <returns>The last line of the log once the answer is in.</returns>
    string Press(string operation, string arguments)
    {
        // Single requires that exactly one label bears the operation's name. The arguments are
        // entered and the row scrolled to before the tap, and the frames after it give the answer
        // time to reach the log.
        var row = Find.All<Label>().Single(label => label.Text == operation).Rect;
        Find.First<TextField>()!.Text = arguments;
        Find.First<ScrollView>()!.ScrollTo(row);
        App.Frames();
        App.Tap(row);
        App.Frames(4);
        return App.Log.Lines.Last();
    }
}
