/*
 * Tests the limit on how much one account may write: 30 writes in a minute and 1000 in a day, with
 * 429 beyond that. Each test first uses up an account's allowance with ordinary comments, Vells or
 * profile changes, then checks what is refused, what still works and when the clock lets the
 * account write again. One test reads the server's own route table, so that a newly added route is
 * covered without being named here.
 */
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.Tests.Accounts;

public sealed class WriteLimitTests : ServerTest
{
    const int InAMinute = 30;
    const int InADay = 1000;

    [Fact]
    public async Task An_account_past_its_writes_of_a_minute_is_refused_every_write_and_nobody_else_is()
    {
        var vell = await Ana.PostVell("hello");
        // Starts at 1 because the Vell to Ana below is Bob's thirtieth write: 29 comments and one
        // Vell. The Vell commented on is Ana's and counts against her.
        for (var i = 1; i < InAMinute; i++)
            await Bob.Comment(vell, $"{i}");

        var message = await Bob.PostVell("psst", Ana);
        // Functions of the user, so that the same writes can be sent first by Bob, who is past the
        // limit, and then by Eve, who must succeed with each.
        var writes = new Func<Client, Task<Reply>>[]
        {
            user => user.Post($"spots/v2/{vell}/comment", new { comment = "one more" }),
            user =>
                user.Post($"spots/update/{vell}", new { reacts = new[] { new { user_id = user.Id, reactType = 1 } } }),
            user =>
                user.Post(
                    "spots/new",
                    new
                    {
                        text = "more",
                        latitude = Client.Latitude,
                        longitude = Client.Longitude,
                    }
                ),
            // A game at a place of its own is a new public Vell.
            user =>
                user.Post(
                    "spots/v2/game",
                    new
                    {
                        place_id = $"made up by {user.Id}",
                        game_type = "PUSH-UP",
                        latitude = Client.Latitude,
                        longitude = Client.Longitude,
                    }
                ),
            user => user.Post($"notifications/user/{user.Id}/message/{Ana.Id}"),
            user => user.Post($"users/update/{user.Id}", new { biography = "Hello" }),
            user => user.Post($"users/password/{user.Id}", new { password = "new one", repeatNewPassword = "new one" }),
        };
        // A write past the limit waits neither to write nor to hash a password.
        using (var held = Held.WritesAndHashing(Server))
            foreach (var write in writes)
                Assert.Equal(
                    "This account is writing too much. Try again in 1 minute.",
                    await held.Meanwhile(() => write(Bob)).Refused(429)
                );

        // Reading stays open to an account that may not write.
        await Bob.Vell(vell);
        await Bob.Nearby();
        foreach (var write in writes)
            await write(Eve).Ok();
        // Bob's 29 comments are there and his refused one is not, while his thirtieth write, the
        // private Vell, did reach Ana.
        var commenters = (await Ana.Vell(vell))["comments"].Each("user_id");
        Assert.Equal(InAMinute - 1, commenters.Count(id => id == Bob.Id));
        Assert.Single(
            (await Ana.Get($"spots/user/{Ana.Id}/received").Ok("spots")).Items(),
            spot => spot.Id() == message
        );

        Server.Clock.Now += TimeSpan.FromMinutes(1);
        await Bob.Comment(vell, "a minute later");
    }

    [Fact]
    public async Task Past_the_limit_every_route_that_posts_or_deletes_for_an_account_is_refused_but_the_few_not_counted()
    {
        // These are taken out of the routes by exact text, so an entry must be spelled as
        // WritingRoutesOfAccounts gives it. Any other posting or deleting route it finds must
        // answer 429.
        string[] notCounted =
        [
            // Following and its undoing leave a row at most; the game's records rise with play.
            "POST followers/user/{me}/follow/{id}",
            "POST followers/user/{me}/unfollow/{id}",
            "POST spots/v2/game/{id}/score",
            // The app sends a live position as its person walks.
            "POST followme/user/{me}/new",
            "POST followme/user/{me}/update",
            "POST followme/user/{me}/delete",
        ];
        var vell = await Ana.PostVell("hello");
        for (var i = 0; i < InAMinute; i++)
            await Bob.Comment(vell, $"{i}");

        var routes = WritingRoutesOfAccounts().ToList();
        // Guards against an empty or differently written list, with which the loop below would
        // pass without testing what it should.
        Assert.Contains("POST spots/user/{me}/spot/{id}/forward", routes);
        foreach (var route in routes.Except(notCounted))
        {
            var (method, pattern) = (route.Split(' ')[0], route.Split(' ')[1]);
            // The Vell's id fills each {id}, even where a route means a user or something else, so
            // the limit has to answer before the id is looked up.
            var address = pattern.Replace("{me}", Bob.Id).Replace("{id}", vell).Replace("{comment}", "any");
            var request = method == "POST" ? Bob.Post(address) : Bob.Delete(address);
            Assert.True((await request).Status == 429, $"{route} is not limited.");
        }
    }

