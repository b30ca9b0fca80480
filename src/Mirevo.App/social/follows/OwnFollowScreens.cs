namespace Mirevo.Social;

/// <summary>The people who follow the signed-in user.</summary>
public sealed class ProfileFollowersScreen : FollowListScreen
{
    public void Initialize()
    {
        ActivateInterface(true);
        Rebuild();

        // Others follow and unfollow while the app runs, and nothing tells it so.
        LoggedUser?.FollowersReceivedEvent.Listen(this, _ => Rebuild());
        LoggedUser?.GetMyFollowers();
    }

    public override void UpdateList() => AddRows(LoggedUser?.Followers.Select(relation => relation.user) ?? []);

    public void SearchFollower(string text) => Search(text);
}

/// <summary>
/// The people whom the signed-in user follows. It gains and loses rows as that changes, on any screen.
/// </summary>
public sealed class ProfileFollowingScreen : FollowListScreen
{
    public void Initialize()
    {
        ActivateInterface(true);
        Rebuild();
        LoggedUser?.OnFollowRequested.Listen(FollowRequestHandler);
        LoggedUser?.UsersImFollowingReceivedEvent.Listen(this, _ => Rebuild());
        LoggedUser?.OnFollowFail.Listen(this, _ => Rebuild());
    }

    public override void UpdateList() =>
        AddRows(LoggedUser?.GetFollowingAggregate().Select(relation => relation.target) ?? []);

    public void SearchFollowing(string text) => Search(text);

    protected override FollowerItem AddRow(User user)
    {
        var row = base.AddRow(user);
        row.OnUnfollowedUser.Listen(DeleteWhenUnfollowed);
        return row;
    }

    void FollowRequestHandler(User? user)
    {
        if (user is not null && !rows.Exists(row => row.UserData.Equals(user)))
            AddRows([user]);
    }

    void DeleteWhenUnfollowed(User? user) => RemoveRows(row => row.UserData.Equals(user));
}
