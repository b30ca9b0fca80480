/*
 * Sends malformed and oversized input to the server and checks that it is answered with a client
 * error or accepted, never with a server error. The first test crosses Keys with Values into JSON
 * bodies, posts them all to each listed route as Ana, then reads the map and a Vell as Bob to see
 * whether anything stored has spoilt them. The second covers bad addresses, a body that is too
 * large and a page number at the edge of its type.
 */
using System.Text.Json;

namespace Mirevo.Server.Tests.Hosting;

public sealed class HostileInputTests : ServerTest
{
    /// <summary>
    /// Each name is paired with each value, so 21 keys and 8 values give 168 bodies per route,
    /// whether or not that route reads the key.
    /// </summary>
    static readonly string[] Keys =
    [
        .. "text latitude avatar scope target place place_name reacts comments comment _id replying_to".Split(' '),
        .. "score place_id email nickname name fb_id apple_id signal_id validation_token".Split(' '),
    ];

    /// <summary>
    /// These are raw JSON fragments, pasted unquoted after a key. The escapes reach the server's
    /// parser as written: a lone surrogate, a NUL, and 1e999, which is beyond the range of a
    /// double.
    /// </summary>
    static readonly string[] Values =
    [
        "null",
        "1e999",
        "[null]",
        """ "\ud800" """,
        """ "'; DROP TABLE Users; --\u0000" """,
        JsonSerializer.Serialize(new string('x', 5000)),
        """{ "parts": [null], "name": "x", "location": [1e999] }""",
        """{ "parts": [{ "SubCategoryIds": [null] }], "name": "x", "types": [null] }""",
    ];

    [Fact]
    public async Task No_body_makes_a_route_fail_or_spoils_what_others_read()
    {
        var vell = await Ana.PostVell("hi");
        var game = await Ana.Post("spots/v2/game", new { game_type = "PUSH-UP" }).Ok("game");
        string[] routes =
        [
            "sessions/login",
            "sessions/get",
            "sessions/user/new",
            "sessions/check/email",
            $"users/update/{Ana.Id}",
            $"followme/user/{Ana.Id}/new",
            "spots/new",
            $"spots/update/{vell}",
            $"spots/user/{Ana.Id}/spot/{vell}/forward",
            $"spots/v2/{vell}/comment",
            "spots/v2/fake",
            "spots/v2/game",
            $"spots/v2/game/{game.Id()}/score",
        ];
        // With two dollar signs, single braces are literal and double ones interpolate: key text
        // and value null give { "game_type": "X", "text": null }.
        var bodies = Keys.SelectMany(key => Values.Select(value => $$"""{ "game_type": "X", "{{key}}": {{value}} }"""))
            .ToList();

        foreach (var route in routes)
        {
            // None of these is a JSON object, so they must be refused outright, unlike the
            // well-formed bodies below, which a route may accept.
            foreach (var broken in new[] { "", "null", "[]", "{", "<html>", new string('[', 500) })
                await Ana.Post(route, broken).Refused(422);
            foreach (var body in bodies)
            {
                // Keeps Ana within her account's limits on writes, so that every body reaches its route.
                Server.Clock.Now += TimeSpan.FromMinutes(2);
                Assert.InRange((await Ana.Post(route, body)).Status, 200, 499);
            }
        }

        await Bob.Nearby(0, 0, limit: 50);
        await Bob.Vell(vell);
    }

    [Fact]
    public async Task A_bad_address_or_a_huge_body_gets_its_status_and_the_envelope()
    {
        (string Address, int Status)[] cases =
        [
            ("spots/v2/NaN/0", 422),
            ("spots/v2/91/0", 422),
            ("spots/v2/1,5/0", 422),
            ("spots/v2/0/0?page=0", 422),
            ("spots/v2/0/0?limit=-1", 422),
            ("spots/v2/0/0?page=99999999999", 422),
            ("spots/v2?search=", 422),
            ("maps/spots/get/lat/0/lng/0/1e30", 422),
            ("sessions/check/version/new", 422),
            ("spots/get/%", 404),
            ("spots/get/%FF%27", 404),
            ("spots/nothing", 404),
            ("nowhere/v2", 404),
            ("spots/new", 405),
        ];
        foreach (var (address, status) in cases)
            await Ana.Get(address).Refused(status);

        await Ana.Post("spots/new", new { text = new string('x', 9_000_000) }).Refused(413);
        // At 50 items a page this skips over 107 billion items, more than 32 bits hold, yet it is
        // a valid page that must come back empty. The 99999999999 above does not fit an int at
        // all, hence its 422.
        Assert.Empty((await Ana.Nearby(page: int.MaxValue, limit: 50)).Items());
    }
}
