namespace Mirevo.UI;

/// <summary>Carries the item that a strip snaps to, and the one before it.</summary>
public sealed class SnapChangedEvent : Signal<SceneObject, SceneObject?>;

/// <summary>
/// Makes the items of a scroll view come to rest under a centre marker. Its announcement of each snap is how screens
/// learn what the user selected. The content must be anchored to the middle of the view's left edge.
/// </summary>
public sealed partial class ScrollToPosition : UiBehaviour
{
    /// <summary>Stands for <see cref="SnapDuration"/>, as any negative duration does.</summary>
    public const float DefaultDuration = -1;

    const float StartSnapDelaySeconds = 0.01f;
    const float TickSeconds = 0.1f;

    Vector2 snapPosition;
    Tween? snap;
    int waitingRequests;

    public ScrollView MyScrollView
    {
        get => field ??= GetInParents<ScrollView>()!;
        set;
    }

    /// <summary>The parent of the items.</summary>
    public required UiRect ContentPanel { get; init; }

    public required UiRect Center { get; init; }
    public required UiRect Viewport { get; init; }

    public bool HorizontalOnly { get; set; }
    public bool snapOnStart { get; set; } = true;
    public float SnapDelay { get; set; } = 0.1f;
    public float SnapDuration { get; set; } = 0.2f;
    public float MaxDuration { get; set; } = 1.5f;

    public UiRect? LatestSnapped { get; set; }
    public UiRect? PreviousSnapped { get; private set; }

    /// <summary>Whether a snap is waiting for its move, or moving.</summary>
    public bool snapping { get; private set; }

    /// <summary>Raised when a snap is requested, before the strip moves.</summary>
    public SnapChangedEvent OnSnapBegin { get; } = new();

    public Signal OnScrollViewValueChanged { get; } = new();

    /// <summary>Raised ten times a second.</summary>
    public Signal ScrollTick { get; } = new();

    public UiRect? GetRectangleByIndex(int index) => (UiRect?)ContentPanel.Children.ElementAtOrDefault(index);

    public UiRect? ClosestToCenter()
    {
        UiRect? closest = null;
        for (var i = 0; i < ContentPanel.Children.Count; i++)
        {
            var item = (UiRect)ContentPanel.Children[i];
            if (closest is null || DistanceFromCenter(item) < DistanceFromCenter(closest))
                closest = item;
        }
        return closest;
    }

    public UiRect[] NonClosestToCenter() => [.. ContentPanel.Children.Except([ClosestToCenter()]).Cast<UiRect>()];

    public float DistanceFromCenter(Transform item) => (item.Position - Center.Position).AsVector2().Length();

    public void SnapToIndex(int index, bool invokeEvent = true, float duration = DefaultDuration) =>
        SnapTo(GetRectangleByIndex(index), duration, invokeEvent);

    public void SnapToClosest(bool invokeEvent = true, float duration = DefaultDuration) =>
        SnapTo(ClosestToCenter(), duration, invokeEvent);

    /// <param name="isAutoSnap">What <see cref="AutoSnap"/> becomes when the move has ended.</param>
    public void SnapTo(
        Transform? target,
        float duration = DefaultDuration,
        bool invokeEvent = true,
        bool isAutoSnap = true
    )
    {
        if (!IsEnabled || target.IfExists() is not UiRect item)
            return;

        var seconds = Math.Min(duration < 0 ? SnapDuration : duration, MaxDuration);
        var previous = LatestSnapped.IfExists() ?? ClosestToCenter();
        PreviousSnapped = previous ?? PreviousSnapped;
        snapPosition = CalculateSnapPosition(item);
        waitingRequests++;
        After(
            SnapDelay,
            () =>
            {
                waitingRequests--;
                SnapToCurrent(seconds, isAutoSnap);
            }
        );

        snapping = true;
        LatestSnapped = item;
        if (invokeEvent)
            OnSnapBegin.Raise(item.Object, previous?.Object);
    }

    /// <summary>Puts an item in the middle at once, unannounced.</summary>
    public void JumpTo(Transform? target)
    {
        if (!IsEnabled || !target.Exists())
            return;

        SnapTo(target, duration: 0, invokeEvent: false);
        SnapToCurrent(duration: 0, isAutoSnap: true);
    }

    /// <summary>The content's anchored position at which an item lies in the middle of the viewport.</summary>
    public Vector2 CalculateSnapPosition(UiRect target)
    {
        var position = InScrollSpace(ContentPanel) - InScrollSpace(target) + new Vector2(Viewport.Width / 2, 0);
        return HorizontalOnly ? position with { Y = ContentPanel.Position.Y } : position;
    }

    public void SnapToCurrent(float duration, bool isAutoSnap)
    {
        if (Dragging)
        {
            snapping = false;
            return;
        }

        // An earlier move would otherwise report the end of this one.
        snap?.Kill();
        snapping = true;
        snap = HorizontalOnly
            ? ContentPanel.SlideToX(snapPosition.X, duration)
            : ContentPanel.SlideTo(snapPosition, duration);
        snap.Then(() => FinishMove(isAutoSnap));
        if (duration <= 0)
            snap.Complete();
    }

    public void ScrollViewValueChangedHandler(Vector2 position) => OnScrollViewValueChanged.Raise();

    protected override void OnStart()
    {
        After(StartSnapDelaySeconds, InitialSnap);
        Every(TickSeconds, ScrollTick.Raise);
        ScrollTick.Listen(CheckVelocity);
        ScrollTick.Listen(CheckEdges);
        MyScrollView.Scrolled.Listen(ScrollViewValueChangedHandler);
    }

    void InitialSnap()
    {
        if (snapOnStart)
            SnapToIndex(0);
    }

    // A request that is still waiting for its move goes on snapping: the strip must not come to rest by itself
    // meanwhile, on the item that this move was heading for.
    void FinishMove(bool isAutoSnap)
    {
        MyScrollView.Velocity = Vector2.Zero;
        snapping = waitingRequests > 0;
        AutoSnap = isAutoSnap;
    }

    Vector2 InScrollSpace(Transform part) => MyScrollView.Transform.ToLocal(part.Position).AsVector2();
}
