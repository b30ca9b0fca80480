/*
 * Serves follows, contacts and user searches that answer with one capped list. Ids from the path
 * go through Known or Other before they reach FollowStore or UserSearch, and follows leave through
 * View, which loads both users as the actor sees them. Contacts are not stored: they are computed
 * from the private Vells on each call.
 */
namespace Mirevo.Server.People;

/// <summary>Following, the follow lists, contacts, and the unpaged searches.</summary>
static class FollowRoutes
{
    static readonly Slice SearchResults = Slice.First(50);

    public static void Map(RouteGroup routes)
    {
        // The store is called before One builds its view, so the flags in the answer already show
        // the new state: after an unfollow, the target's isFollowedByRequester is false.
        routes.Post("/user/{me}/follow/{id}", call => One(call, call.Db.Follows.Add(call.Actor, Other(call))));
        routes.Post("/user/{me}/unfollow/{id}", call => One(call, call.Db.Follows.Remove(call.Actor, Other(call))));
        routes.Get("/user/{id}/followers", call => Many(call, call.Db.Follows.Followers(Known(call))));
        routes.Get("/user/{id}/following", call => Many(call, call.Db.Follows.Following(Known(call))));
        routes.Get("/user/{id}/followers/count", call => Count(call.Db.Follows.Followers(Known(call))));
        routes.Get("/user/{id}/following/count", call => Count(call.Db.Follows.Following(Known(call))));
        routes.Get("/user/{me}/get/contacts", Contacts);
        routes.Get("/search/user/{text}", call => Search(call, followersOf: null));
        routes.Get("/search/{id}/follower/{text}", call => Search(call, followersOf: Known(call)));
    }

    static string Known(Call call) => call.Db.Users.Get(call["id"]).Id;

    /// <summary>
    /// Refuses the actor's own id before any lookup, so no row can be written here in which a user
    /// follows themselves.
    /// </summary>
    static string Other(Call call) =>
        call["id"] == call.Actor ? throw Refusal.Invalid("Nobody follows themselves.") : Known(call);

    static Answer One(Call call, Follow follow) => Answer.Of("follows", View(call, follow));

    /// <summary>
    /// Following goes out under the name "followers" too; User is the one who follows and Target
    /// the one followed.
    /// </summary>
    static Answer Many(Call call, List<Follow> follows) =>
        Answer.Of("followers", follows.ConvertAll(follow => View(call, follow)));

    static Answer Count(List<Follow> follows) => Answer.Of("follows", new { follows.Count });

    /// <summary>
    /// Runs two user queries for each follow, so a list of 30 costs 60. The id derives from the
    /// pair in order, so it stays the same across calls without being stored.
    /// </summary>
    static object View(Call call, Follow follow) =>
        new
        {
            _id = Ids.For(follow.UserId + follow.TargetId),
            User = UserView.Load(call.Db, follow.UserId, call.Actor),
            Target = UserView.Load(call.Db, follow.TargetId, call.Actor),
            Accepted = true,
            follow.CreatedAt,
            UpdatedAt = follow.CreatedAt,
        };

    static Answer Search(Call call, string? followersOf) =>
        Answer.Of("users", new UserSearch(call.Db, call.Actor, call["text"], followersOf).List(SearchResults));

    /// <summary>The partners of the actor's private Vells, latest conversation first.</summary>
    static Answer Contacts(Call call)
    {
        // The first half finds those the actor sent to, the second those who sent to the actor;
        // grouping folds both into one row for each partner. A Vell sent at 9:00 and a reply at
        // 9:05 give CreatedAt 9:00 and UpdatedAt 9:05. Vells to oneself are dropped, and Seq, not
        // the time, orders the conversations.
        var contacts = call.Db.List<Contact>(
            """
            SELECT @Actor AS UserId, ContactId, min(CreatedAt) AS CreatedAt, max(CreatedAt) AS UpdatedAt
            FROM (
                SELECT t.UserId AS ContactId, s.Seq, s.CreatedAt
                FROM Spots s JOIN Targets t ON t.SpotId = s.Id WHERE s.UserId = @Actor
                UNION ALL
                SELECT s.UserId, s.Seq, s.CreatedAt
                FROM Spots s JOIN Targets t ON t.SpotId = s.Id WHERE t.UserId = @Actor)
            WHERE ContactId <> @Actor
            GROUP BY ContactId
            ORDER BY max(Seq) DESC
            """,
            new { call.Actor }
        );
        return Answer.Of("contacts", contacts);
    }

    sealed class Contact
    {
        /// <summary>
        /// Computed from the two ids below, which is why the query must select the actor as UserId.
        /// </summary>
        [JsonPropertyName("_id")]
        public string Id => Ids.For(UserId + ContactId);
        public string ContactId { get; init; } = "";
        public string UserId { get; init; } = "";
        public string CreatedAt { get; init; } = "";
        public string UpdatedAt { get; init; } = "";
    }
}
