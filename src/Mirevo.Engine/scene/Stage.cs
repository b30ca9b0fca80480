namespace Mirevo.Engine;

/// <summary>
/// Loads and unloads the app's scenes. Both take effect at the start of the next frame, so the caller goes on using the
/// scene that it is in.
/// </summary>
public static class Stage
{
    static SceneStage State => Run.Current.Stage;

    /// <summary>The scene that newly spawned roots join.</summary>
    public static Scene Active
    {
        get => State.Active;
        set => State.Activate(value);
    }

    public static IReadOnlyList<Scene> Loaded => State.Loaded;
    public static Signal<(Scene Previous, Scene Next)> ActiveChanged => State.ActiveChanged;

    /// <summary>Adds scenes to the build. A scene's build index is its place in the order of registration.</summary>
    public static void Register(params IEnumerable<SceneDefinition> scenes) => State.Definitions.AddRange(scenes);

    public static Scene? FindLoaded(string name) => State.Loaded.Find(scene => scene.Name == name);

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Replace) =>
        Request(State.Definitions.FindIndex(scene => scene.Name == name), mode, $"named \"{name}\"");

    public static SceneLoad Load(int buildIndex, LoadMode mode = LoadMode.Replace) =>
        Request(buildIndex, mode, $"of index {buildIndex}");

    public static void Unload(string name) => State.RequestUnload(name);

    static SceneLoad Request(int buildIndex, LoadMode mode, string description)
    {
        var load = new SceneLoad(buildIndex, mode);
        if (buildIndex >= 0 && buildIndex < State.Definitions.Count)
            State.RequestLoad(load);
        else
            Log.Error($"The build has no scene {description}.");
        return load;
    }
}
