namespace Mirevo.Avatars;

/// <summary>Downloads the assets of one label, trying until it succeeds, and then instantiates them.</summary>
public sealed class LabelLoader : Behaviour
{
    const float RetrySeconds = 3;

    BaseAssetLoader mainLoader = null!;
    Vector3 spawnPosition;
    int failures;

    public string LabelName { get; private set; } = "";
    public bool IsDone { get; private set; }

    /// <summary>
    /// Whether the label failed to come again when it was asked for again: one failure that the next request mends,
    /// as after the network comes back, is no news.
    /// </summary>
    public bool IsFailing => failures > 1 && !IsDone;

    /// <summary>0 until the whole label is downloaded.</summary>
    public int AssetLoadedCount { get; private set; }

    public int TotalAssetCount { get; private set; }
    public Signal OnLabelEntirelyLoaded { get; } = new();
    public List<ResourceLocation> AssetLocations { get; } = [];
    public List<string> AssetIds => AssetLocations.ConvertAll(location => location.PrimaryKey);

    public void Load(BaseAssetLoader mainLoader, string labelName, Vector3 spawnPosition)
    {
        this.mainLoader = mainLoader;
        this.spawnPosition = spawnPosition;
        LabelName = labelName;
        Guard.Attempt(LoadAssetLabel);
    }

    public bool ContainsAsset(string? id) => GetResourceLocation(id) is not null;

    public ResourceLocation? GetResourceLocation(string? id) =>
        AssetLocations.Find(location => location.PrimaryKey == id);

    public Signal<SceneObject?> InstantiateAsync(ResourceLocation assetLocation) =>
        AssetSystem.Current.InstantiateAsync(assetLocation, spawnPosition, Transform);

    /// <summary>Instantiates an asset that this label holds.</summary>
    public Signal<SceneObject?> InstantiateAsync(string id) =>
        InstantiateAsync(
            GetResourceLocation(id) ?? throw new ArgumentException($"{LabelName} has no asset {id}.", nameof(id))
        );

    /// <summary>Switches a fresh instance off, and has the owning loader wrap it.</summary>
    public BaseAssetInstance? CreateAssetInstance(SceneObject? templateObjectFromServer)
    {
        if (!templateObjectFromServer.Exists())
            return null;

        templateObjectFromServer.IsActive = false;
        return mainLoader.InstantiateRealObject(templateObjectFromServer);
    }

    /// <summary>A hook for an on-screen trace, which shows nothing.</summary>
    public void PrintDebugText(string text) { }

    void LoadAssetLabel()
    {
        if (IsDone)
            OnLabelEntirelyLoaded.Raise();
        else
            AssetSystem.Current.LoadResourceLocations(LabelName).Listen(LoadCompletedHandler);
    }

    void LoadCompletedHandler(ResourceLocation[]? locations)
    {
        if (locations is null)
        {
            RetryLater(LoadAssetLabel);
            return;
        }

        failures = 0;
        AssetLocations.AddRange(locations);
        TotalAssetCount = AssetLocations.Count;
        Log.Info($"LABEL = PECAS CARREGAR : {TotalAssetCount}");
        ReferenceProvider.Current.totalPecasParaDonwload += TotalAssetCount;
        Download();
    }

    void Download() => AssetSystem.Current.DownloadDependencies(AssetLocations).Listen(IndividualLabelLoadComplete);

    void IndividualLabelLoadComplete(bool succeeded)
    {
        if (!succeeded)
        {
            RetryLater(Download);
            return;
        }

        Log.Info($"LABEL \"{LabelName}\" FULLY LOADED!! <===========================");
        AssetLoadedCount = AssetLocations.Count;
        HandleIndividualLabelLoadFinished();
        Log.Info($"LABEL COMPLETO = PECAS: {AssetLoadedCount}");
        ReferenceProvider.Current.totalPecasProntas += AssetLoadedCount;
    }

    void HandleIndividualLabelLoadFinished()
    {
        IsDone = true;
        OnLabelEntirelyLoaded.Raise();
    }

    void RetryLater(Action step)
    {
        failures++;
        Log.Warning($"The label \"{LabelName}\" could not be downloaded, and will be tried again.");
        After(RetrySeconds, step);
    }
}
