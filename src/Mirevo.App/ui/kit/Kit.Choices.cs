namespace Mirevo.UI;

// Things that are on or off. Each has an on/off button unless it says otherwise; a RadioToggle on the parent groups
// them.
public static partial class Kit
{
    public const float PartTileSize = 160;
    public const float PlaceCardWidth = 300;

    const float SelectionOutline = 8;

    public static readonly Style ChosenPlace = Style.Chosen with { Content = Tone.Link };

    public static UiRect Chip(string? key = null) => Tag(key).Styled(Style.Tile).Choice(Style.Primary);

    /// <summary>A chip that only shows something, such as a chosen friend.</summary>
    public static UiRect Tag(string? key = null) =>
        Row(Strong(key).Lines(1))
            .Named(key ?? "Chip")
            .Padded(36, 0)
            .Justified(Align.Center)
            .Hug()
            .Tall(ChipHeight)
            .On(Style.Secondary, Corners.Round);

    /// <summary>Says "Follow" while it is off and "Following" while it is on.</summary>
    public static UiRect FollowToggle() =>
        Group(Strong().Saying(Texts.Get("kit_follow")).Ref(out Label label))
            .Named("Follow")
            .Sized(256, ChipHeight)
            .On(Style.Primary, Corners.Round)
            .Choice(Style.Secondary)
            .Set<OnOffButton>(button =>
            {
                (button.IsTextButton, button.TextMesh) = (true, label);
                button.TextButtonStates = new()
                {
                    DefaultState = Says("kit_follow"),
                    ActiveState = Says("kit_following"),
                };
            });

    /// <summary>A word that is underlined while it is on.</summary>
    public static UiRect Tab(string? key = null) =>
        Row(Strong(key).Lines(1))
            .Named(key ?? "Tab")
            .Padded(Space.Medium, 0)
            .Justified(Align.Center)
            .Hug()
            .Tall(104)
            .On(Style.Quiet, Space.Medium)
            .Overlaid(Shape(Box.Pill, Tone.Outline).Sized(56, 8).Bottom(4))
            .Choice(Style.Link with { Outline = Tone.Foreground });

    /// <summary>An icon over a word, for the bar at the foot of the editor.</summary>
    public static UiRect NavigationTab(string? key, Sprite icon) =>
        IconOverText(icon, Strong(key).FontSize(32))
            .Named(key ?? "Tab")
            .Gap(0)
            .Sized(200, 128)
            .On(Style.Quiet, Radius.Tile)
            .Choice(Style.Secondary);

    /// <summary>A pill that is shared by its segments.</summary>
    public static UiRect Segments(params IEnumerable<UiRect> segments) =>
        Row(segments.Select(segment => segment.Grow()))
            .Named("Segments")
            .Gap(0)
            .Padded(Space.Tiny)
            .On(Style.Tile, Corners.Round);

    /// <summary>A number over what it counts.</summary>
    public static UiRect Segment(string key, out Label count) =>
        Column(Heading().Saying("0").Ref(out count), Caption(key))
            .Named(key)
            .Gap(0)
            .Aligned(Align.Center)
            .Justified(Align.Center)
            .Tall(136)
            .On(Style.Bare, Corners.Round)
            .Choice(Style.Primary);

    public static UiRect PartTile(out Image picture) =>
        Group(Picture().Fill(Space.Small).Ref(out picture))
            .Named("Tile")
            .Sized(PartTileSize)
            .On(Style.Tile, Radius.Tile)
            .Outlined(SelectionOutline)
            .Choice(Style.Chosen);

    /// <summary>A dot of a colour, which code gives to <paramref name="dot"/>.</summary>
    public static UiRect Swatch(out Image dot) =>
        Group(
                Picture(Box.Pill).Sized(76).Ref(out dot),
                Shape(new Box(Corners.Round) { Outline = 6 }, Tone.Outline).Sized(104),
                Glyph(Icon.Bold("check"), 40)
            )
            .Named("Swatch")
            .Sized(Space.Touch)
            .Styled(new Style(Color.Clear, Color.Clear))
            .Choice(new Style(Color.Clear, Palette.White) { Outline = Tone.Foreground });

    /// <summary>A place to post from. It is only the look: make it <c>AsOnOff</c> or <c>AsToggle</c>.</summary>
    public static UiRect PlaceCard(Sprite icon, string? key = null) =>
        IconOverText(icon, Strong(key).FontSize(32))
            .Named(key ?? "Place")
            .Sized(PlaceCardWidth, 184)
            .On(Style.Tile with { Accent = Tone.Text }, Radius.Tile)
            .Outlined(SelectionOutline)
            .WhenOn(ChosenPlace);

    /// <summary>Shows the state of the toggle or on/off button that it is on or in.</summary>
    public static UiRect Checkbox() =>
        Group(Glyph(Icon.Bold("check"), 44))
            .Named("Checkbox")
            .Sized(72)
            .On(new Style(Color.Clear, Color.Clear) { Outline = Tone.Soft }, Corners.Round)
            .Outlined(6)
            .WhenOn(Style.Primary);

    /// <inheritdoc cref="Checkbox"/>
    public static UiRect Switch() =>
        Group(
                Shape(Box.Pill, Tone.Muted).Sized(56).Left(Space.Tiny),
                Shape(Box.Pill, Tone.Accent).Sized(56).Right(Space.Tiny)
            )
            .Named("Switch")
            .Sized(128, 72)
            .On(new Style(Tone.Line, Tone.Background) { Accent = Color.Clear }, Corners.Round)
            .WhenOn(Style.Primary with { Muted = Color.Clear });

    static UiRect Choice(this UiRect part, Style whenOn) => part.AsOnOff().WhenOn(whenOn).With(new PressShrink());

    static TextButtonState Says(string key) =>
        new()
        {
            IsTextChanged = true,
            IsTranslationKey = true,
            Text = key,
        };
}
