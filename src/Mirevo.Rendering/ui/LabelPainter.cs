using System.Runtime.CompilerServices;
using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>Draws a label's text, and its selection and caret while it is edited.</summary>
static class LabelPainter
{
    const float MarkerAlpha = 0.25f;

    // A layout never changes, so its glyphs are set once and go when it does.
    static readonly ConditionalWeakTable<TextLayout, Lettering> Letterings = [];

    /// <summary>All that a layout's glyphs, bands and selection may paint.</summary>
    public static SKRect InkOf(TextLayout layout) => LetteringOf(layout).Ink;

    public static void Paint(SKCanvas target, Brushes brushes, in LabelLook label)
    {
        var (layout, alpha) = (label.Layout, label.Alpha);
        if (label.Marks is { } marks)
            PaintMarks(target, brushes, layout, marks, alpha);

        var blobs = LetteringOf(layout).Blobs;
        for (var i = 0; i < blobs.Length; i++)
        {
            var run = layout.Runs[i];
            var color = run.Style.Color is { } own ? own.WithAlpha(own.A * label.Color.A) : label.Color;
            if (run.Style.Has(FontStyles.Highlight))
                PaintBand(target, run, above: 0.9f, thickness: 1.15f, brushes.Plain(color, alpha * MarkerAlpha));

            var paint = brushes.Plain(color, alpha);
            if (blobs[i] is { } blob)
                target.DrawText(blob, 0, 0, paint);
            if (run.Style.Has(FontStyles.Underline))
                PaintBand(target, run, above: -0.1f, thickness: 0.07f, paint);
            if (run.Style.Has(FontStyles.Strikethrough))
                PaintBand(target, run, above: 0.3f, thickness: 0.07f, paint);
        }
    }

    /// <summary>A band along a run; its top and thickness are fractions of the font size.</summary>
    static void PaintBand(SKCanvas target, GlyphRun run, float above, float thickness, SKPaint paint) =>
        target.DrawRect(
            run.Left,
            run.Baseline - above * run.Style.Size,
            run.Right - run.Left,
            thickness * run.Style.Size,
            paint
        );

    static void PaintMarks(SKCanvas target, Brushes brushes, TextLayout layout, EditMarks marks, float alpha)
    {
        var selection = brushes.Plain(marks.Color, alpha * MarkerAlpha);

        // Smoothed edges would leave seams between the cells.
        selection.IsAntialias = false;
        for (var i = 0; i < layout.Cells.Count; i++)
        {
            var cell = layout.Cells[i];
            if (cell.SourceIndex >= marks.SelectionStart && cell.SourceIndex < marks.SelectionEnd)
                target.DrawRect(cell.Left, cell.Top, cell.Width, cell.Height, selection);
        }
        selection.IsAntialias = true;

        if (!marks.IsCaretLit)
            return;
        var caret = layout.CellAt(marks.Caret);
        var bar = SKRect.Create(caret.Left, caret.Top, EditMarks.CaretWidth, caret.Height);
        target.DrawRoundRect(brushes.Rounded(bar, Corners.Round), brushes.Plain(marks.Color, alpha));
    }

    static Lettering LetteringOf(TextLayout layout) => Letterings.GetValue(layout, static layout => new(layout));
}
