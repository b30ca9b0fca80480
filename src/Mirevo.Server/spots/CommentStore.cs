using Mirevo.Server.Notifications;

namespace Mirevo.Server.Spots;

/// <summary>A comment on the wire. Its words have two keys, since the app's two comment panels each use one.</summary>
sealed record Comment
{
    [JsonPropertyName("_id")]
    public string? Id { get; init; }
    public string? UserId { get; init; }
    public string? Nickname { get; init; }
    public string? Text { get; init; }

    [JsonPropertyName("comment")]
    public string? Words { get; init; }
    public string? CreatedAt { get; init; }
    public string? UpdatedAt => CreatedAt;
}

/// <summary>The comments of each Vell, oldest first.</summary>
readonly struct CommentStore(Db db)
{
    const int MaxLength = 1000;

    const string Select = """
        SELECT c.Id, c.UserId, u.Nickname, c.Text, c.Text AS Words, c.CreatedAt
        FROM Comments c JOIN Users u ON u.Id = c.UserId WHERE c.SpotId = @spotId
        """;

    /// <summary>Keeps an id that the app made, so that a comment sent twice is stored once.</summary>
    public Comment Add(Spot spot, string userId, Comment sent)
    {
        var text = Input.Text(string.IsNullOrEmpty(sent.Words) ? sent.Text : sent.Words, "comment", MaxLength);
        if (string.IsNullOrWhiteSpace(text))
            throw Refusal.Invalid("The comment is empty.");

        var id = string.IsNullOrEmpty(sent.Id) ? Ids.New() : Input.Text(sent.Id, "comment id");
        var values = new
        {
            spotId = spot.Id,
            id,
            userId,
            text,
            db.Stamp,
        };
        if (db.Execute("INSERT OR IGNORE INTO Comments VALUES (@spotId, @id, @userId, @text, @Stamp)", values) > 0)
            db.Notifications.Notify(NotificationType.Comment, userId, spot.UserId, spot.Id);

        var stored = Get(spot, id);
        return stored.UserId == userId ? stored : throw Refusal.Conflict("That comment id is taken.");
    }

    public Comment Get(Spot spot, string id) =>
        db.Value<Comment>($"{Select} AND c.Id = @id", new { spotId = spot.Id, id }) ?? throw Refusal.Missing("comment");

    public List<Comment> List(Spot spot, Slice slice) =>
        db.List<Comment>($"{Select} ORDER BY c.rowid", new { spotId = spot.Id }, slice);

    public int Count(Spot spot) => db.Value<int>("SELECT count(*) FROM Comments WHERE SpotId = @Id", spot);

    public static bool MayDelete(Spot spot, Comment comment, string userId) =>
        comment.UserId == userId || spot.UserId == userId;

    /// <summary>The notification that the comment brought its Vell's author goes with it.</summary>
    public void Delete(Spot spot, Comment comment)
    {
        var stored = Get(spot, comment.Id ?? "");
        db.Execute("DELETE FROM Comments WHERE SpotId = @spotId AND Id = @Id", new { spotId = spot.Id, stored.Id });
        db.Notifications.Withdraw(NotificationType.Comment, stored.UserId!, spot.UserId, spot.Id, stored.CreatedAt!);
    }
}
