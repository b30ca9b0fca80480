namespace Mirevo.WebServices;

/// <summary>The signed-in user's identity and social state: follow relations and unread notifications.</summary>
public sealed partial class LoggedUser : Behaviour
{
    public LoggedUser()
    {
        FollowersReceivedEvent.Bind(FollowersReceivedHandler);
        UsersImFollowingReceivedEvent.Bind(FollowingReceivedHandler);
        OnFollowSuccessful.Bind(FollowSucessHandler);
        OnUnfollowSuccessful.Bind(UnfollowSucessHandler);
        OnNotificationsReceived.Bind(NotificationsReceivedHandler);
        OnUnreadNotificationsReceived.Bind(UnreadNotificationsReceivedHandler);
        OnUnreadNotificationsMessageReceived.Bind(UnreadNotificationsMessageReceivedHandler);
    }

    public string? ID => UserData.GetUserID();
    public string? Nickname => UserData.GetUserNickname();
    public string? Email => UserData.GetUserEmail();

    /// <summary>The id at the social network.</summary>
    public string? FB_ID => UserData.GetUserFBID();

    public string? APPLE_ID => UserData.GetUserAppleID();

    /// <summary>Forgets the follow lists and the messages. The lists are fetched again in the next frame.</summary>
    public void ForceResetState()
    {
        Following = [];
        Followers = [];
        Notifications = [];
        isInitialized = false;
    }

    protected override void OnStart()
    {
        GetUnreadNotifications();
        ReferenceProvider.Instance?.Register(this);
    }

    protected override void OnFrame() => FetchFollowListsOncePerSession();
}
