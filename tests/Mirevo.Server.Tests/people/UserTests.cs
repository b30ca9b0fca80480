/*
 * Covers accounts as their owner and others see them: private fields, updates, passwords, search,
 * following and live positions. Most tests act as Ana and read back as Bob or Eve, because the
 * same user object differs with whoever asks for it. Private values come scrambled to their owner
 * and are decoded with Unscrambled before they are compared. The longer tests depend on the order
 * of their steps, since each request changes what the next one should find.
 */
namespace Mirevo.Server.Tests.People;

public sealed class UserTests : ServerTest
{
    static readonly string[] PrivateKeys = ["email", "birthdate", "fb_id", "apple_id", "signal_id", "password"];

    [Fact]
    public async Task Private_fields_go_to_their_owner_alone_and_scrambled()
    {
        // The owner gets even her name scrambled, whereas other people read it as plain text.
        var own = await Ana.Get($"users/get/{Ana.Id}").Ok("user");
        Assert.Equal(
            ["ana@example.org", "Ana Évora", "01/02/2000"],
            [own.Unscrambled("email"), own.Unscrambled("name"), own.Unscrambled("birthdate")]
        );
        // The password is withheld from its owner as well.
        Assert.Null(own["password"]);

        // Ana is fetched by four routes that each embed a user: her profile, the author of a Vell,
        // the target of a follow and a search result.
        JsonNode[] seenByBob =
        [
            await Bob.Get($"users/get/{Ana.Id}").Ok("user"),
            (await Bob.Vell(await Ana.PostVell("hi")))["user"]!,
            (await Bob.Post($"followers/user/{Bob.Id}/follow/{Ana.Id}").Ok("follows"))["target"]!,
            (await Bob.Get("followers/search/user/ana").Ok("users"))[0]!,
        ];
        Assert.All(seenByBob, user => Assert.Equal("Ana Évora", user.Text("name")));
        // The check is for the key itself, so a private field that is present but null fails as
        // well.
        Assert.All(seenByBob, user => Assert.DoesNotContain(PrivateKeys, user.AsObject().ContainsKey));
    }

    [Fact]
    public async Task An_update_changes_only_its_fields_and_only_for_the_actor()
    {
        var update = $"users/update/{Ana.Id}";
        // ANA differs from Ana's present nickname in case alone, so the check for taken names must
        // not count her own account. Bob's nickname is refused below whatever its case.
        await Ana.Post(update, new { biography = "Hello", nickname = "ANA" }).Ok();
        var user = await Ana.Post(
                update,
                new
                {
                    gender = "2",
                    name = (string?)null,
                    email = "x@y.z",
                }
            )
            .Ok("user");

        Assert.Equal(
            ["Hello", "ANA", "2", "Ana Évora", "ana@example.org"],
            [
                user.Text("biography"),
                user.Text("nickname"),
                user.Text("gender"),
                user.Unscrambled("name"),
                user.Unscrambled("email"),
            ]
        );
        await Ana.Post(update, new { nickname = "Bob" }).Refused(409);
        await Ana.Post(update, new { nickname = "_ana" }).Refused(422);
        await Eve.Post(update, new { biography = "Hacked" }).Refused(403);
    }

    [Fact]
    public async Task A_new_password_must_be_repeated_and_signs_the_other_phones_out()
    {
        // A second session for Ana, opened before the change, shows that the new password ends
        // other sessions while the one that made the change goes on working.
        var otherPhone = await Anonymous.SignIn(
            new { email = "ana@example.org", fb_id = Server.SocialId("ana@example.org") }
        );
        await Ana.Post($"users/password/{Ana.Id}", new { password = "one", repeatNewPassword = "two" }).Refused(422);
        await Ana.Post($"users/password/{Ana.Id}", new { password = "one", repeatNewPassword = "one" }).Ok();

        await otherPhone.Get($"users/get/{Ana.Id}").Refused(401);
        // The update route sets a password too, without a repeat. Signing in with it proves that
        // it replaced the one set above.
        await Ana.Post($"users/update/{Ana.Id}", new { password = "three" }).Ok();
        await Anonymous.SignIn(new { email = "ana@example.org", password = "three" });
    }

    [Fact]
    public async Task Search_matches_any_substring_ignoring_case_and_accents_and_takes_every_other_character_literally()
    {
        // This name holds characters that mean something in an address, in the search syntax or in
        // an SQL pattern.
        await Server.SignUpAsync("odd", name: "a/b;c:d%2F?&.. +'_");
        (string Text, string[] Found)[] cases =
        [
            ("éVO", ["ana"]),
            ("evora", ["ana"]),
            ("ÁNA EVÓ", ["ana"]),
            ("OB", ["bob"]),
            ("a/b;c:d%2F?&", ["odd"]),
            ("..", ["odd"]),
            (" +'", ["odd"]),
            ("%", ["odd"]),
            ("a_a", []),
        ];
        foreach (var (text, found) in cases)
        {
            // EscapeDataString leaves dots alone, and a path segment of two dots would be resolved
            // as a step up, so they are escaped by hand.
            var encoded = Uri.EscapeDataString(text).Replace(".", "%2E");
            // A match in either field is enough: evora is found in Ana's name though not in her
            // nickname. Semicolons and colons within the text travel as %3B and %3A, apart from
            // those that separate the fields.
            var page = await Eve.Get($"users/v2?search=name:{encoded};nickname:{encoded}&page=1&limit=20").Ok("result");
            Assert.Equal(found, page.Each("nickname"));
            Assert.Equal(found, (await Eve.Get($"followers/search/user/{encoded}").Ok("users")).Each("nickname"));
        }
    }

