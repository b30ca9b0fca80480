namespace Mirevo.Social;

/// <summary>The follow button of another user's profile. It shows what the social state says, every frame.</summary>
public sealed class FollowButtonElement : Behaviour
{
    public OnOffButton buttonStatus = null!;
    public Button followUnfollowButton = null!;

    public User? UserData { get; private set; }

    static LoggedUser Me => ReferenceProvider.Current.LoggedUser;

    public void Initialize(User user) => UserData = user;

    public void UpdateData(User user, bool isFollowing) => (UserData, buttonStatus.IsOn) = (user, isFollowing);

    public void FollowUnfollow()
    {
        if (UserData is null)
            return;

        // The toggle hears the same tap, and may have switched already.
        if (Me.DoIFollowAsync(UserData._id))
            Me.UnfollowUser(UserData);
        else
            Me.FollowUser(UserData);
    }

    protected override void OnStart() => followUnfollowButton.Clicked.Listen(FollowUnfollow);

    protected override void OnFrame() => buttonStatus.IsOn = Me.DoIFollowAsync(UserData?._id);
}
