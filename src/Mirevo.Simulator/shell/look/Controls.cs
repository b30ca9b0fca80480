/*
 * Builds the shell's controls from the shapes and texts in Blocks. Item is the base of Choice and
 * Switch, PlainButton that of Option, and the private Button that of both kinds of button. Choice,
 * Switch and Option keep no state of their own: they take a function that reads it and a callback
 * that changes it. A tap only runs the callback, and the look follows from what the reader then
 * returns.
 */
using static Mirevo.Simulator.Blocks;

namespace Mirevo.Simulator;

/// <summary>The shell's buttons, switches, rows and fields.</summary>
static class Controls
{
    public const float Radius = 28;
    const float ButtonHeight = 112;
    /// <summary>
    /// How far the knob's centre lies from the middle of its track. The track is 104 wide and the
    /// knob 44, which leaves (104 - 44) / 2 = 30 on each side, so a travel of 22 keeps a gap of 8
    /// at the end, the same as the (60 - 44) / 2 = 8 above and below.
    /// </summary>
    const float KnobTravel = 22;

    static readonly Insets RowPadding = new(32, 24);

    public static UiRect MainButton(string caption, Action onTap) =>
        Button(caption, Palette.Accent, Palette.OnAccent, onTap);

    public static UiRect PlainButton(string caption, Action onTap) =>
        Button(caption, Palette.Raised, Palette.Text, onTap);

    /// <summary>A panel of text that does nothing.</summary>
    public static UiRect Panel(params IEnumerable<UiRect> lines) =>
        Column(8, lines).Padded(RowPadding).Backed(Palette.Frame, Radius);

    /// <summary>
    /// A row to tap: something at its start, a caption over an optional note, and something at its end.
    /// </summary>
    public static UiRect Item(UiRect start, string caption, string? note, Action onTap, params UiRect[] end)
    {
        // Without a note the column holds just the caption, so that no empty line takes up room.
        var texts = Column(0, note is null ? [Text(caption)] : [Text(caption), Note(note).Limited(3)]);
        return Row(28, [start, texts.Growing(), .. end])
            .Padded(RowPadding)
            .Tappable(Palette.Raised, Radius, onTap)
            .Named(caption);
    }

    public static UiRect Item(string icon, string caption, string? note, Action onTap, params UiRect[] end) =>
        Item(Glyph(icon, Palette.Quiet), caption, note, onTap, end);

    /// <summary>One of several rows of which one is ticked.</summary>
    public static UiRect Choice(string icon, string caption, string? note, Func<bool> isChosen, Action choose)
    {
        // The tick is hidden through its alpha and not left out, so it keeps its place in the row
        // and the texts do not shift when the choice moves.
        var tick = Glyph("check", Palette.Accent).Following(rect => rect.Require<Image>().Alpha = isChosen() ? 1 : 0);
        return Item(icon, caption, note, choose, tick);
    }

    public static UiRect Switch(string icon, string caption, Func<bool> isOn, Action<bool> set)
    {
        var knob = Shape(Box.Pill, Palette.Text).Sized(44, 44);
        var track = Shape(Box.Pill, Palette.Track).Sized(104, 60).Holding(knob).Following(Show);
        // The state is read at the moment of the tap. Were it read while the row is built, each
        // tap would send the same value.
        return Item(icon, caption, null, () => set(!isOn()), track);

        void Show(UiRect rect)
        {
            rect.Require<Image>().Color = isOn() ? Palette.Accent : Palette.Track;
            knob.Require<Image>().Color = isOn() ? Palette.OnAccent : Palette.Text;
            knob.AnchoredPosition = new Vector2(isOn() ? KnobTravel : -KnobTravel, 0);
        }
    }

    /// <summary>One of a row of buttons, which is outlined while it is the chosen one.</summary>
    public static UiRect Option(string caption, Func<bool> isChosen, Action choose)
    {
        // Holding adds the outline to the caption that the button already has, and alpha hides it
        // without changing the layout.
        var outline = Shape(new Box(Radius) { Outline = 4 }, Palette.Accent)
            .Following(rect => rect.Require<Image>().Alpha = isChosen() ? 1 : 0);
        return PlainButton(caption, choose).Holding(outline);
    }

    /// <summary>
    /// The returned rect is for the layout, while the caller reads, fills and binds the text
    /// through the field it gets back.
    /// </summary>
    public static UiRect Field(string hint, out TextField field)
    {
        var (typed, placeholder) = (Line("", Palette.Text), Line(hint, Palette.Quiet));
        // The mask cuts off text that runs past the field's ends, and the offsets below keep it
        // clear of the edges by the padding that rows have.
        var window = UiRect.Create("Text area", new Mask()).Holding(placeholder.Rect, typed.Rect);
        window.SetOffsets(new Vector2(RowPadding.Left, 0), new Vector2(-RowPadding.Right, 0));
        field = new TextField
        {
            Label = typed,
            Placeholder = placeholder,
            CaretColor = Palette.Accent,
            CharacterLimit = 24,
        };
        return UiRect.Create(hint, field).Backed(Palette.Frame, Radius).Sized(0, ButtonHeight).Holding(window);

        static Label Line(string text, Color color)
        {
            // Wrapping and fitting are turned off, so that long text runs on sideways under the
            // mask and does not make the label taller.
            var label = Text(text, color).Require<Label>();
            (label.FitsHeight, label.Wraps) = (false, false);
            return label;
        }
    }

    static UiRect Button(string caption, Color fill, Color ink, Action onTap) =>
        UiRect
            .Create(caption)
            .Sized(0, ButtonHeight)
            .Tappable(fill, Radius, onTap)
            .Holding(Words(caption, 36, Font.ExtraBold, ink).Centred());
}
