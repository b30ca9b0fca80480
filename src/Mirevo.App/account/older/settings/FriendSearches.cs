/*
 * Feeds two search fields: one asks the service for users, the other filters lists that are
 * already in memory. Both hear the field's changes from OnStart on, go to a results page when text
 * arrives and go back when it is empty. The service search waits for a pause and shows its rows
 * when OnSearchComplete fires. The local one fills its rows at once from the lists of the open
 * profile.
 */
namespace Mirevo.Account;

/// <summary>Searches the service for users, once the typing in the field of its object has paused.</summary>
public sealed class SettingSearchGlobalUser : Behaviour
{
    const float PauseSeconds = 0.5f;

    IDisposable? delayedSearch;
    string txtInput = "";

    public ScreenBase localScreen = null!;
    public ScreenBase globalScreen = null!;
    public Template<SettingFriendItemToList> itemToList = null!;
    public Transform targetList = null!;
    public int limitCharacter = 1;

    public UsersEvent OnSearchComplete { get; } = new();
    public ErrorEvent OnSearchError { get; } = new();

    public void FindUsers(string text)
    {
        // A pending search is dropped on every change, also when the field is emptied, so a timer
        // that does fire finds the latest text in txtInput.
        delayedSearch?.Dispose();
        txtInput = text;
        if (text == "")
        {
            globalScreen.DoTransition("Show_Friends");
            return;
        }

        localScreen.DoTransition("Show_ShearchUsers");
        if (text.Length >= limitCharacter)
            delayedSearch = After(PauseSeconds, Search);
    }

    protected override void OnStart()
    {
        Require<TextField>().Changed.Listen(FindUsers);
        OnSearchComplete.Listen(ShowResults);
        OnSearchError.Listen(this, error => WebService.Instance.GenericError(error));
    }

    void Search()
    {
        targetList.DestroyRows();
        WebService.Instance.FollowersService.SearchUser(txtInput, OnSearchComplete, OnSearchError);
    }

    void ShowResults(User[] users)
    {
        // Two searches can be answered one after the other, so the rows are cleared here as well
        // as in Search.
        targetList.DestroyRows();
        foreach (var user in users.Where(user => user._id != UserData.GetUserID()))
        {
            var row = itemToList.Instantiate(targetList);
            row.UpdateInfo(user);
            // The list ends in one footer, a spacer, so a row added at the end goes up one place
            // to stay above it.
            row.MoveUp(1);
        }
    }
}

/// <summary>Searches the nicknames in the two lists of the user whose page is open.</summary>
public sealed class SettingSearchLocalUser : Behaviour
{
    const int ShortestSearch = 3;

    public ScreenBase friendScreen = new();
    public ScreenBase searchScreen = new();
    public Template<SettingFriendProfileItemToList> prefItem = null!;
    public Transform parentList = null!;
    public SettingsProfileTabFriends profileTab = null!;
    public SettingsTabFriends friendTab = null!;

    public void FindUsers(string text)
    {
        if (text == "")
        {
            searchScreen.DoTransition("Show_Friends");
            return;
        }

        friendScreen.DoTransition("Show_Shearch_Users");
        // Typing "an" opens the results page without searching; "ana" searches.
        if (text.Length < ShortestSearch)
            return;

        parentList.DestroyRows();
        var followed = profileTab.FollowingList.Select(relation => relation.target);
        var followers = profileTab.FollowersList.Select(relation => relation.user);
        // Followed users come before followers, and Union drops a user equal to one already taken.
        foreach (
            var user in followed
                .Union(followers)
                .Where(user => user.nickname.Contains(text, StringComparison.OrdinalIgnoreCase))
        )
            prefItem.Instantiate(parentList).UpdateInfo(user, friendTab.Follows(user));
    }

    protected override void OnStart() => Require<TextField>().Changed.Listen(FindUsers);
}
