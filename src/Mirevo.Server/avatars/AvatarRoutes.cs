namespace Mirevo.Server.Avatars;

/// <summary>Stored avatars: by id, or the actor's last.</summary>
static class AvatarRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Get("/get/{id}", call => Answer.Of("avatar", call.Db.Avatars.Get(call["id"])));
        routes.Get(
            "/user/{me}/get/last",
            call => Answer.Of("avatar", call.Db.Avatars.LastOf(call.Actor, call.Backend.Catalogue))
        );
    }
}
