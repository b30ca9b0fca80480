using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>The rectangles of a picture that must be drawn again. Those that overlap are merged.</summary>
sealed class StaleAreas
{
    readonly List<SKRectI> areas = [];

    public int Count => areas.Count;
    public SKRectI this[int index] => areas[index];

    public void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        for (var i = 0; i < areas.Count; i++)
        {
            if (!areas[i].IntersectsWith(area))
                continue;

            var merged = SKRectI.Union(areas[i], area);
            areas.RemoveAt(i);
            Add(merged);
            return;
        }
        areas.Add(area);
    }

    public void Clear() => areas.Clear();
}
