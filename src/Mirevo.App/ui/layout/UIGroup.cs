namespace Mirevo.UI;

/// <summary>
/// Stacks its active children from one edge, and grows when they need more room than it started with. Inactive
/// children get no place but still count towards its size.
/// </summary>
public sealed class UIGroup : UiBehaviour
{
    const float RecalculateDelaySeconds = 0.16f;
    const float ResizeChildDelaySeconds = 1;

    bool started;

    public enum Orientation
    {
        Horizontal,
        Vertical,
    }

    public Edge EdgeToUse { get; set; }
    public float Spacing { get; set; }
    public bool Center { get; set; }
    public float PaddingStart { get; set; }
    public float PaddingEnd { get; set; }

    /// <summary>
    /// Adds the group's first size as padding, so that a strip can bring its outer items to its middle.
    /// </summary>
    public bool AutoPadding { get; set; }

    /// <summary>Makes the first size <see cref="SizeFactor"/> times the root canvas's.</summary>
    public bool RelativeSizing { get; set; }
    public float SizeFactor { get; set; } = 1;

    /// <summary>Makes the spacing <see cref="RelativeSpacingValue"/> times the group's size.</summary>
    public bool RelativeSpacing { get; set; }
    public float RelativeSpacingValue { get; set; }

    /// <summary>Whether adding and removing children leaves the layout as it is.</summary>
    public bool IgnoreGroupChange { get; set; }

    /// <summary>Whether showing or hiding one of the children present at the start lays the group out again.</summary>
    public bool CheckDisabledMembers { get; set; }

    public Signal OnFinishRecalculate { get; } = new();

    /// <summary>The size below which the group does not shrink, without its paddings.</summary>
    public float originalSize { get; private set; } = -1;

    public float currentSize { get; private set; }
    public Axis axis => EdgeToUse is Edge.Top or Edge.Bottom ? Axis.Vertical : Axis.Horizontal;
    public Orientation orientation => (Orientation)axis;

    IEnumerable<UiRect> Members => Transform.Children.Cast<UiRect>();

    public static void ResizeChildAsync(UiRect child)
    {
        if (child.Get<RichTextOverflowResize>() is { } text)
            text.After(ResizeChildDelaySeconds, text.Resize);
    }

    public bool WasDestroyed() => !this.Exists();

    public void RecalculatePositions()
    {
        if (!started || WasDestroyed())
            return;

        FitMembersToTheirContent();
        ResizeMe();
        if (RelativeSpacing)
            Spacing = RelativeSpacingValue * currentSize;
        PlaceMembers();

        Transform.Parent?.GetInParents<UIGroup>()?.RecalculatePositions();
        OnFinishRecalculate.Raise();
    }

    public void RecalculatePositionsAsync() => After(RecalculateDelaySeconds, RecalculatePositions);

    /// <summary>Removes every child at once, so that none counts in what is laid out or snapped to next.</summary>
    public void DestroyMembers()
    {
        foreach (var member in Members.ToArray())
            member.Object.DestroyNow();
    }

    public void Reinitialize()
    {
        RevertSize();
        RecalculatePositions();
    }

    public float GetChildSizeSum(bool ignoreSpacing = false)
    {
        if (WasDestroyed())
            return 0;

        var members = Transform.Children;
        var sum = ignoreSpacing ? 0 : Spacing * (members.Count - 1);
        for (var i = 0; i < members.Count; i++)
            sum += ((UiRect)members[i]).SizeAlong(axis);
        return sum;
    }

    public float GetGroupSize() => WasDestroyed() ? 0 : SpanOfChildren(Rect, axis);

    public void ResizeMe()
    {
        if (WasDestroyed())
            return;

        if (AutoPadding && Center)
            PaddingStart = PaddingEnd = originalSize / 2;
        else if (AutoPadding)
            PaddingEnd = originalSize;

        SetSize(Math.Max(GetChildSizeSum(), originalSize));
        currentSize = Rect.SizeAlong(axis);
    }

    public void RevertSize()
    {
        if (started && !WasDestroyed())
            SetSize(originalSize);
    }

    public void SubscribeToChangesInChildren()
    {
        foreach (var member in Members)
            Timers.Watch(() => member.Object.IsActiveInHierarchy, HandleActivationChanged, member);
    }

    public void HandleActivationChanged(bool isActive) => RecalculatePositions();

    /// <summary>From the first child's near edge to the last one's far edge, while all are anchored alike.</summary>
    static float SpanOfChildren(UiRect group, Axis axis) =>
        group.Children is [UiRect first, ..] and [.., UiRect last]
            ? (last.AnchorMax + last.OffsetMax - first.AnchorMin - first.OffsetMin)[(int)axis]
            : 0;

    protected override void OnStart()
    {
        originalSize =
            RelativeSizing && Rect.Canvas is { } canvas
                ? canvas.Root.Rect.SizeAlong(axis) * SizeFactor
                : Rect.SizeAlong(axis);
        if (CheckDisabledMembers)
            SubscribeToChangesInChildren();

        started = true;
        RecalculatePositions();
    }

    protected override void OnChildrenChanged()
    {
        if (!IgnoreGroupChange)
            RecalculatePositions();
    }

    void SetSize(float inner) => Rect.SetSize(axis, inner + PaddingStart + PaddingEnd);

    void FitMembersToTheirContent()
    {
        foreach (
            var member in Members.Where(member =>
                member.Get<IFitsContent>() is { FitsWidth: true } or { FitsHeight: true }
            )
        )
            member.Arrange();
    }

    void PlaceMembers()
    {
        // Without centring, every child but the hierarchy's first has a gap before it, even when it is the first shown.
        var startsWithGap = !Center && Transform.Children is [{ Object.IsActive: false }, ..];
        var inset = Center ? (currentSize - GetChildSizeSum()) / 2 : PaddingStart + (startsWithGap ? Spacing : 0);
        foreach (var member in Members.Where(member => member.Object.IsActive))
        {
            var size = member.SizeAlong(axis);
            member.PlaceFrom(EdgeToUse, inset, size);
            inset += size + Spacing;
        }
    }
}
