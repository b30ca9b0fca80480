namespace Mirevo.Social;

/// <summary>The main screen over the camera: the strip of nearby Vells, and the ways to everything else.</summary>
public sealed partial class HomeScreen : BaseScreen
{
    const int LargestBadgeNumber = 9;
    const float AssetsSettleSeconds = 0.5f;

    public float AnimationStartDelay = 0.2f;
    public float ShowScrollerAnimationDelay = 0.5f;

    /// <summary>Asks the anchored view to offer the video recorder the next time that it shows.</summary>
    public bool ShowVideoBalloon;

    public HomeSettingAnimation homeSettingAnimation = null!;
    public HomeFooterAnimation homeFooterAnimation = null!;
    public HomeCenterFocusAnimation homeCenterFocusAnimation = null!;
    public HomeScrollAvatarAnimation homeScrollAvatarAnimation = null!;

    /// <summary>Shows until the avatars' assets are loaded.</summary>
    public ActivityIndicator activityIndicator = null!;

    public SceneObject searchButton = null!;
    public SceneObject compass = null!;
    public SceneObject? notificationImage;
    public SceneObject? notificationNumber;
    public SceneObject? notificationMessageImage;
    public SceneObject? notificationMessageNumber;

    static ReferenceProvider Hub => ReferenceProvider.Current;

    public override void Show()
    {
        if (!WasShown)
            SetUp();

        LoggedUser?.GetUnreadNotifications();
        StartRoutine(ShowAnimAsync());
        VisuallyTurnOffStudio();
        base.Show();
        Hub.activeScreen = ReferenceProvider.ActiveScreen.Home;
        OpenPushedVell();
    }

    public override void UnHide()
    {
        CloseDanglingPreanchor();
        if (IsHidden)
        {
            VisuallyTurnOffStudio();
            base.UnHide();
        }
        if (Find.Tagged(AvatarComponent.ShownTag) is not null)
            ARTouchesControl?.Ancorar();
        Hub.activeScreen = ReferenceProvider.ActiveScreen.Home;
        OpenPushedVell();
    }

    /// <summary>
    /// Opens the Vell of a notification that was tapped while the app ran, as a row of the notifications would. Away
    /// from home, or while the search lies over it, it waits, so that nothing opens over another screen or under it,
    /// until home is back. It opens in a later frame, once whatever brought home back has closed and its last picture
    /// has faded out: the profile fades from the frame last shown, which would hold that picture and fade that screen
    /// out over the profile. Home stays until the Vell has come, and the profile takes its place.
    /// </summary>
    public void OpenPushedVell() => StartRoutine(OpenPushedVellSoon());

    IEnumerable<Wait> OpenPushedVellSoon()
    {
        yield return Wait.Until(() => !Screen.Display.IsFadingFromLastFrame && !IsSearchOver);
        if (IsNotBeingShown || NotificationManager.Instance is not { WaitingSpot: { Length: > 0 } spotId } pushes)
            yield break;

        pushes.ClearSpot();
        Collection.GetOrCreateScreen<ProfileScreen>().Show(spotId);
    }

    // The search lies over home and over a profile too, which would open beneath it and stay once a row was followed.
    bool IsSearchOver => Collection.ScreenExistsAndIsVisible<SearchScreen>();

    public void ShowWithBalloon()
    {
        ShowVideoBalloon = true;
        Show();
    }

    public void ShowNonRedundant()
    {
        if (!IsNotBeingShown)
            return;

        CloseDanglingPreanchor();
        Show();
    }

    public void HideWithAnchoredScreen()
    {
        GetScreen<AnchoredScreen>()?.Hide();
        Hide();
    }

    public void ButtonCreateVell()
    {
        Collection.GetOrCreateScreen<PreAnchorScreen>().Show();
        ARTouchesControl?.AncorarProprio();
    }

    public void OpenNotifications() => Collection.GetOrCreateScreen<NotificationScreen>().Show();

    public void OpenMessages() => Collection.GetOrCreateScreen<MensageriaScreen>().Open();

    public void SetSearchButtonVisibility(bool visible) => searchButton.IsActive = visible;

    /// <summary>Hides the compass under a panel that takes its place, such as a game spot's, or shows it again.</summary>
    public void SetCompassVisibility(bool visible) => compass.IsActive = visible;

    /// <summary>Sets the badge of unread reactions.</summary>
    public void SetNotificationsNumber(int numero) => SetBadge(notificationImage, notificationNumber, numero);

    /// <summary>Sets the badge of unread messages.</summary>
    public void SetNotificationsMessageNumber(int numero) =>
        SetBadge(notificationMessageImage, notificationMessageNumber, numero);

    static void SetBadge(SceneObject? image, SceneObject? number, int count)
    {
        image?.IsActive = count > 0;
        number?.IsActive = count > 0;
        if (count > 0)
            number?.Get<Label>()?.Text = count > LargestBadgeNumber ? $"+{LargestBadgeNumber}" : $"{count}";
    }

    void SetUp()
    {
        activityIndicator.Activate(Object);
        LoggedUser?.ShowBadgesOn(this);
        ListenToStrip();
        OnEnterComplete.Listen(CloseLoginScreenIfExists);
        ActivateVells();
        ShowSpotsAfterLoaded();
    }

    void CloseLoginScreenIfExists() => Collection.CloseScreen<LoginScreen>();

    void ActivateVells()
    {
        if (Hub.PartAssetLoader.IsFullyLoaded)
            ActivateMirevoCreation();
        else
            Hub.PartAssetLoader.OnFullyLoaded.Listen(ActivateMirevoCreation);

        if (Hub.CustomizationDatabase is { IsDatabaseLoaded: false } catalogue)
        {
            // Without the catalogue no asset will load, and there is nothing to wait for.
            catalogue.OnError.Listen(this, _ => activityIndicator.Deactivate(Object));
            catalogue.UpdateList();
        }
    }

    void ActivateMirevoCreation() => After(AssetsSettleSeconds, () => activityIndicator.Deactivate(Object));

    void VisuallyTurnOffStudio()
    {
        if (GetScreen<AnchoredScreen>() is not null)
            return;

        StudioVisualMode.ChangeColorSchemeTo(false);
        ARTouchesControl?.DesligarEstudio();
    }

    IEnumerable<Wait> ShowAnimAsync()
    {
        yield return Wait.Seconds(AnimationStartDelay);
        homeCenterFocusAnimation.Show();
        homeSettingAnimation.Show();
        homeFooterAnimation.Show();
        yield return Wait.Seconds(ShowScrollerAnimationDelay);
    }
}
