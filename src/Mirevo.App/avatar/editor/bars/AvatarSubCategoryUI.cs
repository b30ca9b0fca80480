namespace Mirevo.Avatars;

/// <summary>The bar of the chosen category's sub-categories. It is put away for a category that has none.</summary>
public sealed class AvatarSubCategoryUI : ChoiceBar<SubCategoryItem>
{
    static readonly RunLocal<Signal<SubCategoryItem, bool>> AnyChanged = new(() => new());

    /// <summary>Carries the chosen item, and whether the bar was asked to snap to it.</summary>
    public static Signal<SubCategoryItem, bool> OnSubCategoryChanged => AnyChanged.Value;

    /// <summary>Those on show and those that are not.</summary>
    public IReadOnlyList<SubCategoryItem> SubCategoryItems => Items;

    public SubCategoryItem? SelectedSubCategory { get; private set; }

    public void Initialize(CustomizationDatabase definition)
    {
        DestroyItems();
        foreach (var subCategory in definition.SubCategories)
            AddItem().Initialize(subCategory, this);
        WasInitialized = true;
    }

    public SubCategoryItem? GetDefaultSubCategory(string categoryId) => FilterItems(categoryId).FirstOrDefault();

    /// <summary>The item of a worn part's first sub-category.</summary>
    public SubCategoryItem? GetInitialSubCategory(string categoryId, List<string>? subCategoryIds)
    {
        if (subCategoryIds?.Find(id => !string.IsNullOrEmpty(id)) is { } first)
            return FilterItems(categoryId).Find(item => item.SubCategoryDefinition.subCategoryID == first);

        Hide();
        return null;
    }

    public void SelectSubCategory(SceneObject subCategoryObject, bool snap) =>
        SelectSubCategory(subCategoryObject.Get<SubCategoryItem>(), snap);

    public void SelectSubCategory(SubCategoryItem? item, bool snap)
    {
        if (item is null)
        {
            Hide();
            return;
        }

        Object.IsActive = ScrollToPosition.IsEnabled = true;
        SelectedSubCategory = item;
        item.Button.IsOn = true;
        if (snap)
            SnapSubCategory(item);
        OnSubCategoryChanged.Raise(item, snap);
    }

    public void SnapSubCategory(SubCategoryItem? subCategoryItem)
    {
        if (subCategoryItem.Exists())
            ScrollToPosition.SnapTo(subCategoryItem.Transform, invokeEvent: false);
        else
            ScrollToPosition.SnapToIndex(0, invokeEvent: false);
    }

    /// <summary>Shows a category's sub-categories, and chooses the first.</summary>
    public void ApplyFilter(string categoryId)
    {
        var first = GetDefaultSubCategory(categoryId);
        if (Items.Count == 0)
            DestroyCurrentItems();
        else
            ScrollToPosition.SnapTo(first?.Transform);
    }

    /// <summary>Also stops the strip, which could otherwise still snap to an item of another category.</summary>
    public void Hide() => Object.IsActive = ScrollToPosition.IsEnabled = false;

    protected override void OnStart() => ScrollToPosition.OnSnapBegin.Listen(HandleSubCategorySnapped);

    List<SubCategoryItem> FilterItems(string categoryId)
    {
        ScrollToPosition.AutoSnap = false;
        return ShowOnly(item => item.SubCategoryDefinition.categoryID == categoryId);
    }

    void HandleSubCategorySnapped(SceneObject subCategorySnapped, SceneObject? previous)
    {
        SelectSubCategory(subCategorySnapped, snap: false);
        ScrollToPosition.AutoSnap = true;
    }
}
