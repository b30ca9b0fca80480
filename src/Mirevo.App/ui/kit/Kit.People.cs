namespace Mirevo.UI;

// People, what they say, and the rows of lists and menus.
public static partial class Kit
{
    public const float ListRowHeight = 168;
    public const float PortraitSize = 120;
    public const float AuthorPortraitSize = 104;
    public const float AuthorPillHeight = 136;

    const float PortraitGap = 28;

    /// <summary>
    /// A round picture on a pastel backing, which is the root's image. Until code sets one it shows a silhouette.
    /// </summary>
    public static UiRect Portrait(float size, out Image picture)
    {
        var face = Picture(Shapes.Silhouette).Ref(out picture);
        picture.Fit = SpriteFit.Cover;
        return Picture(Box.Pill)
            .Named("Portrait")
            .Sized(size)
            .Set<Image>(backing => backing.Color = Palette.BackingFor(null))
            .Clipped(Corners.Round)
            .Holding(face);
    }

    /// <summary>A row of a list: a portrait, some lines of text, and perhaps a button or checkbox at its end.</summary>
    public static UiRect ListRow(UiRect portrait, IEnumerable<UiRect> lines, UiRect? trailing = null) =>
        Row(portrait, Column(lines).Gap(0).Grow(), trailing)
            .Named("List row")
            .Gap(PortraitGap)
            .Tall(ListRowHeight)
            .On(Style.Bare, Radius.Tile);

    /// <summary>A name over a nickname, as the lines of a <see cref="ListRow"/>.</summary>
    public static UiRect[] NameLines(out Label name, out Label nickname) =>
        [Heading().FontSize(40).Lines(1).Ref(out name), Caption().Lines(1).Ref(out nickname)];

    /// <summary>A row whose text grows, with the row, to as many lines as it needs.</summary>
    public static UiRect CommentRow(UiRect portrait, UiRect heading, out RichTextOverflowResize text) =>
        Group(
                portrait.Left(0).Top(Space.Medium),
                heading.Across(PortraitSize + PortraitGap, 0).Top(Space.Medium),
                Body().Across(PortraitSize + PortraitGap, 0).Tall(FieldLineHeight).Hanging(80).With(text = new())
            )
            .Named("Comment")
            .Tall(ListRowHeight);

    public static UiRect MenuRow(string key, Sprite icon, Action? onTap, bool isDangerous = false) =>
        Row(
                Group(Glyph(icon, 48))
                    .Sized(96)
                    .On(isDangerous ? new Style(Palette.Blush, Palette.Berry) : Style.Tile, Space.Large),
                Heading(key).Lines(1).Grow()
            )
            .Named(key)
            .Gap(Space.Large)
            .Tall(136)
            .On(isDangerous ? Style.Bare with { Content = Palette.Berry } : Style.Bare, Space.Large)
            .OnTap(onTap);

    /// <summary>A tile of a form that leads to another screen.</summary>
    public static UiRect LinkRow(string key, Sprite icon, Action? onTap) =>
        Row(Glyph(icon, 52), Heading(key).FontSize(40).Lines(1).Grow(), Glyph(Icon.Bold("caret-right"), 44))
            .Named(key)
            .Padded(Space.Margin, 0)
            .Tall(FieldHeight)
            .Pressable(Style.Secondary, Radius.Tile, onTap);

    /// <summary>
    /// A text with a <see cref="Checkbox"/> or <see cref="Switch"/> at its end. Make it <c>AsToggle</c> or
    /// <c>AsOnOff</c>.
    /// </summary>
    public static UiRect SettingRow(string? key, UiRect control) =>
        Row(Heading(key).Lines(1).Grow(), control)
            .Named(key ?? "Setting")
            .Tall(Space.Touch)
            .On(Style.Bare, Space.Large);

    /// <summary>Who posted a Vell, where and when. Switching the place's row off leaves the date alone.</summary>
    public static UiRect AuthorPill(
        UiRect portrait,
        out Label nickname,
        out Label place,
        out Label date,
        Action? onTap
    ) =>
        Row(
                portrait.Sized(AuthorPortraitSize),
                Column(
                        Heading().FontSize(40).Lines(1).Ref(out nickname),
                        Row(
                                Row(
                                        Glyph(Icon.Fill("map-pin"), 34),
                                        Caption().Lines(1).Grow().Ref(out place),
                                        Caption().Saying("·")
                                    )
                                    .Named("Place")
                                    .Gap(Space.Tiny)
                                    .Hug()
                                    .Grow(),
                                Caption().Lines(1).Ref(out date)
                            )
                            .Gap(Space.Tiny)
                            .Hug()
                    )
                    .Gap(0)
                    .Hug()
                    .Grow()
            )
            .Named("Author")
            .Gap(20)
            .Padded(new Insets(Space.Small, 0, Space.Margin, 0))
            .Tall(AuthorPillHeight)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 864)
            .Pressable(Style.Floating, Corners.Round, onTap)
            .Outlined(RimWidth);

    /// <summary>A small floating pill with an icon and a line of text, such as a Vell's place and date.</summary>
    public static UiRect InfoPill(Sprite icon, out Label text) =>
        Row(Glyph(icon, 36), Strong().FontSize(32).Lines(1).Grow().Ref(out text))
            .Named("Info")
            .Gap(Space.Tiny)
            .Padded(Space.Large, 0)
            .Tall(72)
            .Hug()
            .Set<Stack>(stack => stack.MaxWidth = 680)
            .On(Style.Floating, Corners.Round)
            .Outlined(RimWidth);

    /// <summary>Pins a part by its top edge, so that it grows downward whoever resizes it.</summary>
    static UiRect Hanging(this UiRect part, float inset)
    {
        part.Top().Pivot = new Vector2(0.5f, 1);
        part.AnchoredPosition = part.AnchoredPosition with { Y = -inset };
        return part;
    }
}
