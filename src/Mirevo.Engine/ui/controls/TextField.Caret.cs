/*
 * Every late frame hands the label its caret, blink phase and selection as marks, plus a scroll
 * that keeps the caret visible. Losing focus clears both.
 */
namespace Mirevo.Engine.UI;

/// <summary>What a label draws besides its text while it is being edited.</summary>
public readonly record struct EditMarks(int Caret, bool IsCaretLit, int SelectionStart, int SelectionEnd, Color Color)
{
    public const float CaretWidth = 4;
}

// Showing the caret and keeping it in view.
public partial class TextField
{
    const float BlinkSeconds = 0.53f;

    float secondsSinceEdit;

    protected internal override void OnLateFrame()
    {
        secondsSinceEdit += Clock.Delta;
        // The caret is lit in even half-periods: at 0.6 s the quotient truncates to 1, so it is
        // dark. Edit zeroes the timer, which keeps the caret lit while typing.
        var isLit = (int)(secondsSinceEdit / BlinkSeconds) % 2 == 0;
        Label.Marks = IsFocused
            ? new EditMarks(Caret, isLit, buffer.SelectionStart, buffer.SelectionEnd, CaretColor)
            : null;
        Label.Scroll = IsFocused ? ScrollShowingCaret() : default;
    }

    Vector2 ScrollShowingCaret()
    {
        var layout = Label.Layout;
        var room = Label.Rect.Size - new Vector2(Label.Margins.Horizontal, Label.Margins.Vertical);
        var caret = layout.CellAt(Caret);

        // Scrolls only when the caret leaves the room: with Left 250, room 200 and no scroll yet,
        // x becomes 50.
        var scroll = Vector2.Max(Label.Scroll, new Vector2(caret.Left, caret.Bottom) - room);
        scroll = Vector2.Min(scroll, new Vector2(caret.Left, caret.Top));

        var overhang = new Vector2(
            Label.Wraps ? 0 : layout.Cells[^1].Left - room.X,
            Label.FitsHeight || Label.VerticalAlign != Align.Start ? 0 : layout.Height - room.Y
        );
        return Vector2.Clamp(scroll, default, Vector2.Max(overhang, default));
    }
}
