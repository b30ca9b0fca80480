namespace Mirevo.Server.Tests.Accounts;

public sealed class RecoveryTests : ServerTest
{
    [Fact]
    public async Task The_mailed_code_unlocks_one_new_password_and_ends_the_old_sessions()
    {
        var (token, code) = await AskForCode();
        await SetPassword(token).Refused(403);
        await Check(token, "wrong").Refused(422);
        await SetPassword(token).Refused(403);

        await Check(token, code).Ok();
        await SetPassword(token).Ok();

        await SetPassword(token).Refused(401);
        await Ana.Get($"users/get/{Ana.Id}").Refused(401);
        await Anonymous.SignIn(new { email = "ana@example.org", password = "brand new" });
    }

    [Fact]
    public async Task A_code_dies_of_five_wrong_tries_of_age_and_of_a_resend()
    {
        var (token, code) = await AskForCode();
        for (var i = 0; i < 5; i++)
            await Check(token, "wrong").Refused(422);
        await Check(token, code).Refused(401);

        (token, code) = await AskForCode();
        Server.Clock.Now += TimeSpan.FromMinutes(14);
        await Check(token, code).Ok();
        Server.Clock.Now += TimeSpan.FromMinutes(1);
        await SetPassword(token).Refused(401);

        (token, code) = await AskForCode();
        await Check(token, code).Ok();
        var (resent, _) = await AskForCode();
        await SetPassword(token).Refused(401);
        await SetPassword(resent).Refused(403);
    }

    async Task<(string Token, string Code)> AskForCode()
    {
        var answer = await Anonymous.Get("sessions/user/Ana%40example.org/recover/password").Ok();
        var mail = (await Anonymous.Get("phone/mail").Ok("mail"))[0]!;
        Assert.Equal("ana@example.org", mail.Text("to"));
        return (answer.Text("validation_token"), string.Concat(mail.Text("body").Where(char.IsDigit).Take(6)));
    }

    Task<Reply> Check(string token, string code) => Anonymous.Get($"sessions/validation/{token}/check/recovery/{code}");

    Task<Reply> SetPassword(string token) =>
        Anonymous.Post($"sessions/validation/{token}/update/password", new { password = "brand new" });
}
