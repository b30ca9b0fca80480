/*
 * Checks password recovery by mailed code, from the request to the new password. AskForCode asks
 * for a token and reads the code from the phone's mail, Check presents both, and SetPassword works
 * only with a token that passed the check. A refusal tells the state: 422 for a wrong code, 403
 * for a token not yet checked, 401 for one that is dead or used, and 429 for too many mails or
 * tries. Time moves by setting the server's clock, so limits of minutes and hours are tested
 * without waiting.
 */
using System.Text.RegularExpressions;
using Mirevo.Server.Accounts;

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

        // The token was used up by the password it set, so it gets 401 now and no longer 403.
        await SetPassword(token).Refused(401);
        await Ana.Get($"users/get/{Ana.Id}").Refused(401);
        await Anonymous.SignIn(new { email = "ana@example.org", password = "brand new" });
    }

    [Fact]
    public async Task A_code_dies_of_five_wrong_tries_and_of_age()
    {
        var (token, code) = await AskForCode();
        for (var i = 0; i < 5; i++)
            await Check(token, "wrong").Refused(422);
        // The right code comes too late: the fifth wrong try ended the recovery.
        await Check(token, code).Refused(401);

        (token, code) = await AskForCode();
        Server.Clock.Now += TimeSpan.FromMinutes(14);
        await Check(token, code).Ok();
        // This makes 15 minutes since the request. Passing the check at 14 did not extend the
        // token's life.
        Server.Clock.Now += TimeSpan.FromMinutes(1);
        await SetPassword(token).Refused(401);

        // The checked token of a recovery that died opens none that comes after it.
        await AskForCode();
        await SetPassword(token).Refused(401);
    }

    [Fact]
    public async Task Asking_again_while_a_code_is_open_mails_the_same_code_and_spoils_nothing()
    {
        var (token, code) = await AskForCode();
        var (again, mailedAgain) = await AskForCode();
        Assert.Equal(code, mailedAgain);
        Assert.Equal(2, await Mails());
        // Each request has a token of its own, and the one code opens both.
        await Check(again, code).Ok();

        await Check(token, code).Ok();
        // Once the code has been checked, another request still gets a token, but one that opens
        // nothing, and no mail goes out: the count stays at 2.
        var afterTheCheck = await AskForToken();
        await Check(afterTheCheck, code).Refused(401);
        await SetPassword(afterTheCheck).Refused(401);
        await SetPassword(token).Ok();
        Assert.Equal(2, await Mails());
    }

    [Fact]
    public async Task A_strangers_request_gets_a_token_that_the_owners_check_of_the_code_does_not_open()
    {
        var (owners, code) = await AskForCode();
        var strangers = await AskForToken();

        await Check(owners, code).Ok();
        // Refused with 403, not 401: the stranger's token is alive, but the check was made with
        // the owner's.
        await SetPassword(strangers, "strangers own").Refused(403);
        await SetPassword(owners).Ok();
        await Anonymous
            .Post("sessions/login", new { email = "ana@example.org", password = "strangers own" })
            .Refused(401);
        await Anonymous.SignIn(new { email = "ana@example.org", password = "brand new" });
    }

    [Fact]
    public async Task Mails_of_an_open_code_count_among_the_four_an_hour_and_a_refused_one_spoils_nothing()
    {
        var (token, code) = await AskForCode();
        // With the request above these make four mails, all with the same code, so the next is
        // refused.
        for (var i = 0; i < 3; i++)
            Assert.Equal(code, (await AskForCode()).Code);

        Assert.Equal(
            "Too many codes were mailed to this address. Try again in 60 minutes.",
            await Anonymous.Get("sessions/user/ana%40example.org/recover/password").Refused(429)
        );
        Assert.Equal(4, await Mails());
        await Check(token, code).Ok();
    }

    [Fact]
    public async Task A_code_of_the_earlier_random_form_still_checks_and_asking_again_mails_one_that_works()
    {
        async Task<(string Token, string Code)> AskForEarlierCode()
        {
            var (token, mailed) = await AskForCode();
            // A code other than the mailed one, so that a passing check can only come from the
            // rewritten row. That row's hash covers token and code together, and no separate token
            // rows remain.
            var earlier = WrongFor(mailed);
            TestServer.Sql(
                Server.DataFolder,
                $"""
                UPDATE Recoveries SET TokenHash = '{Tokens.Hash(token)}', CodeHash = '{Tokens.Hash(token + earlier)}';
                DELETE FROM RecoveryTokens;
                """
            );
            return (token, earlier);
        }

        var (token, code) = await AskForEarlierCode();
        await Check(token, code).Ok();
        await SetPassword(token).Ok();

        (token, code) = await AskForEarlierCode();
        // Asking again replaces the code of the earlier form, so the old token dies, unlike one
        // whose code is simply mailed again.
        var (again, mailed) = await AskForCode();
        await Check(token, code).Refused(401);
        await Check(again, mailed).Ok();
    }

    [Fact]
    public async Task An_address_gets_four_codes_in_an_hour_at_most()
    {
        // Each recovery is completed, so each round needs a new code. Success does not clear the
        // count of mails.
        for (var i = 0; i < 4; i++)
        {
            var (token, code) = await AskForCode();
            await Check(token, code).Ok();
            await SetPassword(token).Ok();
        }

        Assert.Equal(
            "Too many codes were mailed to this address. Try again in 60 minutes.",
            await Anonymous.Get("sessions/user/ana%40example.org/recover/password").Refused(429)
        );
        Server.Clock.Now += TimeSpan.FromHours(1);
        await AskForCode();
        Assert.Equal(5, await Mails());
    }

    [Theory]
    [InlineData("pt-br", "Seu código do Mirevo", "Seu código é {0}. Ele vale por 15 minutos.")]
    [InlineData("en-us", "Your Mirevo code", "Your code is {0}. It is valid for 15 minutes.")]
    public async Task The_mail_speaks_the_accounts_language(string language, string subject, string body)
    {
        var cyd = await Server.SignUpAsync("cyd");
        await cyd.Post($"users/update/{cyd.Id}", new { language }).Ok();

        var token = (await Anonymous.Get("sessions/user/cyd%40example.org/recover/password").Ok()).Text(
            "validation_token"
        );

        var mail = (await Phone.Get("phone/mail").Ok("mail"))[0]!;
        // Six digits in a row match the code but not the 15 minutes named in the same text.
        var code = Regex.Match(mail.Text("body"), "[0-9]{6}").Value;
        Assert.Equal((subject, string.Format(body, code)), (mail.Text("subject"), mail.Text("body")));
        await Check(token, code).Ok();
    }

    [Fact]
    public async Task Wrong_codes_count_across_new_codes_and_shut_the_door_for_a_while()
    {
        var (token, code) = await AskForCode();
        for (var i = 0; i < 5; i++)
            await Check(token, WrongFor(code)).Refused(422);
        (token, code) = await AskForCode();
        // The sixth wrong try in all, though the first for this code. The count belongs to more
        // than one code, so the right one is now refused too, until a minute has passed.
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
        // The second condition ends the loop at 41 guesses, which already fails the range below.
        while (Server.Clock.Now < end && guesses <= MostInADay)
        {
            var reply = await Check(token, WrongFor(code));
            // A wrong code counts as a guess, a 429 moves the clock by the wait it names, and any
            // other reply means the code is dead and a new one is needed.
            if (reply.Status == 422)
                guesses++;
            else if (reply.Status == 429)
                Server.Clock.Now += WaitIn(reply.Error);
            else
                (token, code) = await AskForCode();
        }

        // At 40 a day a million codes take 25,000 days, about 68 years. The lower bound shows that
        // the loop did get to guess.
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

        // The clock has not moved since the 429, so it was the recovery that lifted the block, not
        // the passing of time.
        await Anonymous.SignIn(new { email = "ana@example.org", password = "brand new" });
    }

    /// <summary>
    /// The next number, so it differs from the code and keeps six digits: 000041 gives 000042, and
    /// 999999 wraps to 000000.
    /// </summary>
    static string WrongFor(string code) => $"{(int.Parse(code) + 1) % 1_000_000:D6}";

    /// <summary>
    /// The pattern stops at "minute" and so reads both "in 1 minute" and "in 60 minutes". A text
    /// without a wait makes int.Parse throw, which fails the test.
    /// </summary>
    static TimeSpan WaitIn(string refusal) =>
        TimeSpan.FromMinutes(int.Parse(Regex.Match(refusal, "in ([0-9]+) minute").Groups[1].Value));

    async Task<(string Token, string Code)> AskForCode()
    {
        var token = await AskForToken();
        var mail = (await Phone.Get("phone/mail").Ok("mail"))[0]!;
        // The request spells the address with a capital A, yet the mail goes to the address as the
        // account has it.
        Assert.Equal("ana@example.org", mail.Text("to"));
        return (token, string.Concat(mail.Text("body").Where(char.IsDigit).Take(6)));
    }

    /// <summary>
    /// Counts all mail on the phone since the test began, so tests compare it with a running total.
    /// </summary>
    async Task<int> Mails() => (await Phone.Get("phone/mail").Ok("mail")).Items().Length;

    async Task<string> AskForToken() =>
        (await Anonymous.Get("sessions/user/Ana%40example.org/recover/password").Ok()).Text("validation_token");

    Task<Reply> Check(string token, string code) => Anonymous.Get($"sessions/validation/{token}/check/recovery/{code}");

    Task<Reply> SetPassword(string token, string password = "brand new") =>
        Anonymous.Post($"sessions/validation/{token}/update/password", new { password });
}
