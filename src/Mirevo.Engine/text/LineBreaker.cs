namespace Mirevo.Engine.UI;

/// <summary>
/// Breaks graphemes into lines: at line breaks, else between words, else inside a word that is too long.
/// </summary>
static class LineBreaker
{
    // Text that was measured to fit exactly must not wrap for a rounding error.
    const float Tolerance = 0.05f;

    public static List<ArraySegment<Grapheme>> Break(Grapheme[] text, float width)
    {
        var lines = new List<ArraySegment<Grapheme>>();
        for (var start = 0; start < text.Length; start += lines[^1].Count)
            lines.Add(new ArraySegment<Grapheme>(text, start, LineEnd(text, start, width) - start));

        if (text.Length == 0 || text[^1].IsLineBreak)
            lines.Add(new ArraySegment<Grapheme>(text, text.Length, 0));
        return lines;
    }

    /// <summary>The width of a line without the blanks at its end.</summary>
    public static float WidthOf(ReadOnlySpan<Grapheme> line)
    {
        float width = 0,
            pen = 0;
        foreach (var grapheme in line)
        {
            pen += grapheme.Advance;
            if (!grapheme.IsSpace && !grapheme.IsLineBreak)
                width = pen;
        }
        return width;
    }

    public static bool Fits(float length, float room) => length <= room + Tolerance;

    /// <summary>Shortens a line until it fits with an ellipsis at its end.</summary>
    public static Grapheme[] WithEllipsis(ArraySegment<Grapheme> line, float width, TextStyle style)
    {
        var dots = TextShaper.Shape([new StyledCharacter('…', line.Count > 0 ? line[^1].SourceIndex : 0, style)])[0];
        var kept = line.AsSpan();
        while (
            kept is [.., var last] && (last.IsSpace || last.IsLineBreak || !Fits(WidthOf(kept) + dots.Advance, width))
        )
            kept = kept[..^1];
        return [.. kept, dots];
    }

    static int LineEnd(Grapheme[] text, int start, float width)
    {
        var pen = 0f;
        var lastWordStart = start;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i].IsLineBreak)
                return i + 1;

            pen += text[i].Advance;
            if (i > start && !text[i].IsSpace && !Fits(pen, width))
                return lastWordStart > start ? lastWordStart : i;
            if (text[i].AllowsBreakAfter)
                lastWordStart = i + 1;
        }
        return text.Length;
    }
}
