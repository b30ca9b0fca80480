namespace Mirevo.UI;

/// <summary>
/// Places children of one size at even steps from an edge, active or not, whenever their count changes.
/// </summary>
public abstract class EvenUIGroup(Edge edge, Axis axis) : UiBehaviour
{
    int previousChildrenCount;
    float originalSize = -1;

    public float Spacing { get; set; }
    public bool Center { get; set; }

    protected float ChildSizeSum => Members.Sum(member => member.SizeAlong(axis) + Spacing) - Spacing;

    // Measured along the placing direction, which for a vertical group runs against the axis.
    protected float GroupSize =>
        Members.Select((member, index) => InsetOf(member, index) + member.SizeAlong(axis)).LastOrDefault();

    IEnumerable<UiRect> Members => Transform.Children.Cast<UiRect>();

    public void RecalculatePositions()
    {
        ResizeMe();
        var start = Center ? (Rect.SizeAlong(axis) - ChildSizeSum) / 2 : 0;
        foreach (var (index, member) in Members.Index())
            member.PlaceFrom(edge, start + InsetOf(member, index), member.SizeAlong(axis));
    }

    public void ResizeMe() => Rect.SetSize(axis, Math.Max(Center ? ChildSizeSum : GroupSize, originalSize));

    protected override void OnStart()
    {
        previousChildrenCount = Transform.Children.Count;
        originalSize = Rect.SizeAlong(axis);
        RecalculatePositions();
    }

    protected override void OnFrame()
    {
        if (Transform.Children.Count != previousChildrenCount)
            RecalculatePositions();
        previousChildrenCount = Transform.Children.Count;
    }

    float InsetOf(UiRect member, int index) => (member.SizeAlong(axis) + Spacing) * index;
}

/// <summary>Spaces its children evenly from left to right.</summary>
public sealed class HorizontalUIGroup() : EvenUIGroup(Edge.Left, Axis.Horizontal)
{
    public float GetChildWidthSum() => ChildSizeSum;

    public float GetGroupWidth() => GroupSize;
}

/// <summary>Spaces its children evenly from top to bottom.</summary>
public sealed class VerticalUIGroup() : EvenUIGroup(Edge.Top, Axis.Vertical)
{
    public float GetChildHeightSum() => ChildSizeSum;

    public float GetGroupHeight() => GroupSize;
}
