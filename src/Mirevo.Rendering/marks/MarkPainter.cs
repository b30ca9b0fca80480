/*
 * Paints one rectangle of a mark list onto a Skia canvas. Paint clips to the area, has PaintGround
 * find the first mark that matters, and draws from there to the front, passing over marks that
 * miss the area. Masks and holes are not drawn but turned into clips, set up again when the next
 * mark names a different one. Brushes and shadow pictures are kept from call to call until
 * Dispose.
 */
using Mirevo.Engine;
using Mirevo.Rendering.UI;
using SkiaSharp;

namespace Mirevo.Rendering.Marks;

/// <summary>Paints an area of a list of marks with Skia, on a GPU or a raster surface.</summary>
sealed class MarkPainter : IDisposable
{
    readonly Brushes brushes = new();
    readonly ShadowPictures shadows = new();

    public void Paint(SKCanvas canvas, MarkList marks, SKRectI area)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area);
        var first = PaintGround(canvas, marks, area);

        var unmasked = canvas.Save();
        var mask = MarkList.NoMask;
        for (var i = first; i < marks.Count; i++)
        {
            if (marks[i].Kind is MarkKind.Mask or MarkKind.Hole || !marks[i].Bounds.IntersectsWith(area))
                continue;

            if (marks.MaskOf(i) != mask)
            {
                // Going back to this count drops the last mask's clip but keeps the clip to the
                // area. The Save that follows leaves the same state to come back to next time.
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, marks, mask = marks.MaskOf(i));
            }
            canvas.SetMatrix(marks[i].ToPixels);
            Paint(canvas, marks[i]);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Comes once a frame, to let go of what frames have stopped painting.</summary>
    public void Sweep() => shadows.Sweep();

    public void Dispose()
    {
        brushes.Dispose();
        shadows.Dispose();
    }

    /// <summary>Fills the area if it starts from a plain colour, and answers the first mark left to paint.</summary>
    static int PaintGround(SKCanvas canvas, MarkList marks, SKRectI area)
    {
        var cover = marks.FindCover(area);
        var ground = cover < 0 ? marks.Background : marks[cover].Image.PlainColor;
        // A cover without a plain colour has to be painted itself, so its own index is the answer.
        if (ground is not Color(var red, var green, var blue, var alpha))
            return cover;

        // Clear fills no more than the current clip, which is the area. The clear stands in for a
        // plain cover, so with a cover at 3 painting starts at 4; with none, -1 + 1 starts it at
        // 0.
        canvas.Clear(new SKColorF(red, green, blue, alpha));
        return cover + 1;
    }

    void Paint(SKCanvas canvas, in Mark mark)
    {
        if (mark.Kind == MarkKind.Image)
            ImagePainter.Paint(canvas, brushes, shadows, mark.Image);
        else if (mark.Kind == MarkKind.Label)
            LabelPainter.Paint(canvas, brushes, mark.Label);
        else if (mark.Kind == MarkKind.Film)
            PaintFilm(canvas, mark);
        else
            PaintHeld(canvas, mark.Held);
    }

    void PaintHeld(SKCanvas canvas, HeldLook held)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        canvas.DrawImage(held.Picture, 0, 0, sampling, brushes.Plain(Color.White, held.Alpha));
    }

    void PaintFilm(SKCanvas canvas, in Mark mark)
    {
        var film = mark.Film;
        var sampling = new SKSamplingOptions(film.IsStretched ? SKFilterMode.Linear : SKFilterMode.Nearest);
        canvas.DrawImage(film.View.Image, film.View.Content, film.View.Content, sampling, brushes.Unsmoothed);
    }

    void Clip(SKCanvas canvas, MarkList marks, int index)
    {
        if (index == MarkList.NoMask)
            return;

        // Outer masks are applied first, down to NoMask, so that the clips add up. The matrix has
        // to be set after this call, which leaves the outer mask's matrix behind.
        Clip(canvas, marks, marks.MaskOf(index));
        var (size, corners) = marks[index].Mask;
        var operation = marks[index].Kind == MarkKind.Hole ? SKClipOperation.Difference : SKClipOperation.Intersect;
        canvas.SetMatrix(marks[index].ToPixels);
        if (corners == default)
            canvas.ClipRect(SKRect.Create(size), operation);
        else
            canvas.ClipRoundRect(brushes.Rounded(SKRect.Create(size), corners), operation, antialias: true);
    }
}
