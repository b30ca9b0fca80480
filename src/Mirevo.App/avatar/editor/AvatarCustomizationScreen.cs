namespace Mirevo.Avatars;

/// <summary>
/// The editor, in which the user dresses their avatar and writes a Vell's text in its bubble. Every change goes
/// straight into the user's own avatar instance, and reaches the server with the next post.
/// </summary>
public sealed partial class AvatarCustomizationScreen : BaseScreen
{
    public AvatarCategoryUI AvatarCategoryUI = null!;
    public AvatarSubCategoryUI avatarSubCategoryUI = null!;
    public PresetSelectorUI PresetSelectorUI = null!;
    public PartSelectorUI PartSelectorUI = null!;
    public ModeSelectorUI modeSelectCreate = null!;

    /// <summary>The frame of the category bar, which a tab without categories puts away.</summary>
    public Image CategorySelectorImage = null!;

    public ActivityIndicator ActivityIndicator = null!;

    public AvatarSubCategoryUI AvatarSubCategoryUI => avatarSubCategoryUI;
    public CustomizationDatabase CustomizationDatabase => field ??= Hub.CustomizationDatabase;

    /// <summary>
    /// The places around, asked for at each showing so that they are there when the user comes to post.
    /// </summary>
    public PlacesContainer? PlacesContainer { get; private set; }

    public string? SelectedTabId => AvatarCategoryUI.SelectedTabId;
    public string SelectedMinigame => AvatarCategoryUI.MiniGamesSelected ? PartSelectorUI.SelectedMinigame : "";

    static ReferenceProvider Hub => ReferenceProvider.Current;

    bool areStripsWired;

    bool IsClosing => IsHidden && Exit.DestroyOnComplete;

    public override void Show()
    {
        InitializeEditableAvatar();
        Bubble?.SetEditableMode(true);
        ApplyGlobalStudioMode();
        IsLocalStudioModeOn = IsGlobalStudioModeOn;
        ShowScreen();
        WhenAvatarLoaded(BringInAvatar);
        StudioVisualMode.ReapplyColorScheme();
        ReapplyTextBoxVisibility();

        PlacesContainer = new PlacesContainer(Hub.GeolocationProvider);
        GetScreen<AnchoredScreen>()?.isGameSpotSelected = false;
        Hub.activeScreen = ReferenceProvider.ActiveScreen.Customization;
        modeSelectCreate.ShowTabs(forGame: Hub.isPlayingMiniGame);
        UpdateShareCaption();
    }

    /// <summary>Goes back to the game that opened the editor, or else asks whether to leave for home.</summary>
    public void CloseButtonPressed()
    {
        if (Hub.isPlayingMiniGame)
            ReturnToGame();
        else
            ConfirmLeaving();
    }

    public override void Hide(bool hideSubscreens, bool skipAvatars)
    {
        if (avatarComponentInstance.IfExists() is { } avatar)
        {
            avatar.Object.IsActive = false;

            // Browsing leaves a category named here, and whoever rebuilds the avatar next would get only that one.
            avatar.updateCategory = "";
        }
        HideWithoutAvatar(hideSubscreens);
    }

    /// <summary>Leaves alone an avatar that has been handed to another screen.</summary>
    public void HideWithoutAvatar(bool hideSubscreens) => base.Hide(hideSubscreens, skipAvatars: false);

    public override void Close()
    {
        ARTouchesControl?.ResetarAncoramento();
        base.Close();
    }

    public override void Close(bool closeSubscreens)
    {
        DestroyAvatarInstance();

        // Found while it faded, it would be destroyed before its next avatar came, or keep its last recipient.
        Exit.Duration = 0;
        base.Close(closeSubscreens);
    }

    protected override void OnFrame()
    {
        if (!IsClosing)
            MessageText = Bubble?.GetText() ?? "";
    }

    protected override void OnDestroy() =>
        ReferenceProvider.Instance?.CustomizableAvatar.CurrentAvatar.IfExists()?.Object.Destroy();

    // The interface comes at once, with the spinner while the avatar is still on its way.
    void ShowScreen()
    {
        ApplyPostingMode();
        base.Show();
    }

    // The anchoring keeps the avatar out of sight until its entrance begins.
    void BringInAvatar()
    {
        var avatar = AvatarComponentInstance.Object;
        if (!Associate(avatar))
            avatar.Destroy();
        if (!areStripsWired)
            WireStrips();
        ActivateAvatar();

        // A field takes the keys only once its screen has put the avatar on show.
        if (Bubble is { IsTextBoxOpen: true } && !IsHidden)
            OpenTextBox();
    }

    // The strips read what the avatar wears, so they wait for it.
    void WireStrips()
    {
        areStripsWired = true;
        SubscribeToPresetAndPartSelections();
        PartSelectorUI.Initialize(this);
        if (!AvatarSubCategoryUI.WasInitialized)
            AvatarSubCategoryUI.Initialize(CustomizationDatabase);
        if (!AvatarCategoryUI.WasInitialized)
            AvatarCategoryUI.Initialize(CustomizationDatabase);
    }

    void ReturnToGame()
    {
        Hide(hideSubscreens: true, skipAvatars: true);
        var game = Collection.GetOrCreateScreen<GamePushUpScreen>();
        game.Show();
        game.InciaJogoPosCustomizar(AvatarComponentInstance.Object);
    }

    void ConfirmLeaving()
    {
        var popup = Collection.GetOrCreateScreen<CloseCustomizationScreen>();
        popup.Show(title: null, description: null, slideIn: false, mainAction: Leave, cancelAction: popup.Close);

        void Leave()
        {
            popup.Close();
            ThemeContainer.Switch("Public");

            // A Vell that was open on the way to a friend's profile is still there, hidden, and would keep the studio
            // on.
            Collection.CloseScreen<AnchoredScreen>();
            TransitionToAndClose<HomeScreen>();
        }
    }
}

/// <summary>Asks whether to leave the editor without posting.</summary>
public sealed class CloseCustomizationScreen : BasePopup;
