namespace Mirevo.Engine.UI;

/// <summary>
/// Lets its content be dragged, flung and wheeled within its own rectangle. Past an end it springs back.
/// </summary>
public sealed class ScrollView : UiBehaviour, IDragListener, IWheelListener, IPressListener
{
    const float UnitsPerNotch = 140;
    const float SpeedKeptPerSecond = 0.06f;
    const float RestingSpeed = 8;
    const float SpringRate = 14;
    const float VelocitySmoothingRate = 20;

    Pointer? dragger;
    Vector2 dragOrigin;
    Vector2 lastPosition;

    /// <summary>The child that moves.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content has moved, whatever moved it.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>
    /// (0, 0) shows the content's bottom-left end and (1, 1) its top-right end. Content that fits is at 0, or at
    /// -1 or 2 while it is pulled out of place.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (lowest, highest) = Limits();
            return new Vector2(Normalize(0), Normalize(1));

            float Normalize(int axis)
            {
                var travelled = highest[axis] - Position[axis];
                var range = highest[axis] - lowest[axis];
                return range > 0 ? travelled / range
                    : MathF.Abs(travelled) < 1 ? 0
                    : travelled < 0 ? -1
                    : 2;
            }
        }
        set
        {
            var (lowest, highest) = Limits();
            Velocity = default;
            Position += (Vector2.Lerp(highest, lowest, value) - Position) * Axes;
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    public void OnPress(Pointer pointer) => Velocity = default;

    public void OnBeginDrag(Pointer pointer)
    {
        if (!IsRunning)
            return;
        dragger = pointer;
        dragOrigin = Position;
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != dragger)
            return;
        var wanted =
            dragOrigin + (Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.PressPosition)) * Axes;
        var excess = Excess(wanted);

        // The farther past an end, the less the content follows.
        Position =
            wanted - excess + excess / (new Vector2(2) + 2 * Vector2.Abs(excess) / Vector2.Max(Rect.Size, Vector2.One));
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer == dragger)
            dragger = null;
    }

    public void OnWheel(Vector2 notches)
    {
        // Most mice have one wheel, so it also moves a strip that only runs sideways.
        var step = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        var wanted = Position + step * UnitsPerNotch * Axes;
        Velocity = default;
        Position = wanted - Excess(wanted);
    }

    /// <summary>Moves the content the shortest way that brings a descendant into view.</summary>
    public void ScrollTo(UiRect item)
    {
        Rect.Arrange();
        var bounds = item.BoundsIn(Rect);
        var shift =
            Vector2.Max(Rect.Bounds.Min - bounds.Min, default) + Vector2.Min(Rect.Bounds.Max - bounds.Max, default);
        Position += shift * Axes;
    }

    protected override void OnEnable() => lastPosition = Position;

    protected override void OnDisable() => (dragger, Velocity) = (null, default);

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        if (dragger is null)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(
                Velocity,
                (Position - lastPosition) / seconds,
                Math.Min(seconds * VelocitySmoothingRate, 1)
            );

        if (Position == lastPosition)
            return;
        lastPosition = Position;
        Scrolled.Raise(NormalizedPosition);
    }

    void Coast(float seconds)
    {
        var excess = Excess(Position);
        var spring = MathF.Exp(-SpringRate * seconds);
        var friction = excess == default ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;

        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * Axes * friction;
        Position += Velocity * seconds - (excess.Length() < 0.5f ? excess : excess * (1 - spring));
    }

    /// <summary>How far a position of the content lies past an end.</summary>
    Vector2 Excess(Vector2 position)
    {
        var (lowest, highest) = Limits();
        return (position - Vector2.Clamp(position, lowest, highest)) * Axes;
    }

    /// <summary>
    /// The range of positions in which the content covers the view. Smaller content rests by its pivot.
    /// </summary>
    (Vector2 Lowest, Vector2 Highest) Limits()
    {
        var overhang = Content.Size - Rect.Size;
        var anchor = Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot) * Rect.Size;
        var highest = Content.Pivot * Vector2.Max(Content.Size, Rect.Size) - anchor;
        return (highest - Vector2.Max(overhang, default), highest);
    }
}
