/*
 * Shows another user's profile on the base profile's display path, swapping the signed-in user's
 * counts for ones that arrive from three tabs. For picks the screen and gives it its user, which
 * must happen before it is shown: the base show fills a missing user with the signed-in one. The
 * first show runs Initialize, which subscribes to the tabs. Their answers only store numbers, and
 * the per-frame UpdateCountLists puts them on the labels.
 */
namespace Mirevo.Social;

/// <summary>Another user's profile, whose lists come from the server.</summary>
public sealed class ProfileFriendScreen : ProfileScreen
{
    public FollowButtonElement FollowButtonElement = null!;

    public int FriendVellsCount { get; private set; }

    /// <summary>Whether it was opened from outside the own profile, so that going back leads home.</summary>
    public bool FromOutside { get; private set; }

    /// <summary>The user's total of Vells, as the Vells tab learnt it.</summary>
    public int totalRealVells { get; set; }

    /// <summary>
    /// A screen for this user. One that holds somebody else's Vells and counts is closed, never reused.
    /// </summary>
    public static ProfileFriendScreen For(User user, ScreenCollection screens)
    {
        // Closing unregisters the screen at once, so the call below creates a new one instead of
        // finding this one.
        if (screens.GetScreen<ProfileFriendScreen>() is { User: { } shown } live && !shown.Equals(user))
            live.Close();

        var screen = screens.GetOrCreateScreen<ProfileFriendScreen>();
        screen.SetUserData(user);
        return screen;
    }

    public override void Show()
    {
        base.Show();
        // Must follow the base call, which sets the active screen to Profile.
        ReferenceProvider.Current.activeScreen = ReferenceProvider.ActiveScreen.FriendProfile;
    }

    public void ShowFromOutside()
    {
        Show();
        FromOutside = true;
    }

    public override void SetUserData(User user)
    {
        base.SetUserData(user);
        FollowButtonElement.Initialize(user);
    }

    public void GoBack()
    {
        Log.Info("<<PROFILE : FRIEND>> GoBack");
        if (GetScreen<ProfileScreen>() is not { } own)
        {
            CloseProfile();
        }
        else if (FromOutside)
        {
            // Both profiles go: this one brings home back, then the own profile that led here
            // closes too.
            CloseProfile();
            Log.Info("<<PROFILE : FRIEND>> GoBack -> upperLevel");
            own.CloseProfile();
        }
        else if (own.friendProfile)
        {
            Log.Info("<2> <<PROFILE : FRIEND>> GoBack -> upperLevel");
            own.CloseProfile();
            Close();
        }
        else
        {
            Log.Info("<<PROFILE : FRIEND>> GoBack -> TransitionToAndClose ProfileScreen ");
            TransitionToAndClose<ProfileScreen>();
        }
    }

    /// <summary>
    /// The array holds one page at most, so its length is ignored: with 12 Vells and 5 on the page,
    /// the count is 12.
    /// </summary>
    public void HandleVellsCountReceived(Spot[] spots) => FriendVellsCount = totalRealVells;

    public void UpdateFollowersCount(Follower[] followers) => FollowersCount = followers.Length;

    public void UpdateFollowingCount(Follower[] following) => FollowingCount = following.Length;

    protected override void Initialize()
    {
        // Makes the base read the stored follower counts, not the signed-in user's lists.
        IsLoggedUser = false;
        GetOrCreateSubscreen<ProfileFriendFollowingScreen>()
            .Initialize()
            .OnGetUsersSuccessfullEvent.Listen(UpdateFollowingCount);
        GetOrCreateSubscreen<ProfileFriendFollowerScreen>()
            .Initialize()
            .OnGetUsersSuccessfullEvent.Listen(UpdateFollowersCount);
        GetOrCreateSubscreen<ProfileFriendVellsScreen>().OnSpotsSuccessfullEvent.Listen(HandleVellsCountReceived);
    }

    protected override void UpdateCountLists()
    {
        UpdateVellCount(FriendVellsCount);
        UpdateFollowersCount();
    }
}
