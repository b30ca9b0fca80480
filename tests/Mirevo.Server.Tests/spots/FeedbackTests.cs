/*
 * Checks how reactions and comments on a vell change, both through their own calls and through an
 * update that sends back a whole list. Such a list is read as the wish of one actor: the server
 * takes that actor's own change from it and keeps what it has stored for the others. Ana posts the
 * vell in each test, so notifications are read from her account, while Bob and Eve act on it.
 * SendComments wraps the update that carries a comment list. The last test puts a second server on
 * the same folder so that writers collide.
 */
namespace Mirevo.Server.Tests.Spots;

public sealed class FeedbackTests : ServerTest
{
    [Fact]
    public async Task A_list_of_reactions_changes_only_the_actors_own()
    {
        var vell = await Ana.PostVell("hi");
        await Ana.React(vell, 1);
        // The actor's own entry is neither first nor last, so that only the actor's is taken.
        var forged = new[]
        {
            new { user_id = Bob.Id, reactType = 5 },
            new { user_id = Eve.Id, reactType = 2 },
            new { user_id = Ana.Id, reactType = 4 },
        };

        // Eve's list claims a 5 for Bob, who has not reacted, and a 4 for Ana, who chose 1. Only
        // Eve's own 2 is stored, so the result is Ana with 1 and Eve with 2.
        var reacts = (await Eve.Post($"spots/update/{vell}", new { reacts = forged }).Ok("spot"))["reacts"];
        Assert.Equal([Ana.Id, Eve.Id], reacts.Each("user_id"));
        Assert.Equal(["1", "2"], reacts.Each("reactType"));

        // An empty list withdraws Eve's reaction but leaves Ana's, although Ana's is missing from
        // it too.
        await Eve.Post($"spots/update/{vell}", """{ "reacts": [] }""").Ok();
        Assert.Equal([Ana.Id], (await Bob.Get($"spots/v2/{vell}/reacts?page=1&limit=5").Ok("result")).Each("user_id"));
    }

    [Fact]
    public async Task A_stale_list_adds_the_actors_comment_and_neither_loses_nor_revives_others()
    {
        var vell = await Ana.PostVell("hi");
        var deleted = await Bob.Comment(vell, "deleted");
        await Bob.Delete($"spots/v2/{vell}/comment/{deleted.Id()}").Ok();
        await Bob.Comment(vell, "from my other phone");
        // The list still holds the deleted comment, lacks the one from the other phone, and adds
        // one under Eve's id and one under Bob's. Sent by Bob, it may add just the entry "b".
        object[] stale =
        [
            deleted,
            new
            {
                _id = "a",
                user_id = Eve.Id,
                text = "forged",
            },
            new
            {
                _id = "b",
                user_id = Bob.Id,
                nickname = "forged",
                text = "new",
            },
        ];

        // The same list goes out twice, and "new" must still appear once: an entry whose _id is
        // already stored is not added again.
        await SendComments(Bob, vell, stale).Ok();
        var comments = (await SendComments(Bob, vell, stale).Ok("spot"))["comments"];

        Assert.Equal(["from my other phone", "new"], comments.Each("text"));
        Assert.Equal(comments.Each("text"), comments.Each("comment"));
        // The nickname is that of Bob's account, not the "forged" one that he sent.
        Assert.Equal(["bob", "bob"], comments.Each("nickname"));
    }

    [Fact]
    public async Task An_update_adds_one_bounded_comment_and_refuses_more()
    {
        var vell = await Ana.PostVell("hi");
        // A fresh _id per call makes each of these a new comment and not a repeat of a stored one.
        object New(string text) =>
            new
            {
                _id = Guid.NewGuid().ToString(),
                user_id = Bob.Id,
                text,
            };
        // The cases are two new comments at once, a thousand at once, and one of 1001 characters,
        // one more than the longest that is accepted below.
        object[][] refused =
        [
            [New("one"), New("two")],
            [.. Enumerable.Range(0, 1000).Select(i => New($"{i}"))],
            [New(new string('x', 1001))],
        ];

        foreach (var comments in refused)
            await SendComments(Bob, vell, comments).Refused(422);
        await SendComments(Bob, vell, [New(new string('x', 1000))]).Ok();

        // One comment and one notification show that the refused updates left nothing behind, not
        // even the first entry of a refused list.
        Assert.Single((await Ana.Vell(vell))["comments"].Items());
        Assert.Single((await Ana.Get($"notifications/user/{Ana.Id}/notifications").Ok("notifications")).Items());
    }

