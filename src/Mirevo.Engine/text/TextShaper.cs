/*
 * Converts styled characters into graphemes that carry their glyphs and widths, ready for line
 * breaking and layout. Split groups the characters, Dress settles each group's final text, font,
 * size and shift, and ShapeRun shapes neighbours of equal style together. ShapeRun fills in the
 * very objects that Shape returns, so a grapheme has no width until its run is shaped.
 */
using System.Globalization;

namespace Mirevo.Engine.UI;

/// <summary>What a reader takes for one character (a letter with its accents, a joined emoji) and its glyphs.</summary>
internal sealed record Grapheme(string Text, int SourceIndex, TextStyle Style, float BaselineShift)
{
    public List<Glyph> Glyphs { get; } = [];
    /// <summary>
    /// In the units of the font size, not a fraction of it like a glyph's advance.
    /// </summary>
    public float Advance { get; set; }

    public bool IsLineBreak => Text[0] is '\n' or '\r';
    public bool IsSpace => Text[0] is ' ' or '\t';
    public bool AllowsBreakAfter => IsSpace || Text is "-";
}

/// <summary>Turns styled characters into graphemes with fonts, glyphs and widths.</summary>
static class TextShaper
{
    const float SmallCapsScale = 0.8f;
    const float ScriptScale = 0.6f;

    public static Grapheme[] Shape(List<StyledCharacter> characters)
    {
        var graphemes = Split(characters).ToArray();
        // The end goes one past the last grapheme to close the final run: styles A, A, B give the
        // runs 0..2 and 2..3.
        for (int start = 0, end = 1; start < graphemes.Length; end++)
        {
            if (end < graphemes.Length && graphemes[end].Style == graphemes[start].Style)
                continue;
            ShapeRun(graphemes[start..end]);
            start = end;
        }
        return graphemes;
    }

    static IEnumerable<Grapheme> Split(List<StyledCharacter> characters)
    {
        var text = new string([.. characters.Select(character => character.Value)]);
        for (var index = 0; index < text.Length; )
        {
            var element = StringInfo.GetNextTextElement(text, index);
            // A grapheme takes the style of its first character, even if a tag changes the style
            // inside it.
            yield return Dress(element, characters[index]);
            index += element.Length;
        }
    }

    static Grapheme Dress(string text, StyledCharacter first)
    {
        var style = first.Style;
        var size = style.Size;
        var shift = 0f;

        // Must look at the letter before it is put into upper case below.
        if (style.Has(FontStyles.SmallCaps) && char.IsLower(text[0]))
            size *= SmallCapsScale;
        if (style.Has(FontStyles.Superscript | FontStyles.Subscript))
        {
            // The shift is taken from the size before scaling, and negative is up: at size 40 a
            // superscript moves by -14 and shrinks to 24.
            shift = size * (style.Has(FontStyles.Superscript) ? -0.35f : 0.15f);
            size *= ScriptScale;
        }
        if (style.Has(FontStyles.UpperCase | FontStyles.SmallCaps))
            text = text.ToUpperInvariant();
        else if (style.Has(FontStyles.LowerCase))
            text = text.ToLowerInvariant();

        // Looked up after the change of case, since the font must have the letter that is shown.
        var font = FontFallback.For(text, style.Has(FontStyles.Bold) ? style.Font.Bolder : style.Font);
        return new Grapheme(text, first.SourceIndex, style with { Font = font, Size = size }, shift);
    }

    static void ShapeRun(Grapheme[] run)
    {
        var style = run[0].Style;
        var text = string.Concat(run.Select(grapheme => grapheme.IsSpace ? " " : grapheme.Text));
        // One owner for each UTF-16 unit of the text, so that a glyph's character index finds its
        // grapheme. Blanks count as one here because they were replaced by a single space above.
        var owners = run.SelectMany(grapheme =>
                Enumerable.Repeat(grapheme, grapheme.IsSpace ? 1 : grapheme.Text.Length)
            )
            .ToArray();

        foreach (var glyph in style.Font.Shape(text, 0, text.Length))
        {
            var owner = owners[glyph.CharacterIndex];
            if (owner.IsLineBreak)
                continue;
            // Letter spacing is added with the first glyph only, so a grapheme of several glyphs
            // gets it once.
            owner.Advance += (glyph.Advance + (owner.Glyphs.Count == 0 ? style.LetterSpacing : 0)) * style.Size;
            owner.Glyphs.Add(glyph);
        }
    }
}
