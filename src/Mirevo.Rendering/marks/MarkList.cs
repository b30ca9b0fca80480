using System.Runtime.InteropServices;
using Mirevo.Engine;
using SkiaSharp;

namespace Mirevo.Rendering.Marks;

/// <summary>A picture as the marks that make it, from the back to the front.</summary>
sealed class MarkList
{
    public const int NoMask = -1;

    readonly List<Mark> marks = [];
    readonly List<int> masks = [];
    readonly List<int> solids = [];
    readonly Dictionary<(object, MarkKind), int> places = [];

    public Color Background { get; private set; }
    public int Count => marks.Count;

    public ref Mark this[int index] => ref CollectionsMarshal.AsSpan(marks)[index];

    public void Clear(Color background)
    {
        Background = background;
        marks.Clear();
        masks.Clear();
        solids.Clear();
        places.Clear();
    }

    /// <param name="mask">The index of the innermost mask that cuts it.</param>
    /// <returns>The mark's index.</returns>
    public int Add(in Mark mark, int mask = NoMask)
    {
        if (mark.Solid.HasPixels)
            solids.Add(Count);
        places[(mark.Source, mark.Kind)] = Count;
        masks.Add(mask);
        marks.Add(mark);
        return Count - 1;
    }

    public int MaskOf(int index) => masks[index];

    /// <summary>Where the mark for the same thing is in this list, or -1.</summary>
    public int IndexOf(in Mark mark) => places.GetValueOrDefault((mark.Source, mark.Kind), -1);

    /// <summary>The frontmost mark that hides all behind it in the whole of an area, or -1.</summary>
    public int FindCover(SKRectI area)
    {
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (this[solids[i]].Solid.Contains(area))
                return solids[i];
        }
        return -1;
    }

    /// <summary>An area of a mark, less the rows at its top and bottom that later marks hide from side to side.</summary>
    public SKRectI Unhidden(int index, SKRectI area)
    {
        for (var i = solids.Count - 1; i >= 0 && solids[i] > index && area.HasPixels; i--)
        {
            var solid = this[solids[i]].Solid;
            if (solid.Left > area.Left || solid.Right < area.Right)
                continue;

            if (solid.Top <= area.Top)
                area.Top = Math.Max(area.Top, solid.Bottom);
            else if (solid.Bottom >= area.Bottom)
                area.Bottom = Math.Min(area.Bottom, solid.Top);
        }
        return area.HasPixels ? area : default;
    }
}
