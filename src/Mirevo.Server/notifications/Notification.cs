namespace Mirevo.Server.Notifications;

/// <summary>The words for the kinds of notification, as stored and sent.</summary>
static class NotificationType
{
    public const string React = "react";
    public const string Comment = "comment";
    public const string Follow = "follow";
    public const string Message = "message";
}

/// <summary>Something that one user did to another.</summary>
sealed record Notification
{
    [JsonPropertyName("_id")]
    public string Id { get; init; } = "";
    public string Type { get; init; } = "";
    public string UserFrom { get; init; } = "";
    public string UserTo { get; init; } = "";

    /// <summary>The Vell concerned, or the empty text.</summary>
    public string SpotId { get; init; } = "";
    public bool Viewed { get; init; }
    public string CreatedAt { get; init; } = "";
    public string UpdatedAt { get; init; } = "";
}

/// <summary>Which of a user's notifications a list holds.</summary>
sealed record NotificationFilter(string UserTo, bool Messages, bool Others, bool OnlyUnviewed = false);
