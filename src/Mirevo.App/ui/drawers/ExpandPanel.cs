namespace Mirevo.UI;

/// <summary>The panel that grows over the screen when a Vell was sent, and then plays a celebration.</summary>
public sealed class ExpandPanel : UiBehaviour
{
    public required ITemplate<AnimationGroupController> AnimationGroupControllerTemplate { get; init; }
    public float PanelSlideTimer { get; set; } = 0.7f;

    /// <summary>Nothing reads it: the celebration's own length decides when the panel is done.</summary>
    public float AnimationTimer { get; set; } = 3;

    public Signal OnPanelFullyOpened { get; } = new();
    public Signal FinishedAnimation { get; } = new();

    public bool HasExpanded { get; private set; }

    /// <summary>Keeps taps from the screen beneath once the panel has begun to grow.</summary>
    public SceneObject? Blocker { get; init; }

    Image Panel => Require<Image>();

    public void Expand()
    {
        HasExpanded = true;
        Blocker?.IsActive = true;
        Panel.Alpha = 1;
        // The celebration comes in the very frame that the panel covers the screen: a timer beside the growth could
        // fire a frame after it, and leave the screen bare in one colour.
        Rect.ResizeTo(Vector2.Zero, PanelSlideTimer).Then(OnPanelFullyOpened.Raise);
    }

    protected override void OnStart()
    {
        OnPanelFullyOpened.Listen(Celebrate);
        Panel.Alpha = 0;
        Rect.Height = 0;
    }

    void Celebrate()
    {
        Panel.Alpha = 0;
        var celebration = AnimationGroupControllerTemplate.Instantiate(Transform.Parent);
        celebration.StartAndFadeIn();
        After(celebration.FullDuration, FinishedAnimation.Raise);
    }
}
