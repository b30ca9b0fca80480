/*
 * Fills the part row for a chosen category and keeps the last tile picked from it in
 * SelectedAvatarPart. Initialize has to come first, since SetCategory and SelectedTabId read the
 * screen that it stores. SetCategory empties the row and builds parts, animations or mini-games.
 * Taps, snaps and pre-selection of part and animation tiles meet in SelectPart, which records the
 * pick, plays a reaction and switches the button on. VisuallySelectPartUI switches a button on but
 * leaves the recorded pick alone.
 */
namespace Mirevo.Avatars;

/// <summary>
/// The row of what a category offers: parts, animations or mini-games. An item is picked by a tap, or by coming to
/// rest in the middle.
/// </summary>
public sealed partial class PartSelectorUI : Behaviour
{
    public UIGroup Group = null!;
    public RadioToggle RadioButtons = null!;
    public ScrollToPosition Scroller = null!;
    public Magnify Magnify = null!;

    AvatarCustomizationScreen parentScreen = null!;

    public CategoryItem? SelectedCategory { get; private set; }

    /// <summary>The last pick, which the screen watches. It outlasts the row that it was in.</summary>
    public BaseAvatarUIItem? SelectedAvatarPart { get; private set; }

    /// <summary>The id of the last mini-game that was picked.</summary>
    public string SelectedMinigame { get; private set; } = "";

    public List<BaseAvatarUIItem> Parts { get; } = [];
    public string? SelectedTabId => parentScreen.SelectedTabId;

    static ReferenceProvider Hub => ReferenceProvider.Current;

    public void Initialize(AvatarCustomizationScreen parentScreen)
    {
        this.parentScreen = parentScreen;
        Scroller.OnSnapBegin.Listen(HandleSnapToElement);
    }

    public void SetCategory(CategoryItem selectedCategory)
    {
        Hub.categoryEditing = selectedCategory.CategoryId;
        DestroyAllParts();
        SelectedCategory = selectedCategory;
        parentScreen.UpdateShareCaption();

        // Mini-games are tested first because their category also has isAnimationCategory set; the
        // other way round they would be built as animations.
        if (selectedCategory.IsMiniGames)
            CreateMinigameButtons();
        else if (selectedCategory.CategoryDefinition.isAnimationCategory)
            CreateAnimationItemsForSelectedCategory(selectedCategory);
        else
            CreateAvatarPartsForSelectedCategory(selectedCategory);
    }

    /// <summary>Picks an item. Neither flag changes anything.</summary>
    public void SelectPart(BaseAvatarUIItem? item, bool invokeEvents, bool snap)
    {
        // Stored before the null check, so passing null clears the pick and does nothing else.
        SelectedAvatarPart = item;
        if (item is null)
            return;

        if (item is AvatarPartUIItem { PartData: { } part })
        {
            TriggerChangeReactionAnimation(part.addressableID);
            Hub.activeAvatar.IfExists()?.updateCategory = part.categoryID;
        }
        else
        {
            Hub.Get<ARTouchesControl>()?.AnimarMudaAnima();
        }
        // A tap has already flipped the button, so a tile that was on would end up off without
        // this.
        item.Button.IsOn = true;
    }

    /// <summary>Shows an item as the worn one, without picking it.</summary>
    public void VisuallySelectPartUI(string? partId, List<string>? blendshapeIds) =>
        FindItem(partId, blendshapeIds)?.Button.IsOn = true;

    /// <summary>
    /// A lone match on the part id is returned whatever the blend shapes. Among several, the worn
    /// shape decides: tiles "A" and "B" with worn ids ["B"] give "B". No match, or several with a
    /// null shape list, gives null.
    /// </summary>
    BaseAvatarUIItem? FindItem(string? partId, List<string>? blendshapeIds) =>
        Parts.FindAll(item => item.GetAssetPartId() == partId) switch
        {
            [var only] => only,
            var shapes => shapes.Find(item => blendshapeIds?.Contains(item.GetCurrentBlendshapeId() ?? "") is true),
        };

