/*
 * Fetches and shows the follow lists of another user. Initialize shows the spinner and calls
 * UpdateList, which only sends the request; the answer comes back through the success or the error
 * event, both hooked up in OnCreate. ShowRelations then turns each relation into the person at its
 * other end and fills the rows. The followers list also fetches again when the signed-in user
 * follows or unfollows this profile's user.
 */
namespace Mirevo.Social;

/// <summary>A follow list of another user, which has to be fetched.</summary>
public abstract class FollowBaseScreen : FollowListScreen
{
    public SceneObject spinner = null!;

    /// <summary>The list has arrived.</summary>
    public FollowersListEvent OnGetUsersSuccessfullEvent { get; } = new();

    public ErrorEvent OnGetUsersError { get; } = new();

    /// <summary>
    /// Null while there is no friend profile screen or it has no user yet.
    /// </summary>
    protected string? UserId => GetScreen<ProfileFriendScreen>()?.User?._id;

    public FollowBaseScreen Initialize()
    {
        spinner.IsActive = true;
        Rebuild();
        return this;
    }

    /// <summary>The end of a relation that is not the profile's user.</summary>
    protected abstract User OtherEndOf(Follower relation);

    protected override void OnCreate()
    {
        OnGetUsersSuccessfullEvent.Listen(ShowRelations);
        OnGetUsersError.Listen(ShowFailure);
        base.OnCreate();
    }

    void ShowRelations(Follower[] relations)
    {
        spinner.IsActive = false;
        ActivateInterface(true);
        // A refresh calls UpdateList without clearing first, so the old rows go only now, and are
        // not doubled.
        DestroyList();
        AddRows(relations.Select(OtherEndOf));
    }

    /// <summary>
    /// Leaves the rows alone. If the first fetch fails, the search field and the list stay hidden.
    /// </summary>
    void ShowFailure(RequestException error)
    {
        spinner.IsActive = false;
        ErrorPopup.Report(error);
    }
}

/// <summary>The people who follow another user.</summary>
public sealed class ProfileFriendFollowerScreen : FollowBaseScreen
{
    public override void UpdateList() =>
        WebService.Instance.FollowersService.GetFollowersList(UserId, OnGetUsersSuccessfullEvent, OnGetUsersError);

    public void SearchFollower(string text) => Search(text);

    protected override User OtherEndOf(Follower relation) => relation.user;

    protected override void OnStart()
    {
        LoggedUser?.OnFollowSuccessful.Listen(RefreshIfChanged);
        LoggedUser?.OnUnfollowSuccessful.Listen(RefreshIfChanged);
    }

    void RefreshIfChanged(Follower relation)
    {
        // In a relation the target is the one being followed, so only a change aimed at this
        // profile's user alters the list.
        if (relation.target._id == UserId)
            UpdateList();
    }
}

/// <summary>The people whom another user follows.</summary>
public sealed class ProfileFriendFollowingScreen : FollowBaseScreen
{
    public override void UpdateList() =>
        WebService.Instance.FollowersService.GetFollowingList(UserId, OnGetUsersSuccessfullEvent, OnGetUsersError);

    public void SearchFollowing(string text) => Search(text);

    protected override User OtherEndOf(Follower relation) => relation.target;
}
