namespace Mirevo.Simulator;

/// <summary>
/// The room's measurements in metres, shared by its model and by the AR session that finds its surfaces.
/// </summary>
public static class FloorPlan
{
    public const float West = -3;
    public const float East = 3;
    public const float South = -1.9f;
    public const float North = 4.7f;
    public const float Ceiling = 3.5f;
    public const float TableRadius = 0.55f;

    const int TableCorners = 12;
    const float OpenFloorMiddle = 1.1f;

    /// <summary>The middle of the table's top.</summary>
    public static Vector3 Table { get; } = new(-1.85f, 0.72f, 1.5f);

    /// <summary>
    /// The middle of the rug, which a new phone shows a little above the lower quarter point of its screen.
    /// </summary>
    public static Vector3 Rug { get; } = new(0, 0, 2.65f);

    /// <summary>The glass of the window that the sun shines through, as (x, y) on the north wall.</summary>
    internal static Rect SunnyWindow { get; } = new(-1.95f, 0.95f, 1.25f, 1.7f);

    /// <summary>The floor, but for the furnished strips along the walls.</summary>
    internal static ArSurface OpenFloor { get; } =
        new(
            new Vector3(0, 0, OpenFloorMiddle),
            [new(-2.8f, -2.7f), new(-2.8f, 2.6f), new(2.5f, 2.6f), new(2.5f, -2.7f)]
        )
        {
            Landmark = new Vector2(Rug.X, Rug.Z - OpenFloorMiddle),
        };

    internal static ArSurface TableTop { get; } =
        new(Table, [.. Enumerable.Range(0, TableCorners).Select(TableCorner)]);

    internal static Vector3 WalkableMin { get; } = new(West + 0.4f, 0.95f, South + 0.4f);
    internal static Vector3 WalkableMax { get; } = new(East - 0.7f, 2.2f, North - 1.3f);

    static Vector2 TableCorner(int index)
    {
        var (sine, cosine) = float.SinCosPi(2f * index / TableCorners);
        return new Vector2(sine, cosine) * TableRadius;
    }
}
