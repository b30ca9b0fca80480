/*
 * Checks the life of a vell from posting to expiry: who owns it, who may read, change or forward
 * it, and which avatar it carries. Ana is the author in most steps, Bob is the recipient or a
 * bystander, and Eve is mainly the outsider. Access is tested through the replies: a refusal with
 * 404 hides the vell, one with 403 admits that the thing exists, and a list simply leaves out what
 * its reader may not see. Several tests send fields that the actor has no right to set and then
 * read back what was stored.
 */
using System.Globalization;

namespace Mirevo.Server.Tests.Spots;

public sealed class VellTests : ServerTest
{
    [Fact]
    public async Task A_post_is_the_actors_and_is_scrambled_alone_but_not_in_a_page()
    {
        var place = new
        {
            id = "p1",
            name = "Park",
            location = new[] { 1.5, 2.5 },
            types = new[] { "park" },
        };
        // The body names Bob as the user, but the vell must be listed under Ana, who posts it.
        var body = new
        {
            user_id = Bob.Id,
            text = "Olá 🎉",
            latitude = Client.Latitude,
            longitude = Client.Longitude,
            place,
        };

        // The server's clock is read before the post, and created_at must equal it to the second.
        var posting = Server.Clock.Now;
        var posted = await Ana.Post("spots/new", body).Ok("spot");
        var listed = Assert.Single((await Bob.Nearby()).Items());

        // The reply to a single vell has to be unscrambled, while the same text in a page is
        // compared as it stands.
        Assert.Equal("Olá 🎉", posted.Unscrambled("text"));
        Assert.Equal(
            [
                "Olá 🎉",
                Ana.Id,
                "ana",
                "Park",
                "p1",
                posting.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            ],
            [
                listed.Text("text"),
                listed.Text("user_id"),
                listed["user"]!.Text("nickname"),
                listed.Text("place_name"),
                listed["place"]!.Text("id"),
                listed.Text("created_at"),
            ]
        );
        // The lists must be there and empty: AsArray on a missing one would fail.
        Assert.All(["comments", "reacts", "target"], list => Assert.Empty(listed[list]!.AsArray()));
    }

    [Fact]
    public async Task A_private_vell_does_not_exist_for_outsiders()
    {
        var vell = await Ana.PostVell("secret", Bob);
        var comment = await Bob.Comment(vell, "ours");

        // Eve gets the same 404 as for a vell that has expired, so the answer does not tell her
        // that this one exists.
        foreach (
            var path in new[] { $"get/{vell}", $"v2/{vell}/comments", $"v2/{vell}/reacts?page=1", $"expire/{vell}" }
        )
            await Eve.Get($"spots/{path}").Refused(404);
        // One body serves the three addresses: the comment call has its text and the forward its
        // target.
        foreach (var path in new[] { $"update/{vell}", $"v2/{vell}/comment", $"user/{Eve.Id}/spot/{vell}/forward" })
            await Eve.Post($"spots/{path}", new { comment = "hi", target = new[] { Eve.Id } }).Refused(404);
        await Eve.Delete($"spots/v2/{vell}/comment/{comment.Id()}").Refused(404);
        // These addresses name users and not a vell, so there is nothing to hide and the refusal
        // is 403.
        await Eve.Get($"spots/user/{Ana.Id}/from/{Bob.Id}").Refused(403);
        await Eve.Get($"followers/user/{Ana.Id}/get/contacts").Refused(403);

        foreach (
            var list in new[] { $"{Ana.Id}/all", $"{Ana.Id}/sent", $"{Ana.Id}/sent/private", $"{Bob.Id}/received" }
        )
        {
            // The lists are filtered by who reads them, not by whose they are. Bob finds the vell
            // even in Ana's lists, while Eve gets a successful but empty answer.
            Assert.Equal([vell], (await Bob.Get($"spots/user/{list}").Ok("spots")).Each("_id"));
            Assert.Empty((await Eve.Get($"spots/user/{list}").Ok("spots")).Items());
        }
        Assert.Equal(0, (await Eve.Get($"spots/v2?search=user_id:{Ana.Id}&page=1").Ok("result")).Number("total"));
        Assert.Empty((await Eve.Get("maps/all").Ok("spots")).Items());
        // A private vell stays off the nearby list even for its author.
        Assert.Empty((await Ana.Nearby()).Items());
    }

    [Fact]
    public async Task Replies_and_forwards_make_conversations_newest_first()
    {
        var first = await Ana.PostVell("one", Bob);
        var reply = new
        {
            text = "two",
            scope = "private",
            target = new[] { Ana.Id },
            replying_to = first,
        };
        // The first vell of a conversation gives the thread its id, so the reply carries the id of
        // the vell it answers.
        Assert.Equal(first, (await Bob.Post("spots/new", reply).Ok("spot")).Text("thread_id"));

        var copy = await Bob.Post($"spots/user/{Bob.Id}/spot/{first}/forward", new { target = new[] { Eve.Id } })
            .Ok("spot");

        // The copy belongs to Bob, who forwarded it, although Ana wrote the vell. It is private
        // without the request saying so.
        Assert.Equal(
            [first, Bob.Id, "private"],
            [copy.Text("forwarding_from"), copy.Text("user_id"), copy.Text("scope")]
        );
        // A conversation holds both directions: Bob's "two" and Ana's "one". Eve shares just the
        // forwarded copy with Bob, so the reply does not show up for her.
        Assert.Equal(["two", "one"], (await Ana.Get($"spots/user/{Ana.Id}/from/{Bob.Id}").Ok("spots")).Each("text"));
        Assert.Equal(["one"], (await Eve.Get($"spots/user/{Eve.Id}/from/{Bob.Id}").Ok("spots")).Each("text"));
        var contacts = await Bob.Get($"followers/user/{Bob.Id}/get/contacts").Ok("contacts");
        // Eve comes first because the forward to her is later than the reply to Ana.
        Assert.Equal([Eve.Id, Ana.Id], contacts.Each("contact_id"));
    }

