/*
 * Compares two mark lists and adds to stale the pixels that must be painted again. It first takes
 * the marks that are gone, then those that are new, changed or out of order. Marks are paired by
 * source and kind, and each area is trimmed by Unhidden in the list it belongs to.
 */
namespace Mirevo.Rendering.Marks;

/// <summary>Finds the pixels in which two frames may differ.</summary>
static class Differences
{
    public static void Collect(MarkList before, MarkList now, StaleAreas stale)
    {
        for (var i = 0; i < before.Count; i++)
        {
            if (now.IndexOf(before[i]) < 0)
                stale.Add(before.Unhidden(i, before[i].Bounds));
        }

        var frontmost = -1;
        for (var i = 0; i < now.Count; i++)
        {
            var was = before.IndexOf(now[i]);
            // If the old indexes come as 0, 2, 1, the third mark fails 1 > 2 and goes stale in
            // both its places. A new mark has -1, which fails too, so before[was] is not read with
            // -1.
            var keepsItsOrder = was > frontmost;
            frontmost = Math.Max(frontmost, was);
            if (keepsItsOrder && now[i] == before[was])
                continue;

            if (keepsItsOrder && IsNextShot(before[was], now[i]))
            {
                foreach (var area in now[i].Film.View.Redrawn)
                    stale.Add(now.Unhidden(i, area with { Location = area.Location + now[i].Film.Area.Location }));
                continue;
            }

            stale.Add(now.Unhidden(i, now[i].Bounds));
            if (was >= 0)
                stale.Add(before.Unhidden(was, before[was].Bounds));
        }
    }

    /// <summary>Whether a camera's picture differs only where the camera last drew.</summary>
    static bool IsNextShot(in Mark before, in Mark now) =>
        now is { Kind: MarkKind.Film, Film.IsStretched: false }
        && now.Film == before.Film with { Version = before.Film.Version + 1 };
}
