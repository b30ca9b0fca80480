/*
 * Serves the comments and reactions of one Vell. Each handler resolves the Vell through
 * SpotRoutes.Named before it touches a store, so a Vell hidden from the actor is refused before
 * its feedback is read or changed.
 */
namespace Mirevo.Server.Spots;

/// <summary>A Vell's comments and reactions, for those who may see the Vell.</summary>
static class FeedbackRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Get("/v2/{id}/comments", Comments);
        routes.Get("/v2/{id}/reacts", Reactions);
        routes.Limited.Post("/v2/{id}/comment", PostComment);
        routes.Limited.Delete("/v2/{id}/comment/{comment}", DeleteComment);
    }

    static Answer Comments(Call call)
    {
        var spot = SpotRoutes.Named(call);
        // Without a page in the query the answer is the whole list under "comments"; otherwise it
        // is one slice with the total count.
        if (!call.Query.AsksForPage)
            return Answer.Of("comments", call.Db.Comments.List(spot, Slice.All));

        var paging = call.Query.Paging;
        return paging.ToAnswer(call.Db.Comments.List(spot, paging), call.Db.Comments.Count(spot));
    }

    static Answer Reactions(Call call)
    {
        var spot = SpotRoutes.Named(call);
        var paging = call.Query.Paging;
        return paging.ToAnswer(call.Db.Reactions.List(spot, paging), call.Db.Reactions.Count(spot));
    }

    static Answer PostComment(Call call) =>
        Answer.Of("comment", call.Db.Comments.Add(SpotRoutes.Named(call), call.Actor, call.Body.As<Comment>()));

    static Answer DeleteComment(Call call)
    {
        var spot = SpotRoutes.Named(call);
        var comment = call.Db.Comments.Get(spot, call["comment"]);
        // The comment is fetched first because the decision depends on it, the Vell and the actor
        // together.
        if (!CommentStore.MayDelete(spot, comment, call.Actor))
            throw Refusal.NotYours("comment");

        call.Db.Comments.Delete(spot, comment);
        return Answer.Of("comment", comment);
    }
}
