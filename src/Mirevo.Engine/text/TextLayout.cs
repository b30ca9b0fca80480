namespace Mirevo.Engine.UI;

/// <summary>The cell of one character, measured right and down from the top-left corner of the text's box.</summary>
public readonly record struct TextCell(
    int SourceIndex,
    int Line,
    float Left,
    float Top,
    float Width,
    float Height,
    string? Link
)
{
    public float Right => Left + Width;
    public float Bottom => Top + Height;

    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;
}

/// <summary>Neighbouring glyphs of one style on one line, with their places on the baseline.</summary>
public sealed record GlyphRun(TextStyle Style, float Left, float Baseline)
{
    public List<ushort> Glyphs { get; } = [];
    public List<Vector2> Positions { get; } = [];
    public float Right { get; internal set; }
}

/// <summary>Text set in a box, ready to draw and to point at. It never changes: a label makes a new one.</summary>
public sealed class TextLayout
{
    // Puts capitals and digits in the optical middle of their line.
    const float BaselineBelowMiddle = 0.345f;

    readonly List<GlyphRun> runs = [];
    readonly List<TextCell> cells = [];
    readonly Paragraph paragraph;
    readonly TextStyle baseStyle;

    internal TextLayout(Grapheme[] text, int sourceLength, TextStyle baseStyle, Paragraph paragraph)
    {
        this.paragraph = paragraph;
        this.baseStyle = baseStyle;

        var lines = LineBreaker.Break(text, paragraph.Wraps ? paragraph.Width : float.PositiveInfinity);

        // A closing line break opens a line only for a caret to stand on.
        if (!paragraph.HasCaret && lines is [_, .., []])
            lines.RemoveAt(lines.Count - 1);

        var shown = paragraph.MaxLines > 0 ? Math.Min(lines.Count, paragraph.MaxLines) : lines.Count;
        var end = default(TextCell);
        for (var i = 0; i < shown; i++)
        {
            var hidesLines = i == shown - 1 && shown < lines.Count;
            var isTooWide = paragraph.MaxLines > 0 && !LineBreaker.Fits(LineBreaker.WidthOf(lines[i]), paragraph.Width);
            IsCutShort |= hidesLines || isTooWide;
            end = Place(
                hidesLines || isTooWide ? LineBreaker.WithEllipsis(lines[i], paragraph.Width, baseStyle) : lines[i]
            );
        }
        cells.Add(end with { SourceIndex = sourceLength });
    }

    public IReadOnlyList<GlyphRun> Runs => runs;

    /// <summary>A cell for each character, and an empty one after the last, where the caret ends.</summary>
    public IReadOnlyList<TextCell> Cells => cells;

    public float Width { get; private set; }
    public float Height { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>Whether an ellipsis stands for text that had no room.</summary>
    public bool IsCutShort { get; }

    /// <summary>The cell at whose left edge the caret stands when it is before the character at an index.</summary>
    public TextCell CellAt(int sourceIndex)
    {
        foreach (var cell in cells)
        {
            if (cell.SourceIndex >= sourceIndex)
                return cell;
        }
        return cells[^1];
    }

    /// <summary>The caret position nearest to a point, on the line that the point is on or closest to.</summary>
    public int IndexNear(Vector2 point)
    {
        var line = cells.FirstOrDefault(cell => point.Y < cell.Bottom, cells[^1]).Line;
        return cells.Where(cell => cell.Line == line).MinBy(cell => MathF.Abs(cell.Left - point.X)).SourceIndex;
    }

    /// <summary>Sets a line below the others and answers the empty cell at its end.</summary>
    TextCell Place(ArraySegment<Grapheme> line)
    {
        var fontSize = line.Count > 0 ? line.Max(grapheme => grapheme.Style.Size) : baseStyle.Size;
        var width = LineBreaker.WidthOf(line);
        var left = paragraph.Align.Share(float.IsFinite(paragraph.Width) ? paragraph.Width - width : 0);
        var cell = new TextCell(0, LineCount, left, Height, 0, fontSize * paragraph.LineHeight, null);
        var baseline = cell.Top + cell.Height / 2 + fontSize * BaselineBelowMiddle;

        GlyphRun? run = null;
        foreach (var grapheme in line)
        {
            if (run is null || run.Style != grapheme.Style)
                runs.Add(run = new GlyphRun(grapheme.Style, cell.Left, baseline + grapheme.BaselineShift));
            AddGlyphs(run, grapheme, cell.Left);
            cells.Add(
                cell with
                {
                    SourceIndex = grapheme.SourceIndex,
                    Width = grapheme.Advance,
                    Link = grapheme.Style.Link,
                }
            );
            cell = cell with { Left = cell.Left + grapheme.Advance };
        }

        Width = Math.Max(Width, width);
        Height += cell.Height;
        LineCount++;
        return cell;
    }

    static void AddGlyphs(GlyphRun run, Grapheme grapheme, float left)
    {
        var pen = new Vector2(left, run.Baseline);
        foreach (var glyph in grapheme.Glyphs)
        {
            run.Glyphs.Add(glyph.Id);
            run.Positions.Add(pen + glyph.Offset * run.Style.Size);
            pen.X += glyph.Advance * run.Style.Size;
        }
        run.Right = left + grapheme.Advance;
    }
}
