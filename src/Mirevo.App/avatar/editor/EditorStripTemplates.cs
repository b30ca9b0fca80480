/*
 * Builds the editor's lower sheet and the column of colours, and stores each control it makes in
 * the screen's fields, which the screen's own code relies on later. Sheet stacks four bars at
 * offsets worked out from the height constants, and an EditorSheet resizes it whenever the result
 * of HeightFor changes. Categories and SubCategories share Bar, while Parts supplies the tile
 * templates from which PartSelectorUI fills its row. Pictured and Worded connect a choice to the
 * image or label that its item will fill.
 */
namespace Mirevo.Avatars;

/// <summary>The editor's sheet of tabs, bars and tiles, and the colours beside the avatar.</summary>
public static class EditorStripTemplates
{
    /// <summary>
    /// These heights both place the bars and size the sheet, so a change to one moves everything
    /// above it. The colours stand at a fixed 556 in EditorTemplate, just clear of the tallest
    /// sheet at 128 + 204 + 100 + 100 = 532.
    /// </summary>
    const float TabsHeight = 128;
    const float PartsHeight = 204;
    const float SubCategoriesHeight = 100;
    const float CategoriesHeight = 100;
    const float TileSize = Kit.PartTileSize;
    const float BigTileSize = 164;
    const float TileGap = 28;
    const float SwatchPitch = 102;

    public static UiRect Sheet(AvatarCustomizationScreen screen)
    {
        // The categories hang from the top edge and the other bars stand on the bottom one. When
        // the sheet grows from 432 to 532, the categories rise by 100 and open the gap at 332 in
        // which the sub-categories sit.
        var sheet = Kit.Group(
                Categories(screen).Top(Space.Tiny),
                SubCategories(screen).Bottom(TabsHeight + PartsHeight + Space.Tiny),
                Parts(screen).Bottom(TabsHeight),
                Tabs(screen).Bottom()
            )
            .Named("Sheet")
            .On(Style.Page, Corners.Top(Radius.Sheet), Palette.HighShadow)
            .Tall(TabsHeight + PartsHeight + CategoriesHeight)
            .Bottom();
        // EditorSheet changes only the size, so the pivot must be at the bottom for the sheet to
        // grow upwards. The position is zeroed afterwards because it is measured from the pivot.
        sheet.Pivot = sheet.Pivot with { Y = 0 };
        sheet.AnchoredPosition = Vector2.Zero;
        return sheet.With(new EditorSheet(() => HeightFor(screen)));
    }

    public static UiRect Swatches(AvatarCustomizationScreen screen)
    {
        var selector = screen.PresetSelectorUI = new PresetSelectorUI
        {
            PresetItemTemplate = Kit.Item<PresetItem>(_ => Pictured(Kit.Swatch(out var dot), dot).Sized(SwatchPitch)),
            RadioToggle = new RadioToggle { AllowsNone = true },
            PresetIcons = new([new(Icon.Fill("link-simple"), "match_hair")], DefaultIcon: Box.Pill),
        };
        // With no gap between them, the swatches are spaced by their own size, SwatchPitch.
        var column = Kit.Column()
            .Named("Colours")
            .Gap(0)
            .Aligned(Align.Center)
            .Padded(0, Space.Tiny)
            .Wide(Space.Touch)
            .On(Style.Page, Corners.Round, Palette.LowShadow)
            .Bottom()
            .Ref(out selector.Group)
            .Ref(out selector.ContentRoot);
        return Kit.Group(column).Sized(Space.Touch).With(selector, selector.RadioToggle, new PresetScrubbing());
    }

    /// <summary>
    /// Gives 432 with the categories showing, 532 with the sub-categories as well, and 128 plus a
    /// small margin when the category bar is away. In that last case the sub-categories are not
    /// counted, even if active.
    /// </summary>
    static float HeightFor(AvatarCustomizationScreen screen) =>
        screen.CategorySelectorImage.Object.IsActive
            ? TabsHeight
                + PartsHeight
                + CategoriesHeight
                + (screen.AvatarSubCategoryUI.Object.IsActive ? SubCategoriesHeight : 0)
            : TabsHeight + Space.Small;

    static UiRect Tabs(AvatarCustomizationScreen screen)
    {
        // The numbers in ToHideWhenGame match positions in the row below: 0 is text, 3 moves and 4
        // faces, which leaves looks and clothes for a game. Reordering the tabs means revising
        // them.
        var tabs = screen.modeSelectCreate = new ModeSelectorUI
        {
            startingTabId = "Look",
            ModesToggle = new RadioToggle(),
            ToHideWhenGame = { 0, 3, 4 },
        };
        return Kit.Row(
                Tab(ModeSelectorUI.TextTab, "editor_tab_text", "text-aa").OnTap(screen.OpenTextTab),
                Tab("Look", "editor_tab_look", "user-circle"),
                Tab("Clothes", "editor_tab_clothes", "coat-hanger"),
                Tab("BodyAnim", "editor_tab_moves", "person-simple-run"),
                Tab("FaceAnim", "editor_tab_faces", "smiley")
            )
            .Named("Tabs")
            .Gap(Space.Tiny)
            .Justified(Align.Center)
            .Tall(TabsHeight)
            .With(tabs, tabs.ModesToggle);

        static UiRect Tab(string id, string key, string icon) =>
            Kit.NavigationTab(key, Icon.Bold(icon)).Named(id).Tall(112).Set<OnOffButton>(tab => tab.ButtonId = id);
    }

