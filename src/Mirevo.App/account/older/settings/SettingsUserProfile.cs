/*
 * Fills the page of a visited user and that user's two lists. UpdateInfo sets the texts, empties
 * the lists and requests new ones, and the answers arrive in the Receive methods of FollowLists.
 * What tabFriend knows of the signed-in user's follows decides both what the rows are told and the
 * number in common.
 */
namespace Mirevo.Account;

/// <summary>Another user's page in the older panel.</summary>
public sealed class SettingsUserProfile : Behaviour
{
    public Label txtNickname = null!;
    public Label txtName = null!;
    public Label? txtBiography;
    public SettingsProfileTabFriends friendsTab = null!;

    public void UpdateInfo(User userTarget)
    {
        (txtNickname.Text, txtName.Text) = ($"@{userTarget.nickname}", userTarget.name);
        txtBiography?.Text = userTarget.biography;
        // Cleared before the requests, so that the previous user's rows are gone while the answers
        // are awaited.
        friendsTab.CleanProfile();
        friendsTab.GetFollows(userTarget._id);
    }
}

/// <summary>That user's lists, without the signed-in user, and how many friends the two have in common.</summary>
public sealed class SettingsProfileTabFriends : FollowLists<SettingFriendProfileItemToList>
{
    public Label txtMutualFriends = null!;

    /// <summary>The signed-in user's own lists.</summary>
    public SettingsTabFriends tabFriend = null!;

    public void Show(string? idUser) => GetFollows(idUser);

    public void GetFollows(string? idUser)
    {
        FetchFollowers(idUser);
        FetchFollowing(idUser);
    }

    public void CleanProfile()
    {
        userListFollowers.DestroyRows();
        userListFollowing.DestroyRows();
    }

    protected override void ReceiveFollowing(Follower[] following)
    {
        base.ReceiveFollowing(following);
        // Looks at followed users, not followers: if the signed-in user follows 2 of these 5, the
        // label reads "2 AMIGOS EM COMUM". With none it is empty.
        var mutual = following.Count(relation => tabFriend.Follows(relation.target));
        txtMutualFriends.Text = mutual > 0 ? $"{mutual} AMIGOS EM COMUM" : "";
    }

    protected override bool IsListed(User user) => user._id != UserData.GetUserID();

    protected override void Describe(SettingFriendProfileItemToList row, User user) =>
        row.UpdateInfo(user, tabFriend.Follows(user));
}
