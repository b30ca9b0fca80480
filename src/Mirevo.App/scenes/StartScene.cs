namespace Mirevo.Scenes;

/// <summary>The first scene, which shows the brand's colours for the moment that it takes to choose a world.</summary>
static class StartScene
{
    public static IEnumerable<Entity> Build()
    {
        var tracker = ArRig.Tracker().Object;
        return
        [
            new SceneObject("Performance").With(new PerformanceCentral()),
            tracker,
            new SceneObject("AR Test").With(new ARTest { testarInicio = true, Tracker = tracker }),
            UiRect.Create("Launch", new Canvas()).Holding(Kit.BrandBackdrop()),
        ];
    }
}
