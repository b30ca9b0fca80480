/*
 * Builds the form of a Vell that clients receive, joining the stored row with its avatar, author,
 * comments, reactions, recipients and game. Load does the joining for one Vell, and the list
 * overload repeats it for each. One and Many wrap the result under "spot" or "spots", and One
 * alone scrambles the text.
 */
using System.Text.Json;
using Mirevo.Server.Games;
using Mirevo.Server.People;
using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>A Vell on the wire, always whole.</summary>
sealed record SpotView
{
    [JsonPropertyName("_id")]
    public required string Id { get; init; }
    public bool Dynamic { get; init; }
    public bool Locked { get; init; }
    /// <summary>
    /// Taken from the loaded user, so the two cannot disagree.
    /// </summary>
    public string UserId => User.Id;
    public string Text { get; init; } = "";
    public required double Latitude { get; init; }
    public required double Longitude { get; init; }
    public required string UpdatedAt { get; init; }
    public required string CreatedAt { get; init; }
    public required JsonElement Avatar { get; init; }
    public required UserView User { get; init; }
    public string PlaceName { get; init; } = "";
    public Place? Place { get; init; }
    public List<Comment> Comments { get; init; } = [];
    public List<Reaction> Reacts { get; init; } = [];
    public string Scope { get; init; } = "public";
    /// <summary>
    /// Empty for a public Vell, as only private ones are posted with recipients.
    /// </summary>
    public List<string> Target { get; init; } = [];
    public string ForwardingFrom { get; init; } = "";
    public string ReplyingTo { get; init; } = "";
    public string ThreadId { get; init; } = "";
    /// <summary>
    /// Follows from Game, so a Vell with game information reads "GAME" and any other an empty
    /// string.
    /// </summary>
    public string Type => Game is null ? "" : "GAME";
    public GameInfo? Game { get; init; }
    public string AvatarId { get; init; } = "";
    public bool IsFake { get; init; }
    /// <summary>
    /// Longitude comes first, as GeoJSON orders a point: latitude 52 and longitude 13 give [13,
    /// 52].
    /// </summary>
    public object Location => new { Type = "Point", Coordinates = new[] { Longitude, Latitude } };

    /// <summary>
    /// The actor is passed on to UserView, so the author's view is loaded for that viewer. Comments
    /// and reactions are read in full, not by page.
    /// </summary>
    public static SpotView Load(Call call, Spot spot) =>
        new()
        {
            Id = spot.Id,
            Dynamic = spot.IsDynamic,
            Locked = spot.IsLocked,
            Text = spot.Text,
            Latitude = spot.Latitude,
            Longitude = spot.Longitude,
            UpdatedAt = spot.UpdatedAt,
            CreatedAt = spot.CreatedAt,
            Avatar = call.Db.Avatars.Get(spot.AvatarId),
            User = UserView.Load(call.Db, spot.UserId, call.Actor),
            PlaceName = spot.PlaceName,
            Place = Json.Read<Place>(spot.PlaceJson),
            Comments = call.Db.Comments.List(spot, Slice.All),
            Reacts = call.Db.Reactions.List(spot, Slice.All),
            Scope = spot.IsPublic ? "public" : "private",
            Target = call.Db.Spots.Recipients(spot),
            ForwardingFrom = spot.ForwardingFrom,
            ReplyingTo = spot.ReplyingTo,
            ThreadId = spot.ThreadId,
            Game = call.Db.Games.InfoOf(spot),
            AvatarId = spot.AvatarId,
            IsFake = spot.IsFake,
        };

    /// <summary>
    /// Keeps the order of the given list. The lookups run again for each Vell, so the cost grows
    /// with the slice that the caller chose.
    /// </summary>
    public static List<SpotView> Load(Call call, List<Spot> spots) => spots.ConvertAll(spot => Load(call, spot));

    /// <summary>
    /// The app unscrambles a single Vell's text whenever it looks scrambled, so it always is; in lists it never is.
    /// </summary>
    public static Answer One(Call call, Spot spot) =>
        Answer.Of("spot", Load(call, spot) with { Text = call.Backend.Scrambler.Scramble(spot.Text) });

    /// <summary>
    /// An empty list is valid and gives an empty "spots", which the cache route in MapRoutes relies
    /// on.
    /// </summary>
    public static Answer Many(Call call, List<Spot> spots) => Answer.Of("spots", Load(call, spots));
}
