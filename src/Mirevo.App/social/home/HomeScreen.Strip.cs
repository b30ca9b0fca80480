namespace Mirevo.Social;

// The strip: the newest Vells around, and after them the button that finds more.
public sealed partial class HomeScreen
{
    public const string FindMoreTag = "FindMoreIndicator";
    const float SnapDelaySeconds = 0.1f;

    /// <summary>The most buttons that a rebuild makes. Vells that are posted later come on top.</summary>
    public int MaxVellsToShow = 15;

    public Template<SpotButtonUI> SpotButtonTemplate = null!;
    public Template<OnOffButton> FindMoreIndicator = null!;
    public SceneObject SpotButtonParent = null!;
    public RadioToggle ParentRadioToggle = null!;
    public UIGroup uiGroup = null!;
    public ScrollToPosition headScrollToPosition = null!;
    public UIBalloon NoMoreBalloon = null!;
    OnOffButton? findMore;
    public SceneObject WelcomeNotice = null!;

    /// <summary>Stands in for the welcome when a rebuild finds no Vell.</summary>
    public SceneObject EmptyNotice = null!;

    /// <summary>In the order of their creation, which for a Vell just posted is not that of the strip.</summary>
    public List<SpotButtonUI> SpotButtonInstances { get; } = [];

    /// <summary>The button that the strip rests on, when its Vell is the open one.</summary>
    SpotButtonUI? OpenButton =>
        headScrollToPosition.LatestSnapped.IfExists()?.Get<SpotButtonUI>() is { } button
        && button.SpotComponent == GetScreen<AnchoredScreen>()?.AnchoredSpotComponent
            ? button
            : null;

    public void HomeRefreshTotal()
    {
        Log.Info("<HOME> Refresh total : RecreateAllSpotButtons");
        RecreateAllSpotButtons(SnapDelaySeconds);
    }

    /// <summary>
    /// Builds the strip anew. It stays on the open Vell, or else goes to the first of the latest page.
    /// </summary>
    /// <param name="delay">The seconds until the strip snaps.</param>
    public void RecreateAllSpotButtons(float delay)
    {
        var open = OpenButton?.SpotComponent;
        var heads = FinishedHeads();
        DestroyAllSpotButtons();
        foreach (var spot in SpotCollection?.GetSpotsDescending(MaxVellsToShow) ?? [])
            CreateGuiItemFrom(
                spot,
                addAtStart: false,
                heads.GetValueOrDefault(HeadKey(spot.SpotID, spot.AvatarInstance))
            );
        var adopted = SpotButtonInstances.Select(button => button.SpotHeadManager.AvatarHead).ToHashSet();
        foreach (var unclaimed in heads.Values.Where(head => !adopted.Contains(head)))
            DissociateAndDestroy(unclaimed.Object);
        if (open is not null && ButtonOf(open.SpotID) is { } successor)
            (successor.OnOffButton.IsOn, headScrollToPosition.LatestSnapped) = (true, successor.Rect);

        // Meanwhile the strip must not open whichever Vell happens to lie in its middle.
        headScrollToPosition.AutoSnap = false;
        After(delay, SelectAndSnapToPosition);
        foreach (var button in SpotButtonInstances)
            button.SpotHeadManager.SetSelectedInstant(button.OnOffButton.IsOn);
        AddLastIndicator();
        ShowNotice();
    }

    /// <summary>The heads of the strip that are built, taken from their buttons, by their Vell and avatar.</summary>
    Dictionary<(string, string), AvatarComponent> FinishedHeads()
    {
        Dictionary<(string, string), AvatarComponent> heads = [];
        foreach (var button in SpotButtonInstances.Where(button => button.Exists()))
        {
            var manager = button.SpotHeadManager;
            if (manager.AvatarHead is { IsLoadingFinished: true } head && button.SpotComponent is { } spot)
                heads.TryAdd(HeadKey(spot.SpotID, head.AvatarInstance), manager.ReleaseHead()!);
        }
        return heads;
    }

    static (string, string) HeadKey(string? vell, AvatarInstance? avatar) => (vell ?? "", avatar?.avatarID ?? "");

    /// <summary>
    /// Takes the buttons out at once: left until the frame's end, they would hold the places of the new ones, whose
    /// heads would be drawn there for a frame.
    /// </summary>
    public void DestroyAllSpotButtons()
    {
        SpotButtonInstances.ForEach(button => button.IfExists()?.Object.DestroyNow());
        SpotButtonInstances.Clear();
        ParentRadioToggle.ClearButtons();
    }

    void ShowNotice()
    {
        EmptyNotice.IsActive = SpotButtonInstances.Count == 0;
        WelcomeNotice.IsActive = !EmptyNotice.IsActive;
    }

    void ListenToStrip()
    {
        headScrollToPosition.OnSnapBegin.Listen(HandleSnapSelection);
        headScrollToPosition.OnScrollViewValueChanged.Listen(ScrollingHandler);
        SpotCollection?.OnNewSpotComponentCreated.Listen(HandleNewSpotAvailable);
        SpotCollection?.OnSpotDeleted.Listen(HandleSpotDeleted);
    }

