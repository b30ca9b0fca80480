namespace Mirevo.Engine;

/// <summary>A scene that the app can load: its name and the factory of its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<Entity>> BuildRoots);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    /// <summary>The build index of a scene that is not one of the app's.</summary>
    public const int NoIndex = -1;

    readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex = NoIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject root)
    {
        if (!roots.Contains(root))
            roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyRoots()
    {
        // Destruction callbacks may spawn further roots.
        while (roots.Count > 0)
            roots[0].DestroyNow();
    }
}

/// <summary>What loading a scene does to those that are loaded.</summary>
public enum LoadMode
{
    /// <summary>The scene takes the place of all that are loaded, and becomes the active one.</summary>
    Replace,
    Additive,
}

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, LoadMode mode) => (BuildIndex, Mode) = (buildIndex, mode);

    /// <summary>While set, the scene stays out of play.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    internal int BuildIndex { get; }
    internal LoadMode Mode { get; }
}
