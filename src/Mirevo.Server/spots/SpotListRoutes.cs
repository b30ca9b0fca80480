/*
 * Lists Vells around a position, by an author, or between users, newest first. The two /v2 routes
 * answer with a page and a total, while the /user routes return up to 200 Vells without one.
 * Visibility is settled in SpotStore's SQL, or by the map holding public Vells alone.
 */
namespace Mirevo.Server.Spots;

/// <summary>The pages and lists of Vells, all newest first.</summary>
static class SpotListRoutes
{
    static readonly Slice Newest = Slice.First(200);

    public static void Map(RouteGroup routes)
    {
        routes.Get("/v2/{lat}/{lng}", NearbyPage);
        routes.Get("/v2", AuthorPage);
        routes.Get("/user/{me}/from/{id}", List(SpotFilter.Conversation));
        routes.Get("/user/{id}/all", List(SpotFilter.SentOrReceived));
        routes.Get("/user/{id}/sent", List(SpotFilter.Sent));
        routes.Get("/user/{id}/sent/public", List(SpotFilter.SentPublic));
        routes.Get("/user/{id}/sent/private", List(SpotFilter.SentPrivate));
        routes.Get("/user/{id}/received", List(SpotFilter.Received));
    }

    static Answer NearbyPage(Call call)
    {
        var paging = call.Query.Paging;
        // One search serves both the page and the total, so the sheet headings are read once.
        var nearby = call.Db.Map.Around(call.Position);
        return paging.ToAnswer(SpotView.Load(call, nearby.Newest(paging)), nearby.Count());
    }

    static Answer AuthorPage(Call call)
    {
        var author = call.Query.Search("user_id") ?? throw Refusal.Invalid("The search has no user_id.");
        var paging = call.Query.Paging;
        var spots = call.Db.Spots.List(SpotFilter.Sent, call.Actor, author, paging);
        return paging.ToAnswer(SpotView.Load(call, spots), call.Db.Spots.Count(SpotFilter.Sent, call.Actor, author));
    }

    /// <summary>
    /// Builds one handler for each filter when the routes are mapped. The route's {id} becomes the
    /// filter's user and the actor its viewer.
    /// </summary>
    static Handler List(SpotFilter filter) =>
        call => SpotView.Many(call, call.Db.Spots.List(filter, call.Actor, call["id"], Newest));
}
