using Mirevo.Server.Avatars;
using Mirevo.Server.Places;

namespace Mirevo.Server.Spots;

/// <summary>The body of a post, a forward or an update. An update may be anything up to the whole record.</summary>
sealed record SpotForm(
    string? Text,
    double? Latitude,
    double? Longitude,
    bool? Dynamic,
    bool? Locked,
    Avatar? Avatar,
    string? Scope,
    string?[]? Target,
    string? ReplyingTo,
    string? PlaceName,
    Place? Place,
    Reaction?[]? Reacts,
    Comment?[]? Comments
)
{
    const int MaxTextLength = 1000;
    const int MaxTargets = 200;

    /// <summary>Whether it has a field that only the Vell's author may change.</summary>
    public bool HasContent =>
        this
            is not {
                Text: null,
                Latitude: null,
                Longitude: null,
                Locked: null,
                Avatar: null,
                PlaceName: null,
                Place: null
            };

    public bool IsPublic =>
        Scope switch
        {
            null or "public" => true,
            "private" => false,
            _ => throw Refusal.Invalid("The scope is neither public nor private."),
        };

    /// <summary>The Vell with the text, position, lock and place that this form has; the others stay.</summary>
    public Spot ApplyTo(Spot spot)
    {
        var changed = spot with
        {
            Text = Input.Text(Text ?? spot.Text, "text", MaxTextLength),
            Position = Position.Checked(Latitude ?? spot.Latitude, Longitude ?? spot.Longitude),
            IsLocked = Locked ?? spot.IsLocked,
        };
        return Place is null && PlaceName is null ? changed : changed.At(Place?.Checked(), PlaceName);
    }

    public string[] Recipients(Db db)
    {
        string[] recipients = [.. Input.List(Target, "recipients", MaxTargets).Distinct()];
        if (recipients.Length == 0 || recipients.Any(id => db.Users.Find(id) is null))
            throw Refusal.Invalid("A private Vell needs recipients, all of them known.");

        return recipients;
    }
}
