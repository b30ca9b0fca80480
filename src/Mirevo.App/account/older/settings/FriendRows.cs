namespace Mirevo.Account;

/// <summary>The two looks of a row's follow button.</summary>
public sealed class SettingButtonFollowing : Behaviour
{
    public Color unselectColor;
    public Color selectColor;
    public Label text = null!;
    public Button button = null!;

    public void Following() => Paint(selectColor, unselectColor, "Settings_Following_User_Button");

    public void Unfollowing() => Paint(unselectColor, selectColor, "Settings_Follow_User_Button");

    void Paint(Color fill, Color lettering, string key)
    {
        (button.Require<Image>().Color, text.Color) = (fill, lettering);
        text.Text = TranslationManager.Live?.GetTranslatedText(key) ?? "";
    }
}

/// <summary>A user in a list of the older panel, with a button that follows without waiting for the service.</summary>
public abstract class FriendRow : Behaviour
{
    public Label txtUsername = null!;
    public Label txtFullName = null!;
    public SettingButtonFollowing btnFollowing = null!;
    public SettingsUserProfile profile = null!;
    public SettingsTabFriends friendsTab = null!;

    public User UserTarget { get; protected set; } = new();

    public bool IsFollowing
    {
        get;
        set
        {
            field = value;
            if (value)
                btnFollowing.Following();
            else
                btnFollowing.Unfollowing();
        }
    } = true;

    public virtual void ShowProfile() => profile.UpdateInfo(UserTarget);

    /// <summary>Shows the row above the last few of its siblings, which end the list.</summary>
    public void MoveUp(int places)
    {
        Transform.SiblingIndex = Math.Max(Transform.SiblingIndex - places, 0);
        Object.IsActive = true;
    }

    protected void FlipFollow()
    {
        IsFollowing = !IsFollowing;
        if (IsFollowing)
            friendsTab.LoggedUser?.FollowUser(UserTarget, Confirmed);
        else
            friendsTab.LoggedUser?.UnfollowUser(UserTarget, Confirmed);
    }

    void Confirmed(Follower relation) => friendsTab.IfExists()?.UpdateOwnFollowing();
}

/// <summary>A row of the friends tab or of its search.</summary>
public sealed class SettingFriendItemToList : FriendRow
{
    /// <summary>The page that gives way to the user's profile.</summary>
    public ScreenBase screen = null!;

    public void UpdateInfo(User user)
    {
        UserTarget = user;
        (txtUsername.Text, txtFullName.Text) = ($"@{user.nickname}", user.name);
        IsFollowing = friendsTab.LoggedUser?.DoIFollowAsync(user._id) ?? false;
    }

    public void ToggleFollow() => FlipFollow();

    public override void ShowProfile()
    {
        base.ShowProfile();
        screen.DoTransition("Settings_3_Profile");
    }

    protected override void OnStart() => btnFollowing.button.Clicked.Listen(ToggleFollow);
}

/// <summary>A row of another user's page or of its search.</summary>
public sealed class SettingFriendProfileItemToList : FriendRow
{
    public void UpdateInfo(User user, bool isFollowing)
    {
        (UserTarget, IsFollowing) = (user, isFollowing);
        txtUsername.Text = string.IsNullOrEmpty(user.nickname) ? "No nickname" : $"@{user.nickname}";
        txtFullName.Text = string.IsNullOrEmpty(user.name) ? "No name" : user.name;
    }

    public void FollowUnfollow() => FlipFollow();

    protected override void OnStart() => btnFollowing.button.Clicked.Listen(FollowUnfollow);
}

/// <summary>Empties a list of people.</summary>
static class FriendRows
{
    public static void DestroyRows(this Transform list) =>
        list.GetAllInChildren<FriendRow>(includeInactive: true).ForEach(static row => row.Object.Destroy());
}
