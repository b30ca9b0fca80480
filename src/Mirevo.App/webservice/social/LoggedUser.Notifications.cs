namespace Mirevo.WebServices;

// The unread notifications, and the two badges of the home screen that count them.
public sealed partial class LoggedUser
{
    /// <summary>All message notifications.</summary>
    public List<Notification> Notifications { get; private set; } = [];

    /// <summary>The unread reactions, less those that were marked as read here.</summary>
    public List<Notification> UnreadNotifications { get; private set; } = [];

    /// <summary>The unread reactions as the server last listed them.</summary>
    public List<Notification> UnreadNotificationsReact { get; private set; } = [];

    public List<Notification> UnreadNotificationsMessage { get; private set; } = [];

    /// <summary>
    /// The ids of the notifications that were marked as read here, and that the server may still list.
    /// </summary>
    public List<string> ReadNotificationsAsync { get; } = [];

    public NotificationListEvent OnNotificationsReceived { get; } = new();
    public NotificationListEvent OnUnreadNotificationsReceived { get; } = new();
    public NotificationListEvent OnUnreadNotificationsMessageReceived { get; } = new();
    public ErrorEvent OnGetNotificationsFailed { get; } = new();

    // What home's badges say. A home made anew, which may be unable to ask, says the same.
    int reactBadge;
    int messageBadge;

    static NotificationsService Inbox => WebService.Instance.NotificationsService;
    static HomeScreen? Home => ScreenCollection.Instance?.GetScreen<HomeScreen>();

    /// <summary>Those that point to a Vell.</summary>
    public static List<Notification> GetOnlyValidNotifications(IEnumerable<Notification> notifications) =>
        [.. notifications.Where(IsValid)];

    /// <summary>Newest first.</summary>
    public static List<Notification> OrderNotifications(IEnumerable<Notification> notifications) =>
        [.. notifications.OrderByDescending(notification => notification.CreatedAt)];

    /// <summary>The unread reactions that point to a Vell, newest first.</summary>
    public List<Notification> GetOnlyValidNotifications() =>
        OrderNotifications(GetOnlyValidNotifications(UnreadNotifications));

    public bool HasUnreadNotifications() => UnreadNotifications.Exists(IsValid);

    public int GetTemporaryNotificationCount() => UnreadNotifications.Count(IsValid);

    public Notification? GetFirstUnreadMessage() => UnreadNotifications.FirstOrDefault();

    public Notification? GetFirstValidUnreadMessageTemp() => GetOnlyValidNotifications().FirstOrDefault();

    public void GetUnreadNotifications()
    {
        Log.Info("<<LOG>>> Getting Unread Notifications...");
        Inbox.GetReactNotifications(ID, OnUnreadNotificationsReceived, OnGetNotificationsFailed);
    }

    public void GetUnreadNotificationsMessage() =>
        Inbox.GetUnreadNotifications(ID, OnUnreadNotificationsMessageReceived, OnGetNotificationsFailed);

    public void GetAllNotifications() =>
        Inbox.GetAllMessageNotifications(ID, OnNotificationsReceived, OnGetNotificationsFailed);

    public void MarkAsReadAsync(string notificationId)
    {
        ReadNotificationsAsync.Add(notificationId);
        RemoveNotificationsReadAsynchronously();
    }

    /// <summary>
    /// Drops the unread ones that were marked as read here. When there are none, the marks are done with.
    /// </summary>
    public void RemoveNotificationsReadAsynchronously()
    {
        if (UnreadNotifications.RemoveAll(unread => ReadNotificationsAsync.Contains(unread._id)) == 0)
            ReadNotificationsAsync.Clear();
    }

    public void SetAllNotificationsReactViewed()
    {
        UnreadNotificationsReact.ForEach(SetAsViewed);
        SetReactBadge(0);
    }

    public void SetAllNotificationsMessageViewed()
    {
        UnreadNotificationsMessage.ForEach(SetAsViewed);
        SetMessageBadge(0);
    }

    /// <summary>Gives a home screen the counts that its badges had last.</summary>
    public void ShowBadgesOn(HomeScreen home)
    {
        home.SetNotificationsNumber(reactBadge);
        home.SetNotificationsMessageNumber(messageBadge);
    }

    void SetReactBadge(int count)
    {
        reactBadge = count;
        Home?.SetNotificationsNumber(count);
    }

    void SetMessageBadge(int count)
    {
        messageBadge = count;
        Home?.SetNotificationsMessageNumber(count);
    }

    static bool IsValid(Notification notification) => notification.spot_id != "";

    static void SetAsViewed(Notification notification) => Inbox.SetNotificationAsViewed(notification._id);

    void UnreadNotificationsReceivedHandler(Notification[] unread)
    {
        UnreadNotifications = [.. unread];
        UnreadNotificationsReact = [.. unread];
        RemoveNotificationsReadAsynchronously();
        SetReactBadge(unread.Length);
    }

    void UnreadNotificationsMessageReceivedHandler(Notification[] unread)
    {
        UnreadNotificationsMessage = [.. unread];
        RemoveNotificationsReadAsynchronously();
        SetMessageBadge(unread.Length);
    }

    void NotificationsReceivedHandler(Notification[] all)
    {
        Notifications = [.. all];
        if (all.Length == 0)
            return;

        GetUnreadNotifications();
        GetUnreadNotificationsMessage();
    }
}
