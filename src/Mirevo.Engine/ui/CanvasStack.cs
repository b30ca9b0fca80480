namespace Mirevo.Engine.UI;

/// <summary>A run's canvases: it keeps them in drawing order and lays them out at the end of each frame.</summary>
sealed class CanvasStack
{
    static readonly RunLocal<CanvasStack> OfRun = new(() => new CanvasStack());

    readonly List<Canvas> canvases = [];

    CanvasStack() => Run.Current.On(FramePhase.Layout, Arrange);

    public static CanvasStack Current => OfRun.Value;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>An insertion sort: it is stable, and does nothing while the order is unchanged.</summary>
    public List<Canvas> Sorted()
    {
        for (var next = 1; next < canvases.Count; next++)
        {
            for (var i = next; i > 0 && IsBehind(canvases[i], canvases[i - 1]); i--)
                (canvases[i], canvases[i - 1]) = (canvases[i - 1], canvases[i]);
        }
        return canvases;
    }

    static bool IsBehind(Canvas first, Canvas second) =>
        first.Order == second.Order ? ComesBefore(first.Transform, second.Transform) : first.Order < second.Order;

    static bool ComesBefore(Transform first, Transform second)
    {
        if (second.IsWithin(first))
            return true;
        while (first.Parent is not null && !second.IsWithin(first.Parent))
            first = first.Parent;
        if (first.Parent is null || first.IsWithin(second))
            return false;
        while (second.Parent != first.Parent)
            second = second.Parent!;
        return first.SiblingIndex < second.SiblingIndex;
    }

    void Arrange()
    {
        foreach (var canvas in canvases)
        {
            if (canvas.Root == canvas)
                canvas.Rect.Arrange();
        }
    }
}
