using System.Diagnostics.CodeAnalysis;

namespace Mirevo.WebServices;

// Following is optimistic: the user's wish shows at once, while at most one request for each person is in flight.
public sealed partial class LoggedUser
{
    string? followListsToken;

    /// <summary>Whether the two follow lists have been asked for.</summary>
    public bool isInitialized { get; private set; }

    public List<Follower> Followers { get; private set; } = [];

    /// <summary>The relations that the server has confirmed.</summary>
    public List<Follower> Following { get; private set; } = [];

    /// <summary>
    /// One local record for each person with a request in flight, marked with the user's latest wish.
    /// </summary>
    public List<Follower> FollowingAsync { get; } = [];

    public FollowersListEvent FollowersReceivedEvent { get; } = new();
    public FollowersListEvent UsersImFollowingReceivedEvent { get; } = new();
    public ErrorEvent OnGetFollowersError { get; } = new();
    public ErrorEvent OnGetFollowingError { get; } = new();
    public FollowersEvent OnFollowSuccessful { get; } = new();
    public FollowersEvent OnUnfollowSuccessful { get; } = new();

    /// <summary>Raised for a failed follow or unfollow, after its mark has been cleared.</summary>
    public ErrorEvent OnFollowFail { get; } = new();

    public FollowChangeEvent OnFollowRequested { get; } = new();
    public FollowChangeEvent OnUnfollowRequested { get; } = new();
    public FollowChangeEvent OnAnyFollowChangeRequested { get; } = new();

    static FollowersService Relations => WebService.Instance.FollowersService;

    public bool IsMyFollower(string? userId) =>
        !string.IsNullOrEmpty(userId) && Followers.Exists(relation => relation.user._id == userId);

    public bool DoIFollow(string? userId) => RelationTo(userId, Following) is not null;

    /// <summary>Whether the user follows somebody, once the requests in flight have gone through.</summary>
    public bool DoIFollowAsync(string? userId) =>
        IsPendingFollow(userId) || (!IsPendingUnfollow(userId) && DoIFollow(userId));

    public bool IsPendingFollow(string? userId) => MarkOf(userId) == PendingStatus.PendingFollow;

    public bool IsPendingUnfollow(string? userId) => MarkOf(userId) == PendingStatus.PendingUnfollow;

    public bool IsPendingSomething(User user) => MarkOf(user._id) != PendingStatus.Nothing;

    public bool IsFollowable([NotNullWhen(true)] User? user) => user is { _id.Length: > 0 } && user._id != ID;

    /// <summary>The pending follows, and then the confirmed ones.</summary>
    public List<Follower> GetFollowingAggregate() =>
        [.. FollowingAsync.Where(relation => relation.pending == PendingStatus.PendingFollow), .. Following];

    /// <summary>The length of <see cref="GetFollowingAggregate"/>, for a label that asks every frame.</summary>
    public int FollowingAggregateCount =>
        FollowingAsync.Count(static relation => relation.pending == PendingStatus.PendingFollow) + Following.Count;

    public void GetMyFollowers() => Relations.GetFollowersList(ID, FollowersReceivedEvent, OnGetFollowersError);

    public void GetUsersImFollowing() =>
        Relations.GetFollowingList(ID, UsersImFollowingReceivedEvent, OnGetFollowingError);

    /// <param name="followSuccessfulHandler">Stays subscribed, and hears every later follow of anybody.</param>
    /// <param name="ignorePreviousStatus">Sends the request even while another is pending.</param>
    public void FollowUser(
        User? targetUser,
        Action<Follower>? followSuccessfulHandler = null,
        bool ignorePreviousStatus = false
    )
    {
        if (IsFollowable(targetUser))
        {
            if (ignorePreviousStatus || !IsPendingSomething(targetUser))
                Relations.Follow(ID, targetUser._id, OnFollowSuccessful, FailureFor(targetUser));
            SetAsPendingFollow(targetUser);
            if (followSuccessfulHandler is not null)
                OnFollowSuccessful.Listen(followSuccessfulHandler);
        }
        Announce(OnFollowRequested, targetUser);
    }

