/*
 * Turns key presses into edits. Press picks the action, and changes to the text, caret or
 * selection go through Edit, which relights the caret, refreshes the label and raises Changed if
 * the text differs. Enter, Escape and Tab can instead move the focus.
 */
namespace Mirevo.Engine.UI;

// What the editing keys do.
public partial class TextField
{
    internal void Press(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var control = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Backspace:
                Edit(() => buffer.DeleteTo(control ? buffer.PreviousWord : buffer.PreviousCharacter));
                break;
            case Key.Delete:
                Edit(() => buffer.DeleteTo(control ? buffer.NextWord : buffer.NextCharacter));
                break;
            case Key.Enter when AllowsLineBreaks:
                Type("\n");
                break;
            case Key.Enter:
                EndEditing();
                Submitted.Raise(Text);
                break;
            case Key.Escape:
                EndEditing();
                break;
            case Key.Tab:
                EditNeighbour(shift ? -1 : 1);
                break;
            // Letters without Control fall to the default case, where CaretAfter gives null and
            // nothing happens.
            case >= Key.A and <= Key.Z when control:
                RunShortcut(key);
                break;
            default:
                if (CaretAfter(key, control, shift) is { } index)
                    Edit(() => buffer.MoveTo(index, selecting: shift));
                break;
        }
    }

    /// <summary>
    /// The selection cases must come first: an arrow without Shift then drops the selection at its
    /// near edge instead of stepping past it.
    /// </summary>
    int? CaretAfter(Key key, bool byWord, bool selecting) =>
        key switch
        {
            Key.Left when buffer.HasSelection && !selecting => buffer.SelectionStart,
            Key.Right when buffer.HasSelection && !selecting => buffer.SelectionEnd,
            Key.Left => byWord ? buffer.PreviousWord : buffer.PreviousCharacter,
            Key.Right => byWord ? buffer.NextWord : buffer.NextCharacter,
            Key.Up => IndexLinesAway(-1),
            Key.Down => IndexLinesAway(1),
            Key.Home => 0,
            Key.End => Text.Length,
            _ => null,
        };

    /// <summary>
    /// Aims at the middle of the neighbouring line: a cell with top 40 and height 20 gives 30 for
    /// -1 and 70 for 1.
    /// </summary>
    int IndexLinesAway(int lines)
    {
        var cell = Label.Layout.CellAt(Caret);
        return Label.Layout.IndexNear(new Vector2(cell.Left, cell.Top + cell.Height * (lines + 0.5f)));
    }

    void RunShortcut(Key key)
    {
        var clipboard = Input.Queue.Clipboard;
        if (key == Key.A)
            Edit(() => buffer.Select(0, Text.Length));
        if (key == Key.V)
            Type(clipboard.Text);
        // Copy and cut stop here for a password, and without a selection they leave the clipboard
        // as it was. The copy must precede the deletion, which removes the selected text.
        if (IsPassword || !buffer.HasSelection)
            return;
        if (key is Key.C or Key.X)
            clipboard.Text = buffer.Selection;
        if (key == Key.X)
            Edit(() => buffer.DeleteTo(Caret));
    }

    void EditNeighbour(int step)
    {
        var fields = Rect.Canvas?.GetAllInChildren<TextField>().Where(field => field.AcceptsInput).ToList() ?? [];
        if (fields.Count == 0)
            return;
        // Adding the count wraps backwards: of three fields, -1 from index 0 gives 2.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].EditAtEnd();
    }
}
