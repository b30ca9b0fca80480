namespace Mirevo.Avatars;

/// <summary>The avatar catalogue: its categories and animations, and the moment when it has arrived in full.</summary>
public sealed class CustomizationDatabase : Behaviour
{
    const float RetrySeconds = 3;

    readonly HashSet<CatalogueList> awaited = [];
    IDisposable? retry;
    bool isRetrying;

    enum CatalogueList
    {
        Categories,
        Animations,
        Parts,
    }

    public required PartCatalog PartCatalog { get; init; }
    public bool IsDatabaseLoaded { get; private set; }

    /// <summary>
    /// Whether a list failed again when it was asked for again: one failure that the next request mends, as after the
    /// network comes back, is no news.
    /// </summary>
    public bool IsFailing { get; private set; }
    public bool WasInitialized { get; private set; }

    /// <summary>In the order of their indices.</summary>
    public List<CategoryDefinition> Categories { get; private set; } = [];

    public List<SubCategoryDefinition> SubCategories { get; private set; } = [];
    public List<AnimationDefinition> AnimationDefinitions { get; private set; } = [];

    /// <summary>Raised each time all three lists have arrived.</summary>
    public Signal OnDatabaseReceived { get; } = new();

    public ErrorEvent OnError { get; } = new();
    public CategoriesEvent OnCategoryReceived { get; } = new();
    public AnimationsReceivedEvent OnAnimationsReceived { get; } = new();

    /// <summary>How many of the three lists have arrived since they were asked for; 0 again once all have.</summary>
    public int serverReturnCount { get; private set; }

    /// <summary>Asks for the three lists, and keeps asking for any that fails.</summary>
    public void UpdateList()
    {
        if (!WasInitialized)
            Initialize();

        awaited.UnionWith(Enum.GetValues<CatalogueList>());
        serverReturnCount = 0;
        RequestAwaited();
    }

    public CategoryDefinition? GetCategory(string? categoryId) =>
        Categories.Find(category => category.categoryID == categoryId);

    public SubCategoryDefinition? GetSubCategory(string? categoryId, string? subCategoryId) =>
        SubCategories.Find(sub => sub.categoryID == categoryId && sub.subCategoryID == subCategoryId);

    public List<string> GetAllAnimationCategories() =>
        [.. AnimationDefinitions.Select(animation => animation.animationCategoryID).Distinct()];

    public List<string> GetAllAnimationLabels() =>
        [.. AnimationDefinitions.Select(animation => animation.addressableGroup).Distinct()];

    void Initialize()
    {
        OnCategoryReceived.Listen(KeepCategories);
        OnAnimationsReceived.Listen(KeepAnimations);
        OnError.Listen(RetryLater);
        PartCatalog.OnPartsReceived.Listen(this, _ => OnReceivedServerReturn(CatalogueList.Parts));
        PartCatalog.OnErrorEvent.Listen(RetryLater);
        PartCatalog.Initialize();
        WasInitialized = true;
    }

    void RequestAwaited()
    {
        var service = WebService.Instance.AvatarService;
        if (awaited.Contains(CatalogueList.Categories))
            service.GetCategories(version: "", OnCategoryReceived, OnError);
        if (awaited.Contains(CatalogueList.Animations))
            service.GetAnimations(version: "", OnAnimationsReceived, OnError);
        if (awaited.Contains(CatalogueList.Parts))
            PartCatalog.UpdateDatabase();
    }

    void RetryLater(RequestException failure)
    {
        IsFailing |= isRetrying;
        retry?.Dispose();
        retry = After(RetrySeconds, RequestAgain);
    }

    void RequestAgain()
    {
        isRetrying = true;
        RequestAwaited();
    }

    void KeepCategories(CategoryDefinition[] answer)
    {
        Categories = [.. answer.OrderBy(category => category.index)];
        SubCategories =
        [
            .. from category in answer
            from tag in category.tags ?? []
            select new SubCategoryDefinition(category.categoryID, tag),
        ];
        OnReceivedServerReturn(CatalogueList.Categories);
    }

    void KeepAnimations(AnimationDefinition[] answer)
    {
        AnimationDefinitions = [.. answer];
        OnReceivedServerReturn(CatalogueList.Animations);
    }

    void OnReceivedServerReturn(CatalogueList list)
    {
        if (!awaited.Remove(list))
            return;

        serverReturnCount++;
        if (awaited.Count > 0)
            return;

        (IsDatabaseLoaded, IsFailing, isRetrying) = (true, false, false);
        serverReturnCount = 0;
        OnDatabaseReceived.Raise();
    }
}
