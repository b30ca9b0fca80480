namespace Mirevo.Social;

/// <summary>
/// A badge that counts the unread notifications. Viewing them does not clear it, so home has its own.
/// </summary>
public sealed class NotificationUI : Behaviour
{
    const int LargestCount = 99;

    public required LoggedUser LoggedUser { get; init; }
    public required SceneObject CircleNotification { get; init; }
    public required Label NotificationCounter { get; init; }
    public Button? NotificationButton { get; init; }

    public void UpdateNotificationData()
    {
        var count = LoggedUser.GetTemporaryNotificationCount();
        CircleNotification.IsActive = LoggedUser.HasUnreadNotifications();
        NotificationCounter.Text = count > LargestCount ? $"{LargestCount}+" : $"{count}";
    }

    protected override void OnFrame() => UpdateNotificationData();
}
