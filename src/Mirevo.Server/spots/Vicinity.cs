using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>
/// The public Vells within reach of a position. It knows the sheets that the circle touches by their headings alone:
/// a count opens only those on the rim, and a page only those with the newest pins.
/// </summary>
sealed class Vicinity
{
    readonly Db db;
    readonly Pin centre;
    readonly double metres;
    readonly List<Heading> inside = [];
    readonly List<Heading> onRim = [];

    public Vicinity(Db db, Position position, double metres)
    {
        this.db = db;
        this.metres = metres;
        centre = Pin.At(position);
        foreach (var heading in HeadingsInBoundingBox())
        {
            var cell = new Cell(heading.X, heading.Y, heading.Z);
            if (cell.FarthestFrom(centre) <= metres)
                inside.Add(heading);
            else if (cell.NearestTo(centre) <= metres)
                onRim.Add(heading);
        }
    }

    public int Count() =>
        inside.Sum(heading => (int)heading.PinCount) + Open(onRim).Sum(sheet => sheet.CountWithin(metres, centre));

    public List<Spot> Newest(Slice slice)
    {
        var offset = (int)Math.Min(slice.Offset, int.MaxValue - slice.Limit);
        // The newest pins of N sheets inside the circle fill N places, so no older sheet has a claim to one of those.
        var oldestSeq = inside
            .Select(heading => heading.NewestSeq)
            .OrderDescending()
            .ElementAtOrDefault(offset + slice.Limit - 1);
        var seqs = Open(inside.Concat(onRim).Where(heading => heading.NewestSeq >= oldestSeq))
            .SelectMany(sheet => sheet.Pins.ToArray())
            .Where(pin => pin.Seq >= oldestSeq && pin.IsWithin(metres, centre))
            .Select(pin => pin.Seq)
            .OrderDescending()
            .Skip(offset)
            .Take(slice.Limit);
        return Rows<Spot>("SELECT * FROM Spots WHERE Seq IN Listed ORDER BY Seq DESC", seqs);
    }

    List<Heading> HeadingsInBoundingBox()
    {
        var (low, high) = (Cell.Of(centre, shift: -metres), Cell.Of(centre, shift: metres));
        return db.List<Heading>(
            """
            WITH RECURSIVE Slabs (X) AS (SELECT @lowX UNION ALL SELECT X + 1 FROM Slabs WHERE X < @highX)
            SELECT Id, s.X, Y, Z, PinCount, NewestSeq FROM Slabs CROSS JOIN PinSheets s USING (X)
            WHERE Y BETWEEN @lowY AND @highY AND Z BETWEEN @lowZ AND @highZ
            """,
            new
            {
                lowX = low.X,
                lowY = low.Y,
                lowZ = low.Z,
                highX = high.X,
                highY = high.Y,
                highZ = high.Z,
            }
        );
    }

    List<PinSheet> Open(IEnumerable<Heading> headings) =>
        Rows<PinSheet>("SELECT Id, Packed FROM PinSheets WHERE Id IN Listed", headings.Select(heading => heading.Id));

    List<T> Rows<T>(string sql, IEnumerable<long> listed) =>
        db.List<T>($"WITH Listed AS (SELECT value FROM json_each(@json)) {sql}", new { json = Json.Write(listed) });

    sealed record Heading(long Id, long X, long Y, long Z, long PinCount, long NewestSeq);
}
