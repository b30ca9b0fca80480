/*
 * Factory methods create a rectangle with one behaviour on it, a label, an image or a stack. The
 * extension methods then change that same rectangle and return it, so calls chain and a layout
 * reads as one expression. Some links need what an earlier one added: Padded needs a stack,
 * Centred and Limited a label. Followers, added by Following, keep a finished layout up to date.
 */
namespace Mirevo.Simulator;

/// <summary>The texts, shapes and stacks that the shell is built from.</summary>
static class Blocks
{
    public const float Gap = 16;

    public static UiRect Title(string text) => Words(text, 50, Font.ExtraBold, Palette.Text);

    /// <summary>
    /// Null stands for the palette's colour, because a default argument has to be a compile-time
    /// constant.
    /// </summary>
    public static UiRect Text(string text, Color? color = null) =>
        Words(text, 38, Font.SemiBold, color ?? Palette.Text);

    public static UiRect Note(string text, Color? color = null) =>
        Words(text, 31, Font.SemiBold, color ?? Palette.Quiet);

    public static UiRect Heading(string text) =>
        Words(text, 30, Font.ExtraBold, Palette.Accent).With<Label>(label => label.Margins = new Insets(8, 16, 0, 0));

    public static UiRect Words(string text, float size, Font font, Color color) =>
        UiRect.Create(
            "Text",
            new Label
            {
                Text = text,
                FontSize = size,
                Font = font,
                Color = color,
                FitsHeight = true,
            }
        );

    public static UiRect Glyph(string icon, Color color, float size = 52) =>
        Shape(Icon.Bold(icon), color).Sized(size, size);

    public static UiRect Shape(Sprite sprite, Color color) =>
        UiRect.Create(
            "Shape",
            new Image
            {
                Sprite = sprite,
                Color = color,
                BlocksPointer = false,
            }
        );

    public static UiRect Column(float gap, params IEnumerable<UiRect> items) =>
        Stacked(
            new Stack
            {
                Axis = Axis.Vertical,
                Gap = gap,
                FitsHeight = true,
            },
            items
        );

    public static UiRect Row(float gap, params IEnumerable<UiRect> items) =>
        Stacked(
            new Stack
            {
                Gap = gap,
                Align = Align.Center,
                FitsHeight = true,
            },
            items
        );

    /// <summary>A row whose items are equally wide.</summary>
    public static UiRect Shared(params IEnumerable<UiRect> items) => Row(Gap, items.Select(item => item.Growing()));

    static UiRect Stacked(Stack stack, IEnumerable<UiRect> items) => UiRect.Create("Stack", stack).Holding(items);

    extension(UiRect rect)
    {
        public UiRect Holding(params IEnumerable<UiRect> children)
        {
            // Children keep the order given, which decides both their place in a stack and what
            // covers what.
            rect.Object.Containing(children);
            return rect;
        }

        public UiRect Adding(params ReadOnlySpan<Behaviour> behaviours)
        {
            rect.Object.With(behaviours);
            return rect;
        }

        public UiRect With<T>(Action<T> adjust)
            where T : class
        {
            // Require expects the behaviour to be there already, so create or add it earlier in
            // the chain.
            adjust(rect.Require<T>());
            return rect;
        }

        public UiRect Named(string name)
        {
            rect.Object.Name = name;
            return rect;
        }

        public UiRect Sized(float width, float height)
        {
            // Both anchors at the parent's centre make Size the actual size, independent of the
            // parent's.
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
            rect.Size = new Vector2(width, height);
            return rect;
        }

        /// <summary>Fixes the rectangle to an area measured from its parent's bottom-left corner.</summary>
        public UiRect At(Rect area)
        {
            // With both anchors in the corner, the area's Min and Max serve directly as offsets.
            // At and Sized both set the anchors, so the later call in a chain decides them.
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            rect.SetOffsets(area.Min, area.Max);
            return rect;
        }

        /// <summary>Spans the parent's width but for a margin, at a share of its height plus an offset.</summary>
        public UiRect Across(float margin, float level, float offset = 0)
        {
            // The pivot matches the level, so the rectangle grows away from the edge it hangs on.
            // With level 1 and offset -24 its top stays 24 below the parent's top and longer text
            // extends downwards; with level 0 and offset 240 the bottom stays put.
            rect.Pivot = new Vector2(0.5f, level);
            rect.Span(Axis.Horizontal, 0, 1, margin, -margin);
            // Equal anchors and equal offsets give no height, so that has to come from the
            // content, as with a stack that fits its height.
            rect.Span(Axis.Vertical, level, level, offset, offset);
            return rect;
        }

        /// <summary>Covers the whole of its parent, as a picture over another does.</summary>
        public UiRect Filling()
        {
            rect.Span(Axis.Horizontal, 0, 1, 0, 0);
            rect.Span(Axis.Vertical, 0, 1, 0, 0);
            return rect;
        }

        // Takes a share of the space that the other items leave. A single growing item takes it
        // all, which is how the toolbar pushes its last tool to the end.
        public UiRect Growing() => rect.Adding(new StackItem { Flex = 1 });

        public UiRect Padded(Insets padding) => rect.With<Stack>(stack => stack.Padding = padding);

        public UiRect Centred() => rect.With<Label>(label => label.Align = Align.Center);

        public UiRect Limited(int lines) => rect.With<Label>(label => label.MaxLines = lines);

        // This adds an Image to the rectangle itself, so the backing lies behind its children and
        // has its exact size.
        public UiRect Backed(Color color, Corners corners = default) =>
            rect.Adding(new Image { Sprite = new Box(corners), Color = color });

        public UiRect Tappable(Color color, Corners corners, Action onTap)
        {
            // The button gets its colours from the same colour as the backing, so the two agree
            // when nothing is pressed.
            var button = new Button { Colors = Palette.Reacting(color) };
            button.Clicked.Bind(onTap);
            return rect.Backed(color, corners).Adding(button);
        }

        /// <summary>Runs <paramref name="refresh"/> in every frame, to keep the rectangle true to the phone.</summary>
        public UiRect Following(Action<UiRect> refresh) => rect.Adding(new Follower(refresh));
    }

    // The shell looks at the phone's state instead of listening to it, because that changes inside the app's run.
    sealed class Follower(Action<UiRect> refresh) : UiBehaviour
    {
        /// <summary>
        /// Refreshing on enabling as well means that a rectangle does not show stale content before
        /// its first late frame.
        /// </summary>
        protected override void OnEnable() => refresh(Rect);

        protected override void OnLateFrame() => refresh(Rect);
    }
}
