namespace Mirevo.Server.Places;

/// <summary>A fictional place, and how far it is from whoever asked.</summary>
sealed record Venue(string Id, string Name, string Type, Position Position, double Metres)
{
    public Place Place => new(Id, Name, [Position.Longitude, Position.Latitude], [Type]);
}

/// <summary>Invents the places around any position: one in each block of a worldwide grid, always the same.</summary>
static class Gazetteer
{
    const double BlockDegrees = 0.002;
    const int BlocksAround = 2;
    const int Listed = 12;

    // The names tile the grid in squares of this side, which is wider than a search, so no list repeats a name. It
    // divides the number of columns, so the tiling goes on unbroken across the date line.
    const int TileSide = 6;

    // The columns go round the Earth; the rows end at the poles.
    static readonly int Columns = (int)Math.Round(360 / BlockDegrees);
    static readonly int Rows = Columns / 2;

    static readonly (string Name, string Type)[] Names =
    [
        ("Jacaranda Park", "park"),
        ("Café Aurora", "cafe"),
        ("The Paper Lantern", "restaurant"),
        ("Ipê Square", "square"),
        ("Little Comet Books", "book_store"),
        ("Mango Street Market", "market"),
        ("Blue Door Bakery", "bakery"),
        ("Sunrise Gym", "gym"),
        ("Toucan Records", "store"),
        ("Old Tram Station", "station"),
        ("Gelato Nuvem", "ice_cream"),
        ("Hilltop Library", "library"),
        ("Cinema Estrela", "cinema"),
        ("Fig Tree Garden", "park"),
        ("Pizzeria Lua", "restaurant"),
        ("Museum of Small Things", "museum"),
        ("Ribbon Skate Park", "park"),
        ("Two Cats Coffee", "cafe"),
        ("Clocktower Plaza", "square"),
        ("Noodle Alley", "restaurant"),
        ("The Green Room", "theatre"),
        ("Sabiá Flowers", "florist"),
        ("Northside Pool", "pool"),
        ("Pixel Arcade", "arcade"),
        ("Maracujá Juice Bar", "cafe"),
        ("Mosaic Steps", "landmark"),
        ("Kite Field", "park"),
        ("Copper Kettle", "cafe"),
        ("Gallery Eleven", "gallery"),
        ("Spoke & Wheel", "bicycle_store"),
        ("Bamboo Court", "square"),
        ("Samba Hall", "music_venue"),
        ("Fountain Corner", "landmark"),
        ("Taco Cometa", "restaurant"),
        ("Wagtail Dog Park", "park"),
        ("Skyline Terrace", "viewpoint"),
    ];

    /// <summary>Nearest first.</summary>
    public static List<Venue> Around(Position position)
    {
        var row = (int)Math.Floor(position.Latitude / BlockDegrees);
        var column = (int)Math.Floor(position.Longitude / BlockDegrees);
        var steps = Enumerable.Range(-BlocksAround, 2 * BlocksAround + 1);
        var venues = steps
            .Select(north => row + north)
            .Where(IsOnTheEarth)
            .SelectMany(blockRow => steps.Select(east => VenueIn(blockRow, Wrapped(column + east), position)));
        return [.. venues.OrderBy(venue => venue.Metres).Take(Listed)];
    }

    static bool IsOnTheEarth(int row) => row >= -Rows / 2 && row < Rows / 2;

    /// <summary>The column's number between -180 and 180 degrees, so that a block has one id from either side.</summary>
    static int Wrapped(int column) => ((column + Columns / 2) % Columns + Columns) % Columns - Columns / 2;

    static Venue VenueIn(int row, int column, Position asker)
    {
        var id = Ids.For(FormattableString.Invariant($"place {row} {column}"));
        var scatter = Convert.FromHexString(id);
        var position = new Position(
            Math.Round((row + scatter[0] / 256.0) * BlockDegrees, 6),
            Math.Round((column + scatter[1] / 256.0) * BlockDegrees, 6)
        );
        var (name, type) = Names[InTile(row) * TileSide + InTile(column)];
        return new(id, name, type, position, asker.MetresTo(position));
    }

    static int InTile(int block) => (block % TileSide + TileSide) % TileSide;
}
