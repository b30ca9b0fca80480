/*
 * Keeps the open Vell's screen in step with the latest choice, whether that comes while the screen
 * is shown, hidden or still building an avatar. SetSpotComponent stores the choice and, through
 * the base's event, has the labels filled unless the screen is hidden. Show and UnHide stand the
 * avatar up first and end in CatchUp, which fills what was skipped; the widget's currentReactions
 * tells it whether the labels are behind. A choice made during a build is taken up by
 * AvatarCreated.
 */
namespace Mirevo.World;

/// <summary>
/// The Vell that the home strip has opened: its avatar in the scene, its author, and what can be done with it.
/// </summary>
public sealed partial class AnchoredScreen : AnchoredBaseScreen
{
    const string NoPlace = "...";

    public ReactionWidget ReactionWidget = null!;
    public Label UserNameText = null!;
    public ProfilePicture ProfilePicture = null!;
    public Label CommentQuantity = null!;
    public Label ReactionQuantity = null!;
    public Label DateText = null!;

    /// <summary>Its parent is the place's row.</summary>
    public Label LocationText = null!;

    public DeleteVellButton? DeleteVellButton;

    HomeScreen? Home => GetScreen<HomeScreen>();

    /// <summary>
    /// A Vell without an author id is not the user's own, even when nobody is signed in and both
    /// ids are null.
    /// </summary>
    bool IsShowingOwnVell => SpotInfo?.user?._id is { } author && author == LoggedUser?.ID;

    public override void SetSpot(Spot? newSpotToAnchor)
    {
        DeleteVellButton?.spotToDelete = newSpotToAnchor;
        base.SetSpot(newSpotToAnchor);
    }

    public override void SetSpotComponent(SpotComponent? spotComponent)
    {
        DeleteVellButton?.spotToDelete = spotComponent?.SpotInfo;
        base.SetSpotComponent(spotComponent);
    }

    /// <summary>Shows the chosen Vell. While an avatar is still being built, that waits until it is ready.</summary>
    public override void Show()
    {
        if (avatarCreationInProgress)
            return;

        // A hidden screen keeps the old reactions in the widget: CatchUp takes the difference as
        // its cue to refill the labels that the handler skipped.
        if (!IsHidden)
            SetReactionWidgetState();
        if (!WasShown)
            ARTouchesControl?.AutoStudioSet.Listen(ShowStudioBalloon);

        // Comes before the screen is shown, because a standing avatar is reused only while
        // IsHidden still holds; otherwise it is destroyed and built again.
        ReactivateOrCreateAvatar();
        Collection.GetOrCreateScreen<HomeScreen>().ShowNonRedundant();
        ShowNonRedundant();
        ApplyGlobalStudioMode();
        OfferVideoBalloon();
        base.Show();
        CatchUp();
    }

    public override void UnHide()
    {
        RetireVideoBalloonIfDismissed();
        ReactivateOrCreateAvatar();
        base.UnHide();
        CatchUp();
    }

    public override void Close()
    {
        CloseDanglingPreanchor();
        base.Close();
        // A game spot's panel hides both of these, so home would stay without them once that spot
        // is closed.
        Home?.SetSearchButtonVisibility(true);
        Home?.SetCompassVisibility(true);
    }

    public void DoForward()
    {
        Home?.Hide();
        StackScreenAndTransferData<FriendShareScreen>(showScreenImmediatelly: false)
            .ShowForForward(AnchoredSpotComponent, AvatarComponent, isStudioMode: false);
    }

    /// <summary>The "record a video" button.</summary>
    public void BotaoGravarVideo() => Collection.GetOrCreateScreen<VideoRecorderScreen>().Show(SpotInfo);

    /// <summary>Goes home at once. The Vell leaves the strip when the server confirms.</summary>
    public void DoDelete()
    {
        AnchoredSpotComponent.IfExists()?.DeleteSpot();
        TransitionToAndClose<HomeScreen>();
    }

    protected override void OnEnable() => OnSetAnchoredSpotComponent += SetAnchoredSpotComponentHandler;

    protected override void OnDisable() => OnSetAnchoredSpotComponent -= SetAnchoredSpotComponentHandler;

    protected override void AvatarCreated()
    {
        // If B is chosen while A is being built, Spot is B and spotSelected is still A, so Show
        // runs again for B. The base has cleared avatarCreationInProgress by now, which lets Show
        // past its guard, and Select then makes the ids match, which ends the chain.
        if (!IsHidden && Spot is { } chosen && chosen._id != spotSelected)
            Show();
    }

    protected override void CommentsChanged() => CommentQuantity.ShowCount(SpotInfo?.comments.Length);

    static string Capitalised(string text) => text == "" ? text : char.ToUpper(text[0]) + text[1..];

    // While the screen was hidden, the strip may have chosen another Vell and the studio may have been switched.
    void CatchUp()
    {
        if (ReactionWidget.currentReactions != AnchoredSpotComponent?.Reactions)
        {
            SetReactionWidgetState();
            SetAnchoredSpotComponentHandler();
        }
        UpdateSpeechBubbleVisualState(useLocalState: false);
    }

    void SetReactionWidgetState()
    {
        ReactionWidget.currentReactions = AnchoredSpotComponent?.Reactions;
        ReactionWidget.SetIcon(ReactionWidget.currentReactions?.MyReaction);
        if (ReactionWidget.IsOpen)
            ReactionWidget.OpenDrawer();
    }

    void SetAnchoredSpotComponentHandler()
    {
        if (IsHidden || AnchoredSpotComponent is not { SpotInfo: { } vell, Reactions: { } reactions })
            return;

        UserNameText.Text = $"@{vell.user?.nickname}";
        ProfilePicture.SetUser(vell.user?._id);
        CommentQuantity.Text = $"{vell.comments.Length}";
        ReactionQuantity.Text = $"{reactions.ReactionVisualCount}";
        ReactionWidget.SetIcon(reactions.MyReaction);
        ShowAge(vell);
        ShowPlace(PlacesUtils.GetPlacesText(vell));
        WriteInBubble(vell.text);
        DeleteVellButton?.Object.IsActive = LoggedUser?.ID == vell.user?._id;
        OfferVideoBalloon();
    }

    void ShowPlace(string? place)
    {
        var isKnown = place is not (null or "" or NoPlace);
        // Switches the whole row, so the label must stay a direct child of it. For null, "" or
        // "..." the row goes and the label keeps its old text unseen.
        LocationText.Transform.Parent!.Object.IsActive = isKnown;
        if (isKnown)
            LocationText.Text = place!;
    }
}
