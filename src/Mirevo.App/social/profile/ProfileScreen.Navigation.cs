namespace Mirevo.Social;

// The ways in that begin with a request, and the way out.
public partial class ProfileScreen
{
    /// <summary>Whether the profile was opened for a push notification at the start, before there was a home.</summary>
    public bool CreateHomeAfter { get; private set; }

    /// <summary>Opens the profile on one Vell, once that has arrived.</summary>
    /// <param name="onUnavailable">Where to go instead of home if the Vell cannot be fetched.</param>
    public void Show(string? spotIdToShow, Action? onUnavailable = null)
    {
        if (NotificationManager.Instance is { WaitingSpot.Length: > 0 } pushes)
        {
            pushes.ClearSpot();
            CreateHomeAfter = true;
        }

        var onReceived = BaseEvent.GetNewObject<SpotEvent, Spot>(ShowFetchedSpot);
        WebService.Instance.SpotService.GetById(
            spotIdToShow,
            onReceived,
            Await(onReceived, onUnavailable ?? ReturnHome)
        );
        GetScreen<AnchoredScreen>()?.isGameSpotSelected = false;
    }

    /// <summary>Opens the profile on a Vell of the user's own, or on the whole list for anybody else's.</summary>
    public void Show(Spot spot)
    {
        if (spot.user_id == LoggedUser?.ID)
            SpotToShow = spot;
        Show();
    }

    public void ShowFriendProfile(string? profile_id)
    {
        friendProfile = true;
        Log.Info($"<<PROFILE>> ShowFriendProfile : {profile_id}");

        var onReceived = BaseEvent.GetNewObject<UserEvent, User>(ShowFriendProfile);
        WebService.Instance.UserService.GetById(profile_id, onReceived, Await(onReceived, ReturnHome));
    }

    public void ShowFriendProfile(User user)
    {
        Log.Info($"<2> <<PROFILE>> ShowFriendProfile : {user.nickname}");
        friendProfile = true;
        Present();

        var friend = ProfileFriendScreen.For(user, Collection);
        Hide();
        friend.ShowFromOutside();
    }

    public void CloseProfile()
    {
        Log.Info("<<PROFILE>> CloseProfile");
        if (!Guard.Attempt(RestoreWhatWasCovered) && !Collection.ScreenExistsAndIsVisible<AnchoredScreen>())
            Guard.Attempt(Collection.GetOrCreateScreen<AnchoredScreen>().Show);
        Close();
    }

    void RestoreWhatWasCovered()
    {
        Collection.CloseScreen<EditPictureScreen>();
        Collection.CloseScreen<EditAccountScreen>();
        if (GetScreen<AnchoredScreen>() is { IsHidden: true } anchored)
            anchored.UnHide();

        if (!CreateHomeAfter && GetScreen<HomeScreen>() is { WasShown: true } home)
            home.UnHide();
        else if (CreateHomeAfter)
            GoHomeTheFirstTime();
        else
            Collection.GetOrCreateScreen<HomeScreen>().Show();
    }

    /// <summary>
    /// Takes the road home that the start would have taken, with its wait for the avatars. For a notification tapped
    /// meanwhile that road opens a profile anew, which must wait until this one has closed.
    /// </summary>
    void GoHomeTheFirstTime()
    {
        if (NotificationManager.Instance is { WaitingSpot.Length: > 0 })
            Collection.After(0, Collection.RequestHome);
        else
            Collection.RequestHome();
    }

    // Home, which a push tapped there leaves up while the Vell is on its way, makes way as the profile shows.
    void ShowFetchedSpot(Spot spot)
    {
        Collection.CloseScreen<NotificationScreen>();
        Show(spot);
    }

    /// <summary>
    /// Keeps the user where they are until the answer, which would open the profile over any other screen.
    /// </summary>
    /// <returns>The request's error event.</returns>
    ErrorEvent Await<T>(Signal<T> received, Action recover)
    {
        var (indicator, failed) = (ReferenceProvider.Current.ActivityIndicator, new ErrorEvent());
        indicator?.Activate(this);
        received.Listen(this, _ => indicator?.Deactivate(this));
        failed.Listen(this, _ => indicator?.Deactivate(this));
        failed.Listen(this, ErrorPopup.Report);
        failed.Listen(this, _ => recover());
        return failed;
    }

    /// <summary>Whoever asked for the profile has made way for it, so home comes back in its place.</summary>
    void ReturnHome()
    {
        friendProfile = false;
        Collection.CloseScreen<NotificationScreen>();
        if (IsNotBeingShown && GetScreen<ProfileFriendScreen>() is not { IsNotBeingShown: false })
            CloseProfile();
    }
}
