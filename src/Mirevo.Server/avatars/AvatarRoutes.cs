using System.Text.Json;

namespace Mirevo.Server.Avatars;

/// <summary>
/// Stored avatars: by id, of a Vell that the actor may read or the one that the actor wears, or the actor's last. An
/// avatar outlives its Vells, and is not to be seen once they are gone.
/// </summary>
static class AvatarRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Get("/get/{id}", call => Answer.Of("avatar", Seen(call.Db, call["id"], call.Actor)));
        routes.Get(
            "/user/{me}/get/last",
            call => Answer.Of("avatar", call.Db.Avatars.LastOf(call.Actor, call.Backend.Catalogue))
        );
    }

    static JsonElement Seen(Db db, string id, string viewer) =>
        db.Spots.AnyShows(id, viewer) || db.Avatars.IsWornBy(id, viewer)
            ? db.Avatars.Get(id)
            : throw Refusal.Missing("avatar");
}
