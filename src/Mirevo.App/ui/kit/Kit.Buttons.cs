namespace Mirevo.UI;

// Things to tap. An action may be left out, for code or a behaviour to listen later.
public static partial class Kit
{
    public const float ButtonHeight = 144;
    public const float ChipHeight = 88;

    const float RimWidth = 2;

    /// <summary>A pill with a text. It spans a column; in a row, give it <c>Grow</c>, <c>Hug</c> or a width.</summary>
    public static UiRect Button(
        string? key,
        Action? onTap,
        Style? style = null,
        Sprite? icon = null,
        Sprite? iconAfter = null
    ) =>
        Row(ButtonIcon(icon), Heading(key).Lines(1), ButtonIcon(iconAfter))
            .Named(key ?? "Button")
            .Gap(Space.Small)
            .Padded(Space.Margin, 0)
            .Justified(Align.Center)
            .Tall(ButtonHeight)
            .Pressable(style ?? Style.Primary, Corners.Round, onTap);

    public static UiRect CompactButton(
        string? key,
        Action? onTap,
        Style? style = null,
        Sprite? icon = null,
        Sprite? iconAfter = null
    ) => Button(key, onTap, style, icon, iconAfter).Tall(Space.Touch).FontSize(40);

    /// <summary>The button at the foot of a screen.</summary>
    public static UiRect MainButton(string key, Action? onTap, Style? style = null, Sprite? icon = null) =>
        Button(key, onTap, style, icon).Across().Bottom(Space.Huge);

    /// <summary>A text to tap, without a fill.</summary>
    public static UiRect TextButton(string key, Action? onTap, Style? style = null) =>
        Button(key, onTap, style ?? Style.Link).Tall(ChipHeight).FontSize(36);

    /// <summary>A round button. It floats over the avatar unless it is given another style.</summary>
    /// <param name="name">What a journey calls it.</param>
    public static UiRect IconButton(string name, Sprite icon, Action? onTap, Style? style = null) =>
        Group(Glyph(icon))
            .Named(name)
            .Sized(Space.Touch)
            .Pressable(style ?? Style.Floating, Corners.Round, onTap)
            .Outlined(RimWidth);

    public static UiRect BackButton(Action? onTap, Style? style = null) =>
        IconButton("Back", Icon.Bold("arrow-left"), onTap, style ?? Style.Secondary);

    public static UiRect CloseButton(Action? onTap, Style? style = null) =>
        IconButton("Close", Icon.Bold("x"), onTap, style ?? Style.Secondary);

    /// <summary>Switches between the camera and the studio, and shows the one that it leads to.</summary>
    public static UiRect StudioButton(Action onTap)
    {
        var icons = new ViewButtonModePellionIcon
        {
            arIcon = Icon.Fill("panorama"),
            studioIcon = Icon.Fill("cube-focus"),
        };
        var button = IconButton("Studio", Icon.Fill("panorama"), onTap);
        button.Children[0].Object.Add(icons);
        return button;
    }

    /// <summary>A floating icon button with a number below its icon.</summary>
    public static UiRect CountButton(string name, Sprite icon, Action? onTap, out Label count) =>
        Group(Glyph(icon).Top(28), Strong().Saying("0").FontSize(32).Bottom(Space.Medium).Ref(out count))
            .Named(name)
            .Sized(Space.Touch, 168)
            .Pressable(Style.Floating, Corners.Round, onTap)
            .Outlined(RimWidth);

    /// <summary>
    /// The column of floating buttons at the screen's right side, which bubbles keep clear of. Pin it with
    /// <c>Bottom</c>.
    /// </summary>
    public static UiRect Rail(params IEnumerable<Entity?> buttons) =>
        Column(buttons).Named("Rail").Gap(Space.Small).Wide(Space.Touch).Right().With(new ClearOfBubbles());

    /// <summary>Home's yellow button with a plus and the logo.</summary>
    public static UiRect CreateButton(Action? onTap) =>
        Row(Glyph(Icon.Bold("plus"), 48), LogoMark(76, Palette.Purple, Palette.White))
            .Named("Create")
            .Gap(Space.Small)
            .Justified(Align.Center)
            .Sized(240, Space.Touch)
            .Pressable(Style.Sun, Corners.Round, onTap);

    /// <summary>A rounded square with an icon over a word, as in the share drawer.</summary>
    public static UiRect ActionTile(string key, Sprite icon, Action? onTap, Style? style = null) =>
        IconOverText(icon, Strong(key).FontSize(32))
            .Named(key)
            .Sized(168)
            .Pressable(style ?? Style.Primary, Radius.Bubble, onTap);

    /// <summary>A pale tile with its name below it, as for the apps that a video can go to.</summary>
    public static UiRect AppTile(string name, Sprite icon, Action? onTap) =>
        Column(
                Group(Glyph(icon, 64)).Sized(152).On(Style.Tile, Space.Huge),
                Strong().Saying(name).FontSize(30).Lines(1)
            )
            .Named(name)
            .Gap(Space.Small)
            .Aligned(Align.Center)
            .Wide(184)
            .OnTap(onTap)
            .With(new PressShrink());

    /// <summary>Makes any part a button with a fill and all of a button's states.</summary>
    public static UiRect Pressable(this UiRect part, Style style, Corners corners, Action? onTap) =>
        part.On(style, corners)
            .OnTap(onTap)
            .WhenDisabled(style.Fill == Style.Link.Fill ? Style.Quiet : Style.Disabled)
            .With(new PressShrink());

    static UiRect? ButtonIcon(Sprite? icon) => icon is null ? null : Glyph(icon, 52);

    static UiRect IconOverText(Sprite icon, UiRect text) =>
        Column(Glyph(icon), text.Centered().Lines(1))
            .Gap(Space.Tiny)
            .Padded(Space.Small, 0)
            .Aligned(Align.Center)
            .Justified(Align.Center);
}
