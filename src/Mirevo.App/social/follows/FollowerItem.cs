/*
 * Shows one person and keeps the follow toggle in line with the signed-in user's social state.
 * UpdateData fills the row and, on its first call, hooks up the listeners. A switch of the toggle
 * sends a follow or unfollow request, and the resulting change event makes the row read the state
 * again. An unfollow is then announced after a short delay, which lets a list drop the row.
 */
namespace Mirevo.Social;

/// <summary>
/// A person in a follow list or among search results, with a follow toggle. A tap opens their profile.
/// </summary>
public sealed class FollowerItem : Behaviour
{
    const float UnfollowDelaySeconds = 0.15f;

    public Label nameTxt = null!;
    public Label nicknameTxt = null!;
    public ProfilePicture profilePicture = null!;
    public OnOffButton buttonStatus = null!;
    public Button ShowFriendProfile = null!;

    BaseScreen screenCurrent = null!;
    bool isInitialized;

    public User UserData { get; private set; } = new();

    /// <summary>Raised a moment after the user was unfollowed, so that the toggle is seen to switch first.</summary>
    public FollowChangeEvent OnUnfollowedUser { get; } = new();

    static LoggedUser Me => ReferenceProvider.Current.LoggedUser;

    /// <summary>
    /// May be called again to show another person: the listeners read UserData when they run, so
    /// they follow the new one.
    /// </summary>
    public void UpdateData(User user, BaseScreen screen)
    {
        Initialize();
        (UserData, screenCurrent) = (user, screen);
        nameTxt.Text = user.name;
        nicknameTxt.Text = $"@{user.nickname}";
        profilePicture.SetUser(user._id);
        buttonStatus.IsOn = Me.DoIFollowAsync(user._id);
        // Nobody can follow themselves, so the user's own row has no toggle.
        buttonStatus.Object.IsActive = user._id != Me.ID;
    }

    public void SetButtonActive(bool status) => ShowFriendProfile.Interactable = status;

    public void Follow() => Me.FollowUser(UserData);

    public void Unfollow() => Me.UnfollowUser(UserData);

    /// <param name="isProfile">Whether the row is in a profile, to which going back may return.</param>
    public void ShowProfileFriend(bool isProfile)
    {
        Log.Info("<<FOLLOWER>> Click... ");
        if (UserData._id == Me.ID)
        {
            Log.Info("<<FOLLOWER>> Click...  USER ATUAL!!");
            return;
        }

        LeaveList();
        var profile = ProfileFriendScreen.For(UserData, screenCurrent.Collection);
        if (isProfile)
            profile.Show();
        else
            profile.ShowFromOutside();
    }

    void Initialize()
    {
        // Listening again on every UpdateData would stack the handlers, and one tap would then
        // send several requests.
        if (isInitialized)
            return;

        isInitialized = true;
        Me.OnAnyFollowChangeRequested.Listen(UpdateFollowingStatus);
        // A failed request puts the toggle back to what the social state says.
        Me.OnFollowFail.Listen(this, _ => buttonStatus.IsOn = Me.DoIFollowAsync(UserData._id));
        buttonStatus.OnButtonActivated.Listen(Follow);
        buttonStatus.OnButtonDeactivated.Listen(Unfollow);
    }

    void UpdateFollowingStatus(User? target)
    {
        // The event is raised for any user, so each row picks out its own.
        if (!UserData.Equals(target))
            return;

        buttonStatus.IsOn = Me.DoIFollowAsync(UserData._id);
        if (!buttonStatus.IsOn)
            After(UnfollowDelaySeconds, AnnounceUnfollow);
    }

    void AnnounceUnfollow()
    {
        // Checked again after the delay: someone who is followed again within 0.15 seconds keeps
        // the row.
        if (!buttonStatus.IsOn)
            OnUnfollowedUser.Raise(UserData);
    }

    /// <summary>
    /// A friend's profile is closed, while any other parent is only hidden. The friend case must
    /// stand first, since the next one matches every parent that is not null. A screen without a
    /// parent closes itself, and a search hides home as well.
    /// </summary>
    void LeaveList()
    {
        switch (screenCurrent.ParentScreen)
        {
            case ProfileFriendScreen friend:
                friend.Close();
                break;
            case { } own:
                own.Hide();
                break;
            default:
                if (screenCurrent is SearchScreen)
                    screenCurrent.Collection.GetOrCreateScreen<HomeScreen>().Hide();
                screenCurrent.Close();
                break;
        }
    }
}
