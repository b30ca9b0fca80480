/*
 * Exercises the web service clients against a fake server that returns Web.CannedAnswer and
 * records requests in Web.Sent. Tests usually set a key and an answer first, because a call that
 * needs the token is dropped when there is none. Answer and Failure run a call with a pair of
 * success and error events and return what the expected one delivered. The rest is checked through
 * the recorded requests, the log lines and the state of Services.
 */
using System.Globalization;

namespace Mirevo.App.Tests.WebServices;

public sealed class BaseServiceTests : WebTest
{
    /// <summary>
    /// Carries errors and a usable spot at once, so the same text can show a post failing and a get
    /// succeeding.
    /// </summary>
    const string TwoErrors = """{ "status": "error", "code": 409, "errors": ["a", "b"], "spot": { "_id": "7" } }""";
    const string OneError = """{ "status": "error", "code": 409, "errors": ["a"], "spot": { "_id": "7" } }""";

    [Fact]
    public void A_request_that_needs_the_token_vanishes_without_one()
    {
        var events = new Signal<Spot>();
        var errors = new ErrorEvent();
        events.Listen(_ => Assert.Fail("Succeeded"));
        errors.Listen(_ => Assert.Fail("Failed"));

        Services.SpotService.GetById("7", events, errors);
        Services.SpotService.Create(new SpotPost(), events, errors);
        Services.CommentService.DeleteComment("7", "8");
        // Gives a delayed request or event time to show up before the list is found empty.
        App.Frames(3);

        Assert.Empty(Web.Sent);
    }

    /// <summary>
    /// A post treats listed errors as a failure and joins them into one message, numbered from
    /// zero. A get reads the spot from the very same answer and ignores them.
    /// </summary>
    [Theory]
    [InlineData(TwoErrors, "Erro [0]: a ; \nErro [1]: b ; \n")]
    [InlineData(OneError, "Erro [0]: a ; \n")]
    public void Listed_errors_fail_a_post_but_not_a_get(string answer, string reasons)
    {
        Services.ChangeKey("token");
        Web.CannedAnswer = answer;

        var failure = Failure<Spot>((ok, no) => Services.SpotService.Create(new SpotPost(), ok, no));

        Assert.Equal(reasons, failure.Message);
        // The status comes from the code in the body, while the exchange itself worked, so neither
        // the HTTP nor the network flag is set.
        Assert.Equal((409, false, false), (failure.StatusCode, failure.IsHttpError, failure.IsNetworkError));
        Assert.DoesNotContain("spot", failure.Response);
        Assert.Equal("7", Answer<Spot>((ok, no) => Services.SpotService.GetById("7", ok, no))._id);
        Assert.All(Web.Sent, request => Assert.Equal(TimeSpan.FromSeconds(90), request.Timeout));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to the Wi-Fi</html>")]
    [InlineData("""{ "code": 200, "session": { "validation_token": "t" """)]
    [InlineData("""{ "code": 200, "session": { "validation_token": 5 } }""")]
    [InlineData("""{ "code": 200, "session": { "validation_token": "\ud800" } }""")]
    [InlineData("""{ "code": 200, "session": [] }""")]
    [InlineData("""{ "code": 200, "session": { "user": {} } }""")]
    [InlineData("""{ "code": 200 }""")]
    [InlineData("{}")]
    [InlineData("null")]
    public void An_answer_that_is_no_session_fails_the_sign_in_and_changes_nothing(string answer)
    {
        // An existing key makes it visible if a failed sign-in overwrites or clears it.
        Services.ChangeKey("earlier");
        Web.CannedAnswer = answer;

        Failure<Session>((ok, no) => Services.SessionService.Login("a@b.c", "secret", "", "", ok, no));

        Assert.Equal("earlier", Services.Key);
        Assert.False(Hub.isUserLogged);
    }

    [Fact]
    public void A_missing_record_is_a_failure_and_a_missing_list_is_an_empty_one()
    {
        Services.ChangeKey("token");
        // One answer serves three calls: the user is null, the single spot is missing and so is
        // the list. Only the list has a sensible empty value.
        Web.CannedAnswer = """{ "code": 200, "user": null }""";
        Failure<User>((ok, no) => Services.UserService.GetById("7", ok, no));
        Failure<Spot>((ok, no) => Services.SpotService.GetById("7", ok, no));
        Assert.Empty(Answer<Spot[]>((ok, no) => Services.SpotService.GetAll("7", ok, no)));

        Web.CannedAnswer = """{ "message": "Gateway" }""";
        Failure<Spot>((ok, no) => Services.SpotService.GetById("7", ok, no));
    }

    [Theory]
    [InlineData(200, 200)]
    [InlineData(201, 199)]
    public void A_posts_answer_is_logged_up_to_a_limit(int length, int logged)
    {
        // An empty Response already prints some characters. Subtracting them makes the printed
        // answer exactly as long as asked: 200 is logged whole, while 201 is cut to 199.
        var padding = new string('x', length - new Response().ToString().Length);
        Web.CannedAnswer = $$"""{ "status": "{{padding}}" }""";

        Answer<Response>(Services.SessionService.Logout);

        Assert.Equal("Response Post: ".Length + logged, App.Log.Lines.Single().Length);
    }

    [Fact]
    public void Credentials_are_masked_in_the_log()
    {
        // The password contains an escaped quote. Masking that stopped at the first quote would
        // leave the second "hush" in the log.
        Web.CannedAnswer =
            """{ "code": 200, "session": { "password": "hush\"hush", "validation_token": "hush", "user": {} } }""";

        Answer<Session>((ok, no) => Services.SessionService.GetSession("t", ok, no));
        Services.GenericPrint(
            new User
            {
                nickname = "ana",
                password = "hush",
                fb_id = "hush",
                apple_id = "hush",
            }
        );

        Assert.All(App.Log.Lines, line => Assert.Contains("\"password\": \"***\"", line));
        Assert.All(App.Log.Lines, line => Assert.DoesNotContain("hush", line));
    }

    /// <summary>
    /// Swedish writes decimals with a comma, and 0.0000001 prints as 1E-07 by default. Either would
    /// spoil the address, so the numbers must be formatted independently of the culture.
    /// </summary>
    [Fact]
    public void Coordinates_have_a_point_and_no_exponent_in_a_decimal_comma_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        Services.ChangeKey("token");
        Web.CannedAnswer = TwoErrors;

        Services.FollowmeService.GetAll(-23.5, 0.0000001);

        Assert.EndsWith("/all/lat/-23.5/lng/0.0000001", Web.Sent[0].Url);
    }

