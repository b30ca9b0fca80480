/*
 * Shows one Vell of a profile with its date, address, reactions and controls. Show prepares the
 * tab in three steps: in single-spot mode an own Vell is shown directly, otherwise the list is
 * requested or the strip snaps to its first button. ShowVell anchors the chosen Vell and fills the
 * panels, and OnFrame then refreshes the counts and the reaction icon. Hiding the controls also
 * switches off renderers in the studio, which Hide and OnDestroy switch on again. The friend's tab
 * sets idUser from the friend screen before the same sequence runs.
 */
namespace Mirevo.Social;

/// <summary>A profile's first tab: a strip of the user's Vells, and the selected one standing in the studio.</summary>
public partial class ProfileVellsScreen : AnchoredBaseScreen
{
    public Vector3 OffsetCameraProfile = new(0, 0.45f, -1.5f);
    public Label DateLabel = null!;
    public SceneObject avatarDisplayArea = null!;
    public Label reactCountTxt = null!;
    public Label commentCountTxt = null!;
    public SceneObject addressGroup = null!;
    public Label addressTxt = null!;
    public DeleteVellButton DeleteButton = null!;
    public ReactionWidget reactionWidget = null!;
    public CanvasGroup[] buttonPanels = [];

    /// <summary>What stands in the avatar's place while the avatars cannot be had, and are asked for again.</summary>
    public SceneObject avatarTrouble = null!;

    /// <summary>The control that brings the panels back, and so is in none of them.</summary>
    public SceneObject hideButton = null!;

    /// <summary>The id of the user whose Vells are listed.</summary>
    public string idUser { get; protected set; } = "";

    /// <summary>Whether the list is another user's, or the own profile only leads to another user's.</summary>
    public bool friendProfile { get; set; }

    /// <summary>Whether <see cref="ToggleHide"/> has left the avatar alone on a plain ground.</summary>
    public bool hidden { get; private set; }

    ProfileScreen Profile => (ProfileScreen)ParentScreen!;
    bool ListsOwnVells => idUser == LoggedUser?.ID;

    public override void Show()
    {
        // The order matters: PreShow2 may set idUser, which PreShow3 compares with the logged user
        // to decide on the delete button.
        Guard.Attempt(PreShow1);
        Guard.Attempt(PreShow2);
        Guard.Attempt(PreShow3);
        base.Show();
    }

    public override void Hide()
    {
        // Brings the panels and the studio back, so that the next Show does not begin with
        // invisible controls.
        SetHidden(false);
        base.Hide();
        GetScreen<AnchoredScreen>()?.Hide();
    }

    public override void SetSpot(Spot? newSpotToAnchor)
    {
        // SetSpot and SetSpotComponent both pass their spot on, so the delete button follows the
        // anchored Vell. A null leaves it without a target.
        DeleteButton.spotToDelete = newSpotToAnchor;
        base.SetSpot(newSpotToAnchor);
    }

    public override void SetSpotComponent(SpotComponent? spotComponent)
    {
        DeleteButton.spotToDelete = spotComponent?.SpotInfo;
        base.SetSpotComponent(spotComponent);
    }

    public void DoForward()
    {
        var share = StackScreenAndTransferData<FriendShareScreen>(
            showScreenImmediatelly: false,
            hideOriginParent: true
        );
        share.ShowForForward(AnchoredSpotComponent, AvatarComponent, IsLocalStudioModeOn);
    }

    public void ToggleHide() => SetHidden(!hidden);

    /// <summary>
    /// The caller's argument is ignored here: the base is asked to use the local state even when
    /// false is passed.
    /// </summary>
    protected override void UpdateSpeechBubbleVisualState(bool useLocalState) =>
        base.UpdateSpeechBubbleVisualState(useLocalState: true);

    protected override void OnStart()
    {
        ARTouchesControl?.cameraStudio.Background = Profile.ContentPanel.Color;
        // Just a true flag is copied, so a friendProfile that was already set on this tab is not
        // reset.
        if (!Profile.friendProfile)
            return;

        Log.Info("<2> <<PROFILE>> ==== friendProfile Detected!");
        friendProfile = true;
    }

    protected override void OnFrame()
    {
        // Stands before the early return, so that the notice also goes away while no Vell is
        // anchored.
        avatarTrouble.IsActive = avatarCreationInProgress && AvatarServices.AreFailing(ReferenceProvider.Current);
        if (AnchoredSpotComponent.IfExists() is not { Reactions: { } reactions } vell)
            return;

        reactCountTxt.ShowCount(reactions.ReactionVisualCount);
        commentCountTxt.ShowCount(vell.SpotInfo?.comments.Length);
        reactionWidget.SetIcon(reactions.MyReaction);
    }

