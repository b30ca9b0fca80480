namespace Mirevo.Engine.UI;

// Where a rectangle lies in the world and on the screen.
public sealed partial class UiRect
{
    /// <summary>The nearest canvas on or above this object.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The corners in the world, clockwise from the bottom-left one.</summary>
    public Vector3[] WorldCorners => [.. LocalCorners.Select(corner => ToWorld(new Vector3(corner, 0)))];

    /// <summary>The upright rectangle of the screen that holds this one.</summary>
    public Rect ScreenBounds => Around(LocalCorners.Select(LocalToScreen));

    /// <summary>The top-left corner in the rectangle's own space.</summary>
    public Vector2 TopLeft => new(Bounds.X, Bounds.Max.Y);

    Vector2[] LocalCorners => [Bounds.Min, TopLeft, Bounds.Max, new(Bounds.Max.X, Bounds.Y)];
    Matrix4x4 ScreenMatrix => WorldMatrix * (Canvas?.WorldToScreen ?? Matrix4x4.Identity);

    /// <summary>The upright rectangle of another's space that holds this one.</summary>
    public Rect BoundsIn(Transform other) => Around(WorldCorners.Select(corner => other.ToLocal(corner).AsVector2()));

    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        var projected = Vector4.Transform(localPoint, ScreenMatrix);
        return projected.AsVector2() / projected.W;
    }

    /// <summary>
    /// The point of the rectangle's plane that shows at a screen point; not a number where none does.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var m = ScreenMatrix;
        var alongX = new Vector2(m.M11, m.M12) - screenPoint * m.M14;
        var alongY = new Vector2(m.M21, m.M22) - screenPoint * m.M24;
        var target = screenPoint * m.M44 - new Vector2(m.M41, m.M42);

        var local =
            new Vector2(Vector2.Cross(target, alongY), Vector2.Cross(alongX, target)) / Vector2.Cross(alongX, alongY);
        var isInFront = local.X * m.M14 + local.Y * m.M24 + m.M44 > 0;
        return isInFront ? local : Vector2.NaN;
    }

    /// <summary>Whether a screen point lies in the rectangle, or within a margin around it.</summary>
    public bool Contains(Vector2 screenPoint, Vector2 margin = default) =>
        Rect.Between(Bounds.Min - margin, Bounds.Max + margin).Contains(ScreenToLocal(screenPoint));

    static Rect Around(IEnumerable<Vector2> points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
