using static Quillon.Webservice.Models.Notification;

namespace Mirevo.Social;

/// <summary>A reaction, which opens its Vell, or a notification of a kind that has no row of its own.</summary>
public sealed class NotificationBasicLikedItem : NotificationBaseItem
{
    protected override bool OpenSubject()
    {
        if (notification.Type != NotificationType.React)
            return false;

        Owner.OpenVell(notification.spot_id);
        return true;
    }
}

/// <summary>A comment, which opens the user's own profile, or a message. It does not wait for its sender.</summary>
public sealed class NotificationBasicCommentItem : NotificationBaseItem
{
    public override void SetView(NotificationBrief notification, LoggedUser loggedUser)
    {
        base.SetView(notification, loggedUser);
        Show();
    }

    protected override bool OpenSubject()
    {
        if (notification.Type != NotificationType.Comment)
            return false;

        Profile.Show();
        CloseOwner();
        return true;
    }
}

/// <summary>A new follower, which opens their profile.</summary>
public sealed class NotificationBasicFollowItem : NotificationBaseItem
{
    protected override bool OpenSubject()
    {
        Profile.ShowFriendProfile(notification.user_from);
        CloseOwner();
        return true;
    }
}

/// <summary>A word from Mirevo itself. No type of notification selects it yet.</summary>
public sealed class NotificationBasicMirevoItem : NotificationBaseItem
{
    protected override bool OpenSubject() => false;
}
