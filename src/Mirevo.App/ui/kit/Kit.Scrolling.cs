namespace Mirevo.UI;

// Lists, strips and wheels. Each fills its parent unless it has a height of its own; in a column, give it Grow.
public static partial class Kit
{
    public const float ScreenWidth = 1080;
    public const float HeadSize = 136;

    const float HeadGap = 28;
    const float SelectedHeadSize = 176;
    const float HeadRingSize = 216;
    const float WheelRowHeight = 120;
    const float SnapBelowSpeed = 400;

    /// <summary>A vertical list. Code puts rows under <paramref name="rows"/>, which stacks them.</summary>
    public static UiRect List(out ScrollView scroll, out UIGroup rows)
    {
        rows = new UIGroup { EdgeToUse = Edge.Top };
        return Scrolling(Group().Named("Rows").Tall(0).With(rows, new Reflow()), out scroll).Named("List");
    }

    /// <summary>
    /// A list with a spinner and an empty state, which asks for more through <paramref name="onScrolled"/>.
    /// </summary>
    public static UiRect PagedList(out PagedList list, string emptyKey, Action onScrolled)
    {
        var frame = Group(
            List(out var scroll, out var rows),
            Empty(emptyKey).Hidden().Ref(out SceneObject empty),
            Group(Spinner())
                .Named("Loading")
                .Sized(96)
                .On(Style.Page, Corners.Round)
                .Hidden()
                .Ref(out SceneObject spinner)
        );
        scroll.Scrolled.Bind(_ => onScrolled());
        list = new PagedList
        {
            Scroll = scroll,
            Rows = rows,
            Spinner = spinner,
            EmptyState = empty,
        };
        return frame.With(list);
    }

    /// <summary>A column that scrolls when it is taller than its room, for a form or a long text.</summary>
    public static UiRect ScrollingColumn(params IEnumerable<Entity?> children) => Scrolling(Column(children), out _);

    /// <summary>A row that scrolls sideways without snapping. Code puts items into <paramref name="items"/>.</summary>
    public static UiRect ScrollingRow(float height, out UiRect items)
    {
        items = Row().Named("Items").Gap(Space.Small).Between(0, 0).Hug().Left(0);
        return Viewport(new ScrollView { Content = items, Horizontal = true }).Tall(height);
    }

    /// <summary>
    /// A row whose items come to rest in its middle, as wide as the screen unless told otherwise. Code puts items under
    /// the strip's <c>ContentPanel</c>, which has a <see cref="UIGroup"/>, and makes the first snap.
    /// </summary>
    /// <param name="itemWidth">None for items that fit their text.</param>
    public static UiRect Strip(
        out ScrollToPosition strip,
        float height,
        float? itemWidth,
        float gap = Space.Medium,
        float width = ScreenWidth
    )
    {
        var content = Group()
            .Sized(width, height)
            .Left(0)
            .With(
                new UIGroup
                {
                    Spacing = gap,
                    Center = true,
                    AutoPadding = true,
                }
            );
        if (itemWidth is null)
            content.With(new Reflow());

        var view = Snapping(
            new ScrollView { Content = content, Horizontal = true },
            (itemWidth ?? Space.Touch) + gap,
            out strip
        );
        strip.HorizontalOnly = strip.SnapToEdges = true;

        // The frame keeps its width when a padded column would narrow it, and so reaches the screen's sides.
        return Group(view.Sized(width, height)).Named("Strip").Tall(height);
    }

