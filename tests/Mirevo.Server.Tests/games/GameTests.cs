/*
 * Tests the games that players open at a place and the scores that win them. Open creates or finds
 * the game of a place, and scores are then posted to its id along with an avatar made by Wearing.
 * The outfit's name is how a test tells whose avatar the game shows and whether a player's last
 * avatar was replaced. StoredAvatars looks into the database itself, for what the routes do not
 * show.
 */
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.Tests.Games;

public sealed class GameTests : ServerTest
{
    [Fact]
    public async Task A_place_has_one_game_which_starts_with_a_rating_of_zero()
    {
        var game = await Open(Ana, "park");

        Assert.Equal(game.Id(), (await Open(Bob, "park")).Id());
        Assert.Equal(["0"], game["game"]!["score_rating"].Each("score"));
        // Looked up before the gym's game is opened, while the park's is the only one nearby.
        var listed = Assert.Single((await Eve.Nearby()).Items());
        Assert.Equal(
            ["GAME", "PUSH-UP", Ana.Id],
            [listed.Text("type"), listed["game"]!.Text("type"), listed.Text("user_id")]
        );
        Assert.NotEqual(game.Id(), (await Open(Bob, "gym")).Id());
    }

    [Fact]
    public async Task Only_a_strictly_higher_score_takes_the_spot()
    {
        var id = (await Open(Ana, "park")).Id();
        Task<JsonNode> Score(Client player, int score, string outfit) =>
            player.Post($"spots/v2/game/{id}/score", new { score, avatar = Wearing(outfit) }).Ok("game");

        // Bob's 50 beats the opening zero and takes the game. Ana's equal 50, Eve's 20 and Bob's
        // own later 10 do not, so "Winner" stays and Bob's best is not lowered.
        await Score(Bob, 50, "Winner");
        await Score(Ana, 50, "Tied");
        await Score(Eve, 20, "Beaten");
        var game = await Score(Bob, 10, "Tired");

        Assert.Equal(Bob.Id, game.Text("user_id"));
        Assert.Equal(["Winner"], game["avatar"]!["parts"].Each("PartId"));
        Assert.Equal([Bob.Id, Ana.Id, Eve.Id], game["game"]!["score_rating"].Each("user_id"));
        Assert.Equal(["50", "50", "20"], game["game"]!["score_rating"].Each("score"));
        // An avatar sent with a score that does not win is dropped: Ana still wears what she
        // opened the game in, and Eve what she wore before.
        Assert.Equal(
            ["Winner", "Opener", "Starter"],
            [await LastOutfit(Bob), await LastOutfit(Ana), await LastOutfit(Eve)]
        );
        await Ana.Post($"spots/v2/game/{await Ana.PostVell("no game")}/score", new { score = 1 }).Refused(404);
    }

    [Fact]
    public async Task A_score_that_no_game_can_earn_changes_neither_the_game_nor_its_author()
    {
        var id = (await Open(Ana, "park")).Id();
        var before = (await Eve.Vell(id)).ToJsonString();
        // Thirty seconds of play, a counted tap every fifth of a second, and at most ten points for each move.
        const int MostEarned = 1510;

        // One below the lowest score, one above the highest and the largest int. The bound fits 30
        // seconds at five taps each: 150 gaps make 151 taps, times 10 points.
        foreach (var score in new[] { -1, MostEarned + 1, int.MaxValue })
            await Bob.Post($"spots/v2/game/{id}/score", new { score, avatar = Wearing("Cheat") }).Refused(422);

        Assert.Equal(before, (await Eve.Vell(id)).ToJsonString());
        // Taking the game would have made Bob its author, so these refusals show that he did not.
        // The last score shows that 1510 itself is allowed.
        await Bob.Post($"spots/update/{id}", new { text = "Mine now" }).Refused(403);
        await Bob.Get($"spots/expire/{id}").Refused(403);
        var earned = await Bob.Post($"spots/v2/game/{id}/score", new { score = MostEarned }).Ok("game");
        Assert.Equal(Bob.Id, earned.Text("user_id"));
    }

    [Fact]
    public async Task A_record_that_rises_again_and_again_keeps_only_the_avatar_of_its_holder()
    {
        var id = (await Open(Ana, "park")).Id();
        var before = StoredAvatars();
        // Each score beats the one before, so Bob wins 20 times with 20 different avatars, yet the
        // table may grow by one row at most.
        for (var score = 1; score <= 20; score++)
            await Bob.Post($"spots/v2/game/{id}/score", new { score, avatar = Wearing($"Outfit {score}") }).Ok();

        // Bob's newest, which he and the game wear, in place of the one that he wore before.
        Assert.InRange(StoredAvatars() - before, 0, 1);
        Assert.Equal(["Outfit 20"], (await Eve.Vell(id))["avatar"]!["parts"].Each("PartId"));
        Assert.Equal(["Outfit 20", "Opener"], [await LastOutfit(Bob), await LastOutfit(Ana)]);
    }

    long StoredAvatars()
    {
        // Without pooling, disposing the connection really closes the file. SQLite returns the
        // count as a long, so the unboxing below must be to long.
        using var reader = new SqliteConnection($"Data Source={Server.DataFolder}/production.db;Pooling=false");
        reader.Open();
        using var count = reader.CreateCommand();
        count.CommandText = "SELECT count(*) FROM Avatars";
        return (long)count.ExecuteScalar()!;
    }

    static object Wearing(string outfit) => new { parts = new[] { new { PartId = outfit } } };

    /// <summary>
    /// Gives the first part only, which is enough because Wearing makes avatars of a single part.
    /// </summary>
    static async Task<string> LastOutfit(Client user) =>
        (await user.Get($"avatar/user/{user.Id}/get/last").Ok("avatar"))["parts"].Each("PartId")[0];

    static Task<JsonNode> Open(Client user, string place_id)
    {
        var body = new
        {
            place_id,
            game_type = "PUSH-UP",
            latitude = Client.Latitude,
            longitude = Client.Longitude,
            avatar = Wearing("Opener"),
        };
        return user.Post("spots/v2/game", body).Ok("game");
    }
}
