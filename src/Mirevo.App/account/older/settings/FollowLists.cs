/*
 * Fetches a user's followers and followed users and shows each as a count and a list of rows. A
 * subclass calls the Fetch methods; the answers arrive through the events that OnCreate connects,
 * and the Receive methods store the relations and pass the people to Fill. Subclasses shape the
 * result by choosing who is listed and how a row is described.
 */
namespace Mirevo.Account;

/// <summary>A user's followers and followed users, as two counted lists of rows.</summary>
public abstract class FollowLists<TRow> : Behaviour
    where TRow : FriendRow
{
    /// <summary>How many objects end each list, below its rows.</summary>
    protected const int Footers = 2;

    public Label txtCountFollowers = null!;
    public Label txtCountFollowing = null!;
    public Template<TRow> prefUserFollowers = null!;
    public Template<TRow> prefUserFollowing = null!;
    public Transform userListFollowers = null!;
    public Transform userListFollowing = null!;

    public IReadOnlyList<Follower> FollowersList { get; private set; } = [];
    public IReadOnlyList<Follower> FollowingList { get; private set; } = [];
    public FollowersListEvent FollowersReceivedEvent { get; } = new();
    public ErrorEvent OnGetFollowersError { get; } = new();
    public FollowersListEvent UsersImFollowingReceivedEvent { get; } = new();
    public ErrorEvent OnGetFollowingError { get; } = new();

    /// <summary>
    /// False for everyone until the first list of followed users has arrived.
    /// </summary>
    public bool Follows(User user) => FollowingList.Any(relation => relation.target._id == user._id);

    protected void FetchFollowers(string? id) =>
        WebService.Instance.FollowersService.GetFollowersList(id, FollowersReceivedEvent, OnGetFollowersError);

    protected void FetchFollowing(string? id) =>
        WebService.Instance.FollowersService.GetFollowingList(id, UsersImFollowingReceivedEvent, OnGetFollowingError);

    protected void ReceiveFollowers(Follower[] followers)
    {
        // In a relation, user is the one who follows and target the one followed, so this list
        // takes user and the other takes target.
        FollowersList = followers;
        Fill(userListFollowers, prefUserFollowers, txtCountFollowers, followers.Select(relation => relation.user));
    }

    protected virtual void ReceiveFollowing(Follower[] following)
    {
        // Stored before the rows are made, so that IsListed and Describe can already call Follows
        // on the new list.
        FollowingList = following;
        Fill(userListFollowing, prefUserFollowing, txtCountFollowing, following.Select(relation => relation.target));
    }

    protected virtual bool IsListed(User user) => true;

    protected abstract void Describe(TRow row, User user);

    protected override void OnCreate()
    {
        // A subclass that overrides OnCreate must call this one, or the answers reach no list.
        FollowersReceivedEvent.Listen(ReceiveFollowers);
        UsersImFollowingReceivedEvent.Listen(ReceiveFollowing);
    }

    void Fill(Transform list, Template<TRow> template, Label count, IEnumerable<User> users)
    {
        list.DestroyRows();
        // Listing once keeps the count equal to the rows, while FollowersList and FollowingList
        // still hold those left out.
        var listed = users.Where(IsListed).ToList();
        count.Text = $"{listed.Count}";
        foreach (var user in listed)
        {
            var row = template.Instantiate(list);
            Describe(row, user);
            // A new row lands below the two footers, and this lifts it above them: the first goes
            // from index 2 to 0, the second from 3 to 1. It also activates the row, which is why
            // Describe comes first.
            row.MoveUp(Footers);
        }
    }
}
