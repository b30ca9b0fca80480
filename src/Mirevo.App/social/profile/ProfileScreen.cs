namespace Mirevo.Social;

/// <summary>The signed-in user's profile: who they are, three counts, and a tab for each count.</summary>
public partial class ProfileScreen : BaseScreen
{
    /// <summary>The studio takes its colour as a background.</summary>
    public Image ContentPanel = null!;

    public ITemplate<BaseScreen> initialTab = null!;
    public Label nameTxt = null!;
    public Label nicknameTxt = null!;
    public Label biographyTxt = null!;
    public Label countVellsTxt = null!;
    public Label countFollowerTxt = null!;
    public Label countFollowingTxt = null!;
    public ProfilePicture profilePicture = null!;

    BaseScreen? currentTab;
    ProfileVellsScreen? vellsTab;

    public User? User { get; private set; }
    public bool IsLoggedUser { get; protected set; }
    public int FollowingCount { get; protected set; }
    public int FollowersCount { get; protected set; }

    /// <summary>The one Vell to show in place of the whole list. It has no id when there is none.</summary>
    public Spot SpotToShow { get; private set; } = new();

    public bool SingleSpotMode => SpotToShow._id != "";

    /// <summary>Whether this screen is only the way to another user's profile.</summary>
    public bool friendProfile { get; set; }

    public ProfileVellsScreen? ProfileVellsScreen => field ??= GetSubscreen<ProfileVellsScreen>();

    public override void Show()
    {
        friendProfile = false;
        Present();
    }

    public override void Hide()
    {
        ARTouchesControl?.DesligarEstudio();
        base.Hide();
    }

    /// <summary>
    /// Goes at once with its tabs, and leaves the registry at once: the profile asked for meanwhile is a new one with
    /// tabs of its own, never the one on its way out, which would take that user's data and then be destroyed. Its
    /// studio goes in the same frame, since the screen that it gives back turns the studio off, so the profile's last
    /// picture fades out over what comes in its place.
    /// </summary>
    public override void Close(bool closeSubscreens)
    {
        Screen.Display.FadeFromLastFrame(Transition.DefaultSeconds);
        foreach (var tab in SubScreens.Where(tab => tab.Exists()))
        {
            tab.Exit.FollowOnTheWayOut(Exit);
            tab.Unregister();
        }
        Unregister();
        base.Close(closeSubscreens);
    }

    public virtual void SetUserData(User user) => User = user;

    public void SetBio(string? text) => biographyTxt.Text = text ?? "";

    /// <summary>Shows the user as they are after an edit of the account.</summary>
    public void ShowEdited(User user)
    {
        SetUserData(user);
        SetViewData();
    }

    public void SwitchTabTo(ITemplate<BaseScreen> tab)
    {
        if (currentTab?.GetType() == tab.Kind)
            return;

        currentTab?.Hide();
        currentTab = GetOrCreateSubscreen(tab);
        currentTab.Show();
    }

    public void ProfilePicButton()
    {
        Log.Info("Batata");
        if (IsLoggedUser)
            Collection.GetOrCreateScreen<EditPictureScreen>().BotaoProfilePhoto();
    }

    public void ARButtonSwitch() => vellsTab?.SwitchStudioMode();

    public void UpdateVellCount(int? count) => countVellsTxt.ShowCount(count >= 0 ? count : null);

    public void UpdateFollowersCount()
    {
        countFollowerTxt.ShowCount(IsLoggedUser ? LoggedUser?.Followers.Count : FollowersCount);
        countFollowingTxt.ShowCount(IsLoggedUser ? LoggedUser?.FollowingAggregateCount : FollowingCount);
    }

    protected virtual void Initialize()
    {
        GetOrCreateSubscreen<ProfileFollowingScreen>().Initialize();
        GetOrCreateSubscreen<ProfileFollowersScreen>().Initialize();
    }

    protected virtual void SetViewData()
    {
        if (User is null)
        {
            Log.Info($"<<PROFILE>> SetViewData SEM USER RECEBIDO! FriendProfile? {friendProfile}");
            return;
        }

        Log.Info($"Setting view data for User: {User.name} - {User.nickname}");
        nameTxt.Text = User.name;
        nicknameTxt.Text = $"@{User.nickname}";
        SetBio(User.biography);
        profilePicture.SetUser(User._id);
        UpdateCountLists();
    }

    protected virtual void UpdateCountLists()
    {
        if (SingleSpotMode)
            UpdateVellCount(PrefsManager.cachedVellCount is > 0 and var cached ? cached : null);
        else
            UpdateVellCount(ProfileVellsScreen?.VellCount);
        UpdateFollowersCount();
    }

    protected override void OnFrame() => UpdateCountLists();

    // It comes at once with its studio, so the last picture of what it covers fades out over it.
    void Present()
    {
        Screen.Display.FadeFromLastFrame(Transition.DefaultSeconds);
        Guard.Attempt(PreShowController);
        base.Show();
        Guard.Attempt(PostShowController);
        Guard.Attempt(SetViewData);
    }

    void PreShowController()
    {
        if (!WasShown)
            currentTab = vellsTab = (ProfileVellsScreen)GetOrCreateSubscreen(initialTab);
        vellsTab!.friendProfile = friendProfile;

        // Read at every show, since the account may have been edited meanwhile.
        if (IsLoggedUser || (User is null && !friendProfile))
            TakeLoggedUser();
        if (!WasShown)
            Initialize();
    }

    void PostShowController()
    {
        // A forward hands the tab's avatar and heads back to this screen.
        TransferObjectsTo(vellsTab!);
        currentTab!.Show();

        // Home makes way only now, so that a profile that cannot open leaves it as it was.
        GetScreen<AnchoredScreen>()?.Hide();
        GetScreen<HomeScreen>()?.Hide();
        AtivaModoEstudio();
        ReferenceProvider.Current.activeScreen = ReferenceProvider.ActiveScreen.Profile;
    }

    /// <summary>Turns the studio on.</summary>
    void AtivaModoEstudio()
    {
        if (ARTouchesControl is not { } view)
            return;

        view.LigarEstudio();
        StudioVisualMode.ChangeColorSchemeTo(view.estudioLigado);
    }

    void TakeLoggedUser()
    {
        if (User is null)
            Log.Info("<<PROFILE>> User null : usa LoggedUser");

        IsLoggedUser = true;
        User = new User
        {
            _id = LoggedUser?.ID ?? "",
            name = UserData.GetFullname() ?? "",
            nickname = UserData.GetUserNickname() ?? "",
            biography = UserData.GetBiography() ?? "",
            language = TranslationManager.Live?.CurrentLanguage.GetMirevoServerString() ?? "",
        };
    }
}
