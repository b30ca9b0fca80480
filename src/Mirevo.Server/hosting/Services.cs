/*
 * Ties each feature's routes to a path prefix and one access rule. HostRouting puts the host's
 * service label in front of the path, so a prefix begins with that label: users.HOST/api/x reaches
 * the /users/api group. With runs the given map methods at once against its group.
 */
using Microsoft.AspNetCore.Routing;
using Mirevo.Server.Accounts;
using Mirevo.Server.Avatars;
using Mirevo.Server.Followme;
using Mirevo.Server.Games;
using Mirevo.Server.Notifications;
using Mirevo.Server.People;
using Mirevo.Server.Phone;
using Mirevo.Server.Pictures;
using Mirevo.Server.Places;
using Mirevo.Server.Spots;

namespace Mirevo.Server.Hosting;

/// <summary>Which features each host serves, and who may call them.</summary>
static class Services
{
    public static void Map(IEndpointRouteBuilder app, Backend backend)
    {
        RouteGroup Open(string prefix) => new(app, backend, prefix, Callers.Anyone);
        RouteGroup SignedIn(string prefix) => new(app, backend, prefix, Callers.SignedIn);
        RouteGroup Phones(string prefix) => new(app, backend, prefix, Callers.Phones);

        Open("/sessions/api").With(SessionRoutes.Map, RegistrationRoutes.Map, RecoveryRoutes.Map);
        // The avatar prefix has an open group here and a signed-in one below, so the group that
        // maps a route decides whether it needs a token.
        Open("/avatar/api").With(CatalogueRoutes.MapRecords);
        Open("/assets").With(CatalogueRoutes.MapPacks);
        Open("/pictures").With(PictureRoutes.MapDownload);
        Open("/www").With(HomePage.Map);

        Phones("/phone").With(PhoneRoutes.Map);

        // Uploads need a group with a caller check, as an open one caps bodies at 64 KB.
        SignedIn("/users/api").With(UserRoutes.Map, PictureRoutes.MapUpload);
        SignedIn("/followers/api").With(FollowRoutes.Map);
        SignedIn("/notifications/api").With(NotificationRoutes.Map);
        SignedIn("/avatar/api").With(AvatarRoutes.Map);
        SignedIn("/followme/api").With(FollowmeRoutes.Map);
        SignedIn("/maps/api").With(MapRoutes.Map);
        SignedIn("/spots/api")
            .With(SpotRoutes.Map, SpotListRoutes.Map, FeedbackRoutes.Map, GameRoutes.Map, PlaceRoutes.Map);
    }
}
