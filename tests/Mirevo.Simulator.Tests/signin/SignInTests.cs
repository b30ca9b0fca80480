/*
 * Drives the phone's social and Apple sign-in as an app would: a request opens a sheet, the test
 * chooses an identity or dismisses the sheet, and the answer arrives in a callback that adds it to
 * a list. Frames have to run after a request, before its sheet is looked for, and again after the
 * choice, before the list is read. Two tests connect to a server first; the third goes without and
 * finds no identities to choose from.
 */
using System.Text.Json;

namespace Mirevo.Simulator.Tests;

public sealed class SignInTests : PhoneTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_social_network_tells_who_was_chosen_and_their_email_if_they_agree(bool sharesEmail)
    {
        ConnectToServer();
        var social = Device.SocialSignIn;
        List<SocialLoginResult> results = [];
        social.LogIn(["public_profile", "email"], results.Add);
        Frames();
        var sheet = Phone.Sheets.Require<SignInSheet>();
        var chosen = sheet.Identities[1];
        sheet.SharesEmail = sharesEmail;
        sheet.Choose(chosen);
        Frames();
        Assert.Equal([new(IsCancelled: false)], results);

        var me = JsonSerializer.Deserialize<Dictionary<string, string>>(Query("/me?fields=id,name,email").RawText)!;
        Assert.Equal((chosen.Id, chosen.Name), (me["id"], me["name"]));
        // Without consent the lookup must give null, as it does when the reply has no email key.
        Assert.Equal(sharesEmail ? chosen.Email : null, me.GetValueOrDefault("email"));
        Assert.NotNull(Query("/me/picture").Picture);

        social.LogOut();
        Assert.NotNull(Query("/me?fields=id").Error);
    }

    [Fact]
    public void Apple_tells_who_was_chosen_and_knows_them_afterwards()
    {
        ConnectToServer();
        List<AppleSignInData> answers = [];
        Device.AppleSignIn.LogIn(answers.Add);
        Frames();
        var sheet = Phone.Sheets.Require<SignInSheet>();
        // This test relies on the last identity being one that gives neither name nor email; the
        // empty strings below check that.
        var secretive = sheet.Identities[^1];
        sheet.Choose(secretive);
        Frames();
        var user = Assert.Single(answers).UserInfo;
        Assert.Equal((secretive.Id, "", ""), (user.UserId, user.DisplayName, user.Email));

        Device.AppleSignIn.QueryCredentialState(secretive.Id, answers.Add);
        Device.AppleSignIn.QueryCredentialState("stranger", answers.Add);
        Frames(2);
        // The list still holds the login's answer in front, so it is skipped. The two states must
        // come in the order they were asked for.
        Assert.Equal(
            [AppleCredentialState.Authorized, AppleCredentialState.NotFound],
            answers.Skip(1).Select(answer => answer.CredentialState)
        );
    }

    [Fact]
    public void Without_a_server_both_providers_can_only_be_cancelled()
    {
        // A list of objects takes both providers' answers, so one pattern can check their types,
        // order and contents.
        List<object> answers = [];
        Device.SocialSignIn.LogIn(["email"], answers.Add);
        Cancel();
        Device.AppleSignIn.LogIn(answers.Add);
        Cancel();

        Assert.True(
            answers
                is [SocialLoginResult { IsCancelled: true }, AppleSignInData { UserInfo.UserId: "", Error: not null }]
        );
        Assert.False(Device.SocialSignIn.IsLoggedIn);

        void Cancel()
        {
            Frames();
            var sheet = Phone.Sheets.Require<SignInSheet>();
            Assert.Empty(sheet.Identities);
            sheet.Dismiss();
            Frames();
        }
    }

    /// <summary>
    /// Fails unless the callback has run exactly once by the end of one frame.
    /// </summary>
    GraphResult Query(string path)
    {
        List<GraphResult> results = [];
        Device.SocialSignIn.Query(path, results.Add);
        Frames();
        return Assert.Single(results);
    }
}