    protected override void OnDestroy()
    {
        // The studio outlives the tab.
        if (hidden)
            ShowStudioObjects(true);
        // The Vells were instantiated without a parent being given, so the tab destroys them
        // itself.
        ReleaseSpots();
        base.OnDestroy();
    }

    void PreShow1()
    {
        CloseDanglingPreanchor();
        headScrollToPosition.Object.IsActive = !Profile.SingleSpotMode;
        if (
            Profile.SingleSpotMode
            && Profile.SpotToShow.user_id == LoggedUser?.ID
            && Profile.SpotToShow._id != deletedId
        )
            ShowVell(CreateSpot(Profile.SpotToShow));
    }

    void PreShow2()
    {
        ForceStudioModeOn();
        // Outside single-spot mode, a page counter of 0 means that the list must be fetched. After
        // that, a tab without an anchored Vell snaps to the first button, and one that still has
        // its Vell is left as it was.
        if (Profile.SingleSpotMode)
        {
            idUser = Profile.SpotToShow.user_id;
            RefreshCachedCount();
        }
        else if (ultimaPaginaBuscada == 0)
        {
            GetAllSpots();
        }
        else if (!AnchoredSpotComponent.Exists())
        {
            SnapToFirstElement();
        }
    }

    void PreShow3()
    {
        ARTouchesControl?.OffsetStudioCam(OffsetCameraProfile);
        DeleteButton.Object.IsActive = ListsOwnVells;
    }

    void ShowVell(SpotComponent vell)
    {
        // Callers must pass a Vell whose spot data is set, as CreateSpot does, because SpotInfo is
        // read without a check.
        var spot = vell.SpotInfo!;
        // Anchoring comes first, since the reaction widget further down takes its state from the
        // anchored Vell.
        SetSpotComponent(vell);
        MainGuiItemsActivation(true);
        messagePanel.IsActive = false;

        // A Vell that is not public gets an empty address, and so does a public one without a
        // places text. Both "" and "..." hide the whole group, not just its label.
        addressTxt.Text = vell.IsPublic() ? PlacesUtils.GetPlacesText(spot) ?? "" : "";
        addressGroup.IsActive = addressTxt.Text is not ("" or "...");
        DateLabel.Text = DataFormatUtils.GetFormattedDateTime(spot.created_at);
        ReactivateOrCreateAnchoredHud();
    }

    void ReactivateOrCreateAnchoredHud()
    {
        ReactivateOrCreateAvatar();
        // Without an ARTouchesControl the studio counts as switched on.
        ApplyStudioModeWithoutSaving(ARTouchesControl?.estudioLigado ?? true);
        UpdateSpeechBubbleVisualState(useLocalState: true);
        SetReactionWidgetState();
    }

    void SetReactionWidgetState()
    {
        reactionWidget.currentReactions = AnchoredSpotComponent?.Reactions;
        reactionWidget.SetIcon();
        // OpenDrawer toggles, so on an open drawer this call closes it. The drawer thus does not
        // stay open from one Vell to the next.
        if (reactionWidget.IsOpen)
            reactionWidget.OpenDrawer();
    }

    void MainGuiItemsActivation(bool on)
    {
        avatarDisplayArea.IsActive = hideButton.IsActive = on;
        foreach (var panel in buttonPanels)
            panel.Object.IsActive = on;
    }

    void SetHidden(bool hide)
    {
        if (hide == hidden)
            return;

        hidden = hide;
        foreach (var panel in buttonPanels)
        {
            // Hiding works through alpha and input and leaves IsActive to MainGuiItemsActivation.
            // Showing another Vell while hidden therefore activates the panels without making them
            // visible.
            panel.Alpha = hide ? 0 : 1;
            panel.TakeInput(!hide);
        }
        ShowStudioObjects(!hide);
    }

    void ShowStudioObjects(bool show)
    {
        // A search by tag would miss them while the studio is off.
        foreach (
            var renderer in ARTouchesControl?.estudio3D.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? []
        )
        {
            if (renderer.Object.Tag == StudioSet.Tag)
                renderer.IsEnabled = show;
        }
    }
}

/// <summary>The Vells tab of another user's profile.</summary>
public sealed class ProfileFriendVellsScreen : ProfileVellsScreen
{
    public override void Show()
    {
        CloseDanglingPreanchor();
        // Must precede the base call, which may request this user's list and compares idUser with
        // the logged user. A friend screen without a user gives an empty id.
        idUser = Collection.GetOrCreateScreen<ProfileFriendScreen>().User?._id ?? "";
        base.Show();
    }
}
