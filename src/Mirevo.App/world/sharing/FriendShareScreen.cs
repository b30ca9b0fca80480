namespace Assets.Scripts.UI.Screens;

/// <summary>Sends a Vell privately: a new one to chosen friends or to one person, or an existing one onward.</summary>
public sealed partial class FriendShareScreen : BaseScreen
{
    public Label ScreenTitle = null!;
    public ShareAddressList addressList = null!;
    public ScrollToPosition ScrollableAddressList = null!;
    public ExpandPanel ExpandPanel = null!;

    readonly SendingVell sending = new();
    AvatarComponent? avatarComponentInstance;
    SpotComponent? spotComponent;
    User? directTarget;

    public bool isForward { get; private set; }
    public bool isDirect => directTarget is not null;

    /// <summary>The bubble's text, or one blank in place of none.</summary>
    public string TextToPublish =>
        avatarComponentInstance.IfExists()?.SpeechBubble?.GetText() is { Length: > 0 } text ? text : " ";

    /// <summary>The card that the picker last snapped to.</summary>
    public AddressElement? SelectedAddress { get; private set; }

    public void Show(AvatarComponent avatarComponent)
    {
        Open("Share to Friends", avatarComponent);
        addressList.Initialize();
    }

    public void ShowForDirect(AvatarComponent avatarComponentInstance, User target)
    {
        directTarget = target;
        Open($"Share to @{target.nickname}", avatarComponentInstance);
        addressList.Initialize();
        ToggleButtonsParent.Object.IsActive = false;
        ContactControls.ForEach(control => control.IsActive = false);
    }

    /// <param name="isStudioMode">Changes nothing: the view stays as the caller left it.</param>
    public void ShowForForward(SpotComponent? spotToForward, AvatarComponent? avatarComponent, bool isStudioMode)
    {
        (isForward, spotComponent) = (true, spotToForward);
        Open("Forward to: ", avatarComponent);
        addressList.Object.IsActive = false;
        SetAssociatedObjectsVisibilityTo(false);
        avatarComponent.IfExists()?.Object.IsActive = true;

        // A profile switches the studio off as it hides, and leaves the bubble in the studio's place.
        avatarComponent
            .IfExists()
            ?.SpeechBubble?.SetVisualMode(ARTouchesControl is { estudioLigado: true }, hideIfTextIsEmpty: true);
    }

    public void ShareToFriends()
    {
        var recipients = GetSelectedFriends();
        if (recipients.Count == 0 || ExpandPanel.HasExpanded || sending.IsAwaited)
            return;

        if (isForward)
            Forward(recipients);
        else
            PostPrivately(recipients);
    }

    public void GoBack()
    {
        ThemeContainer.Switch("public");
        CloseAndRestorePrevious();
    }

    public override void Close(bool closeSubscreens)
    {
        // Whoever shares again while this fades must get a screen without its recipients or its celebration.
        Unregister();
        base.Close(closeSubscreens);
    }

    public void AddressChangeHandler(SceneObject newAddress, SceneObject? oldAddress) =>
        SelectedAddress = newAddress.Get<AddressElement>();

    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollableAddressList.OnSnapBegin.Listen(AddressChangeHandler);
    }

    void Open(string title, AvatarComponent? avatar)
    {
        ShowInternal();
        avatarComponentInstance = avatar;
        ScreenTitle.Text = title;
        InitializeContacts();
        FollowFollowings(true);
        ThemeContainer.Switch("private");
    }

    void Forward(List<string> recipients)
    {
        var forwarded = new SpotEvent();
        var failed = BaseEvent.GetNewObject<ErrorEvent, RequestException>(PostFailure.Report);
        sending.AwaitAnswer(this, forwarded, failed, CloseWithAnimations);
        WebService.Instance.SpotService.Forward(
            LoggedUser?.ID,
            spotComponent?.SpotInfo?._id,
            recipients,
            forwarded,
            failed
        );
    }

    void PostPrivately(List<string> recipients)
    {
        var place = SelectedAddress.IfExists()?.GetPlaceNewSelection();
        if (SpotCollection is { } store && store.CreatePrivateSpot(TextToPublish, recipients, place))
            sending.AwaitAnswer(this, store.OnSpotSaved, store.OnSpotSaveFailed, CloseWithAnimations);
        else
            CloseWithAnimations();
    }

    void CloseWithAnimations()
    {
        ExpandPanel.OnPanelFullyOpened.Listen(PanelFullyOpenedHandler);
        ExpandPanel.FinishedAnimation.Listen(Close);
        ExpandPanel.Expand();
        FollowFollowings(false);
    }

    /// <summary>Puts the next screen in place while the panel covers everything.</summary>
    void PanelFullyOpenedHandler()
    {
        SetScreenContentVisibilityTo(false);
        ThemeContainer.Switch("public");
        if (directTarget is not null)
        {
            GetScreen<AvatarCustomizationScreen>()?.Close();
            Collection.GetOrCreateScreen<ProfileScreen>().ShowFriendProfile(directTarget._id);
        }
        else if (GetScreen<GamePushUpScreen>() is { } game)
        {
            // The editor was dressing the avatar for this game, which would otherwise wait unseen for good.
            game.VoltarHome();
        }
        else if (PreviousScreen is AvatarCustomizationScreen or AnchoredScreen)
        {
            PreviousScreen.IfExists()?.Close();
            GetScreen<HomeScreen>()?.Close();
            Collection.GetOrCreateScreen<HomeScreen>().Show();
        }
        else if (PreviousScreen.IfExists() is { } previous)
        {
            TransferObjectsTo(previous);
            previous.ParentScreen.IfExists()?.Show();
            previous.Show();
        }
    }
}
