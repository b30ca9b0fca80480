using Mirevo.Engine.UI;
using SkiaSharp;

namespace Mirevo.Rendering.UI;

/// <summary>A text layout in the form that Skia draws.</summary>
sealed class Lettering(TextLayout layout)
{
    const float ItalicSlant = -0.2f;

    // How far accents, slants and emoji reach beyond their cells, as a fraction of the line's height.
    const float Overhang = 0.3f;

    /// <summary>One for each of the layout's runs. They are made when the text first comes into sight.</summary>
    public SKTextBlob?[] Blobs => field ??= [.. layout.Runs.Select(CreateBlob)];

    public SKRect Ink { get; } = MeasureInk(layout);

    static SKRect MeasureInk(TextLayout layout)
    {
        var lines = layout.Runs.Select(run => new SKRect(
            run.Left,
            run.Baseline - run.Style.Size,
            run.Right,
            run.Baseline + run.Style.Size * Overhang
        ));
        var cells = layout.Cells.Select(cell => SKRect.Create(cell.Left, cell.Top, cell.Width, cell.Height));
        return lines
            .Concat(cells)
            .Select(area => SKRect.Inflate(area, area.Height * Overhang, area.Height * Overhang))
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);
    }

    static SKTextBlob? CreateBlob(GlyphRun run)
    {
        using var font = new SKFont(run.Style.Font.Typeface, run.Style.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            SkewX = run.Style.Has(FontStyles.Italic) ? ItalicSlant : 0,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. run.Glyphs], font, [.. run.Positions.Select(at => new SKPoint(at.X, at.Y))]);
        return builder.Build();
    }
}