    /// <summary>Brings the worn item of a freshly built row to the middle.</summary>
    void SelectInitial(CategoryItem category)
    {
        Scroller.AutoSnap = false;
        // Kept so that the check below can tell a new pick from a row that was only scrolled or
        // highlighted.
        var before = SelectedAvatarPart;
        if (category.CategoryDefinition.isAnimationCategory)
            SelectInitialAnimation();
        else
            SelectInitialPart(category);

        // The avatar is waiting to ignore a pre-selection. Without one it would ignore the user's first pick.
        if (SelectedAvatarPart == before || SelectedAvatarPart is not AvatarPartUIItem)
            Hub.activeAvatar.IfExists()?.dontChangePart = false;
    }

    void SelectInitialAnimation()
    {
        var playing = parentScreen.AvatarComponentInstance.AvatarInstance.activeAnimationIds;
        if (Parts.Find(item => playing.Contains(item.GetAssetPartId() ?? "")) is { } active)
        {
            Preselect(active);
        }
        else if (Parts is [var first, ..])
        {
            // Only centres and highlights the tile. SelectedAvatarPart stays as it was, so nothing
            // counts as picked when no animation of the row is playing.
            Scroller.JumpTo(first.Transform);
            first.Button.IsOn = true;
        }
    }

    void SelectInitialPart(CategoryItem category)
    {
        // A worn part outside the chosen sub-category is not replaced; the row only jumps to its
        // start. The first tile is picked when nothing is worn and no sub-category is chosen.
        var worn = parentScreen.GetCurrentlyWearingPart(category.CategoryId);
        if (worn is not null && category.Offers(worn))
            PreselectWorn(worn);
        else if (category.SelectedSubCategoryId is null && Parts is [var first, ..])
            Preselect(first);
        else
            Scroller.JumpTo(Parts.FirstOrDefault()?.Transform);
    }

    void PreselectWorn(PartConfig worn)
    {
        // The tile is looked up by the id of the part or variant found for the active categories,
        // which can differ from the worn id.
        var listed = Hub.PartAssetLoader.GetPartDefinition(worn.PartId);
        var shown = Hub.PartAssetLoader.GetPartOrVariant(listed, parentScreen.GetActiveCategories(), false);
        if (FindItem(shown?.addressableID, worn.ActiveBlendshapeIds) is { } item)
        {
            Preselect(item);
            return;
        }

        Log.Warning($"Button for {shown?._id} is null");
        Scroller.JumpTo(Parts.FirstOrDefault()?.Transform);
    }

    /// <summary>
    /// Goes through SelectPart, so the pick is recorded and the reaction plays even though no
    /// events are asked for.
    /// </summary>
    void Preselect(BaseAvatarUIItem item)
    {
        Scroller.JumpTo(item.Transform);
        item.SelectWithoutEvents(snap: false);
    }

    void HandleSnapToElement(SceneObject currentSnapped, SceneObject? previousSnapped)
    {
        if (SelectedCategory is { IsMiniGames: true })
            currentSnapped.GetInChildren<OnOffButton>()?.SetState(true);
        else
            currentSnapped.Get<BaseAvatarUIItem>()?.SelectWithoutEvents(snap: false);
    }

    /// <summary>
    /// The first match wins and case counts: an id with both "Cloth" and "Hand" plays
    /// AnimarMudaRoupa. An id with none of the words plays nothing.
    /// </summary>
    static void TriggerChangeReactionAnimation(string partId)
    {
        var view = Hub.Get<ARTouchesControl>();
        if (partId.Contains("Cloth"))
            view?.AnimarMudaRoupa();
        else if (partId.Contains("Hair") || partId.Contains("Hat"))
            view?.AnimarMudaCabeca();
        else if (partId.Contains("Hand"))
            view?.AnimarMudaMaos();
        else if (partId.Contains("Foot"))
            view?.AnimarMudaPes();
    }
}
