namespace Assets.Scripts.UI.Elements;

/// <summary>
/// One Vell of a snapping strip: its avatar's head and its author's picture. On home it opens the Vell.
/// </summary>
public sealed class SpotButtonUI : UiBehaviour
{
    const float ResnapDelaySeconds = 0.1f;

    /// <summary>
    /// The longest that a button stays unseen while its head is built. A head that never comes, as when the avatars
    /// cannot be downloaded, leaves the disc without a face rather than the Vell out of reach.
    /// </summary>
    const float LongestFacelessSeconds = 4;

    static readonly Vector2 ExpandedMargin = new(32);
    static readonly Vector2 ShrunkSize = new(80);
    static readonly Color OwnBorder = new(0.44f, 0.74f, 0.75f);

    public OnOffButton OnOffButton = null!;
    public SpotHeadManager SpotHeadManager = null!;
    public SpotHeadRenderControl renderControl = null!;
    public float fadeDuration = 0.4f;

    /// <summary>Keeps the button unseen until its head has a face.</summary>
    public CanvasGroup Looks = null!;

    /// <summary>Marks a game spot.</summary>
    public Image Badge = null!;

    Type? parentScreenType;
    BaseScreen? parentScreen;

    public SpotComponent SpotComponent { get; private set; } = null!;
    public ScrollToPosition? HeadScrollToPosition { get; private set; }
    public bool BeingDestroyed { get; private set; }
    public bool wasInitialized { get; private set; }

    /// <summary>Raised by <see cref="Initialize"/> with the Vell's record.</summary>
    public Signal<Spot> OnInitialized { get; } = new();

    public ProfilePicture profilePicture => field ??= GetInChildren<ProfilePicture>(includeInactive: true)!;

    PerformanceCentral? performanceCentral => field ??= Find.First<PerformanceCentral>();
    bool Uses3DHeads => performanceCentral?.usarCabecas3d ?? true;
    bool IsOnHome => parentScreenType == typeof(AnchoredScreen);
    string? AuthorId => SpotComponent.SpotInfo?.user_id;
    bool IsOwnVell => AuthorId == ReferenceProvider.Current.LoggedUser.ID;
    static ScreenCollection Screens => ReferenceProvider.Current.ScreenCollection;

    public static bool IsAlreadySelected(OnOffButton thisButton) => thisButton.IsOn;

    /// <param name="parentScreenType">The anchored view's type on home, and elsewhere the strip's own screen's.</param>
    public void Initialize(SpotComponent spotComponent, ScrollToPosition headScrollToPosition, Type? parentScreenType)
    {
        HeadScrollToPosition = headScrollToPosition;
        SpotComponent = spotComponent;
        this.parentScreenType = parentScreenType;
        parentScreen = parentScreenType is null ? null : Screens.GetScreen(parentScreenType);
        wasInitialized = true;

        SpotHeadManager.Initialize(spotComponent);
        HideUntilFaceIn(spotComponent);
        OnOffButton.OnStateChanged.Listen(HandleOnOffStateChange);
        var isGame = spotComponent.SpotInfo?.type == Game.SpotType;
        SetUpPicture(isMarked: IsOwnVell || isGame);
        Badge.Object.IsActive = isGame;
        if (spotComponent.SpotInfo is { } vell)
            OnInitialized.Raise(vell);
    }

    public void Select()
    {
        ToggleHead();
        OnOffButton.SetState(true);
        CreateAndShowAnchoredScreen();
    }

    /// <summary>Shows the head only while the button is on the screen.</summary>
    public void ToggleHead()
    {
        // A head that was switched off must come back even though the view that it belonged to has closed since.
        var screen = parentScreen is null || parentScreen.Exists() ? parentScreen : GetInParents<BaseScreen>();
        if (screen is { Visible: true, IsHidden: false })
            renderControl.ToggleHead();
    }

    public void CreateAndShowAnchoredScreen()
    {
        if (!IsOnHome)
            return;

        var view = Screens.GetOrCreateScreen<AnchoredScreen>();
        parentScreen = view;
        view.SetSpotComponent(SpotComponent);

        // A strip that is rebuilt behind another screen snaps all the same, and the view would bring home back with it.
        var isHomeAway = GetInParents<HomeScreen>() is { IsHidden: true };
        if (!Screens.ScreenExistsAndIsVisible<ProfileScreen>() && !view.IsHidden && !isHomeAway)
            view.Show();
    }

    public void HandleOnOffStateChange(OnOffButton thisButton, bool previousState)
    {
        if (!Uses3DHeads)
            return;

        SpotHeadManager.SetSelected(thisButton.IsOn);
        var showsPicture = !IsOwnVell && !thisButton.IsOn;
        if (showsPicture)
            profilePicture.SetUser(AuthorId);
        foreach (var graphic in profilePicture.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.FadeTo(showsPicture ? 1 : 0, fadeDuration);
    }

    /// <summary>Lets the 3D head come and go with a screen. One that the screen will not take is destroyed.</summary>
    public void GiveHeadTo(BaseScreen screen)
    {
        if (SpotHeadManager.AvatarHead is { } head && !screen.Associate(head.Object))
            head.Object.Destroy();
    }

    protected override void OnDestroy()
    {
        BeingDestroyed = true;
        if (
            IsOnHome
            && ScreenCollection.Instance?.GetScreen<AnchoredScreen>() is null
            && HeadScrollToPosition.IfExists() is { } strip
        )
            strip.After(ResnapDelaySeconds, () => strip.SnapToClosest());
    }

    // A head takes a few frames to build, and the disc would show blank meanwhile.
    void HideUntilFaceIn(SpotComponent spot)
    {
        if (!Uses3DHeads || spot.AvatarInstance is null || SpotHeadManager.HasFace)
            return;

        Looks.Alpha = 0;
        SpotHeadManager.OnFaceIn.ListenOnce(this, Reveal);
        After(LongestFacelessSeconds, Reveal);
    }

    void Reveal() => Looks.Alpha = 1;

    // The user's own Vells and the games are told apart by a coloured border or, beside a 3D head, by having no
    // picture.
    void SetUpPicture(bool isMarked)
    {
        if (Uses3DHeads)
            ShrinkProfilePicture();
        else
            ExpandProfilePicture();

        var isShown = !isMarked || !Uses3DHeads;
        profilePicture.Object.IsActive = isShown;
        if (isShown)
            profilePicture.SetUserDelayed(AuthorId);
        if (isShown && isMarked)
            profilePicture.Border?.Color = OwnBorder;
    }

    void ExpandProfilePicture() => ShapePicture(anchorMin: Vector2.Zero, ExpandedMargin, borderFactor: 2);

    void ShrinkProfilePicture() => ShapePicture(anchorMin: Vector2.One, ShrunkSize, borderFactor: 0.5f);

    void ShapePicture(Vector2 anchorMin, Vector2 sizeDelta, float borderFactor)
    {
        profilePicture.Rect.AnchorMin = anchorMin;
        profilePicture.Rect.AnchorMax = Vector2.One;
        profilePicture.Rect.SizeDelta = sizeDelta;
        profilePicture.Border?.Rect.SizeDelta *= borderFactor;
    }
}
