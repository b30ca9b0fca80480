namespace Mirevo.Foundation;

/// <summary>Loads a scene in the background, and holds it back until it is wanted.</summary>
public sealed class LevelEarlyLoad : Behaviour
{
    SceneLoad? async;

    public required string levelName { get; init; }

    /// <summary>Lets the scene into play as soon as it has loaded.</summary>
    public bool LoadOnStart { get; init; }

    /// <summary>Makes it the active scene on <see cref="ActivateScene"/>.</summary>
    public bool activeOnUse { get; init; }

    public List<SceneObject> objectsToDestroy { get; init; } = [];
    public string levelIndexName { get; private set; } = "";

    public void ActivateScene() => StartRoutine(HandOver());

    protected override void OnStart()
    {
        levelIndexName = $"Index {Stage.Active.BuildIndex + 1}";
        async = Stage.Load(levelName, LoadMode.Additive);
        async.IsHeld = !LoadOnStart;
    }

    IEnumerable<Wait> HandOver()
    {
        Scene? scene;
        while ((scene = Stage.FindLoaded(levelName)) is null)
        {
            async?.IsHeld = false;
            yield return Wait.NextFrame;
        }

        objectsToDestroy.ForEach(target => target.Destroy());
        if (activeOnUse)
            Stage.Active = scene;
    }
}