    /// <summary>The opposite of <see cref="FollowUser"/>, by the same rules.</summary>
    public void UnfollowUser(
        User? targetUser,
        Action<Follower>? UnfollowSuccessfulHandler = null,
        bool ignorePreviousStatus = false
    )
    {
        if (IsFollowable(targetUser))
        {
            if (ignorePreviousStatus || !IsPendingSomething(targetUser))
                Relations.Unfollow(ID, targetUser._id, OnUnfollowSuccessful, FailureFor(targetUser));
            SetAsPendingUnfollow(targetUser);
            if (UnfollowSuccessfulHandler is not null)
                OnUnfollowSuccessful.Listen(UnfollowSuccessfulHandler);
        }
        Announce(OnUnfollowRequested, targetUser);
    }

    public void SetAsPendingFollow(User? user) => SetAsPending(user, pendingFollow: true);

    public void SetAsPendingUnfollow(User? user) => SetAsPending(user, pendingFollow: false);

    public void SetAsPending(User? user, bool pendingFollow)
    {
        if (user is null)
            return;

        if (RelationTo(user._id, FollowingAsync) is not { } mark)
            FollowingAsync.Add(mark = CreateFakeFollower(user));
        mark.pending = pendingFollow ? PendingStatus.PendingFollow : PendingStatus.PendingUnfollow;
    }

    // Follow buttons ask every frame, so this makes no closure.
    static Follower? RelationTo(string? userId, List<Follower> relations)
    {
        foreach (var relation in relations)
        {
            if (relation.target._id == userId && userId != "")
                return relation;
        }
        return null;
    }

    static void Forget(User target, List<Follower> relations) =>
        relations.RemoveAll(relation => relation.target._id == target._id);

    PendingStatus MarkOf(string? userId) => RelationTo(userId, FollowingAsync)?.pending ?? PendingStatus.Nothing;

    // A new token means a new sign-in, and the lists that were asked for with the old one may have been refused.
    void FetchFollowListsOncePerSession()
    {
        var token = WebService.Instance.Key;
        if ((isInitialized && token == followListsToken) || string.IsNullOrEmpty(ID))
            return;

        GetMyFollowers();
        GetUsersImFollowing();
        followListsToken = token;
        isInitialized = true;
    }

    Follower CreateFakeFollower(User target) =>
        new()
        {
            _id = Guid.NewGuid().ToString(),
            user = new User { _id = ID ?? "", nickname = Nickname ?? "" },
            target = target,
            accepted = true,
        };

    ErrorEvent FailureFor(User target)
    {
        var failure = new ErrorEvent();
        failure.Listen(this, _ => Forget(target, FollowingAsync));
        failure.Listen(this, OnFollowFail.Raise);
        failure.Listen(this, ErrorPopup.Report);
        return failure;
    }

    void Announce(FollowChangeEvent request, User? target)
    {
        request.Raise(target);
        OnAnyFollowChangeRequested.Raise(target);
    }

    void FollowersReceivedHandler(Follower[] relations) => Followers = [.. relations];

    void FollowingReceivedHandler(Follower[] relations) => Following = [.. relations];

    /// <summary>The server has accepted a follow.</summary>
    void FollowSucessHandler(Follower relation)
    {
        if (IsPendingUnfollow(relation.target._id))
        {
            UnfollowUser(relation.target, ignorePreviousStatus: true);
            return;
        }

        Forget(relation.target, FollowingAsync);
        if (!DoIFollow(relation.target._id))
            Following.Add(relation);
    }

    /// <summary>The server has accepted an unfollow.</summary>
    void UnfollowSucessHandler(Follower relation)
    {
        if (IsPendingFollow(relation.target._id))
        {
            FollowUser(relation.target, ignorePreviousStatus: true);
            return;
        }

        Forget(relation.target, FollowingAsync);
        Forget(relation.target, Following);
    }
}
