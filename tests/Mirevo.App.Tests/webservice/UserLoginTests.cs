/*
 * Runs the sign-in form as a user would, by taps and typing, against the real server. An account
 * is registered first, then a small scene with a hub and the form is loaded; a refused attempt
 * must leave no identity stored, and a correct one must lead to the scene "Next".
 */
namespace Mirevo.App.Tests.WebServices;

public sealed class UserLoginTests() : WebTest(withServer: true)
{
    [Fact]
    public void The_form_reports_a_wrong_password_and_loads_the_next_scene_on_the_right_one()
    {
        var ana = new UserPost
        {
            email = "ana@example.org",
            nickname = "ana",
            password = "secret",
        };
        Answer<User>((ok, no) => Services.SessionService.Register(ana, ok, no));
        Stage.Register(new SceneDefinition("Form", FormScene), new SceneDefinition("Next", () => []));
        Stage.Load("Form");
        App.Frames(3);
        var form = Find.First<UserLogin>()!;

        App.Tap(form.emailInput);
        App.Type(ana.email);
        App.Tap(form.passwordInput);
        App.Type("secre");
        TapText("Sign in");
        App.Until(() => form.errorMessage.IsActive);
        App.Seconds(0.5);
        new UiPicture().Save("plain-sign-in-refused").Dispose();
        Assert.False(form.loadingPanel.IsActive || UserData.HasRegistry());

        TapText("OK");
        App.Tap(form.passwordInput);
        // The field keeps "secre" after the refusal, so one more letter completes "secret".
        App.Type("t");
        TapText("Sign in");
        App.Until(() => Stage.Active.Name == "Next");
        Assert.Equal(("ana", UserData.GetToken()), (UserData.GetUserNickname(), Services.SpotService.key));
    }

    static Entity[] FormScene()
    {
        var hub = new SceneObject("Hub").Add(new ReferenceProvider());
        // The translation manager is set before the interface is built from this hub.
        hub.TranslationManager = hub.Object.Add(new TranslationManager());
        return [hub, InterfaceTemplate.Create(hub).Holding(UserLoginTemplate.Create().Build())];
    }

    /// <summary>
    /// Single fails when no label or more than one has this text, so a tap cannot land on an
    /// ambiguous target.
    /// </summary>
    void TapText(string text) => App.Tap(Find.All<Label>().Single(label => label.PlainText == text));
}
