/*
 * Fills the row with games, avatar parts or animations, and clears it again. Games are listed at
 * once, while parts and animations are requested from a loader and arrive later in a Receive
 * function. Each request remembers rowNumber, which DestroyAllParts raises, so an answer for a row
 * that has since been emptied is not shown. Every tile passes through Enlist, which ties it to the
 * radio group and the scroller. Part templates are on loan and must be released when the row is
 * emptied or the selector destroyed.
 */
namespace Mirevo.Avatars;

// Filling the row from the loaders, and emptying it.
public sealed partial class PartSelectorUI
{
    /// <summary>
    /// Has to equal the tab id given in EditorStripTemplates, as it is compared with both
    /// SelectedTabId and a category's tabID.
    /// </summary>
    const string ClothesTab = "Clothes";
    const string EyesCategory = "Eyes";

    readonly List<PartInstanceComponent> borrowedTemplates = [];

    /// <summary>Counts the emptyings, to tell the answer for this row from one that an earlier row asked for.</summary>
    int rowNumber;

    public required Template<AvatarPartUIItem> ItemTemplate { get; init; }
    public required Template<AvatarPartUIItem> BigItemTemplate { get; init; }
    public required Template<AvatarPartUIItem> BigItemNoMaskTemplate { get; init; }
    public required Template<AnimationUIItem> AnimationTemplate { get; init; }
    public required Template<OnOffButton> GameItemTemplate { get; init; }

    public void DestroyAllParts()
    {
        // Raised first, so that requests still under way count as outdated. The tiles made from
        // the templates are destroyed before the templates are returned.
        rowNumber++;
        Parts.Clear();
        RadioButtons.ClearButtons();
        Group.DestroyMembers();
        ReturnTemplates();
    }

    protected override void OnDestroy() => ReturnTemplates();

    void ReturnTemplates()
    {
        borrowedTemplates.ForEach(template => template.IfExists()?.TimedRelease());
        // Clearing the list keeps a later call, such as the one in OnDestroy, from releasing a
        // template twice.
        borrowedTemplates.Clear();
    }

    void CreateMinigameButtons()
    {
        foreach (var game in Hub.MiniGamesList.MiniGames)
        {
            var button = GameItemTemplate.Instantiate(Group.Transform);
            (button.Object.Tag, button.Object.Name) = ("miniGameButton", game.GameTitle);
            button.ImageComponent?.Sprite = game.Icon;
            button.OnButtonActivated.Listen(this, () => SelectedMinigame = game.GameType);
            Enlist(button);
        }

        // The first game is the initial choice; with no buttons there is nothing to switch on.
        RadioButtons.OnOffButtons.FirstOrDefault()?.SetState(true);
        Group.RecalculatePositions();
        Scroller.JumpTo(Scroller.GetRectangleByIndex(0));
    }

    void CreateAvatarPartsForSelectedCategory(CategoryItem category)
    {
        var row = rowNumber;
        Scroller.AutoSnap = false;

        // The templates are given back even if the editor is gone by the time they come.
        Hub.PartAssetLoader.CreatePartTemplatesFor(
                category.CategoryId,
                category.SelectedSubCategoryId,
                isHeadModeActive: false,
                parentScreen.GetActiveCategories()
            )
            ?.Listen(null, answer => Receive([.. answer.OfType<PartInstanceComponent>()]));

        void Receive(List<PartInstanceComponent> templates)
        {
            // If row 4 asked and the row was emptied meanwhile, rowNumber is 5, and the templates
            // go straight back without being shown.
            if (this.Exists() && row == rowNumber)
                ShowParts(category, templates);
            else
                templates.ForEach(template => template.TimedRelease());
        }
    }

    void ShowParts(CategoryItem category, List<PartInstanceComponent> templates)
    {
        // Takes in all the templates, including those filtered out below, since they too have to
        // be given back.
        borrowedTemplates.AddRange(templates);
        Magnify.IsEnabled = category.CategoryDefinition.tabID == ClothesTab;

        // Sorting comes before removing duplicates, so of several templates with one _id the
        // lowest index stays. The pattern also drops templates without PartData, which makes the
        // later uses of it valid.
        var offered = templates
            .Where(template => template.PartData is { isActive: true, wasReleased: true, isEnabled: true })
            .OrderBy(template => template.PartData!.index)
            .DistinctBy(template => template.PartData!._id);
        foreach (var template in offered)
            CreateItemsFor(template, template.PartData!);

        Group.RecalculatePositions();
        SelectInitial(category);
    }

    void CreateItemsFor(PartInstanceComponent template, PartDefinition part)
    {
        var itemTemplate = GetIconTemplateFor(part.categoryID);
        if (!part.isDefinedByBlendshape)
        {
            CreateItem(itemTemplate).Initialize(template, this);
            return;
        }

        // Such a part gets a tile for each shape, and a title already in the row is skipped, even
        // if another part brought it. Parts with shapes A, B and then B, C give the tiles A, B, C.
        foreach (var shape in part.Blendshapes.OrderBy(shape => shape.index))
        {
            if (!Parts.Exists(item => item.GetCurrentBlendshapeId() == shape.title))
                CreateItem(itemTemplate).InitializeAsBlendshape(template, this, shape);
        }
    }

    /// <summary>
    /// The tab is tested first, so on the clothes tab the category makes no difference.
    /// </summary>
    Template<AvatarPartUIItem> GetIconTemplateFor(string categoryId) =>
        SelectedTabId == ClothesTab ? BigItemNoMaskTemplate
        : categoryId == EyesCategory ? BigItemTemplate
        : ItemTemplate;

    void CreateAnimationItemsForSelectedCategory(CategoryItem category)
    {
        var row = rowNumber;
        Hub.AnimationsLoader.CreateAllAnimationInstancesForCategoryAsync(category.CategoryId)?.Listen(this, Receive);

        void Receive(List<AnimationInstance> pool)
        {
            // Listening in this selector's name replaces the Exists check made for parts. An
            // outdated answer is simply dropped.
            if (row == rowNumber)
                ShowAnimations(category, pool);
        }
    }

    void ShowAnimations(CategoryItem category, List<AnimationInstance> pool)
    {
        Magnify.IsEnabled = true;
        var offered = pool.Where(animation => animation.AnimationDefinition is { isActive: true, wasReleased: true })
            .OrderBy(animation => animation.AnimationDefinition!.index);
        foreach (var animation in offered)
            CreateItem(AnimationTemplate).Initialize(animation, this);

        Group.RecalculatePositions();
        SelectInitial(category);
    }

    /// <summary>
    /// The item is registered but still blank, so the caller has to initialize it. Being in Parts
    /// at once lets CreateItemsFor find its shape when it checks the next one.
    /// </summary>
    T CreateItem<T>(Template<T> template)
        where T : BaseAvatarUIItem
    {
        var item = template.Instantiate(Group.Transform);
        Parts.Add(item);
        Enlist(item.Button);
        return item;
    }

    void Enlist(OnOffButton button)
    {
        RadioButtons.AddButton(button);
        // A tapped tile is brought into place by the scroller, without raising the scroller's own
        // event for it.
        button.TargetButton.Clicked.Listen(this, () => Scroller.SnapTo(button.Transform, invokeEvent: false));
    }
}
