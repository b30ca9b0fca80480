using Mirevo.Server.Spots;

namespace Mirevo.Server.Games;

/// <summary>One user's best score in one game.</summary>
sealed record Rating(string UserId, long Score, string CreatedAt)
{
    public string UpdatedAt => CreatedAt;
}

/// <summary>A Vell's game. The ratings are best first, and of equal scores the earlier leads.</summary>
sealed record GameInfo([property: JsonIgnore] string PlaceId, string Type, List<Rating> ScoreRating);

/// <summary>The games: at most one of a type at a place, each belonging to a public Vell.</summary>
readonly struct GameStore(Db db)
{
    public string? SpotIdAt(string placeId, string type) =>
        db.Value<string>("SELECT SpotId FROM Games WHERE PlaceId = @placeId AND Type = @type", new { placeId, type });

    public Spot Open(Spot draft, string placeId, string type)
    {
        var spot = db.Spots.Post(draft);
        db.Execute(
            "INSERT INTO Games VALUES (@Id, @placeId, @type)",
            new
            {
                spot.Id,
                placeId,
                type,
            }
        );
        Rate(spot, spot.UserId, 0);
        return spot;
    }

    /// <summary>Keeps the score if it is the user's best.</summary>
    public void Rate(Spot spot, string userId, int score) =>
        db.Execute(
            """
            DELETE FROM Ratings WHERE SpotId = @Id AND UserId = @userId AND Score < @score;
            INSERT OR IGNORE INTO Ratings VALUES (@Id, @userId, @score, @Stamp)
            """,
            new
            {
                spot.Id,
                userId,
                score,
                db.Stamp,
            }
        );

    public GameInfo? InfoOf(Spot spot)
    {
        var (placeId, type) = db.Value<(string, string?)>("SELECT PlaceId, Type FROM Games WHERE SpotId = @Id", spot);
        if (type is null)
            return null;

        var ratings = db.List<Rating>(
            "SELECT UserId, Score, CreatedAt FROM Ratings WHERE SpotId = @Id ORDER BY Score DESC, rowid",
            spot
        );
        return new(placeId, type, ratings);
    }
}
