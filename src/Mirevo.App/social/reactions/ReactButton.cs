/*
 * Passes the type of a tapped face to the ReactionWidget, then plays a hop whose end closes the
 * drawer. ReactNow blocks the drawer before it reacts, and further taps are dropped while that
 * block holds.
 */
namespace Mirevo.Social;

/// <summary>A face in the reaction drawer. A tap reacts with it, makes it hop and closes the drawer.</summary>
public sealed class ReactButton : UiBehaviour
{
    Tween? hop;

    public required ReactionWidget ReactionWidget { get; init; }
    public required ReactType ButtonReactType { get; init; }
    public float bounceHeight { get; init; } = 80;
    public float bounceTime { get; init; } = 0.5f;
    public float bounceDelay { get; init; } = 0.15f;

    public Sprite? Sprite => Require<Image>().Sprite;

    ExpandableDrawer MyDrawer => field ??= GetInParents<ExpandableDrawer>()!;

    public void ReactNow()
    {
        if (MyDrawer.IsBlocked)
            return;

        MyDrawer.Block(bounceDelay);
        ReactionWidget.React(ButtonReactType);
        // No second hop starts during one, since Bounce would take a position in mid-air for the
        // resting place.
        if (MyDrawer.Expanded && hop is not { IsPlaying: true })
            Bounce();
    }

    protected override void OnStart()
    {
        if (!ReactionWidget.ReactButtons.Contains(this))
            ReactionWidget.ReactButtons.Add(this);
    }

    void Bounce()
    {
        // By default the face rises 80 in 0.25 and returns here in another 0.25.
        var rest = Rect.AnchoredPosition;
        hop = Tween
            .Sequence(
                Rect.SlideTo(rest + Vector2.UnitY * bounceHeight, bounceTime / 2).Eased(Ease.OutQuad),
                Rect.SlideTo(rest, bounceTime / 2).Eased(Ease.InQuad)
            )
            .Then(() => MyDrawer.IfExists()?.SetExpand(false, bounceDelay));
    }
}
