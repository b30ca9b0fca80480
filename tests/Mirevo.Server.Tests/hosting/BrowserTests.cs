/*
 * Plays a web page that calls the service from a browser, and checks what the service refuses,
 * what it still answers and how its answers are marked. Each test starts with the server and the
 * users of its base class. The tests of refusals then look for side effects, through a normal
 * sign-in, an e-mail check or the phone's mail, since a refusal by status alone could still have
 * acted.
 */
using System.Text;

namespace Mirevo.Server.Tests.Hosting;

/// <summary>
/// Any page in the user's browser reaches the service's hosts. It cannot set the type of a body to JSON, nor hide the
/// site that it comes from, without the browser asking the service first.
/// </summary>
public sealed class BrowserTests : ServerTest
{
    [Theory]
    [InlineData("text/plain")]
    [InlineData("text/plain; charset=utf-8")]
    public async Task A_body_that_is_not_said_to_be_JSON_is_not_read_as_JSON(string type)
    {
        await Server.SignUpAsync("cyd", password: "open sesame");
        var wrong = """{ "email": "cyd@example.org", "password": "wrong" }""";
        var signUp = """{ "nickname": "page", "email": "page@example.org", "password": "page's" }""";

        // Seven wrong passwords are refused for their type, and the right one must still sign in
        // afterwards.
        for (var i = 0; i < 7; i++)
            await Anonymous.Send(HttpMethod.Post, "sessions/login", Body(wrong, type)).Refused(415);
        await Anonymous.Send(HttpMethod.Post, "sessions/user/new", Body(signUp, type)).Refused(415);

        await Anonymous.SignIn(new { email = "cyd@example.org", password = "open sesame" });
        // False means that nobody has the e-mail, so the refused sign-up made no account.
        var taken = await Anonymous.Post("sessions/check/email", new { email = "page@example.org" }).Ok("response");
        Assert.False(taken.GetValue<bool>());
    }

    /// <summary>
    /// The third origin begins with the service's own host name but belongs to another domain,
    /// which a comparison of prefixes would let through. The text null is what browsers send for a
    /// page without an origin that they can name.
    /// </summary>
    [Theory]
    [InlineData("Origin", "http://evil.example")]
    [InlineData("Origin", "http://evil.localhost")]
    [InlineData("Origin", "https://sessions.mirevo.localhost.evil.example")]
    [InlineData("Origin", "null")]
    [InlineData("Sec-Fetch-Site", "cross-site")]
    public async Task What_a_browser_sends_for_another_site_is_refused(string header, string value)
    {
        await Server.SignUpAsync("cyd", password: "open sesame");
        var page = Anonymous with { BrowserHeaders = new Dictionary<string, string> { [header] = value } };

        await page.Get("sessions/user/cyd%40example.org/recover/password").Refused(403);
        for (var i = 0; i < 7; i++)
            await page.Post("sessions/login", new { email = "cyd@example.org", password = "wrong" }).Refused(403);
        await page.Post("sessions/user/new", new { nickname = "page", email = "page@example.org" }).Refused(403);
        // Ana's copy keeps her token, so being signed in does not outweigh the foreign site.
        await (Ana with { BrowserHeaders = page.BrowserHeaders }).Get($"users/get/{Ana.Id}").Refused(403);

        // An empty mailbox shows that the refused request to recover a password sent nothing,
        // although it was a plain GET.
        Assert.Empty((await Phone.Get("phone/mail").Ok("mail")).Items());
        await Anonymous.SignIn(new { email = "cyd@example.org", password = "open sesame" });
    }

    /// <summary>
    /// The second origin is another host of the service than the one called, with a port, and is
    /// still its own.
    /// </summary>
    [Theory]
    [InlineData("Origin", "http://sessions.mirevo.localhost")]
    [InlineData("Origin", "http://www.mirevo.localhost:8080")]
    [InlineData("Sec-Fetch-Site", "same-origin")]
    [InlineData("Sec-Fetch-Site", "none")]
    public async Task What_a_browser_sends_for_the_service_itself_is_answered(string header, string value)
    {
        var own = Anonymous with { BrowserHeaders = new Dictionary<string, string> { [header] = value } };

        await own.Get("sessions/user/ana%40example.org/recover/password").Ok();
    }

    [Fact]
    public async Task No_answer_may_be_taken_for_another_type_than_its_own()
    {
        var file = new ByteArrayContent(SmallCatalogue.Png) { Headers = { ContentType = new("image/png") } };
        var form = new MultipartFormDataContent { { file, "image", "picture.png" } };
        // Comes first, so that the first answer below has a picture to serve.
        await Ana.Send(HttpMethod.Post, $"users/profile/picture/{Ana.Id}", form).Ok();

        // A picture, JSON, a web path and an unknown path. Their statuses are not asserted, so a
        // refusal would need the header too.
        Reply[] answers =
        [
            await Anonymous.Get($"pictures/user/pictures/{Ana.Id}"),
            await Ana.Get($"users/get/{Ana.Id}"),
            await Anonymous.Get("www/"),
            await Anonymous.Get("nowhere/at/all"),
        ];
        Assert.All(answers, answer => Assert.Equal("nosniff", answer.Headers["X-Content-Type-Options"]));
    }

    static StringContent Body(string json, string type)
    {
        // The constructor sets a type itself, which has to go before the test's own is added
        // unparsed.
        var content = new StringContent(json, Encoding.UTF8);
        content.Headers.Remove("Content-Type");
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        return content;
    }
}