    [Fact]
    public async Task A_private_vell_without_known_recipients_is_refused_and_not_made_public()
    {
        // No target, an unknown one, and a known one beside an unknown one: a single unknown
        // recipient is enough to refuse the whole vell.
        foreach (var target in new string[][] { [], ["nobody"], [Bob.Id, "nobody"] })
            await Ana.Post("spots/new", new { scope = "private", target }).Refused(422);

        Assert.Empty((await Ana.Get($"spots/user/{Ana.Id}/all").Ok("spots")).Items());
    }

    [Fact]
    public async Task Only_the_author_moves_edits_and_expires_a_vell()
    {
        var vell = await Ana.PostVell("mine");
        // Bob may react, and the record he gets back is then returned with an altered text. That
        // update succeeds, but the text stays as Ana wrote it, whereas an attempt to move the vell
        // is refused outright.
        var record = await Bob.React(vell, 1);
        record["text"] = "defaced";

        await Bob.Post($"spots/update/{vell}", new { latitude = 5, longitude = 5 }).Refused(403);
        await Bob.Get($"spots/expire/{vell}").Refused(403);
        Assert.Equal("mine", (await Bob.Post($"spots/update/{vell}", record).Ok("spot")).Unscrambled("text"));

        // Ana also sends Bob's id as the owner. That she can still expire the vell afterwards
        // shows that it remained hers.
        await Ana.Post(
                $"spots/update/{vell}",
                new
                {
                    latitude = 5,
                    longitude = 5,
                    user_id = Bob.Id,
                    locked = true,
                }
            )
            .Ok();
        Assert.Equal(0, (await Bob.Nearby()).Number("total"));
        Assert.Equal(["true"], (await Bob.Nearby(5, 5)).Each("locked"));

        // Expiry returns the vell one last time. After that it is gone for its author too, along
        // with the notification that Bob's reaction had caused.
        Assert.Equal(vell, (await Ana.Get($"spots/expire/{vell}").Ok("spot")).Id());
        await Ana.Get($"spots/get/{vell}").Refused(404);
        Assert.Equal(0, (await Bob.Nearby(5, 5)).Number("total"));
        Assert.Empty((await Ana.Get($"notifications/user/{Ana.Id}/notifications").Ok("notifications")).Items());
    }

    [Fact]
    public async Task The_last_avatar_is_the_starter_and_then_exactly_the_one_posted()
    {
        var last = $"avatar/user/{Ana.Id}/get/last";
        Assert.Equal(["Starter"], (await Ana.Get(last).Ok("avatar"))["parts"].Each("PartId"));
        // The nulls, the empty list and the list with an empty string must come back as they were
        // sent, since DeepEquals tells them apart.
        var avatar = JsonNode.Parse(
            """
            { "avatarID": null, "activeAnimationIds": ["Wave", "Smile"], "parts": [
              { "_id": "1", "PartId": "Cap", "CategoryId": "Hats", "SubCategoryIds": ["t"], "PresetId": null, "ActiveBlendshapeIds": [""] },
              { "_id": "2", "PartId": "Bob", "CategoryId": "Hair", "SubCategoryIds": [], "PresetId": "Red", "ActiveBlendshapeIds": [] }] }
            """
        )!;

        var id = (await Ana.Post("spots/new", new { avatar }).Ok("spot")).Text("avatar_id");
        // A later vell without an avatar must not replace the last one worn.
        await Ana.PostVell("without an avatar");

        // The id given by the server is the one permitted difference from what was posted.
        avatar["avatarID"] = id;
        Assert.True(JsonNode.DeepEquals(avatar, await Ana.Get(last).Ok("avatar")));
        Assert.True(JsonNode.DeepEquals(avatar, await Bob.Get($"avatar/get/{id}").Ok("avatar")));
    }

    [Fact]
    public async Task An_avatar_is_seen_by_its_id_only_on_a_Vell_that_may_be_read_or_by_its_wearer()
    {
        // With two dollar signs a value is inserted by double braces, so the single ones stay
        // plain JSON.
        JsonNode Dressed(string preset) =>
            JsonNode.Parse(
                $$"""
                { "parts": [{ "_id": "1", "PartId": "Bob", "CategoryId": "Hair", "PresetId": "{{preset}}" }] }
                """
            )!;
        var vell = await Ana.Post("spots/new", new { avatar = Dressed("Red") }).Ok("spot");
        var (vellId, avatarId) = (vell.Id(), vell.Text("avatar_id"));
        await Bob.Get($"avatar/get/{avatarId}").Ok();

        // Once the vell has expired Bob has nothing left through which to see the avatar, but Ana,
        // who wore it, still can.
        await Ana.Get($"spots/expire/{vellId}").Ok();
        await Bob.Get($"avatar/get/{avatarId}").Refused(404);
        await Ana.Get($"avatar/get/{avatarId}").Ok();

        var body = new
        {
            scope = "private",
            target = new[] { Bob.Id },
            avatar = Dressed("Blue"),
        };
        // This avatar hangs on a vell for Bob alone, so its id helps Bob and not Eve.
        var secret = (await Ana.Post("spots/new", body).Ok("spot")).Text("avatar_id");
        await Bob.Get($"avatar/get/{secret}").Ok();
        await Eve.Get($"avatar/get/{secret}").Refused(404);
    }
}
