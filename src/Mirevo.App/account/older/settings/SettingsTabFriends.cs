/*
 * Shows the followers and followed users of one user. Show picks the source: the signed-in user's
 * lists are copied from LoggedUser, anyone else's are fetched. After that, OnFrame copies an own
 * list again when its count has changed.
 */
namespace Mirevo.Account;

/// <summary>The friends tab. While it shows the signed-in user, it keeps up with whom they follow.</summary>
public sealed class SettingsTabFriends : FollowLists<SettingFriendItemToList>
{
    public ScreenBase localFriendScreen = new();
    public ScreenBase globalFriendScreen = new();

    // Known from the start, so that no frame has to read the preferences.
    bool showsOwnLists;

    public string? userId { get; private set; }
    /// <summary>
    /// Kept once found, and looked up again if the found object no longer exists.
    /// </summary>
    public LoggedUser? LoggedUser => field = field.IfExists() ?? Find.First<LoggedUser>();

    public void Show(string? idUser)
    {
        userId = idUser;
        showsOwnLists = LoggedUser is { } me && me.ID == idUser;
        localFriendScreen.Show();
        globalFriendScreen.Hide();
        if (showsOwnLists)
        {
            UpdateOwnFollowers();
            UpdateOwnFollowing();
        }
        else
        {
            FetchFollowers(idUser);
            FetchFollowing(idUser);
        }
    }

    public void UpdateOwnFollowing()
    {
        if (showsOwnLists)
            ReceiveFollowing([.. LoggedUser?.GetFollowingAggregate() ?? []]);
    }

    protected override void Describe(SettingFriendItemToList row, User user) => row.UpdateInfo(user);

    protected override void OnFrame()
    {
        if (!showsOwnLists || LoggedUser is not { } me)
            return;

        // With 12 followers in LoggedUser and 11 listed, the list is rebuilt. This needs the lists
        // to be copies, which the spreads make: a shared list would never differ in count.
        if (me.Followers.Count != FollowersList.Count)
            UpdateOwnFollowers();
        if (me.FollowingAggregateCount != FollowingList.Count)
            UpdateOwnFollowing();
    }

    void UpdateOwnFollowers() => ReceiveFollowers([.. LoggedUser?.Followers ?? []]);
}