    [Fact]
    public async Task A_deleted_comment_takes_its_notification_and_no_other()
    {
        var vell = await Ana.PostVell("hi");
        var first = await Bob.Comment(vell, "first");
        await Bob.Comment(vell, "second");
        await Eve.Comment(vell, "eve's");
        // Reads the notifications afresh at each call, newest first, so it can be compared before
        // and after a deletion.
        async Task<string[]> Notified() =>
            (await Ana.Get($"notifications/user/{Ana.Id}/notifications").Ok("notifications")).Each("user_from");
        Assert.Equal([Eve.Id, Bob.Id, Bob.Id], await Notified());

        await Bob.Delete($"spots/v2/{vell}/comment/{first.Id()}").Ok();
        Assert.Equal([Eve.Id, Bob.Id], await Notified());
        var second = (await Ana.Get($"spots/v2/{vell}/comments").Ok("comments"))[0]!;
        // The first comment is gone, so index 0 is Bob's second. By sending that one alone Eve
        // omits her own, which deletes it together with its notification.
        await SendComments(Eve, vell, [second]).Ok();
        Assert.Equal([Bob.Id], await Notified());
        Assert.Equal("second", (await Ana.Get($"spots/v2/{vell}/comments").Ok("comments")).Each("text").Single());
    }

    [Fact]
    public async Task Omission_deletes_one_comment_that_the_actor_may_delete_and_never_guesses()
    {
        var vell = await Ana.PostVell("hi");
        // Taken before anyone comments, so its comment list is empty.
        var staleRecord = await Ana.Vell(vell);
        await Bob.Comment(vell, "bob's");
        var eves = await Eve.Comment(vell, "eve's");
        async Task<string[]> Stored() => (await Ana.Get($"spots/v2/{vell}/comments").Ok("comments")).Each("text");

        // Two comments are missing from Ana's list and, as the vell's author, she may delete
        // either. The server cannot tell which one she meant, hence the conflict.
        await SendComments(Ana, vell, []).Refused(409);
        // Eve's list omits Bob's comment, which she may not delete. The update is accepted and
        // Bob's comment stays.
        await SendComments(Eve, vell, [eves]).Ok();
        await Bob.Delete($"spots/v2/{vell}/comment/{eves.Id()}").Refused(403);
        Assert.Equal(["bob's", "eve's"], await Stored());

        // Bob's empty list omits both comments, but just one is his to delete, so the choice is
        // clear.
        await SendComments(Bob, vell, []).Ok();
        // The whole old record also lacks Eve's comment, yet sending it deletes nothing, unlike
        // the bare empty list that Ana sends next.
        await Ana.Post($"spots/update/{vell}", staleRecord).Ok();
        Assert.Equal(["eve's"], await Stored());

        await SendComments(Ana, vell, []).Ok();
        Assert.Empty(await Stored());
    }

    [Fact]
    public async Task Twenty_users_on_two_servers_react_and_comment_at_once_and_lose_nothing()
    {
        // Both servers work on one folder; users with an even number sign up on the first, the
        // others on the second.
        await using var second = await TestServer.StartAsync(folder: Server.Folder);
        var vell = await Ana.PostVell("hi");
        var users = await Task.WhenAll(
            Enumerable.Range(0, 20).Select(i => (i % 2 == 0 ? Server : second).SignUpAsync($"user{i}"))
        );

        // Sixty writes run at once, three per user. One reaction and two comments from each of 20
        // users must add up to 20 and 40.
        await Task.WhenAll(
            users.SelectMany(user =>
                new[]
                {
                    user.React(vell, 2),
                    user.Comment(vell, "posted"),
                    SendComments(
                            user,
                            vell,
                            [
                                new
                                {
                                    // The user's id doubles as the comment's id, which makes it
                                    // unique among the listed comments.
                                    _id = user.Id,
                                    user_id = user.Id,
                                    text = "listed",
                                },
                            ]
                        )
                        .Ok(),
                }
            )
        );

        var record = await Ana.Vell(vell);
        Assert.Equal((20, 40), (record["reacts"].Items().Length, record["comments"].Items().Length));
        // With 40 comments, page 2 at limit 30 holds the last ten, in the same order as in the
        // record.
        var page = await Ana.Get($"spots/v2/{vell}/comments?page=2&limit=30").Ok("result");
        Assert.Equal(record["comments"].Each("_id")[30..], page.Each("_id"));
    }

    /// <summary>
    /// Returns the pending reply unchecked, so that the caller decides between Ok and Refused.
    /// </summary>
    static Task<Reply> SendComments(Client user, string vell, object[] comments) =>
        user.Post($"spots/update/{vell}", new { comments });
}