    /// <summary>"METHOD HOST/PATH" of every route that posts or deletes, save those of signing in and of phones.</summary>
    IEnumerable<string> WritingRoutesOfAccounts() =>
        from route in Server.Routes
        let pattern = route.RoutePattern.RawText!.TrimStart('/').Replace("/api/", "/")
        where !pattern.StartsWith("sessions/") && !pattern.StartsWith("phone/")
        from method in route.Metadata.GetMetadata<Microsoft.AspNetCore.Routing.IHttpMethodMetadata>()!.HttpMethods
        where method is "POST" or "DELETE"
        select $"{method} {pattern}";

    [Fact]
    public async Task An_account_past_its_writes_of_a_day_waits_for_the_next()
    {
        var update = $"users/update/{Ana.Id}";
        for (var i = 0; i < InADay; i++)
        {
            // Steps the clock before writes 0, 30, 60 and so on, which keeps each minute at 30
            // writes or fewer. The 1000 writes thus take 34 steps, about half an hour of the day.
            if (i % InAMinute == 0)
                Server.Clock.Now += TimeSpan.FromMinutes(1);
            await Ana.Post(update, new { biography = $"{i}" }).Ok();
        }
        // Leaves the last minute behind, so that the refusal can come only from the day's count. A
        // wait given in hours confirms it.
        Server.Clock.Now += TimeSpan.FromMinutes(1);

        var error = await Ana.Post(update, new { biography = "again" }).Refused(429);
        Assert.Matches(@"^This account is writing too much\. Try again in 2[0-4] hours\.$", error);
        await Bob.Post($"users/update/{Bob.Id}", new { biography = "Hello" }).Ok();

        Server.Clock.Now += TimeSpan.FromDays(1);
        await Ana.Post(update, new { biography = "again" }).Ok();
    }

    [Fact]
    public async Task Writes_sent_together_are_counted_as_if_sent_one_by_one()
    {
        const int Together = InAMinute + 5;
        var vell = await Ana.PostVell("hello");
        Task<int>[] statuses;
        // While the database is held, every write gets past its first look at the count, and none is counted yet.
        using (var holder = new SqliteConnection($"Data Source={Server.DataFolder}/production.db;Pooling=false"))
        {
            holder.Open();
            // Takes the write lock at once, so the comments can be checked against the count but
            // not saved until the block ends.
            using var held = holder.BeginTransaction(deferred: false);
            var begun = Server.Clock.Reads(Together);
            // The spread starts the 35 requests right here. The tasks are awaited after the block,
            // since they cannot finish while the lock is held.
            statuses =
            [
                .. Enumerable
                    .Range(0, Together)
                    .Select(async i => (await Bob.Post($"spots/v2/{vell}/comment", new { comment = $"{i}" })).Status),
            ];
            await begun;
        }

        // Sorted, the statuses must be 30 times 200 and then 5 times 429. The Vell's comments are
        // counted as well, so that a refused write that was saved all the same would show.
        int[] oneByOne = [.. Enumerable.Repeat(200, InAMinute), .. Enumerable.Repeat(429, Together - InAMinute)];
        Assert.Equal(oneByOne, (await Task.WhenAll(statuses)).Order());
        Assert.Equal(InAMinute, (await Ana.Vell(vell))["comments"].Items().Length);
    }
}
