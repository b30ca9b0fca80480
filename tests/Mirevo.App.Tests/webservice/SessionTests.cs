/*
 * Follows a session through check, sign-out and picture upload against the real server. The tests
 * set apart three holders of the sign-in: the token stored in UserData, the key the services send,
 * and the hub's logged-in flag. StartCheck and Upload turn callbacks into a counter and a bool
 * that the tests can wait for.
 */
namespace Mirevo.App.Tests.WebServices;

public sealed class SessionTests() : WebTest(withServer: true)
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this starts at zero. Being a count, it also
    /// exposes a second completion.
    /// </summary>
    int completions;

    [Fact]
    public void The_session_check_waits_for_a_sign_in_and_then_confirms_it()
    {
        var check = StartCheck();
        Assert.Empty(Web.Sent);

        SignInAsSeededUser();
        App.Until(() => check.IsCheckSuccessful);

        Assert.Equal((1, true), (completions, Hub.isUserLogged));
    }

    [Fact]
    public void A_rejected_token_completes_the_check_and_leaves_the_identity_stored()
    {
        var me = SignInAsSeededUser();
        // The server revokes the token while UserData still holds it, so the check starts with a
        // token that will be refused.
        Answer<Response>((ok, no) => Services.SessionService.LogoutThisToken(UserData.GetToken(), ok, no));

        var check = StartCheck();
        App.Until(() => completions == 1);

        Assert.Equal((false, false, me), (check.IsCheckSuccessful, Hub.isUserLogged, UserData.GetUserID()));
    }

    [Fact]
    public void Only_a_confirmed_sign_out_clears_the_token_and_the_hubs_flag()
    {
        SignInAsSeededUser();
        // This replaces the key the services send but not the token in UserData, which is how the
        // real one can be put back below.
        Services.ChangeKey("revoked");
        var refusal = Failure<Response>(Services.SessionService.Logout);
        Assert.Equal(
            (401, true, true, true),
            (refusal.StatusCode, refusal.IsHttpError, Services.HasKey, Hub.isUserLogged)
        );

        Services.ChangeKey(UserData.GetToken());
        Answer<Response>(Services.SessionService.Logout);
        Assert.Equal((false, false), (Services.HasKey, Hub.isUserLogged));
    }

    [Fact]
    public void An_upload_is_reported_done_only_when_the_server_took_it()
    {
        var drawn = Texture.Draw(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.Teal));
        var png = drawn.EncodePng();
        Assert.False(Upload("nobody", png), "Without a token");
        Assert.Equal("", Web.Sent[^1].Headers["QX-Validation-Token"]);

        var me = SignInAsSeededUser();
        Assert.False(Upload(me, [0, 0, 0, 25]));
        Services.UserService.Loading.Object.DestroyNow();
        Assert.True(Upload(me, png));

        Assert.Equal(new FormSection("image", png, "filename", "image/jpeg"), Web.Sent[^1].Form);
        var download = WebRequest.Get(ServiceSettings.Current.PicturesAddress(isStaging: false) + me);
        // The server keeps the pixels alone, whatever else the file held.
        var served = Result<WebAnswer?>(done => Device.Web.Send(download, done, _ => done(null)))!.Bytes;
        Assert.Equal(drawn.Bytes.ToArray(), Texture.Decode(served)!.Bytes.ToArray());
    }

    CheckSession StartCheck()
    {
        var check = new CheckSession();
        // Listening starts before the check is spawned, so even a completion in its first frame is
        // counted.
        check.OnCheckComplete.Listen(() => completions++);
        Spawn(check);
        App.Frames();
        return check;
    }

    /// <summary>
    /// Result demands a single callback, so an upload that reported both success and failure would
    /// fail the test.
    /// </summary>
    bool Upload(string userId, byte[] bytes) =>
        Result<bool>(done => Services.UserService.UploadImage(userId, bytes, _ => done(true), _ => done(false)));
}
