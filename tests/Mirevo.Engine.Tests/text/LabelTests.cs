/*
 * Tests what a label makes of its text: markup, line breaks, the room it needs, kerning, joined
 * emoji and links. Where the layout matters, PutLabel places the label in a rectangle 50 high,
 * which holds one line of 48, so text that wraps overflows.
 */
using Mirevo.Engine.UI;

namespace Mirevo.Engine.Tests.UI;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("<b>bold</b> <color=#FF0000>red</color><br><size=50%>small</size>", "bold red\nsmall")]
    [InlineData("1 < 2 <3 <blink>x <color=red>", "1 < 2 <3 <blink>x <color=red>")]
    [InlineData("</b>never <i>closed", "never closed")]
    public void Markup_is_read_and_the_rest_is_shown_as_it_stands(string markup, string shown)
    {
        // Unknown tags and a colour given by name stay as text, while a stray closing tag and an
        // unclosed opening one are both taken out.
        Assert.Equal(shown, new Label { Text = markup, IsRich = true }.PlainText);
        Assert.Equal(markup, new Label { Text = RichText.Escape(markup), IsRich = true }.PlainText);
    }

    [Theory]
    [InlineData("one two three four", "one two |three four")]
    [InlineData("a\n\nb\n", "a\n|\n|b\n")]
    [InlineData("a wwwwwwww", "a |wwwww|www")]
    public void Lines_break_between_words_and_inside_only_when_they_must(string text, string lines)
    {
        var cells = PutLabel(new Label { Text = text }, width: 190).Layout.Cells;

        var starts = cells.GroupBy(cell => cell.Line).Skip(1).Select(line => line.First().SourceIndex);
        // Marks are inserted from the last line back, since each insert would shift the source
        // indexes after it.
        Assert.Equal(lines, starts.Reverse().Aggregate(text, (marked, start) => marked.Insert(start, "|")));
    }

    [Fact]
    public void A_label_knows_what_room_it_needs_and_cuts_short_when_told()
    {
        var label = PutLabel(new Label { Text = "one two three four five six" }, width: 190);
        Assert.Equal((3 * 48f, true), (label.PreferredHeight, label.IsOverflowing));

        label.MaxLines = 1;
        Assert.True(label.Layout is { LineCount: 1, IsCutShort: true, Width: <= 190 });

        // PreferredWidth is the width of the unwrapped text, so the one line that MaxLines allows
        // now holds all of it.
        label.Rect.Width = label.PreferredWidth;
        Assert.False(label.IsOverflowing);
    }

    [Fact]
    public void Pairs_are_kerned_and_a_joined_emoji_is_one_glyph()
    {
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);
        Assert.Single(Assert.Single(PutLabel(new Label { Text = "👩‍🚀" }, width: 190).Layout.Runs).Glyphs);

        static float WidthOf(string text) => new Label { Text = text }.PreferredWidth;
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        var label = PutLabel(new Label { Text = "See <link=\"terms\">the terms</link>", IsRich = true }, width: 600);

        Assert.Equal("terms", label.LinkAt(new Vector2(150, 25)));
        // 30 falls on "See" and 500 lies past the end of the text, though still inside the label.
        Assert.Null(label.LinkAt(new Vector2(30, 25)));
        Assert.Null(label.LinkAt(new Vector2(500, 25)));
    }

    Label PutLabel(Label label, float width) => Put(Root, new Rect(0, 0, width, 50), label).Require<Label>();
}
