/*
 * Checks what a server started with seed: true offers to a user who signs in with one of its
 * seeded identities. The tests read an identity from the phone's sign-in address, log in with it
 * through an anonymous client and then query as that user. One test opens the lists that such a
 * user can reach and demands content in them. The other compares two servers on a shared folder
 * with a third on a folder of its own.
 */
namespace Mirevo.Server.Tests.Seed;

public sealed class NeighbourhoodTests
{
    [Theory]
    [InlineData("social")]
    [InlineData("apple")]
    public async Task The_first_identity_of_a_provider_finds_every_screen_filled(string provider)
    {
        await using var server = await TestServer.StartAsync(seed: true);
        var identity = (await server.Phone.Get($"phone/sign-in/{provider}").Ok("identities"))[0]!;
        var host = await server.Anonymous.SignIn(
            provider == "apple"
                ? new { apple_id = identity.Text("id") }
                : new { email = identity.Text("email"), fb_id = identity.Text("id") }
        );

        var nearby = await host.Nearby(-23.5614, -46.6559, limit: 50);
        Assert.Equal(12, nearby.Number("total"));
        // The times are compared with their own descending sort, so vells of the same second pass
        // in either order.
        Assert.Equal(nearby.Each("created_at").OrderDescending(), nearby.Each("created_at"));
        // Exactly one of the twelve types may be GAME; a second one fails as surely as none.
        Assert.Single(nearby.Each("type"), "GAME");
        Assert.Equal(
            ["One", "Two"],
            nearby.Items().SelectMany(vell => vell["avatar"]!["parts"].Each("PartId")).Distinct().Order()
        );

        // Index 0 is the newest because the order was checked above. Asking for page 2 proves more
        // than one full page: at limit 20 there must be at least 21 comments and 21 reactions, at
        // limit 5 at least 6 vells by the host.
        var newest = nearby.Each("_id")[0];
        (string Address, string Key)[] filled =
        [
            ($"spots/v2/{newest}/comments?page=2&limit=20", "result"),
            ($"spots/v2/{newest}/reacts?page=2&limit=20", "result"),
            ($"spots/v2?search=user_id:{host.Id}&page=2&limit=5", "result"),
            ("notifications/v2/?search=type:react&limit=20&page=2", "result"),
            ($"notifications/user/{host.Id}/news/notifications/react", "notifications"),
            ($"notifications/user/{host.Id}/news/notifications/message", "notifications"),
            ($"followers/user/{host.Id}/followers", "followers"),
            ($"followers/user/{host.Id}/following", "followers"),
            ($"followers/user/{host.Id}/get/contacts", "contacts"),
        ];
        foreach (var (address, key) in filled)
            Assert.NotEmpty((await host.Get(address).Ok(key)).Items());

        Assert.Equal(SmallCatalogue.Png, (await host.Get($"pictures/user/pictures/{host.Id}")).Bytes);
    }

    [Fact]
    public async Task Servers_that_start_together_seed_once_and_another_folder_has_other_credentials()
    {
        await using var elsewhere = await TestServer.StartAsync(seed: true);
        var shared = Path.Combine(elsewhere.Folder, "shared");
        // Task.Run gives each start its own pool thread, so that neither waits for the synchronous
        // part of the other.
        var pair = await Task.WhenAll(
            Enumerable.Range(0, 2).Select(_ => Task.Run(() => TestServer.StartAsync(seed: true, shared)))
        );
        await using var first = pair[0];
        await using var second = pair[1];

        var credentials = new
        {
            apple_id = (await first.Phone.Get("phone/sign-in/apple").Ok("identities"))[0]!.Text("id"),
        };

        // An identity read from the first server must work on the second, and a total of 12
        // instead of 24 shows that the shared folder was filled once.
        Assert.Equal(
            12,
            (await (await second.Anonymous.SignIn(credentials)).Nearby(-23.5614, -46.6559)).Number("total")
        );
        await elsewhere.Anonymous.Post("sessions/login", credentials).Refused(401);
    }
}
