namespace Mirevo.Avatars;

/// <summary>
/// Downloads every label of one kind of asset when the catalogue arrives, then instantiates assets by id.
/// </summary>
public abstract class BaseAssetLoader : Behaviour
{
    /// <summary>An answer that is known at once waits this long, so that its caller has subscribed.</summary>
    protected const float KnownAnswerSeconds = 0.2f;

    readonly Vector3 hiddenSpawnPosition = new(999);

    public ActivityIndicator? activityIndicator;

    public Template<LabelLoader> LabelLoaderTemplate { get; init; } =
        new(() => new SceneObject(nameof(LabelLoader)).Add(new LabelLoader()));

    public bool IsFullyLoaded { get; private set; }

    /// <summary>Whether a label failed again when it was asked for again, and is still being asked for.</summary>
    public bool IsFailing => Loaders.Exists(loader => loader.IsFailing);
    public List<LabelLoader> Loaders { get; } = [];
    public Signal OnFullyLoaded { get; } = new();

    protected static CustomizationDatabase CustomizationDatabase => ReferenceProvider.Current.CustomizationDatabase;

    public virtual void Load()
    {
        OnFullyLoaded.Listen(HideActivityIndicator);
        ShowActivityIndicator();
        LoadAllLabels();
    }

    public abstract List<string> GetAllLabels();

    /// <summary>Runs when all labels are downloaded, just before that is announced.</summary>
    protected abstract void PreLoadAssets();

    /// <summary>Finds and prepares the behaviour that stands for a freshly instantiated asset.</summary>
    public abstract BaseAssetInstance? InstantiateRealObject(SceneObject instantiated);

    protected override void OnStart() => LoadWhenReady();

    protected AssetReceivedEvent CreateGenericAssetInstance(string? id)
    {
        var answer = new AssetReceivedEvent();
        if (id is not null && GetLoaderFor(id) is { } loader)
            Instantiate(loader, id, answer.Raise);
        else
            After(KnownAnswerSeconds, () => answer.Raise(null));
        return answer;
    }

    /// <summary>
    /// Answers in order of arrival. An id that no label holds adds no entry; a failed one adds a null.
    /// </summary>
    protected AssetListReceivedEvent InstantiateAssetList(IEnumerable<string> ids)
    {
        var answer = new AssetListReceivedEvent();
        List<BaseAssetInstance?> arrived = [];
        var loaders = GetAllLoaders(ids);
        if (loaders.Count == 0)
            After(KnownAnswerSeconds, () => answer.Raise(arrived));
        foreach (var (id, loader) in loaders)
            Instantiate(loader, id, Collect);
        return answer;

        void Collect(BaseAssetInstance? instance)
        {
            arrived.Add(instance);
            if (arrived.Count == loaders.Count)
                answer.Raise(arrived);
        }
    }

    protected LabelLoader? GetLoaderFor(string? id) =>
        string.IsNullOrEmpty(id) ? null : Loaders.Find(loader => loader.ContainsAsset(id));

    OrderedDictionary<string, LabelLoader> GetAllLoaders(IEnumerable<string> ids)
    {
        OrderedDictionary<string, LabelLoader> loaders = [];
        foreach (var id in ids)
        {
            if (GetLoaderFor(id) is { } loader)
                loaders[id] = loader;
        }
        return loaders;
    }

    void Instantiate(LabelLoader loader, string id, Action<BaseAssetInstance?> answer) =>
        loader.InstantiateAsync(id).Listen(this, instance => answer(loader.CreateAssetInstance(instance)));

    void LoadWhenReady()
    {
        if (CustomizationDatabase.IsDatabaseLoaded)
            Load();
        else
            CustomizationDatabase.OnDatabaseReceived.Listen(Load);
    }

    void LoadAllLabels()
    {
        foreach (var label in GetAllLabels().Where(label => !string.IsNullOrEmpty(label)))
        {
            var loader = LabelLoaderTemplate.Instantiate(Transform);
            loader.Load(this, label, hiddenSpawnPosition);
            loader.OnLabelEntirelyLoaded.Listen(LabelFinishedHandler);
            Loaders.Add(loader);
        }
    }

    void LabelFinishedHandler()
    {
        if (!Loaders.TrueForAll(loader => loader.IsDone))
            return;

        IsFullyLoaded = true;
        PreLoadAssets();
        OnFullyLoaded.Raise();
    }

    void ShowActivityIndicator() => activityIndicator.IfExists()?.Activate(Object);

    void HideActivityIndicator() => activityIndicator.IfExists()?.Deactivate(Object);
}
