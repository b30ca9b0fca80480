namespace Mirevo.Social;

/// <summary>
/// The create button. First in the strip, a tap on it composes a Vell. While the user browses it waits in the footer,
/// where a tap closes the open Vell and brings it back.
/// </summary>
public sealed class HomeMirevoButtonAnimation : UiBehaviour
{
    public float ToFooterAnimationTime = 0.5f;
    public float ReturnMirevoAnimationTime = 0.5f;

    /// <summary>What is seen of the button.</summary>
    public UiRect Face = null!;

    /// <summary>Marks the button's place in the strip.</summary>
    public UiRect scrollPosition = null!;

    /// <summary>Marks its place and size in the footer.</summary>
    public UiRect footerPosition = null!;

    public Transform contentScrollView = null!;

    /// <summary>Its parent while it is out of the strip.</summary>
    public Transform outScrollView = null!;

    public ScrollToPosition scrollToPosition = null!;
    public ScrollView avatarList = null!;
    public HomeScrollAvatarAnimation homeScrollAvatarAnimation = null!;

    Vector2 originalSize;
    bool isInFooter;

    public Button MirevoButton => field ??= Require<Button>();

    /// <summary>Raised with true as the button leaves the strip, and with false as it sets off back.</summary>
    public Signal<bool> OnBrowsingChanged { get; } = new();

    static ScreenCollection ScreenCollection => ReferenceProvider.Current.ScreenCollection;
    static ARTouchesControl? View => ReferenceProvider.Current.Get<ARTouchesControl>();
    static bool isWizard => ScreenCollection.GetScreen<WizardHomeScreen>() is not null;

    public void GoToAvatarCustomization()
    {
        if (!MirevoButton.Interactable || isWizard)
            return;

        var preAnchor = ScreenCollection.GetOrCreateScreen<PreAnchorScreen>();
        preAnchor.Show();
        if (View is { } view)
            view.AncorarProprio();
        else
            preAnchor.AnchorUserAvatar();
    }

    public void MoveToFooterAndScaleDown()
    {
        avatarList.Horizontal = true;
        OnBrowsingChanged.Raise(true);
        Travel(footerPosition, footerPosition.SizeDelta, ToFooterAnimationTime, CompleteAnimationFooter);
    }

    public void MoveMirevoBackToOriginalPosition()
    {
        ScreenCollection.CloseScreen<AnchoredScreen>();
        StudioVisualMode.ChangeColorSchemeTo(false);
        ScreenCollection.GetScreen<HomeScreen>()?.ARTouchesControl?.DesligarEstudio();
        OnBrowsingChanged.Raise(false);
        Travel(scrollPosition, originalSize, ReturnMirevoAnimationTime, CompleteAnimationScroll);
    }

    public void Reset()
    {
        MoveMirevoBackToOriginalPosition();
        isInFooter = false;
        scrollToPosition.SnapToIndex(0);
    }

    public void ExternalClick() => MirevoButton.Clicked.Raise();

    protected override void OnStart()
    {
        MirevoButton.Clicked.Listen(HandleClick);
        scrollToPosition.SnapToIndex(0);
        originalSize = Face.SizeDelta;
    }

    void HandleClick()
    {
        if (isInFooter)
            MoveMirevoBackToOriginalPosition();
        else
            GoToAvatarCustomization();
    }

    // Only the face travels: the button keeps its slot meanwhile, so the strip does not jump under the user's finger.
    void Travel(UiRect mark, Vector2 size, float seconds, Action arrive)
    {
        MirevoButton.Interactable = false;
        Face.MoveTo(mark.Position, seconds).Eased(Ease.OutCubic);
        Face.ResizeTo(size, seconds).Eased(Ease.OutCubic);
        After(seconds, arrive);
    }

    void SettleUnder(Transform parent, UiRect mark)
    {
        Tween.CompleteAll(Face);
        Face.AnchoredPosition = Vector2.Zero;
        Transform.SetParent(parent);
        Transform.MoveToFirstSibling();
        Transform.Position = mark.Position;
        contentScrollView.Get<UIGroup>()?.RecalculatePositions();
        MirevoButton.Interactable = !isWizard;
    }

    void CompleteAnimationFooter()
    {
        var chosen = scrollToPosition.LatestSnapped.IfExists() is { } item && item != Rect ? item : null;
        KeepingTheStripStill(() => SettleUnder(outScrollView, footerPosition));
        isInFooter = true;

        // A Vell that was tapped is open already, and stays so.
        if (chosen is not null)
        {
            scrollToPosition.SnapTo(chosen, invokeEvent: false);
            return;
        }

        scrollToPosition.SnapToIndex(0);
        if (isWizard)
            return;
        if (View is { } view)
            view.AncorarTerceiros();
        else
            ScreenCollection.GetOrCreateScreen<PreAnchorScreen>().Close();
    }

    void CompleteAnimationScroll()
    {
        KeepingTheStripStill(() => SettleUnder(contentScrollView, scrollPosition));
        scrollToPosition.SnapToIndex(0, invokeEvent: false);
        TakeSelection();
        avatarList.Horizontal = false;
        homeScrollAvatarAnimation.IsEnabled = true;
        isInFooter = false;
    }

    void KeepingTheStripStill(Action changeItems)
    {
        var landmark = contentScrollView.Children.LastOrDefault(item => item != Transform);
        var before = landmark?.Position ?? default;
        changeItems();
        contentScrollView.Position += before - (landmark?.Position ?? default);
    }

    // The strip always has one button on. While this one is, no Vell looks chosen.
    void TakeSelection()
    {
        if (Get<OnOffButton>() is not { } selection)
            return;

        selection.IsOn = true;
        contentScrollView.Get<RadioToggle>()?.TurnOffAllOtherButtons(selection);
    }
}
