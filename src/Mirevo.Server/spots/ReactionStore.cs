using Mirevo.Server.Notifications;

namespace Mirevo.Server.Spots;

/// <summary>The faces that one can react with. Their numbers go over the wire.</summary>
enum ReactType
{
    None,
    Heart,
    Laugh,
    Scared,
    Sad,
    Angry,
}

/// <summary>One user's reaction to a Vell.</summary>
sealed record Reaction
{
    public string? UserId { get; init; }

    [JsonPropertyName("reactType")]
    public ReactType Type { get; init; }
    public string? CreatedAt { get; init; }
}

/// <summary>The reactions to each Vell, one for each user, oldest first.</summary>
readonly struct ReactionStore(Db db)
{
    public void Set(Spot spot, string userId, ReactType type)
    {
        if (!Enum.IsDefined(type))
            throw Refusal.Invalid("No such reaction.");

        var values = new
        {
            spot.Id,
            userId,
            type,
            db.Stamp,
        };
        if (type == ReactType.None)
        {
            db.Execute("DELETE FROM Reactions WHERE SpotId = @Id AND UserId = @userId", values);
            return;
        }

        db.Execute(
            "INSERT INTO Reactions VALUES (@Id, @userId, @type, @Stamp) ON CONFLICT DO UPDATE SET Type = @type",
            values
        );
        db.Notifications.NotifyOnce(NotificationType.React, userId, spot.UserId, spot.Id);
    }

    public List<Reaction> List(Spot spot, Slice slice) =>
        db.List<Reaction>("SELECT * FROM Reactions WHERE SpotId = @Id ORDER BY rowid", new { spot.Id }, slice);

    public int Count(Spot spot) => db.Value<int>("SELECT count(*) FROM Reactions WHERE SpotId = @Id", spot);
}
