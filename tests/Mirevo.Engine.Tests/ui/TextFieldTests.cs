/*
 * Drives a text field with simulated typing, key strokes and pointer drags, then checks its text,
 * caret, selection, events and clipboard. The constructor puts a field on the canvas and taps it,
 * so a test can type at once without focusing it first. xUnit makes a new instance for each test
 * case, so no text or selection carries over from one case to the next.
 */
using Mirevo.Engine.UI;

namespace Mirevo.Engine.Tests.UI;

public sealed class TextFieldTests : UiTest
{
    /// <summary>
    /// Three emoji held together by zero-width joiners: one character to a reader, but eight UTF-16
    /// units, so a caret that moved by units would stop inside it.
    /// </summary>
    const string Family = "👨‍👩‍👧";

    readonly TextField field;

    public TextFieldTests()
    {
        field = PutField(Root, new Rect(100, 100, 600, 100));
        App.Tap(field);
    }

    [Theory]
    [InlineData("a" + Family, "Backspace", "a|")]
    [InlineData(Family + "b", "Home Right", Family + "|b")]
    [InlineData("one two", "Control+Backspace", "one |")]
    [InlineData("one two", "Home Control+Delete", "| two")]
    [InlineData("abc", "Shift+Left Shift+Left Delete", "a|")]
    [InlineData("abc", "Control+A Left", "|abc")]
    [InlineData("one two", "Control+Shift+Left Control+X Home Control+V", "two|one ")]
    [InlineData("two\r\nlines\u0007", "End", "two lines|")]
    public void Keys_edit_whole_characters(string typed, string keys, string expected)
    {
        App.Type(typed);
        // A space separates strokes and a plus separates modifiers from the key, which comes last:
        // "Control+Shift+Left" presses Left with "None,Control,Shift". The leading "None" gives
        // Enum.Parse a valid name when a stroke has no modifier.
        foreach (var stroke in keys.Split(' ').Select(stroke => stroke.Split('+')))
            App.Press(
                Enum.Parse<Key>(stroke[^1]),
                Enum.Parse<KeyModifiers>(string.Join(',', ["None", .. stroke[..^1]]))
            );

        Assert.Equal(expected, field.Text.Insert(field.Caret, "|"));
    }

    [Fact]
    public void A_loose_accent_joins_its_letter_and_the_limit_never_splits_an_emoji()
    {
        field.CharacterLimit = 5;
        App.Type("cafe");
        // The accent composes with the e, so four units are used. The emoji needs two and would
        // make six, over the limit of five, so it is refused whole. Of "!!" just the first mark
        // still fits.
        App.Type("\u0301");
        App.Type("😀");
        Assert.Equal("café", field.Text);

        App.Type("!!");
        Assert.Equal("café!", field.Text);
    }

    [Fact]
    public void Typed_text_is_neither_markup_nor_key_input_and_a_password_is_neither_shown_nor_copied()
    {
        App.Type("<b>4</b>");
        App.Press(Key.Digit4);
        Assert.False(Input.WasPressed(Key.Digit4));
        Assert.Equal("<b>4</b>", field.Label.PlainText);

        // The eight characters of "<b>4</b>" become eight dots, and copying the selection leaves
        // the clipboard empty.
        field.IsPassword = true;
        App.Press(Key.A, KeyModifiers.Control);
        App.Press(Key.C, KeyModifiers.Control);
        Assert.Equal(("••••••••", ""), (field.Label.Text, Input.Queue.Clipboard.Text));

        // Escape ends the typing, so the same digit key now reaches the input state.
        App.Press(Key.Escape);
        App.Press(Key.Digit4);
        Assert.True(Input.WasPressed(Key.Digit4));
    }

    [Fact]
    public void Events_follow_typing_code_tab_and_enter()
    {
        List<string> heard = [];
        var next = PutField(Root, new Rect(100, 300, 600, 100));
        field.Changed.Bind(heard.Add);
        field.EditEnded.Bind(_ => heard.Add("ended"));
        next.Submitted.Bind(text => heard.Add($"submitted {text}"));

        // Setting the text from code raises Changed just as typing does. Tab ends the first edit
        // and moves on to the second field, whose Changed is not bound, so "c" is heard through
        // Submitted alone.
        field.Text = "a";
        App.Type("b");
        App.Press(Key.Tab);
        App.Type("c");
        App.Press(Key.Enter);

        Assert.Equal(["a", "ab", "ended", "submitted c"], heard);
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void A_hidden_screen_takes_no_keys()
    {
        Root.Object.Add(new CanvasGroup { Interactable = false });
        App.Type("secret");
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void The_pointer_places_the_caret_and_selects_and_long_text_slides_to_the_caret()
    {
        App.Type("Hello park");
        // Dragging between the left edges of cells 1 and 5 selects the characters 1 to 4.
        App.Drag(PointOf(1), PointOf(5) - PointOf(1));
        Assert.Equal("ello", field.SelectedText);

        App.Press(Key.End);
        App.Type(new string('w', 60));
        // Index 70 is the end of the text, 10 characters plus 60. The caret must sit at the
        // field's right edge, 100 + 600 = 700.
        Assert.Equal(700, PointOf(70).X, 0.5);

        Vector2 PointOf(int index) =>
            field.Label.LayoutToScreen(new Vector2(field.Label.Layout.CellAt(index).Left, 20));
    }
}
