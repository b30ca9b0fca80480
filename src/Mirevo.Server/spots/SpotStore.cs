/*
 * Stores Vells and keeps the map, the recipients and the notifications in step with them. Post and
 * Update write the row and then let SpotMap place the pin; Delete works in the reverse order.
 * Reads combine their own condition with Visible, which admits public Vells, the viewer's own, and
 * those addressed to the viewer.
 */
using Mirevo.Server.Notifications;

namespace Mirevo.Server.Spots;

/// <summary>
/// The Vells. Every way to read one takes the viewer, for whom other people's private ones do not exist.
/// </summary>
readonly struct SpotStore(Db db)
{
    const string Visible = """
        (s.IsPublic OR s.UserId = @viewer OR EXISTS (SELECT 1 FROM Targets WHERE SpotId = s.Id AND UserId = @viewer))
        """;

    /// <summary>Stores a new Vell: public without recipients, else private and announced to each of them.</summary>
    public Spot Post(Spot draft, params IReadOnlyList<string> recipients)
    {
        var id = Ids.New();
        // The recipients decide IsPublic, whatever the draft says. A draft without a thread takes
        // its own new id as ThreadId, so later replies can inherit it.
        var spot = draft with
        {
            Id = id,
            IsPublic = recipients.Count == 0,
            ThreadId = draft.ThreadId == "" ? id : draft.ThreadId,
            CreatedAt = db.Stamp,
            UpdatedAt = db.Stamp,
        };
        db.Execute(
            """
            INSERT INTO Spots VALUES (NULL, @Id, @UserId, @Text, @Latitude, @Longitude, @AvatarId, @PlaceName,
                @PlaceJson, @IsPublic, @IsDynamic, @IsLocked, @IsFake, @ThreadId, @ReplyingTo, @ForwardingFrom,
                @CreatedAt, @UpdatedAt)
            """,
            spot
        );
        // The row must exist first, because the map looks up the Seq that the insert assigned. A
        // private Vell gets no pin.
        db.Map.Add(spot);
        foreach (var recipient in recipients)
        {
            db.Execute("INSERT INTO Targets VALUES (@id, @recipient)", new { id, recipient });
            db.Notifications.Notify(NotificationType.Message, spot.UserId, recipient, id);
        }
        return spot;
    }

    /// <summary>
    /// Leaves IsPublic, IsDynamic, the thread and the reply and forwarding links as stored, even if
    /// the given record differs in them.
    /// </summary>
    public Spot Update(Spot changed)
    {
        var spot = changed with { UpdatedAt = db.Stamp };
        db.Execute(
            """
            UPDATE Spots SET UserId = @UserId, Text = @Text, Latitude = @Latitude, Longitude = @Longitude,
                AvatarId = @AvatarId, PlaceName = @PlaceName, PlaceJson = @PlaceJson, IsLocked = @IsLocked,
                UpdatedAt = @UpdatedAt
            WHERE Id = @Id
            """,
            spot
        );
        // Takes the old pin away before adding one at the current position, so a moved Vell has
        // one pin.
        db.Map.Add(spot);
        return spot;
    }

    /// <summary>Its pin, comments, reactions, game and notifications go with it.</summary>
    public void Delete(Spot spot)
    {
        // Comes before the row is deleted, since the pin is found through the Seq in that row.
        db.Map.Remove(spot);
        db.Execute("DELETE FROM Spots WHERE Id = @Id", spot);
    }

    public Spot? Find(string? id, string viewer) =>
        db.Value<Spot>($"SELECT * FROM Spots s WHERE s.Id = @id AND {Visible}", new { id, viewer });

    /// <summary>Whether a Vell that the viewer may read shows the avatar.</summary>
    public bool AnyShows(string avatarId, string viewer) =>
        db.Value<bool>(
            $"SELECT EXISTS (SELECT 1 FROM Spots s WHERE s.AvatarId = @avatarId AND {Visible})",
            new { avatarId, viewer }
        );

    /// <summary>
    /// Hidden and nonexistent Vells both come back from Find as null, so the caller gets the same
    /// refusal for either.
    /// </summary>
    public Spot Get(string id, string viewer) => Find(id, viewer) ?? throw Refusal.Missing("Vell");

    /// <summary>Newest first.</summary>
    public List<Spot> List(SpotFilter filter, string viewer, string userId, Slice slice) =>
        db.List<Spot>(
            $"SELECT * FROM Spots s WHERE ({filter.Sql}) AND {Visible} ORDER BY s.Seq DESC",
            new { viewer, userId },
            slice
        );

    /// <summary>
    /// The brackets around the filter matter: SentOrReceived contains an OR, which would otherwise
    /// let sent Vells bypass Visible.
    /// </summary>
    public int Count(SpotFilter filter, string viewer, string userId) =>
        db.Value<int>($"SELECT count(*) FROM Spots s WHERE ({filter.Sql}) AND {Visible}", new { viewer, userId });

    public List<string> Recipients(Spot spot) =>
        db.List<string>("SELECT UserId FROM Targets WHERE SpotId = @Id ORDER BY rowid", spot);
}