    static UiRect Categories(AvatarCustomizationScreen screen)
    {
        screen.AvatarCategoryUI = new AvatarCategoryUI
        {
            MainAvatarSelectorUI = screen,
            IconTemplate = Kit.Item<CategoryItem>(item => Worded(Kit.Tab().Tall(88), item)),
            TabsToIgnore = { ModeSelectorUI.TextTab },
        };
        // The clear image sits on the bar itself, so switching off its object, as OpenTextTab
        // does, hides the whole bar and lets HeightFor lower the sheet.
        return Bar(screen.AvatarCategoryUI, CategoriesHeight - Space.Tiny, gap: Space.Tiny)
            .Named("Categories")
            .With(screen.CategorySelectorImage = new Image { Color = Color.Clear });
    }

    static UiRect SubCategories(AvatarCustomizationScreen screen)
    {
        screen.avatarSubCategoryUI = new AvatarSubCategoryUI
        {
            MainAvatarSelectorUI = screen,
            IconTemplate = Kit.Item<SubCategoryItem>(item => Worded(Kit.Chip().Tall(76), item)),
        };
        return Bar(screen.avatarSubCategoryUI, SubCategoriesHeight - Space.Small, Space.Small).Named("Sub-categories");
    }

    static UiRect Bar<T>(ChoiceBar<T> bar, float height, float gap)
        where T : EditorChoice =>
        Kit.Strip(out bar.ScrollToPosition, height, itemWidth: null, gap)
            .Ref(out bar.Group)
            .Holding(Kit.Group().Hidden().Ref(out bar.DeactivatedItemsParent))
            .With(bar, bar.RadioToggle = new RadioToggle { AllowsNone = true }, new HoldsSelection());

    /// <summary>
    /// PartSelectorUI picks among these templates by tab and category. A big tile magnified by 1.16
    /// is about 190 high, which still fits the strip's 204.
    /// </summary>
    static UiRect Parts(AvatarCustomizationScreen screen)
    {
        var selector = screen.PartSelectorUI = new PartSelectorUI
        {
            ItemTemplate = Kit.Item<AvatarPartUIItem>(_ => Tile(TileSize).Clipped(Radius.Tile)),
            BigItemTemplate = Kit.Item<AvatarPartUIItem>(_ => Tile(BigTileSize).Clipped(Radius.Tile)),
            BigItemNoMaskTemplate = Kit.Item<AvatarPartUIItem>(_ => Tile(BigTileSize)),
            AnimationTemplate = Kit.Item<AnimationUIItem>(_ => Tile(BigTileSize)),
            GameItemTemplate = new("Game", () => GameTile().Require<OnOffButton>()),
        };
        // Kit.Strip assigns selector.Scroller through its out parameter, so the magnifiers can be
        // attached only after this call.
        var row = Kit.Strip(out selector.Scroller, PartsHeight, TileSize, TileGap).Ref(out selector.Group);
        selector.Scroller.Object.With(
            selector.Magnify = new Magnify { Magnification = 1.16f },
            new MagnifyAtScrollCenter()
        );
        return row.Named("Items")
            .With(selector, selector.RadioButtons = new RadioToggle { AllowsNone = true }, new HoldsSelection());
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so Kit.PartTile has already set the picture when
    /// it is passed on as the second one.
    /// </summary>
    static UiRect Tile(float size) =>
        Pictured(Kit.PartTile(out var picture), picture)
            .Sized(size)
            .Set<Image>(_ => picture.Rect.Fill(Space.Tiny))
            .PopsIn();

    /// <summary>
    /// Tile has already set ImageComponent through Pictured; here the same image gets a wider
    /// margin and the accent tint.
    /// </summary>
    static UiRect GameTile() =>
        Tile(BigTileSize)
            .Set<OnOffButton>(button => button.ImageComponent?.Rect.Fill(Space.Large).With(new Tinted(Tone.Accent)));

    static UiRect Pictured(UiRect choice, Image picture) =>
        choice.Set<OnOffButton>(button => button.ImageComponent = picture);

    static UiRect Worded(UiRect choice, EditorChoice item) =>
        choice.FontSize(32).Set<Label>(label => item.TextMesh = label);
}
