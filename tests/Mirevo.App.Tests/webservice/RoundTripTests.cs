using System.Text.Json.Nodes;

namespace Mirevo.App.Tests.WebServices;

/// <summary>What the clients send is what the real server gives back.</summary>
public sealed class RoundTripTests() : WebTest(withServer: true)
{
    static SpotService Spots => Services.SpotService;

    [Fact]
    public void No_text_changes_an_address()
    {
        var me = SignInAsSeededUser();
        const string Name = "a/b?c;d:e%2F&f#..+ 🌿";
        Answer<User>((ok, no) => Services.UserService.Update(me, new UserPostSettings { name = Name }, ok, no));

        foreach (var text in new[] { "/", "?", ";", ":", "%", "%2F", "&", "#", "+", ".", "..", Name })
        {
            var listed = Answer<User[]>((ok, no) => Services.FollowersService.SearchUser(text, ok, no));
            var paged = Answer<PagedSearchResults>(
                (ok, no) => Services.PagedSearchService.GetSearchResultsPaged(text, 1, 5, ok, no)
            );
            Assert.Equal([me, me], [.. listed.Concat(paged.data).Select(user => user._id)]);
        }
    }

    [Fact]
    public void Scrambled_fields_come_back_plain_even_when_they_look_scrambled_themselves()
    {
        var me = SignInAsSeededUser();
        var rename = new UserPostSettings { name = "Ana 🌿" };

        var user = Answer<User>((ok, no) => Services.UserService.Update(me, rename, ok, no));
        var vell = Answer<Spot>((ok, no) => Spots.Create(new SpotPost { text = "Congrats" }, ok, no));

        Assert.Equal(
            ["Ana 🌿", UserData.GetUserEmail(), UserData.GetUserBirthdate(), "Congrats"],
            [user.name, user.email, user.birthdate, vell.text]
        );
    }

    [Fact]
    public void A_reply_goes_privately_to_the_author_in_the_vells_thread_and_place()
    {
        var me = SignInAsSeededUser();
        var vell = Answer<Spot>((ok, no) => Spots.CreateFakeSpots(10, 20, ok, no));

        var reply = Answer<Spot>((ok, no) => Spots.Reply(vell, "Hi", null, me, ok, no));

        Assert.Equal(
            ["private", vell.user_id, vell._id, vell.thread_id],
            [reply.scope, reply.target.Single(), reply.replying_to, reply.thread_id]
        );
        Assert.Equal((vell.latitude, vell.longitude), (reply.latitude, reply.longitude));
    }

    [Fact]
    public void Reactions_and_comments_travel_as_whole_lists()
    {
        var me = SignInAsSeededUser();
        var vell = Answer<Spot>((ok, no) => Spots.Create(new(), ok, no));

        vell = Answer<Spot>((ok, no) => Spots.DoReact(vell, me, ReactType.Sad, ok, no));
        vell = Answer<Spot>((ok, no) => Spots.DoReact(vell, me, ReactType.Laugh, ok, no));
        var sent = JsonNode.Parse(Web.Sent[^1].Json!)!["reacts"]!.AsArray();
        Assert.Equal([2], sent.Select(react => (int)react!["reactType"]!));
        Assert.Empty(Answer<Spot>((ok, no) => Spots.UndoReact(vell, me, ok, no)).reacts);

        vell = Answer<Spot>((ok, no) => Spots.DoComment(vell, "me", me, "one", ok, no));
        vell = Answer<Spot>((ok, no) => Spots.DoComment(vell, "me", me, "two", ok, no));
        vell = Answer<Spot>((ok, no) => Spots.DeleteComment(vell, "no such comment", ok, no));
        vell = Answer<Spot>((ok, no) => Spots.DeleteComment(vell, vell.comments[0]._id, ok, no));
        Assert.Equal("two", vell.comments.Single().text);
    }

    [Fact]
    public void A_winning_avatar_comes_back_exactly_as_the_last_one()
    {
        var me = SignInAsSeededUser();
        var worn = new PartConfig
        {
            _id = "1",
            PartId = "Cap",
            CategoryId = "Hats",
            SubCategoryIds = ["t"],
            ActiveBlendshapeIds = ["wide"],
        };
        var avatar = new AvatarInstance { parts = [worn], activeAnimationIds = ["Wave"] };
        var score = new GameScorePost { score = 7, avatar = avatar };

        var game = Answer<Game>(
            (ok, no) => Services.GameService.CreateGameSpot(new() { game_type = Game.PushUp }, ok, no)
        );
        game = Answer<Game>((ok, no) => Services.GameScoreService.SendScoreGameSpot(game._id, score, ok, no));
        var last = Answer<AvatarInstance>((ok, no) => Services.AvatarService.GetLastAvatar(me, ok, no));

        avatar.avatarID = game.avatar!.avatarID;
        Assert.Equal((7, $"{avatar}"), (game.game!.score_rating[0].score, $"{last}"));
    }
}
