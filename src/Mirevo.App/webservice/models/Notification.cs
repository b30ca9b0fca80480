namespace Quillon.Webservice.Models;

/// <summary>Something that another user did to the signed-in one.</summary>
public sealed class Notification : JSONObj
{
    public string _id = "";
    public string type = "";
    public bool viewed;
    public string user_from = "";
    public string user_to = "";
    public string updated_at = "";
    public string created_at = "";
    public string spot_id = "";

    public enum NotificationType
    {
        Comment,
        Like,
        Follow,
        Message,
        React,
        Unknown,
    }

    public NotificationType Type => TypeNamed(type);
    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);

    internal static NotificationType TypeNamed(string word) =>
        word switch
        {
            "comment" => NotificationType.Comment,
            "like" => NotificationType.Like,
            "follow" => NotificationType.Follow,
            "message" => NotificationType.Message,
            "react" => NotificationType.React,
            _ => NotificationType.Unknown,
        };
}

/// <summary>A notification as the paged list carries it.</summary>
public sealed class NotificationBrief : JSONObj
{
    public string _id = "";
    public string user_from = "";
    public string user_to = "";
    public string type = "";
    public string spot_id = "";
    public bool viewed;
    public string updated_at = "";
    public string created_at = "";

    public Notification.NotificationType Type => Notification.TypeNamed(type);
    public DateTime CreatedAt => DataFormatUtils.GetDateTime(created_at);
    public DateTime UpdatedAt => DataFormatUtils.GetDateTime(updated_at);
}
