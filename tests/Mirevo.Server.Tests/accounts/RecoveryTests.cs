using System.Text.RegularExpressions;

namespace Mirevo.Server.Tests.Accounts;

public sealed class RecoveryTests : ServerTest
{
    [Fact]
    public async Task The_mailed_code_unlocks_one_new_password_and_ends_the_old_sessions()
    {
        var (token, code) = await AskForCode();
        await SetPassword(token).Refused(403);
        // Refused before the new password is even looked at, let alone hashed.
        await SetPassword(token, "x").Refused(403);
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

    [Fact]
    public async Task Wrong_codes_count_across_new_codes_and_shut_the_door_for_a_while()
    {
        var (token, code) = await AskForCode();
        for (var i = 0; i < 5; i++)
            await Check(token, WrongFor(code)).Refused(422);
        (token, code) = await AskForCode();
        await Check(token, WrongFor(code)).Refused(422);

        Assert.Equal("Too many wrong tries. Try again in 1 minute.", await Check(token, code).Refused(429));
        Server.Clock.Now += TimeSpan.FromMinutes(1);
        await Check(token, code).Ok();
    }

    [Fact]
    public async Task A_day_of_guessing_checks_too_few_codes_to_find_one_in_years()
    {
        // A million codes at this pace take over sixty years.
        const int MostInADay = 40;
        var end = Server.Clock.Now.AddDays(1);
        var (token, code) = await AskForCode();
        var guesses = 0;
        while (Server.Clock.Now < end && guesses <= MostInADay)
        {
            var reply = await Check(token, WrongFor(code));
            if (reply.Status == 422)
                guesses++;
            else if (reply.Status == 429)
                Server.Clock.Now += WaitIn(reply.Error);
            else
                (token, code) = await AskForCode();
        }

        Assert.InRange(guesses, 12, MostInADay);
    }

    [Fact]
    public async Task A_new_password_opens_the_sign_in_that_wrong_ones_shut()
    {
        for (var i = 0; i < 6; i++)
            await Anonymous.Post("sessions/login", new { email = "ana@example.org", password = "guess" }).Refused(401);
        await Anonymous.Post("sessions/login", new { email = "ana@example.org", password = "guess" }).Refused(429);

        var (token, code) = await AskForCode();
        await Check(token, code).Ok();
        await SetPassword(token).Ok();

        await Anonymous.SignIn(new { email = "ana@example.org", password = "brand new" });
    }

    static string WrongFor(string code) => $"{(int.Parse(code) + 1) % 1_000_000:D6}";

    static TimeSpan WaitIn(string refusal) =>
        TimeSpan.FromMinutes(int.Parse(Regex.Match(refusal, "in ([0-9]+) minute").Groups[1].Value));

    async Task<(string Token, string Code)> AskForCode()
    {
        var answer = await Anonymous.Get("sessions/user/Ana%40example.org/recover/password").Ok();
        var mail = (await Phone.Get("phone/mail").Ok("mail"))[0]!;
        Assert.Equal("ana@example.org", mail.Text("to"));
        return (answer.Text("validation_token"), string.Concat(mail.Text("body").Where(char.IsDigit).Take(6)));
    }

    Task<Reply> Check(string token, string code) => Anonymous.Get($"sessions/validation/{token}/check/recovery/{code}");

    Task<Reply> SetPassword(string token, string password = "brand new") =>
        Anonymous.Post($"sessions/validation/{token}/update/password", new { password });
}
