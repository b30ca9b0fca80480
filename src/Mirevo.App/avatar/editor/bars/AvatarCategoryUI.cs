/*
 * Turns a choice of tab into a choice of category, then of sub-category, and so into the contents
 * of the part and colour rows. A tab change filters the bar through ApplyFilter, which snaps to
 * the tab's initial category; the start of that snap calls HandleCategorySnapped and so
 * SelectCategory. That picks a sub-category, whose change signal leads to ControlPartUI, or calls
 * ControlPartUI itself when there is none. Initialize builds the items from the catalogue and
 * opens the starting tab.
 */
namespace Mirevo.Avatars;

/// <summary>
/// The bar of the chosen tab's categories. Choosing one sets up the sub-categories, parts and colours.
/// </summary>
public sealed partial class AvatarCategoryUI : ChoiceBar<CategoryItem>
{
    const float InitialSnapSeconds = 0.15f;

    CategoryItem? initialCategory;

    /// <summary>The tabs that have no categories.</summary>
    public List<string> TabsToIgnore { get; } = [];

    public string? SelectedTabId { get; private set; }
    public CategoryItem? SelectedCategory { get; private set; }

    public List<CategoryItem> CategoryItems => Items.FindAll(item => item.Object.IsActive);
    public List<CategoryItem> DeactivatedCategoryItems => Items.FindAll(item => !item.Object.IsActive);
    public bool MiniGamesSelected => SelectedCategory is { IsMiniGames: true };

    public ModeSelectorUI ModeSelectorUI => MainAvatarSelectorUI.modeSelectCreate;
    public PartSelectorUI PartSelectorUI => MainAvatarSelectorUI.PartSelectorUI;
    public AvatarSubCategoryUI SubCategorySelectorUI => MainAvatarSelectorUI.AvatarSubCategoryUI;
    public PresetSelectorUI PresetSelectorUI => MainAvatarSelectorUI.PresetSelectorUI;

    public void Initialize(CustomizationDatabase definition)
    {
        DestroyItems();
        foreach (var category in EditorCategories.Of(definition))
            AddItem().Initialize(category, this);

        // EditorCategories adds the games in any case, so items exist even for an empty catalogue;
        // the count of its own categories decides whether a starting tab is opened.
        if (definition.Categories.Count > 0)
            SelectStartingElements();
        WasInitialized = true;
    }

    public void SelectCategory(SceneObject categoryObject, bool snap) =>
        SelectCategory(categoryObject.Get<CategoryItem>(), snap);

    public void SelectCategory(CategoryItem? categoryItem, bool snap)
    {
        if (categoryItem is null)
            return;

        // The event is held back because it would lead through HandleCategorySnapped into this
        // method again.
        if (snap)
            ScrollToPosition.SnapTo(categoryItem.Transform, invokeEvent: false);
        // Set before the sub-category is chosen, as HandleSubCategoryChanged reads it when the
        // signal is raised.
        SelectedCategory = categoryItem;
        categoryItem.Button.IsOn = true;

        var subCategory = MainAvatarSelectorUI.GetCurrentlyWearingPart(categoryItem.CategoryId) is { } worn
            ? SubCategorySelectorUI.GetInitialSubCategory(worn.CategoryId, worn.SubCategoryIds)
            : SubCategorySelectorUI.GetDefaultSubCategory(categoryItem.CategoryId);
        SubCategorySelectorUI.SelectSubCategory(subCategory, snap: false);
        // Selecting null hides the sub-category bar and raises no signal, so the part row has to
        // be filled from here.
        if (subCategory is null)
            ControlPartUI(categoryItem, subCategoryId: null);
        SubCategorySelectorUI.SnapSubCategory(subCategory);
    }

    protected override void OnCreate()
    {
        ScrollToPosition.OnSnapBegin.Listen(HandleCategorySnapped);
        AvatarSubCategoryUI.OnSubCategoryChanged.Listen(HandleSubCategoryChanged);
        ModeSelectorUI.OnButtonActivated.Listen(HandleTabChange);
    }

    void SelectStartingElements()
    {
        SelectedTabId = ModeSelectorUI.startingTabId;
        // The first match wins. Catalogue categories come before the animation ones, which are all
        // marked initial, so a marked catalogue category is preferred on the same tab.
        initialCategory = Items.Find(item =>
            item.CategoryDefinition is { isInitialCategory: true } category && category.tabID == SelectedTabId
        );
        ApplyFilter(SelectedTabId);
    }

    void HandleTabChange(OnOffButton tabActivated)
    {
        if (tabActivated.ButtonId == SelectedTabId)
            return;

        SelectedTabId = tabActivated.ButtonId;
        var isValidTab = !TabsToIgnore.Contains(SelectedTabId);
        MainAvatarSelectorUI.CategorySelectorImage.Object.IsActive = isValidTab;
        if (isValidTab)
        {
            MainAvatarSelectorUI.CloseTextBox();
            ApplyFilter(SelectedTabId);
        }
        else
        {
            DestroyCurrentItems();
            SubCategorySelectorUI.Hide();
        }
    }

    void ApplyFilter(string tabId)
    {
        // Held off while items move in and out of the row; HandleCategorySnapped turns it on again
        // once a snap begins.
        ScrollToPosition.AutoSnap = false;
        var shown = ShowOnly(item => item.CategoryDefinition.tabID == tabId);
        if (shown.Count == 0)
            DestroyCurrentItems();
        else if (shown.Find(item => item.CategoryDefinition.isInitialCategory) is { } initial)
            ScrollToPosition.SnapTo(initial.Transform, InitialSnapSeconds);
    }

    void HandleCategorySnapped(SceneObject categorySnapped, SceneObject? previous)
    {
        SelectCategory(categorySnapped, snap: false);
        ScrollToPosition.AutoSnap = true;
    }

    void HandleSubCategoryChanged(SubCategoryItem subCategoryItem, bool snap)
    {
        if (SelectedCategory is not null)
            ControlPartUI(SelectedCategory, subCategoryItem.SubCategoryDefinition.subCategoryID);
    }
}
