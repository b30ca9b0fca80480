using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>
/// Finds the public Vells around a position without visiting them all. Space is cut into cubic cells: a cell wholly
/// within reach is counted by its tally, and a page needs only the newest few pins of each cell.
/// </summary>
readonly struct SpotMap(Db db)
{
    public const double NearbyMetres = 5000;

    const double CellMetres = 500;
    static readonly double CellRadiusMetres = CellMetres * Math.Sqrt(3) / 2;

    // Lengths in these queries are in cells, and a cell's coordinates are those of its centre.
    const string CellsInReach = """
        WITH RECURSIVE Slabs (X) AS (
            SELECT CAST(@x - @touching AS INTEGER) - 1 UNION ALL SELECT X + 1 FROM Slabs WHERE X < @x + @touching),
        Near AS (
            SELECT c.*, (c.X - @x) * (c.X - @x) + (c.Y - @y) * (c.Y - @y) + (c.Z - @z) * (c.Z - @z) AS Squared
            FROM Slabs CROSS JOIN Cells c ON c.X = Slabs.X AND c.Y BETWEEN @y - @touching AND @y + @touching
            WHERE Squared <= @touching * @touching)
        """;

    const string PinsInReach = """
        FROM Pins p WHERE (p.CellX, p.CellY, p.CellZ) = (Near.X, Near.Y, Near.Z)
            AND (p.X - @x) * (p.X - @x) + (p.Y - @y) * (p.Y - @y) + (p.Z - @z) * (p.Z - @z) <= @reach * @reach
        """;

    /// <summary>Puts a public Vell on the map, or moves it there.</summary>
    public void Pin(Spot spot)
    {
        if (!spot.IsPublic)
            return;

        var (x, y, z) = InCells(spot.Position);
        db.Execute(
            """
            DELETE FROM Pins WHERE Seq = (SELECT Seq FROM Spots WHERE Id = @Id);
            INSERT INTO Pins SELECT round(@x), round(@y), round(@z), Seq, @x, @y, @z FROM Spots WHERE Id = @Id
            """,
            new
            {
                spot.Id,
                x,
                y,
                z,
            }
        );
    }

    public int Count(Position centre) =>
        db.Value<int>(
            $"""
            {CellsInReach}
            SELECT ifnull(sum(iif(Squared <= @whole * @whole, Pins, (SELECT count(*) {PinsInReach}))), 0) FROM Near
            """,
            Circle(centre, NearbyMetres)
        );

    /// <summary>Newest first.</summary>
    public List<Spot> Around(Position centre, Slice slice, double metres = NearbyMetres) =>
        db.List<Spot>(
            $"""
            {CellsInReach}
            SELECT s.* FROM Near CROSS JOIN Spots s
            ON s.Seq IN (SELECT p.Seq {PinsInReach} ORDER BY p.Seq DESC LIMIT @offset + @limit)
            ORDER BY s.Seq DESC
            """,
            Circle(centre, metres),
            slice
        );

    public List<Spot> Anywhere(Slice slice) =>
        db.List<Spot>("SELECT * FROM Spots WHERE IsPublic ORDER BY Seq DESC", new { }, slice);

    static object Circle(Position centre, double metres)
    {
        var (x, y, z) = InCells(centre);
        return new
        {
            x,
            y,
            z,
            reach = metres / CellMetres,
            whole = (metres - CellRadiusMetres) / CellMetres,
            touching = (metres + CellRadiusMetres) / CellMetres,
        };
    }

    static (double X, double Y, double Z) InCells(Position position)
    {
        var (x, y, z) = position.InSpace();
        return (x / CellMetres, y / CellMetres, z / CellMetres);
    }
}
