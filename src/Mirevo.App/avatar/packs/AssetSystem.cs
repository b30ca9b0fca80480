namespace Mirevo.Avatars;

/// <summary>
/// The downloadable assets: found by label, downloaded once, and instantiated from the phone's cache. A pack is decoded
/// on another thread when it is first needed, and all its instances share its meshes. Answers come on a later frame.
/// </summary>
public sealed class AssetSystem
{
    static readonly RunLocal<AssetSystem> OfRun = new(() => new());

    readonly PackCache cache = new(Path.Combine(Device.Info.PersistentDataPath, "packs"));
    readonly PackDownloads downloads;
    readonly Dictionary<string, Task<Model>> decoded = [];
    readonly Queue<Action> waitingForModels = new();
    Task allDecoded = Task.CompletedTask;

    AssetSystem() => downloads = new PackDownloads(cache);

    public static AssetSystem Current => OfRun.Value;

    /// <summary>
    /// Answers null when the server cannot be asked, and no locations for a label that it does not know.
    /// </summary>
    public Signal<ResourceLocation[]?> LoadResourceLocations(string label)
    {
        var answer = new Signal<ResourceLocation[]?>();
        downloads.GetManifest(manifest => answer.Raise(manifest?.LocationsOf(label)));
        return answer;
    }

    /// <summary>Answers whether all the packs are now on the phone.</summary>
    public Signal<bool> DownloadDependencies(IReadOnlyCollection<ResourceLocation> locations)
    {
        var answer = new Signal<bool>();
        var (outstanding, haveAllArrived) = (locations.Count, true);
        if (outstanding == 0)
            Run.Current.Inbox.Post(() => answer.Raise(true));
        foreach (var location in locations)
            downloads.Fetch(location, Count);
        return answer;

        void Count(bool hasArrived)
        {
            haveAllArrived &= hasArrived;
            if (--outstanding == 0)
                answer.Raise(haveAllArrived);
        }
    }

    /// <summary>
    /// Answers an instance of a downloaded asset, or null. Answers come in the order of their requests.
    /// </summary>
    public Signal<SceneObject?> InstantiateAsync(ResourceLocation location, Vector3 position, Transform parent)
    {
        var answer = new Signal<SceneObject?>();
        LoadTemplate(
            location,
            template =>
            {
                var instance = parent.Exists() ? template?.Instantiate(parent) : null;
                instance?.Transform.Position = position;
                answer.Raise(instance);
            }
        );
        return answer;
    }

    /// <summary>Downloads one asset by its id, and answers its template or null.</summary>
    public Signal<Template<SceneObject>?> LoadAsset(string id)
    {
        var answer = new Signal<Template<SceneObject>?>();
        downloads.GetManifest(manifest =>
        {
            if (manifest?.Packs.FirstOrDefault(pack => pack.id == id) is { } location)
                downloads.Fetch(location, _ => LoadTemplate(location, answer.Raise));
            else
                answer.Raise(null);
        });
        return answer;
    }

    /// <summary>Destroys an object that was instantiated here. Any other is left alone.</summary>
    public static void Release(SceneObject? instance)
    {
        if (instance?.Get<PackInstance>() is not null)
            instance.Destroy();
    }

    void LoadTemplate(ResourceLocation location, Action<Template<SceneObject>?> answer)
    {
        if (!decoded.TryGetValue(location.sha256, out var model) || model.IsFaulted)
            decoded[location.sha256] = model = Task.Run(() => Model.Decode(cache.Read(location)));

        // Each delivery serves the oldest request, whose model is ready because every wait includes those before it.
        waitingForModels.Enqueue(() => answer(TemplateOf(location, model)));
        var turn = OnceSettled(allDecoded, model);
        allDecoded = turn;
        Run.Current.Inbox.Await(turn, _ => waitingForModels.Dequeue()());
    }

    static async Task<bool> OnceSettled(Task earlier, Task model)
    {
        await Task.WhenAll(earlier, model).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return true;
    }

    static Template<SceneObject>? TemplateOf(ResourceLocation location, Task<Model> model)
    {
        if (model.IsCompletedSuccessfully)
            return PackTemplate.Of(model.Result);

        Log.Warning($"The asset {location.id} could not be read: {model.Exception?.InnerException?.Message}");
        return null;
    }
}
