using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>
/// Where the public Vells stand. Each has a pin on a sheet of its cell, so that those around a position are found and
/// counted without visiting them all.
/// </summary>
readonly struct SpotMap(Db db)
{
    public const double NearbyMetres = 5000;

    /// <summary>Puts a public Vell on the map, or moves it there.</summary>
    public void Add(Spot spot)
    {
        if (!spot.IsPublic)
            return;

        Remove(spot);
        var pin = Pin.At(spot.Position, SeqOf(spot));
        var sheet = SheetWithRoomIn(Cell.Of(pin));
        Save(sheet.With(pin));
        db.Execute("INSERT INTO Pins VALUES (@Seq, @Id)", new { pin.Seq, sheet.Id });
    }

    public void Remove(Spot spot)
    {
        var seq = SeqOf(spot);
        var sheet = db.Value<PinSheet>(
            "SELECT Id, Packed FROM Pins JOIN PinSheets ON Id = SheetId WHERE Seq = @seq",
            new { seq }
        );
        if (sheet is null)
            return;

        db.Execute("DELETE FROM Pins WHERE Seq = @seq", new { seq });
        Save(sheet.Without(seq));
    }

    public Vicinity Around(Position position, double metres = NearbyMetres) => new(db, position, metres);

    public List<Spot> Anywhere(Slice slice) =>
        db.List<Spot>("SELECT * FROM Spots WHERE IsPublic ORDER BY Seq DESC", new { }, slice);

    long SeqOf(Spot spot) => db.Value<long>("SELECT Seq FROM Spots WHERE Id = @Id", spot);

    PinSheet SheetWithRoomIn(Cell cell) =>
        db.Value<PinSheet>(
            $"SELECT Id, Packed FROM PinSheets WHERE (X, Y, Z) = (@X, @Y, @Z) AND PinCount < {PinSheet.Capacity}",
            cell
        ) ?? new(db.Value<long>("INSERT INTO PinSheets VALUES (NULL, @X, @Y, @Z, 0, 0, x'') RETURNING Id", cell), []);

    void Save(PinSheet sheet) =>
        db.Execute(
            sheet.PinCount == 0
                ? "DELETE FROM PinSheets WHERE Id = @Id"
                : "UPDATE PinSheets SET PinCount = @PinCount, NewestSeq = @NewestSeq, Packed = @Packed WHERE Id = @Id",
            sheet
        );
}
