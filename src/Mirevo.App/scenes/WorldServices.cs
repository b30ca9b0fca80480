/*
 * Builds the entities that the world scenes share, around one hub through which services find each
 * other. Some are stored in the hub as the list is built, and others are given the hub to work
 * with.
 */
namespace Mirevo.Scenes;

/// <summary>What every world scene has: the hub, the services that it hands out, and the interface.</summary>
static class WorldServices
{
    public static IEnumerable<Entity> Build()
    {
        var hub = new ReferenceProvider();
        // The hub is still empty of the services assigned below, so the interface gets a reference
        // that fills up later.
        var sceneInterface = InterfaceTemplate.Create(hub, ScreenList.All()).StartingWithSplash();
        // Elements are evaluated from top to bottom. The position overlay reads two of the hub's
        // members, so whatever sets them has to stay above it.
        return
        [
            Alone(hub),
            Alone(hub.TranslationManager = new TranslationManager { Temporary = true }),
            Alone(hub.PerformanceCentral = new PerformanceCentral()),
            Alone(new AnalyticsCentral()),
            Alone(new UserData()),
            Alone(new CheckSession()),
            Alone(new Logout()),
            Alone(new NotificationManager()),
            Alone(RecorderTemplate.Bridge()),
            LocationTemplate.CreateFor(hub),
            Alone(new LocationServiceWatch()),
            AvatarServices.CreateFor(hub),
            Alone(hub.LoggedUser = new LoggedUser()),
            HeadCameras.Create(),
            sceneInterface,
            SpotStoreTemplate.CreateFor(hub),
            VersionGateTemplate.Create(sceneInterface),
            DevConsoleTemplate.Create(),
            LogConsole.Create(out hub.LogConsole),
            OverlayTemplates.Position(hub.GeolocationProvider, hub.SpotCollection),
            OverlayTemplates.Connection(),
            ARToolsTemplate.Create(),
        ];
    }

    static SceneObject Alone(Behaviour service) => new SceneObject(service.GetType().Name).With(service);
}
