/*
 * Records which source an avatar speaks for: a bare record, a spot in the scene or a private
 * notification. A setter writes its own source and the IsPrivateMessage flag and leaves the other
 * sources in place, so the derived properties decide which one counts. Apart from that, OnFrame
 * switches the bubble by its label's text.
 */
namespace Mirevo.World;

/// <summary>
/// Ties an avatar to the Vell or message that it speaks, and shows its bubble only while that has text.
/// </summary>
public sealed class SpotAvatar : Behaviour
{
    public bool HideEmptyTextBox = true;
    public AnimatorControl? AnimatorControl;
    public SceneObject SpeechBubble = null!;

    Spot? _spot;
    Label? speechText;

    public bool IsPrivateMessage { get; private set; }
    public Notification? PrivateMessageNotification { get; private set; }
    public SpotComponent? SpotComponent { get; private set; }

    /// <summary>
    /// A component that exists wins over the stored record, even if SetAsSimpleSpot was called
    /// later.
    /// </summary>
    public Spot? SpotInfo => SpotComponent.Exists() ? SpotComponent.SpotInfo : _spot;
    public bool IsSimpleSpot => !IsPrivateMessage && !SpotComponent.Exists() && _spot is not null;
    public bool Viewed => PrivateMessageNotification is { viewed: true };

    public void SetAsSimpleSpot(Spot spot) => (_spot, IsPrivateMessage) = (spot, false);

    public void SetAsPublicSpot(SpotComponent spotComponent) =>
        (SpotComponent, IsPrivateMessage) = (spotComponent, false);

    public void SetAsPrivateMessage(Notification notification) =>
        (PrivateMessageNotification, IsPrivateMessage) = (notification, true);

    public void SetViewed(bool isViewed) => PrivateMessageNotification?.viewed = isViewed;

    protected override void OnStart() => speechText = SpeechBubble.GetInChildren<Label>(includeInactive: true);

    protected override void OnFrame() =>
        SpeechBubble.IsActive = !HideEmptyTextBox || !string.IsNullOrEmpty(speechText?.Text);
}
