namespace Mirevo.Foundation;

public sealed partial class WebserviceSample
{
    const string FixedFollowerSearch = "kil";

    public void GetContacts(string spotId) => Begin()?.FollowersService.GetContacts(spotId, onError: onGenericError);

    public void FollowerFollow(string userId, string followUserId) =>
        Begin()?.FollowersService.Follow(userId, followUserId, Prints<Follower>(), onGenericError);

    public void FollowerUnfollow(string userId, string followUserId) =>
        Begin()?.FollowersService.Unfollow(userId, followUserId, Prints<Follower>(), onGenericError);

    public void FollowerGetFollowersList(string userId) =>
        Begin()?.FollowersService.GetFollowersList(userId, PrintsFollowCount(), onGenericError);

    public void FollowerGetFollowingList(string userId) =>
        Begin()?.FollowersService.GetFollowingList(userId, PrintsFollowCount(), onGenericError);

    public void FollowerSearchUser(string searchUser) =>
        Begin()?.FollowersService.SearchUser(searchUser, PrintsUserCount(), onGenericError);

    /// <summary>Always searches for the same text, whatever is typed.</summary>
    public void FollowerSearchFollower(string userId, string searchUser) =>
        Begin()?.FollowersService.SearchFollower(userId, FixedFollowerSearch, PrintsUserCount(), onGenericError);

    public void NotificationsCreateMessageNotification(string userId, string targetUserId) =>
        Begin()
            ?.NotificationsService.CreateMessageNotification(
                userId,
                targetUserId,
                Prints<Notification>(""),
                onGenericError
            );

    public void NotificationsGetAllMessageNotification(string userId) =>
        Begin()?.NotificationsService.GetAllMessageNotifications(userId, PrintsNotificationCount(), onGenericError);

    public void NotificationsGetNewsNotifications(string userId) =>
        Begin()?.NotificationsService.GetReactNotifications(userId, PrintsNotificationCount(), onGenericError);

    public void NotificationsSetNotificationAsViewed(string notificationId) =>
        Begin()?.NotificationsService.SetNotificationAsViewed(notificationId, Prints<Notification>(""), onGenericError);

    public void GetNotificationsV2(string user, int page, int quantos) =>
        Begin()?.PagedResultService.GetNotificationsPaged(user, page, quantos, onError: onGenericError);

    static Signal<User[]> PrintsUserCount() => Prints<User[]>(users => $"Total users found: {users.Length}");

    static Signal<Notification[]> PrintsNotificationCount() =>
        Prints<Notification[]>(all => $"Get {all.Length} notification(s)");

    static Signal<Follower[]> PrintsFollowCount() =>
        BaseEvent.GetNewObject<FollowersListEvent, Follower[]>(follows =>
        {
            Log.Info("Get total count complete");
            Log.Info($"Total users: {follows.Length}");
        });
}