    void ShowSpotsAfterLoaded()
    {
        if (SpotCollection is not { } store)
            return;

        if (store.IsLoaded)
        {
            ShowSpots();
            return;
        }
        store.OnSpotCollectionLoaded.Listen(ShowSpots);
        Hub.ActivityIndicator?.Activate(Object);
    }

    void ShowSpots()
    {
        RecreateAllSpotButtons(SnapDelaySeconds);
        Hub.ActivityIndicator?.Deactivate(Object);
        OfferInstructions();
    }

    void CreateGuiItemFrom(SpotComponent spot, bool addAtStart, AvatarComponent? head = null)
    {
        var button = SpotButtonTemplate.Instantiate(SpotButtonParent.Transform);
        if (addAtStart)
            button.Transform.MoveToFirstSibling();
        if (head is not null)
            button.SpotHeadManager.Adopt(head);
        button.Initialize(spot, headScrollToPosition, typeof(AnchoredScreen));
        SnapWhenActivated(button.OnOffButton);
        AddToButtonList(button);
    }

    void AddToButtonList(SpotButtonUI button)
    {
        SpotButtonInstances.Add(button);
        button.GiveHeadTo(this);
        button.OnOffButton.TargetButton.Clicked.Listen(this, () => FinishInstructionsAfterTapOn(button));
    }

    void AddLastIndicator()
    {
        foreach (var old in SpotButtonParent.FindChildrenWithTag(FindMoreTag))
            old.DestroyNow();
        HideNoMoreBalloon();

        findMore = FindMoreIndicator.Instantiate(SpotButtonParent.Transform);
        SnapWhenActivated(findMore);
        findMore.OnButtonActivated.Listen(ShowLastVellAlert);
        findMore.OnButtonDeactivated.Listen(HideNoMoreBalloon);
    }

    void SnapWhenActivated(OnOffButton button)
    {
        // This runs ahead of the button's own switch, so that a tap activates even a button that is on already.
        button.TargetButton.Clicked.Listen(button, () => button.IsOn = false);
        button.OnButtonActivated.Listen(this, () => Choose(button));
    }

    void Choose(OnOffButton button)
    {
        headScrollToPosition.SnapTo(button.Transform, invokeEvent: false);
        homeScrollAvatarAnimation.BeginBrowsing();
    }

    void ShowLastVellAlert()
    {
        Log.Info("This is the last vell");
        FinishInstructions();
        var store = Hub.SpotCollection;
        if (CanShowMore(store))
            store.ProximaPaginaSpots();
        else
            // Someone may have posted here since the first page came, and it is that page which would hold them.
            store.LookAgainAtFirstPage(nothingNew: ShowNoMoreBalloon);
    }

    // The answer may come when the strip has moved on.
    void ShowNoMoreBalloon()
    {
        if (findMore is not { IsOn: true })
            return;
        NoMoreBalloon.Target = (UiRect)uiGroup.Transform.Children[^1];
        NoMoreBalloon.Object.IsActive = true;
    }

    /// <summary>Whether another page could bring a button, which it cannot once the strip has its newest few.</summary>
    bool CanShowMore(SpotCollection store) => !store.IsOnLastPage && store.SpotsDescending.Count < MaxVellsToShow;

    void HideNoMoreBalloon() => NoMoreBalloon.Object.IsActive = false;

    void SelectAndSnapToPosition()
    {
        uiGroup.RecalculatePositions();
        headScrollToPosition.AutoSnap = true;
        if (OpenButton is { } open)
        {
            headScrollToPosition.SnapTo(open.Transform, invokeEvent: false);
            return;
        }

        // Past the buttons lies the find-more button, which would ask for another page without a tap.
        var firstOfPage = SpotCollection?.previousSpotCount ?? 0;
        headScrollToPosition.SnapToIndex(firstOfPage < SpotButtonInstances.Count ? firstOfPage : 0);
    }

    void HandleSnapSelection(SceneObject snapped, SceneObject? previous)
    {
        if (snapped.Get<SpotButtonUI>() is { } button)
            button.Select();
        else
            snapped.Get<OnOffButton>()?.SetState(true);
    }

    void ScrollingHandler()
    {
        if (!IsHidden && Visible)
            SpotButtonInstances.ForEach(static button => button.IfExists()?.ToggleHead());
    }

    void HandleNewSpotAvailable(SpotComponent spot)
    {
        if (spot.IsPublic() && ButtonOf(spot.SpotID) is null)
            CreateGuiItemFrom(spot, addAtStart: true);
    }

    // The button's head manager hears of the deletion too, and destroys the button.
    void HandleSpotDeleted(Spot deleted)
    {
        if (ButtonOf(deleted._id) is { } button)
            SpotButtonInstances.Remove(button);
    }

    SpotButtonUI? ButtonOf(string? spotId) => SpotButtonInstances.Find(button => button.SpotComponent.SpotID == spotId);
}
