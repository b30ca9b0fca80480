namespace Assets.Scripts.UI.Screens;

/// <summary>
/// "Messaging": the private Vells that the user has exchanged, with a strip of contacts, a strip of the chosen
/// contact's messages, and the chosen message's avatar between them.
/// </summary>
public sealed partial class MensageriaScreen : AnchoredBaseScreen
{
    static readonly Vector3 StudioCameraOffset = new(0, 0.45f, -1.5f);

    public SceneObject NewVellButton = null!;

    /// <summary>The hint of the first visit.</summary>
    public SceneObject Wizard = null!;

    public MensageriaScreen()
    {
        OnContactsReceived.Bind(ContactsReceivedHandler);
        OnGetContactsFailed.Bind(ContactsErrorHandler);
        OnUserReceived.Bind(UserReceivedHandler);
        OnMessagesReceived.Bind(ReceivedMessagesBetweenHandler);
        OnMessagesFailed.Bind(MessagesErrorHandler);
        OnMessageDeleted.Bind(MessageDeletedHandler);
        OnDeleteFailed.Listen(null, ErrorPopup.Report);
    }

    /// <summary>Whether this is the user's first visit.</summary>
    public bool firstTime { get; private set; }

    /// <summary>The way in, from home.</summary>
    public void Open()
    {
        GetScreen<HomeScreen>()?.HideWithAnchoredScreen();
        Reappear();
        ThemeContainer.Switch(Palette.Private.Name);
        ForceActivateStudioMode();
        ShowWizard();
        GetContacts();
        LoggedUser?.SetAllNotificationsMessageViewed();
    }

    /// <summary>Does nothing, like its overloads: the screen is entered through <see cref="Open"/>.</summary>
    public override void Show() { }

    public void Show(bool getMessagesOnStart) { }

    public void Show(User contact) { }

    public void Show(Spot message) { }

    public void Reappear()
    {
        ShowInternal();
        ActOnHeld();
    }

    /// <summary>Comes back in the view that it was left in, for which the bubble is still set.</summary>
    public override void UnHide()
    {
        Reappear();
        ThemeContainer.Switch(Palette.Private.Name);
        ApplyStudioModeWithoutSaving(IsLocalStudioModeOn);
    }

    public override void Hide()
    {
        Cleanup();
        base.Hide();
    }

    public override void Close()
    {
        Cleanup();
        base.Close();
    }

    /// <summary>
    /// The way every close ends, and the only one when all screens close together: the others are closing too, so
    /// only the colours go back.
    /// </summary>
    public override void Close(bool closeSubscreens)
    {
        ThemeContainer.Switch(Palette.Public.Name);
        base.Close(closeSubscreens);
    }

    /// <summary>Gives the scene back to home and the Vell that was open there.</summary>
    public void Cleanup()
    {
        ThemeContainer.Switch(Palette.Public.Name);
        GetScreen<HomeScreen>()?.UnHide();
        GetScreen<AnchoredScreen>()?.UnHide();
    }

    public void GoToHome()
    {
        if (firstTime)
            PrefsManager.sawMensageriaWizard = true;
        TransitionToAndClose<HomeScreen>();
    }

    public void NewVell()
    {
        Collection.CloseAllScreens();
        Collection.GetOrCreateScreen<AvatarCustomizationScreen>().Show();
    }

    /// <summary>The "record a video" button.</summary>
    public void BotaoGravarVideo() => Collection.GetOrCreateScreen<VideoRecorderScreen>().ShowFromMensageria(SpotInfo);

    /// <summary>The button that switches between the studio and the camera.</summary>
    public void ButtonARMensageria() => SwitchStudioMode();

    public void ForceActivateStudioMode()
    {
        ForceStudioModeOn();
        ARTouchesControl?.OffsetStudioCam(StudioCameraOffset);
    }

    public void ShowWizard() => Wizard.IsActive = firstTime = !PrefsManager.sawMensageriaWizard;

    public void HideWizard() => Wizard.IsActive = false;

    protected override void UpdateSpeechBubbleVisualState(bool useLocalState) =>
        base.UpdateSpeechBubbleVisualState(useLocalState: IsLocalStudioModeOn);

    protected override void OnFrame()
    {
        RefreshReaction();
        MoreActionButton.IsActive = IsOwn(Spot);
        NewVellButton.IsActive = !firstTime;
        SideButtons.IsActive = !firstTime && Spot is not null;
    }
}
