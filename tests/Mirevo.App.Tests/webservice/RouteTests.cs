/*
 * Checks the app's web clients against the real server, one row per route. A row couples the
 * expected request, written as text, with an action that makes the call and compares what was
 * sent. Most rows come from Row, which waits for the payload and also checks that the client read
 * each key of it, while Unreported covers calls that hand back no result. The rows share one
 * signed-in user and one server, so earlier rows can change what later ones find.
 */
using System.Text.Json.Nodes;

namespace Mirevo.App.Tests.WebServices;

/// <summary>
/// Every route of every client, written out by hand and sent to the real server. A row is the method, the
/// micro-service, the address under "/api", and the body's keys; a leading "!" marks a route without the token.
/// </summary>
public sealed partial class RouteTests() : WebTest(withServer: true)
{
    const double Lat = -23.5614;
    const double Lng = -46.6559;
    const string Email = "a+b@c.de";
    const string Password = "fresh secret";

    [Fact]
    public void Every_route_is_sent_as_written_and_answered_and_logs_no_credential()
    {
        var me = SignInAsSeededUser();
        var (recovery, code) = StartRecovery();

        // Table has built its whole array before the first Check runs, so anything fetched while
        // building precedes all row requests. Assert.All goes on after a failing row and reports
        // the failures together, so a late failure may stem from an earlier one.
        Assert.All(Table(me, recovery, code), row => row.Check());

        var log = string.Join('\n', App.Log.Lines);
        Assert.All([recovery, UserData.GetToken(), Password], secret => Assert.DoesNotContain(secret, log));
    }

    /// <summary>The rows run in order, on what the seeded user already has.</summary>
    RouteRow[] Table(string me, string recovery, string code)
    {
        var vell = Answer<Spot[]>((ok, no) => Services.SpotService.GetSentPublic(me, ok, no))[0];
        return
        [
            .. SessionRows(recovery, code),
            .. UserRows(me),
            .. FollowerRows(me),
            .. LivePositionRows(me),
            .. NotificationRows(me),
            .. ReadingRows(me, vell),
            .. MapRows(),
            .. GameAndAvatarRows(me, vell),
            .. WritingRows(me, vell),
            .. LogoutRows(),
        ];
    }

    (string Token, string Code) StartRecovery()
    {
        var ana = new UserPost
        {
            email = Email,
            nickname = "ana",
            password = Password,
        };
        Answer<User>((ok, no) => Services.SessionService.Register(ana, ok, no));
        var token = Answer<string>((ok, no) => Services.SessionService.SendEmailCodePasswordEdit(Email, ok, no));
        var letter = Result<IReadOnlyList<Mail>?>(Phone.Cloud.FetchMail)![0];
        // Digits are collected across the whole body and the first six kept, so "12 34 56" gives
        // "123456". A digit placed earlier in the letter would shift the code.
        return (token, string.Concat(letter.Body.Where(char.IsDigit).Take(6)));
    }

    RouteRow Row<T>(string route, Request<T> request, bool mayBeEmpty = false) =>
        new(
            route,
            () =>
            {
                var payload = Answer(request);
                AssertLastSent(route);
                // An empty list would leave the key comparison below with nothing to compare.
                if (payload is Array list && !mayBeEmpty)
                    Assert.NotEmpty(list);

                // Only an answer of exactly four members is compared, its fourth being the
                // payload. Writing the client's object back to JSON shows what it kept: a key it
                // did not read is missing there.
                if (JsonNode.Parse(Web.LastAnswer!.Bytes)!.AsObject() is [_, _, _, var sent])
                    AssertEveryKeyIsRead(sent, JsonNode.Parse(WireJson.Write(payload!)));
            }
        );

    /// <summary>A route whose success the client keeps to itself.</summary>
    RouteRow Unreported(string route, Action request) =>
        new(
            route,
            () =>
            {
                // Taken before the request, since the wait ends when another answer object
                // replaces it. Comparing references tells two replies with equal content apart.
                var earlier = Web.LastAnswer;
                request();
                AssertLastSent(route);
                App.Until(() => !ReferenceEquals(Web.LastAnswer, earlier));
            }
        );

    void AssertLastSent(string route)
    {
        var words = route.TrimStart('!').Split(' ');
        var sent = Web.Sent[^1];
        Assert.Equal($"{words[0]} https://{words[1]}.mirevo.localhost/api{words[2]}", $"{sent.Method} {sent.Url}");
        Assert.Equal(
            route.StartsWith('!') ? null : UserData.GetToken(),
            sent.Headers.GetValueOrDefault("QX-Validation-Token")
        );
        // Key order counts too: a POST row ending in "a b" needs a body with a, then b. Other
        // methods must have no body.
        var keys = sent.Json is null ? null : JsonNode.Parse(sent.Json)!.AsObject().Select(member => member.Key);
        Assert.Equal(words[0] == "POST" ? words[3..] : null, keys);
    }

    /// <summary>The two sides share no type, so a key spelt differently on either would vanish silently.</summary>
    static void AssertEveryKeyIsRead(JsonNode? sent, JsonNode? read)
    {
        if (sent is JsonArray items)
        {
            foreach (var (index, item) in items.Index())
                AssertEveryKeyIsRead(item, read![index]);
        }
        else if (sent is JsonObject members)
        {
            // The check runs one way: extra keys in what was read pass, and plain values are not
            // compared. For {"a":[{"b":1}]} it needs "a", then "b" in item 0.
            foreach (var (key, value) in members)
            {
                Assert.True(read!.AsObject().ContainsKey(key), $"Nothing reads {sent.GetPath()}.{key}");
                AssertEveryKeyIsRead(value, read[key]);
            }
        }
    }

    sealed record RouteRow(string Route, Action Check);
}
