namespace Mirevo.Scenes;

/// <summary>What every world scene has: the hub, the services that it hands out, and the interface.</summary>
static class WorldServices
{
    public static IEnumerable<Entity> Build()
    {
        var hub = new ReferenceProvider();
        return
        [
            Alone(hub),
            Alone(hub.TranslationManager = new TranslationManager()),
            Alone(hub.PerformanceCentral = new PerformanceCentral()),
            Alone(new AnalyticsCentral()),
            Alone(new UserData()),
            Alone(new CheckSession()),
            LocationTemplate.CreateFor(hub),
            AvatarServices.CreateFor(hub),
            Alone(hub.LoggedUser = new LoggedUser()),
            HeadCameras.Create(),
            InterfaceTemplate.Create(hub, ScreenList.All()).Holding(CameraBlock()),
            SpotStoreTemplate.CreateFor(hub),
            Alone(new DirectHome()),
        ];
    }

    static SceneObject Alone(Behaviour service) => new SceneObject(service.GetType().Name).With(service);

    /// <summary>Hides the camera's picture, beneath all screens, until the user has got in.</summary>
    static UiRect CameraBlock() => Kit.BrandBackdrop().Named("CameraBlockPanel").Tagged("CameraBlock");

    /// <summary>Takes a stored sign-in straight to home.</summary>
    sealed class DirectHome : Behaviour
    {
        protected override void OnStart()
        {
            if (!UserData.HasRegistry())
                return;

            Find.Tagged("CameraBlock")?.IsActive = false;
            ReferenceProvider.Current.CustomizationDatabase.UpdateList();
            ScreenCollection.Instance?.GetOrCreateScreen(typeof(HomeScreen))?.Show();
        }
    }
}
