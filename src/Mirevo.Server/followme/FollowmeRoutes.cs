using Mirevo.Server.People;
using Mirevo.Server.Places;
using Mirevo.Server.Spots;

namespace Mirevo.Server.Followme;

/// <summary>Live positions: one for each user who shares theirs, sent in the shape of a Vell.</summary>
static class FollowmeRoutes
{
    /// <summary>
    /// The most positions in a list, the freshest. Each carries its user's avatar, so a list of everyone in a busy
    /// neighbourhood would cost megabytes to build, to send and for every phone to read.
    /// </summary>
    public const int MostListed = 50;

    public static void Map(RouteGroup routes)
    {
        routes.Get("/get/user/{id}", call => One(call, call["id"]));
        routes.Get("/all/lat/{lat}/lng/{lng}", Nearby);
        routes.Post("/user/{me}/new", Start);
        routes.Post("/user/{me}/update", Move);
        routes.Post("/user/{me}/delete", Stop);
    }

    static Answer Start(Call call)
    {
        call.Db.Execute(
            "INSERT OR IGNORE INTO LivePositions VALUES (@Actor, @id, 0, 0, @Stamp, @Stamp)",
            new
            {
                call.Actor,
                id = Ids.New(),
                call.Db.Stamp,
            }
        );
        return Move(call);
    }

    // It never creates the record, so an update that arrives after the deletion does not share the position again.
    static Answer Move(Call call)
    {
        var (latitude, longitude) = call.Body.As<Position>().Checked();
        call.Db.Execute(
            """
            UPDATE LivePositions SET Latitude = @latitude, Longitude = @longitude, UpdatedAt = @Stamp
            WHERE UserId = @Actor
            """,
            new
            {
                call.Actor,
                latitude,
                longitude,
                call.Db.Stamp,
            }
        );
        return One(call, call.Actor);
    }

    static Answer Stop(Call call)
    {
        var answer = One(call, call.Actor);
        call.Db.Execute("DELETE FROM LivePositions WHERE UserId = @Actor", new { call.Actor });
        return answer;
    }

    static Answer Nearby(Call call)
    {
        var centre = call.Position;
        var near = call
            .Db.Each<LivePosition>("SELECT * FROM LivePositions ORDER BY UpdatedAt DESC")
            .Where(live => centre.MetresTo(new(live.Latitude, live.Longitude)) <= SpotMap.NearbyMetres)
            .Take(MostListed)
            .ToList();
        return Answer.Of("followme", near.ConvertAll(live => View(call, live)));
    }

    static Answer One(Call call, string userId)
    {
        var live = call.Db.Value<LivePosition>("SELECT * FROM LivePositions WHERE UserId = @userId", new { userId });
        return Answer.Of("spot", View(call, live ?? throw Refusal.Missing("live position")));
    }

    static SpotView View(Call call, LivePosition live) =>
        new()
        {
            Id = live.Id,
            Dynamic = true,
            Latitude = live.Latitude,
            Longitude = live.Longitude,
            CreatedAt = live.CreatedAt,
            UpdatedAt = live.UpdatedAt,
            User = UserView.Load(call.Db, live.UserId, call.Actor),
            Avatar = call.Db.Avatars.LastOf(live.UserId, call.Backend.Catalogue),
        };

    sealed record LivePosition(
        string UserId,
        string Id,
        double Latitude,
        double Longitude,
        string CreatedAt,
        string UpdatedAt
    );
}