    [Fact]
    public async Task Following_and_unfollowing_are_idempotent_and_answer_both_users()
    {
        // Each act runs twice, and the second time must succeed with the same counts as the first.
        foreach (var (act, followers) in new[] { ("follow", 1), ("follow", 1), ("unfollow", 0), ("unfollow", 0) })
        {
            var relation = await Ana.Post($"followers/user/{Ana.Id}/{act}/{Bob.Id}").Ok("follows");
            Assert.Equal(["ana", "bob"], [relation["user"]!.Text("nickname"), relation["target"]!.Text("nickname")]);
            // Ana is the requester, so this flag on Bob follows her act, while the opposite one
            // stays false because Bob never follows her.
            Assert.Equal(followers == 1, relation["target"]!.Flag("isFollowedByRequester"));
            Assert.False(relation["target"]!.Flag("followsTheRequester"));
            Assert.Equal(
                followers,
                (await Eve.Get($"followers/user/{Bob.Id}/followers").Ok("followers")).Items().Length
            );
            Assert.Equal(
                followers,
                (await Eve.Get($"followers/user/{Ana.Id}/following/count").Ok("follows")).Number("count")
            );
            // Eve exists but does not follow Bob, so the search must look among his followers and
            // not among all users.
            Assert.Empty((await Eve.Get($"followers/search/{Bob.Id}/follower/eve").Ok("users")).Items());
            Assert.Equal(
                followers,
                (await Eve.Get($"followers/search/{Bob.Id}/follower/a").Ok("users")).Items().Length
            );
        }

        // The three refusals differ in cause: acting for somebody else, following oneself, and a
        // target that does not exist.
        await Eve.Post($"followers/user/{Ana.Id}/follow/{Eve.Id}").Refused(403);
        await Ana.Post($"followers/user/{Ana.Id}/follow/{Ana.Id}").Refused(422);
        await Ana.Post($"followers/user/{Ana.Id}/follow/nobody").Refused(404);
    }

    [Fact]
    public async Task A_live_position_is_one_record_until_it_is_deleted()
    {
        var me = $"followme/user/{Ana.Id}";
        var first = await Ana.Post($"{me}/new", new { latitude = 10, longitude = 10 }).Ok("spot");
        // Sharing again while a position is live moves the existing record, as update does, so the
        // latitude goes from 10 to 11 to 12 under one id.
        await Ana.Post($"{me}/new", new { latitude = 11, longitude = 10 }).Ok();
        await Ana.Post($"{me}/update", new { latitude = 12, longitude = 10 }).Ok();

        var live = Assert.Single((await Bob.Get("followme/all/lat/12.01/lng/10").Ok("followme")).Items());
        Assert.Equal(first.Id(), live.Id());
        Assert.True(live.Flag("dynamic"));
        // Nothing may remain at the first position, which would happen if a move added a record.
        Assert.Empty((await Bob.Get("followme/all/lat/10/lng/10").Ok("followme")).Items());

        Assert.Equal(first.Id(), (await Ana.Post($"{me}/delete").Ok("spot")).Id());
        // An update does not bring a deleted position back; it is refused until a new one is
        // shared.
        await Ana.Post($"{me}/update", new { latitude = 12, longitude = 10 }).Refused(404);
        await Bob.Get($"followme/get/user/{Ana.Id}").Refused(404);
    }

    [Fact]
    public async Task The_live_positions_around_are_the_freshest_fifty()
    {
        const int Listed = 50;
        // More people than may sign up in an hour, so the hours pass before anyone shares.
        const int SignUpsAnHour = 25;
        var sharers = new List<Client>();
        for (var i = 0; i < Listed + 5; i++)
        {
            // The clock moves on before sign-ups 24 and 49, counted from 0, which splits the 55
            // people into groups of 24, 25 and 6, none above the limit.
            if (i % SignUpsAnHour == SignUpsAnHour - 1)
                Server.Clock.Now += TimeSpan.FromHours(1);
            sharers.Add(await Server.SignUpAsync($"walker{i}"));
        }
        foreach (var sharer in sharers)
            await sharer.Post($"followme/user/{sharer.Id}/new", new { latitude = 10, longitude = 10 }).Ok();

        var listed = (await Bob.Get("followme/all/lat/10/lng/10").Ok("followme"))
            .Items()
            .Select(live => live["user"]!.Id());
        // The list is newest first, so walker54 leads and walker5 ends it, while walker0 to
        // walker4, who shared first, fall off.
        Assert.Equal(sharers.TakeLast(Listed).Select(sharer => sharer.Id).Reverse(), listed);
    }
}