    [Fact]
    public void After_its_destruction_answers_still_arrive_and_new_clients_follow_the_staging_flag()
    {
        Services.ChangeKey("token");
        Web.CannedAnswer = TwoErrors;

        // The request is sent first and the services destroyed while its answer is still due.
        // Answer returning at all shows that it arrived.
        Answer<Spot>(
            (ok, no) =>
            {
                Services.SpotService.GetById("7", ok, no);
                Hub.ServerConfig.isStagingServer = true;
                Services.DestroySelf();
            }
        );

        // Asking again reaches services without the old key, whose address follows the staging
        // flag set above.
        Assert.False(Services.HasKey);
        Assert.Equal("https://staging-spots.mirevo.localhost/api", Services.SpotService.api);
    }

    [Fact]
    public void The_debug_switch_gives_every_client_the_staging_token()
    {
        // Set before CheckSession is spawned, since that is what passes the token on during the
        // next frame.
        ServiceSettings.Current = new ServiceSettings { Debug = true, StagingToken = "staging" };

        Spawn(new CheckSession());
        App.Frames();

        // Reflection finds the clients through the public properties, so a newly added one is
        // included by itself. The count of 18 must then be raised.
        var clients = typeof(WebService)
            .GetProperties()
            .Select(property => property.GetValue(Services))
            .OfType<BaseService>();
        Assert.Equal(Enumerable.Repeat("staging", 18), clients.Select(client => client.key));
    }

    [Fact]
    public void A_phone_without_an_identifier_signs_in_with_a_stand_in()
    {
        App.Run.Provide(Device.Info with { UniqueId = "n/a" });
        Web.CannedAnswer = TwoErrors;

        Services.SessionService.Login("a@b.c", "secret", null, null);

        Assert.Contains("\"device_uniq_id\":\"uniqueIDGeneratadeBecauseItsNotHaveOne\"", Web.Sent[0].Json);
    }
}
