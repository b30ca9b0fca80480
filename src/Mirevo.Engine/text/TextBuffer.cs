using System.Globalization;
using System.Text;

namespace Mirevo.Engine.UI;

/// <summary>Text being edited, with its caret and selection. The caret never splits a character.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public int PreviousCharacter => Boundaries().LastOrDefault(boundary => boundary < Caret);
    public int NextCharacter => Boundaries().FirstOrDefault(boundary => boundary > Caret, Text.Length);
    public int PreviousWord => Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1;

    public int NextWord
    {
        get
        {
            var rest = Text.AsSpan(Caret).TrimStart();
            var wordLength = rest.IndexOfAny(' ', '\n');
            return wordLength < 0 ? Text.Length : Text.Length - rest.Length + wordLength;
        }
    }

    /// <summary>The start of a text that is at most so long and ends with a whole character.</summary>
    public static string Truncate(string text, int length) =>
        text.Length <= length
            ? text
            : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= length)];

    public void Reset(string text)
    {
        if (text == Text)
            return;
        var wasAtEnd = Caret == Text.Length;
        Text = text;
        MoveTo(wasAtEnd ? text.Length : Caret);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Boundaries().LastOrDefault(boundary => boundary <= index);
        if (!selecting)
            Anchor = Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from);
        MoveTo(to, selecting: true);
    }

    /// <summary>Puts text in place of the selection, as much of it as the limit leaves room for.</summary>
    public void Insert(string typed, int limit)
    {
        var before = Text[..SelectionStart];
        var after = Text[SelectionEnd..];

        // An accent that arrives on its own joins the letter before it.
        var head = Truncate(Composed(before + typed), Math.Max(limit - after.Length, before.Length));
        Text = head + after;
        MoveTo(head.Length);
    }

    /// <summary>Removes the selection or, without one, the text between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selecting: true);
        Insert("", int.MaxValue);
    }

    int[] Boundaries() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    // Going through runes replaces halves of surrogate pairs, which cannot be normalised.
    static string Composed(string text) => string.Concat(text.EnumerateRunes()).Normalize(NormalizationForm.FormC);
}
