namespace Mirevo.UI;

// Following the user's drag, and snapping by itself when the strip slows down.
public sealed partial class ScrollToPosition : IDragListener
{
    const double RestingSpeed = 0.1;

    static readonly RunLocal<Signal> AnyDragBegan = new(() => new Signal());
    static readonly RunLocal<Signal> AnyDragEnded = new(() => new Signal());

    /// <summary>Raised by every strip.</summary>
    public static Signal OnBeginDragEvent => AnyDragBegan.Value;

    /// <inheritdoc cref="OnBeginDragEvent"/>
    public static Signal OnEndDragEvent => AnyDragEnded.Value;

    public bool Dragging { get; private set; }
    public bool AutoSnap { get; set; }
    public bool SnapToEdges { get; set; }

    /// <summary>A coasting strip snaps once it is slower than this.</summary>
    public float VelocityThreshold { get; set; }

    /// <summary>A resting strip snaps anew when its latest item is farther than this from the centre.</summary>
    public float MaxEdgeDistance { get; set; } = 700;

    public bool moving => MyScrollView.Velocity != Vector2.Zero;

    /// <summary>Whether nothing keeps the strip from snapping by itself.</summary>
    public bool IsFreeToSnap => AutoSnap && !Dragging && !snapping;

    public static float CalculateDurationFromVelocity(float velocity, float distanceToTarget) =>
        distanceToTarget / velocity;

    public void OnBeginDrag(Pointer pointer)
    {
        // The jump comes first, so that the drag takes over from where the move ends.
        if (snapping)
            snap?.Complete();

        MyScrollView.OnBeginDrag(pointer);
        OnBeginDragEvent.Raise();
        Dragging = true;
    }

    public void OnDrag(Pointer pointer)
    {
        MyScrollView.OnDrag(pointer);
        Dragging = true;
    }

    public void OnEndDrag(Pointer pointer)
    {
        MyScrollView.OnEndDrag(pointer);
        OnEndDragEvent.Raise();
        Dragging = false;
    }

    public void CheckVelocity()
    {
        if (!IsFreeToSnap || ClosestToCenter() is not { } closest)
            return;

        var speed = MyScrollView.Velocity.Length();
        var isLatestNear = LatestSnapped.Exists() && DistanceFromCenter(LatestSnapped) <= MaxEdgeDistance;
        if (speed > RestingSpeed && speed < VelocityThreshold)
            SnapToClosest(duration: SecondsToGlideTo(closest, speed));
        else if (speed <= RestingSpeed && !isLatestNear)
            SnapToClosest();
    }

    public void CheckEdges()
    {
        if (IsFreeToSnap && SnapToEdges && MyScrollView.NormalizedPosition.X is < 0 or > 1)
            SnapToClosest();
    }

    /// <summary>A routine that moves the content at an even rate, and jumps to the end if the user drags.</summary>
    public IEnumerable<Wait> moveToPosition(Vector2 origin, Vector2 destination, float duration)
    {
        for (var start = Clock.Time; Clock.Time - start < duration && !Dragging; )
        {
            ContentPanel.AnchoredPosition = Vector2.Lerp(origin, destination, (Clock.Time - start) / duration);
            yield return Wait.NextFrame;
        }
        ContentPanel.AnchoredPosition = destination;
        MyScrollView.Velocity = Vector2.Zero;
    }

    float SecondsToGlideTo(UiRect item, float speed)
    {
        const float Haste = 10;

        var start = InScrollSpace(ContentPanel) + new Vector2(Viewport.Width / 2, 0);
        return CalculateDurationFromVelocity(speed, Vector2.Distance(start, InScrollSpace(item))) / Haste;
    }
}