    /// <summary>A strip of <see cref="Head"/>s, in which the middle one swells.</summary>
    public static UiRect HeadStrip(out ScrollToPosition strip)
    {
        var frame = Strip(out strip, HeadRingSize + Space.Small, HeadSize, HeadGap);

        // Heads are counted from the left, so that those already there stay put when more arrive.
        var group = strip.ContentPanel.Wide(HeadSize).Require<UIGroup>();
        strip.ContentPanel.Pivot = strip.ContentPanel.Pivot with { X = 0 };
        strip.ContentPanel.AnchoredPosition = Vector2.Zero;
        (group.Center, group.AutoPadding) = (false, false);
        group.PaddingStart = group.PaddingEnd = ScreenWidth / 2;
        strip.Object.Add(
            new Fisheye(
                HeadSize + HeadGap,
                SelectedHeadSize / HeadSize,
                extraRoom: (HeadRingSize - HeadSize) / 2 - Space.Tiny
            )
        );
        return frame;
    }

    /// <summary>
    /// An on/off button of a head strip, ringed while it is on. Its first child is what swells and moves.
    /// </summary>
    /// <param name="content">A <see cref="Portrait"/> of <see cref="HeadSize"/>, and what lies over it.</param>
    public static UiRect Head(params IEnumerable<Entity?> content)
    {
        const float Swell = SelectedHeadSize / HeadSize;

        var ring = Shape(new Box(Corners.Round) { Outline = 10 / Swell }, Tone.Outline).Sized(HeadRingSize / Swell);
        var rim = Shape(Box.Pill, Tone.ByTheme(Palette.White, Color.Clear)).Sized(HeadSize + Space.Tiny);
        return Group(Group(ring, rim).Named("Face").Sized(HeadSize).Holding(content).Touchable())
            .Named("Head")
            .Sized(HeadSize)
            .Styled(Style.Bare)
            .AsOnOff()
            .WhenOn(Style.Bare with { Outline = Tone.Selection });
    }

    /// <summary>Wheels side by side, over the band that marks their middle row.</summary>
    public static UiRect Wheels(params IEnumerable<UiRect> wheels) =>
        Group(
                Shape(new Box(Radius.Tile), Tone.Secondary).Tall(WheelRowHeight),
                Row(wheels).Gap(0).Justified(Align.Center)
            )
            .Named("Wheels")
            .Tall(5 * WheelRowHeight);

    /// <summary>A vertical strip of five rows. Code fills it with <see cref="WheelEntry"/>s.</summary>
    public static UiRect Wheel(out ScrollToPosition wheel, float width = 320)
    {
        var content = Group()
            .Sized(width, 5 * WheelRowHeight)
            .Left(0)
            .With(
                new UIGroup
                {
                    EdgeToUse = Edge.Top,
                    Center = true,
                    AutoPadding = true,
                }
            );
        var styling = new StyleScrollSelected
        {
            StylesWhenSelected = FontStyles.Bold,
            ColorWhenSelected = Palette.Public.Link,
            ColorWhenUnselected = Palette.Slate,
        };
        return Snapping(new ScrollView { Content = content, Vertical = true }, WheelRowHeight, out wheel)
            .Named("Wheel")
            .Sized(width, 5 * WheelRowHeight)
            .With(styling, new Drum());
    }

    public static Template<Label> WheelEntry() =>
        new(
            "Entry",
            () => Text(null, Font.Bold, 46).Toned(Tone.Muted).Centered().Across(0).Tall(WheelRowHeight).Require<Label>()
        );

    static UiRect Scrolling(UiRect content, out ScrollView scroll) =>
        Viewport(scroll = new ScrollView { Content = content.Hanging(0), Vertical = true });

    static UiRect Viewport(ScrollView scroll) =>
        Group(scroll.Content).Named("Scroll").With(new Image { Color = Color.Clear }, scroll).Clipped();

    static UiRect Snapping(ScrollView scroll, float pitch, out ScrollToPosition snapping)
    {
        var view = Viewport(scroll).Holding(Spacer(0).Named("Center").Ref(out UiRect center));
        snapping = new ScrollToPosition
        {
            ContentPanel = scroll.Content,
            Center = center,
            Viewport = view,
            snapOnStart = false,
            VelocityThreshold = SnapBelowSpeed,
            MaxEdgeDistance = pitch / 2,
        };
        return view.With(snapping, new Recenter());
    }
}
