namespace Mirevo.Foundation;

/// <summary>How much of a rectangle is on the screen.</summary>
public static class RendererExtensions
{
    const int CornerCount = 4;

    public static int CountVisibleCorners(this UiRect rect)
    {
        var bounds = rect.Bounds;
        ReadOnlySpan<Vector2> corners =
        [
            bounds.Min,
            new(bounds.X, bounds.Max.Y),
            bounds.Max,
            new(bounds.Max.X, bounds.Y),
        ];
        var visible = 0;
        foreach (var corner in corners)
        {
            if (Screen.Bounds.Contains(rect.ToWorld(new Vector3(corner, 0)).AsVector2()))
                visible++;
        }
        return visible;
    }

    public static bool IsFullyVisible(this UiRect rect) => rect.CountVisibleCorners() == CornerCount;

    /// <summary>Whether at least one corner is on the screen.</summary>
    public static bool IsVisible(this UiRect rect) => rect.CountVisibleCorners() > 0;
}

/// <summary>Whether the pointer is on the screen.</summary>
public static class MouseHelper
{
    public static bool IsMouseWithinScreenBounds() => Screen.Bounds.Contains(Input.PointerPosition);
}
