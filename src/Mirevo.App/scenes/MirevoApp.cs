namespace Mirevo.Scenes;

/// <summary>The app as its host sees it.</summary>
public static class MirevoApp
{
    /// <summary>Puts the app into the current run, and asks for its first scene.</summary>
    public static void Install()
    {
        RegisterScenes();
        // The decoding keeps cores busy and contends for the runtime's locks, which the first frame needs as well.
        // It waits for that frame, which comes long before the first avatar.
        Run.Current.Inbox.PostAfterNextFrame(AvatarTemplates.PrepareInBackground);
        Stage.Load(0);
    }

    public static void RegisterScenes() =>
        Stage.Register(
            new SceneDefinition(SceneNames.Start, StartScene.Build),
            new SceneDefinition(SceneNames.WithAr, () => [.. WorldServices.Build(), .. WorldViews.WithAr()]),
            new SceneDefinition(SceneNames.WithoutAr, () => [.. WorldServices.Build(), .. WorldViews.WithoutAr()]),
            new SceneDefinition(SceneNames.EditorView, WorldViews.ForDevelopers),
            new SceneDefinition(
                SceneNames.Home,
                () => [.. WorldServices.Build(), new SceneObject("AR Loader").With(new ARLoader())]
            )
        );
}
