using SkiaSharp;

namespace Mirevo.Rendering;

/// <summary>The rectangles of a picture that must be drawn again. No two of them overlap.</summary>
/// <param name="reach">Rectangles with no more than so many pixels between them become one.</param>
sealed class StaleAreas(int reach = 0)
{
    readonly List<SKRectI> areas = [];

    public int Count => areas.Count;

    public List<SKRectI>.Enumerator GetEnumerator() => areas.GetEnumerator();

    public void Add(SKRectI area)
    {
        if (!area.HasPixels)
            return;

        var surroundings = SKRectI.Inflate(area, reach, reach);
        for (var i = 0; i < areas.Count; i++)
        {
            if (!areas[i].IntersectsWith(surroundings))
                continue;

            var merged = SKRectI.Union(areas[i], area);
            areas.RemoveAt(i);
            Add(merged);
            return;
        }
        areas.Add(area);
    }

    public void Clear() => areas.Clear();

    /// <summary>Whether any of these rectangles shares a pixel with any of those.</summary>
    public bool Meets(StaleAreas others)
    {
        foreach (var area in areas)
        foreach (var other in others.areas)
        {
            if (area.IntersectsWith(other))
                return true;
        }
        return false;
    }
}
