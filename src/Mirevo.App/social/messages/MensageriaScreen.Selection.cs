/*
 * Holds the selected message and brings the avatar, details, reactions and buttons into line with
 * it. SelectMessage is the way in: it sets the spot, builds the avatar, shows the controls, fills
 * in the details and centres the message's button. Passing null clears the view instead.
 * RefreshReaction also runs on each frame, so the widget follows reactions that change while the
 * message is on show.
 */
using System.Diagnostics.CodeAnalysis;

namespace Assets.Scripts.UI.Screens;

// The message whose avatar is on show, and what can be done with it.
public sealed partial class MensageriaScreen
{
    const string NoPlace = "...";

    public Label DateText = null!;
    public Label LocationText = null!;
    public SceneObject LocationGroup = null!;

    /// <summary>The pill that holds the place and the date.</summary>
    public SceneObject Details = null!;

    public SceneObject SideButtons = null!;
    public SceneObject ReplyButton = null!;

    /// <summary>What only the user's own messages offer.</summary>
    public SceneObject MoreActionButton = null!;

    public ReactionWidget reactionWidget = null!;
    public DeleteVellButton DeleteVellButton = null!;

    public Spot? selectedMessage { get; private set; }

    public override void SetSpot(Spot? newSpotToAnchor)
    {
        DeleteVellButton.spotToDelete = newSpotToAnchor;
        base.SetSpot(newSpotToAnchor);
    }

    public override void SetSpotComponent(SpotComponent? spotComponent)
    {
        DeleteVellButton.spotToDelete = spotComponent?.SpotInfo;
        base.SetSpotComponent(spotComponent);
    }

    public void SelectMessage(Spot? message)
    {
        if (message is null)
        {
            TurnOffInterfaceElements();
            return;
        }
        // Snapping to a message turns its button on, which may ask for the same message again;
        // stopping here keeps the avatar from being rebuilt.
        if (ReferenceEquals(message, SpotInfo))
            return;

        SetSpot(selectedMessage = message);
        ReactivateOrCreateAvatar();
        ApplyStudioModeWithoutSaving(ARTouchesControl?.estudioLigado ?? true);
        // ShowControls comes before ShowDetails because it turns the reaction widget on, and
        // RefreshReaction may then have to hide it again.
        ShowControls(true);
        ShowDetails(message);
        // The message is already chosen, so no event is wanted that would lead back here through
        // MessageSnappedHandler.
        SnapToSelectedMessage(invokeEvent: false);
    }

    public void DoReply()
    {
        if (selectedMessage is not { } message || IsOwn(message))
            return;

        Collection.CloseScreen<HomeScreen>();
        Collection.CloseScreen<AnchoredScreen>();
        Close();
        Collection.GetOrCreateScreen<AvatarCustomizationScreen>().ShowForReply(message);
    }

    static bool IsOwn([NotNullWhen(true)] Spot? message) => SpotComponent.IsThisMySpot(UserData.GetUserID(), message);

    void ShowDetails(Spot message)
    {
        DateText.Text = DataFormatUtils.GetFormattedDateTime(message.created_at);
        LocationText.Text = PlacesUtils.GetPlacesText(message) ?? "";
        // The pin and its separator go too when the place is empty or just "...", which leaves the
        // date alone in the pill.
        LocationGroup.IsActive = LocationText.Text is not ("" or NoPlace);
        // Null when the message has no entry, in which case RefreshReaction leaves the widget as
        // it is.
        reactionWidget.currentReactions = ReactionsGroup.GetValueOrDefault(message);
        RefreshReaction();
    }

    // Nobody reacts to their own message: there the widget shows what the other side made of it.
    void RefreshReaction()
    {
        if (Spot is null || reactionWidget.currentReactions is not { } reactions)
            return;

        var isOwn = IsOwn(Spot);
        reactionWidget.SetIcon(isOwn ? reactions.FirstOtherReact : reactions.MyReaction);
        reactionWidget.CountText.ShowCount(reactions.ReactionVisualCount);
        // The user's own message with 0 reactions hides the widget, and with 2 shows it. Another's
        // message shows it even at 0, so that the user can react.
        reactionWidget.Object.IsActive = !isOwn || reactions.ReactionVisualCount != 0;
    }

    void TurnOffInterfaceElements()
    {
        ShowControls(false);
        DateText.Text = LocationText.Text = UsernameHeader.Text = "";
        DestroySpotAndAvatar();
    }

    void ShowControls(bool areShown)
    {
        MessageGroup.Object.IsActive = Details.IsActive = reactionWidget.Object.IsActive = areShown;
        ReplyButton.IsActive = areShown && !IsOwn(Spot);
    }
}
