namespace Mirevo.Scenes;

/// <summary>The app as its host sees it.</summary>
public static class MirevoApp
{
    /// <summary>Puts the app into the current run, and asks for its first scene.</summary>
    public static void Install()
    {
        Stage.Register(new SceneDefinition("Start", () => [new SceneObject("Texts").With(new TranslationManager())]));
        Stage.Load(0);
    }
}
