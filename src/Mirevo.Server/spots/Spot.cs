/*
 * Holds one row of the Spots table as an immutable record, whose property names match the columns
 * and the SQL parameters. Changes are made on copies through "with", and nothing is stored until
 * SpotStore writes the copy.
 */
using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>A Vell as stored.</summary>
sealed record Spot
{
    public string Id { get; init; } = "";
    public string UserId { get; init; } = "";
    public string Text { get; init; } = "";
    public double Latitude { get; init; }
    public double Longitude { get; init; }
    public string AvatarId { get; init; } = "";
    public string PlaceName { get; init; } = "";
    public string? PlaceJson { get; init; }
    public bool IsPublic { get; init; }
    public bool IsDynamic { get; init; }
    public bool IsLocked { get; init; }
    public bool IsFake { get; init; }
    public string ThreadId { get; init; } = "";
    public string ReplyingTo { get; init; } = "";
    public string ForwardingFrom { get; init; } = "";
    public string CreatedAt { get; init; } = "";
    public string UpdatedAt { get; init; } = "";

    public Position Position
    {
        get => new(Latitude, Longitude);
        init => (Latitude, Longitude) = value;
    }

    /// <summary>
    /// Replaces both place fields together. A given placeName wins over the place's own name, and a
    /// null place clears PlaceJson even when a name is given.
    /// </summary>
    public Spot At(Place? place, string? placeName = null) =>
        this with
        {
            PlaceJson = place is null ? null : Json.Write(place),
            PlaceName = Input.Text(placeName ?? place?.Name, "place name"),
        };
}
