namespace Mirevo.UI;

/// <summary>
/// Reports a quick stroke of the first finger, anywhere on the screen. A slanted one counts in both directions.
/// </summary>
public sealed class SwipeDetector : Behaviour
{
    Vector2 startPos;
    float touchStartTime = float.NegativeInfinity;

    /// <summary>The last stroke, from where it began to where it ended.</summary>
    public Vector2 direction { get; private set; }

    public float touchEndTime { get; private set; }
    public float maxSwipeDuration { get; set; } = 1;
    public float distanceThreshold { get; set; } = 1;

    public Signal SwipeLeft { get; } = new();
    public Signal SwipeRight { get; } = new();
    public Signal SwipeUp { get; } = new();
    public Signal SwipeDown { get; } = new();

    protected override void OnFrame()
    {
        if (Input.WasPointerPressed)
            (startPos, touchStartTime) = (Input.PointerPosition, Clock.Time);
        if (!Input.WasPointerReleased)
            return;

        (direction, touchEndTime) = (Input.PointerPosition - startPos, Clock.Time);
        if (touchEndTime - touchStartTime > maxSwipeDuration)
            return;

        Report(direction.X, SwipeLeft, SwipeRight);
        Report(direction.Y, SwipeDown, SwipeUp);
    }

    void Report(float distance, Signal negative, Signal positive)
    {
        if (MathF.Abs(distance) > distanceThreshold)
            (distance < 0 ? negative : positive).Raise();
    }
}
