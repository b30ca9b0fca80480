/*
 * Queues requests to load and unload scenes, then carries them out in CompleteLoads. Persistent
 * stays out of Loaded, so a replacing load spares its roots and DestroyEverything clears them
 * separately.
 */
namespace Mirevo.Engine;

/// <summary>A run's loaded scenes and the loads that it has been asked for.</summary>
sealed class SceneStage
{
    readonly List<SceneLoad> loads = [];
    readonly Queue<string> unloads = new();

    public SceneStage()
    {
        Active = new Scene("Empty");
        Loaded = [Active];
    }

    public List<SceneDefinition> Definitions { get; } = [];
    public List<Scene> Loaded { get; }
    public Scene Active { get; private set; }
    public Scene Persistent { get; } = new("Persistent");
    public Signal<(Scene Previous, Scene Next)> ActiveChanged { get; } = new();

    public void RequestLoad(SceneLoad load) => loads.Add(load);

    public void RequestUnload(string name) => unloads.Enqueue(name);

    public void Activate(Scene scene)
    {
        var previous = Active;
        Active = scene;
        if (previous != scene)
            ActiveChanged.Raise((previous, scene));
    }

    public void CompleteLoads()
    {
        // Searches afresh each round, as completing one load may request or release another.
        // Removal comes first, so a load that throws is not picked again.
        while (loads.Find(static load => !load.IsHeld) is { } load)
        {
            loads.Remove(load);
            Guard.Attempt(load, Complete);
        }

        // Unloads follow loads, so the only scene can be dropped in the same pass that adds its
        // successor.
        while (unloads.TryDequeue(out var name))
            Unload(name);
    }

    public void DestroyEverything()
    {
        DestroyLoaded();
        Persistent.DestroyRoots();
    }

    void Complete(SceneLoad load)
    {
        var definition = Definitions[load.BuildIndex];
        var scene = new Scene(definition.Name, load.BuildIndex);
        if (load.Mode == LoadMode.Replace)
            DestroyLoaded();

        Loaded.Add(scene);
        // Activated before the factory runs, so anything it spawns as a root joins this scene.
        if (load.Mode == LoadMode.Replace)
            Activate(scene);

        SceneObject[] roots = [.. definition.BuildRoots().Select(root => root.Object)];
        // Every root enters the scene before activity is settled, so callbacks can find them all.
        foreach (var root in roots)
            root.AssignScene(scene);
        Activation.Settle(roots);
        load.IsDone = true;
    }

    void Unload(string name)
    {
        if (Stage.FindLoaded(name) is not { } scene || Loaded.Count == 1)
        {
            Log.Warning($"The scene \"{name}\" is not loaded, or is the only one.");
            return;
        }

        Loaded.Remove(scene);
        // Switching first sends roots spawned by destruction callbacks to a surviving scene.
        if (Active == scene)
            Activate(Loaded[0]);
        scene.DestroyRoots();
    }

    void DestroyLoaded()
    {
        foreach (var scene in Loaded)
            scene.DestroyRoots();
        // Callbacks from later scenes may have spawned roots here after the active scene was
        // emptied.
        Active.DestroyRoots();
        Loaded.Clear();
    }
}
