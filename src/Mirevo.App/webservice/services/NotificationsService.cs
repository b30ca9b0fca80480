namespace Quillon.Webservice.Services;

/// <summary>The signed-in user's notifications, unpaged.</summary>
public sealed class NotificationsService()
    : BaseService<Notification, JSONObj, NotificationResponse, NotificationsArrayResponse>("notifications")
{
    public void CreateMessageNotification(
        string? userId,
        string? targetId,
        Signal<Notification>? onComplete = null,
        ErrorEvent? onError = null
    ) => Post(Route.Of($"/user/{userId}/message/{targetId}"), null, onComplete, onError);

    public void GetAllMessageNotifications(
        string? userId,
        Signal<Notification[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/user/{userId}/notifications"), useValidation: true, onComplete, onError);

    /// <summary>The unread ones that are not messages.</summary>
    public void GetReactNotifications(
        string? userId,
        Signal<Notification[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/user/{userId}/news/notifications/react"), useValidation: true, onComplete, onError);

    /// <summary>The unread messages.</summary>
    public void GetUnreadNotifications(
        string? userId,
        Signal<Notification[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/user/{userId}/news/notifications/message"), useValidation: true, onComplete, onError);

    public void SetNotificationAsViewed(
        string? notificationId,
        Signal<Notification>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/user/viewed/{notificationId}"), useValidation: true, onComplete, onError);
}
