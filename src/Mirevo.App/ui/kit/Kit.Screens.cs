namespace Mirevo.UI;

// Screens, and the large surfaces on them.
public static partial class Kit
{
    /// <summary>A see-through screen, whose parts each place themselves.</summary>
    /// <param name="depth">
    /// One of <see cref="Depth"/>, for a modal screen. Without it the screen lies over those made before it.
    /// </param>
    public static Template<T> Screen<T>(Func<T, IEnumerable<Entity?>> parts, int? depth = null, Motion? motion = null)
        where T : BaseScreen, new() =>
        new(() =>
        {
            var screen = new T { IsModal = depth is not null };
            (motion ?? Motion.Fade).ApplyTo(screen);

            var root = UiRect.Create(typeof(T).Name, new CanvasGroup(), screen);
            if (depth is { } order)
                root.AtDepth(order);
            root.Holding(parts(screen));
            return screen;
        });

    /// <summary>A row, tile or other piece that code makes many of, with its behaviour on its root.</summary>
    public static Template<T> Item<T>(Func<T, UiRect> build)
        where T : Behaviour, new() =>
        new(() =>
        {
            var item = new T();
            return build(item).Object.Add(item);
        });

    /// <summary>A column that covers the whole screen, starting where the top bar does.</summary>
    public static UiRect Page(params IEnumerable<Entity?> children) =>
        Column(children)
            .Named("Page")
            .On(Style.Page)
            .Fill()
            .Padded(new Insets(Space.Margin, Space.Huge, Space.Margin, Space.Huge));

    /// <summary>A column that rises from the bottom, as tall as its content unless it is given a height.</summary>
    public static UiRect Sheet(params IEnumerable<Entity?> children) =>
        Column(children)
            .Named("Sheet")
            .On(Style.Page, Corners.Top(Radius.Sheet), Palette.HighShadow)
            .Bottom()
            .Padded(Space.Margin, Space.Huge);

    /// <summary>A column that hangs from the top.</summary>
    public static UiRect TopSheet(params IEnumerable<Entity?> children) =>
        Column(children)
            .Named("Top sheet")
            .On(Style.Page, Corners.Bottom(Radius.Sheet), Palette.LowShadow)
            .Top()
            .Padded(new Insets(Space.Margin, Space.Huge, Space.Margin, Space.Margin));

    /// <summary>A column that floats clear of the screen's sides.</summary>
    public static UiRect Card(params IEnumerable<Entity?> children) =>
        Column(children).Named("Card").On(Style.Page, Radius.Sheet, Palette.HighShadow).Across().Padded(Space.Huge);

    /// <summary>A card of dark glass, for text over the camera.</summary>
    public static UiRect GlassCard(params IEnumerable<Entity?> children) =>
        Column(children).Named("Card").On(Style.Glass, Radius.Sheet).Across().Padded(Space.Margin);

    public static UiRect SideMenu(params IEnumerable<Entity?> children) =>
        Column(children)
            .Named("Side menu")
            .On(Style.Page, Corners.Left(Radius.Sheet), Palette.HighShadow)
            .Between(0, 0)
            .Wide(840)
            .Right(0)
            .Gap(Space.Small)
            .Padded(new Insets(56, Space.Huge, Space.Margin, Space.Huge))
            .SlidesFrom(Edge.Right);

    /// <summary>Dims and blocks all behind it.</summary>
    public static UiRect Scrim(Action? onTap = null) => Shape(null, Palette.Scrim).Named("Scrim").OnTap(onTap);

    /// <summary>Darkens the foot of the camera's picture, under the strip. It is not there in the studio.</summary>
    public static UiRect FootShade(float height = 480)
    {
        var gradient = new Gradient(GradientShape.TopToBottom, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.55f));
        return Shape(new Box { Gradient = gradient }, Tone.ByView(Palette.White, Color.Clear, Color.Clear))
            .Tall(height)
            .Bottom();
    }

    /// <summary>The purple gradient with two halos. What it holds is white.</summary>
    public static UiRect BrandBackdrop(params IEnumerable<Entity?> children)
    {
        var gradient = new Gradient(GradientShape.TopToBottom, Palette.Violet, Palette.Purple, Palette.Deep);
        return Picture(new Box { Gradient = gradient })
            .Named("Backdrop")
            .Touchable()
            .Styled(Style.OnBrand)
            .Holding(Halo(1120), Halo(780))
            .Holding(children);

        static UiRect Halo(float size) => Shape(Box.Pill, Palette.White.WithAlpha(0.08f)).Sized(size).Center();
    }

    /// <summary>A centred title between two optional buttons.</summary>
    public static UiRect TopBar(string? titleKey, UiRect? left = null, UiRect? right = null) =>
        Group(
                Title(titleKey).Named("Title").Centered().Lines(1).Across(Space.Touch + Space.Small),
                left?.Left(0),
                right?.Right(0)
            )
            .Named("Top bar")
            .Across()
            .Tall(Space.Touch)
            .Top(Space.Huge);

    /// <summary>A popup that asks for a confirmation. Code may replace its texts.</summary>
    public static Template<T> Popup<T>(
        string? titleKey = null,
        string? descriptionKey = null,
        string mainKey = "kit_ok",
        string cancelKey = "kit_cancel",
        Style? mainStyle = null
    )
        where T : BasePopup, new() =>
        Screen<T>(
            popup =>
            {
                popup.HidesIdleButtons = true;
                return
                [
                    Scrim().Set<Image>(image => popup.BackgroundOverlay = image),
                    PopupCard(
                        Title(titleKey).Set<Label>(label => popup.TitleTextMesh = label),
                        Body(descriptionKey).Set<Label>(label => popup.DescriptionTextMesh = label),
                        Button("kit_not_now", null, Style.Secondary)
                            .Hidden()
                            .Set<Button>(button => popup.SecondaryButton = button),
                        Row(
                            Button(cancelKey, null, Style.Secondary)
                                .Grow()
                                .Set<Button>(button => popup.CancelButton = button),
                            Button(mainKey, null, mainStyle).Grow().Set<Button>(button => popup.MainButton = button)
                        )
                    ),
                ];
            },
            Depth.Popups,
            Motion.QuickFade
        );

    public static UiRect PopupCard(UiRect title, UiRect description, params IEnumerable<Entity?> buttons) =>
        Card(
                Column(title.Centered(), description.Centered().Toned(Tone.Muted))
                    .Gap(Space.Small)
                    .Padded(Space.Large, Space.Small)
            )
            .Holding(buttons)
            .Bottom(Space.Margin)
            .PopsIn();
}
