/*
 * Lays shots out as a grid and encodes it as one PNG. Draw makes the figures first, in parallel,
 * then has the Studio photograph them one after another while it paints each picture and its
 * caption onto the canvas.
 */
using SkiaSharp;
using Font = Mirevo.Engine.UI.Font;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Art.Sheets;

/// <summary>One cell of a sheet. The figure is made only when the cell is drawn.</summary>
sealed record Shot(string Caption, Func<Figure> Figure, Camera Camera)
{
    /// <summary>Stands beside the figure, and takes no part in its pose.</summary>
    public Model? Prop { get; init; }
}

/// <summary>A grid of captioned pictures.</summary>
sealed record Sheet(string Name, int Columns, int CellWidth, int CellHeight, IEnumerable<Shot> Shots)
{
    const int CaptionHeight = 22;

    /// <returns>A PNG file.</returns>
    public byte[] Draw(Studio studio)
    {
        // The shots may be a lazy query, so they are run through once and kept; count, figures and
        // captions then agree.
        var shots = Shots.ToList();
        // AsOrdered keeps figures[i] paired with shot i, whichever is finished first. The
        // functions that make figures run at the same time, so they must not change shared state.
        var figures = shots.AsParallel().AsOrdered().Select(shot => shot.Figure()).ToList();
        int pitch = CellHeight + CaptionHeight;
        using var font = new SKFont(Font.Bold.Typeface, 14);
        using var ink = new SKPaint { Color = new SKColor(0xff625a82) };
        // The row count is rounded up: 25 shots in 8 columns give (25 + 7) / 8 = 4 rows, the last
        // with one cell.
        return Texture
            .Draw(
                Columns * CellWidth,
                (shots.Count + Columns - 1) / Columns * pitch,
                canvas =>
                {
                    canvas.Clear(new SKColor(0xffece6f8));
                    foreach (var (i, shot) in shots.Index())
                    {
                        // Fills row by row: in 8 columns, shot 9 lands in column 1 of row 1,
                        // counting from 0.
                        var (x, y) = (i % Columns * CellWidth, i / Columns * pitch);
                        canvas.DrawImage(
                            studio.Photograph(figures[i], shot, CellWidth, CellHeight).Image,
                            x,
                            y,
                            SKSamplingOptions.Default
                        );
                        // The baseline sits 7 pixels above the cell's lower edge, inside the strip
                        // that the caption height adds below the picture.
                        canvas.DrawText(shot.Caption, x + CellWidth / 2f, y + pitch - 7, SKTextAlign.Center, font, ink);
                    }
                }
            )
            .EncodePng();
    }
}
