namespace Mirevo.UI;

/// <summary>
/// Grows a label, and its parent by as much, until the text fits, and lays out the group around it again.
/// </summary>
public sealed class RichTextOverflowResize : UiBehaviour
{
    float textOriginalSize;
    float parentOriginalSize;
    bool started;

    public Label RichTextObject
    {
        get => field ??= Require<Label>();
        set;
    }

    public UIGroup.Orientation MyOrientation { get; set; } = UIGroup.Orientation.Vertical;
    public bool OnlyResizeSelf { get; set; }

    /// <summary>The most that the label grows to; zero is no limit.</summary>
    public float maxSize { get; set; }

    /// <summary>Whether the limit is given as a multiple of the label's first size.</summary>
    public bool maxSizeRelative { get; set; }

    Axis Axis => (Axis)MyOrientation;
    UiRect ParentRect => (UiRect)Transform.Parent!;

    public void Resize()
    {
        if (!started)
            return;

        var label = RichTextObject;
        var preferred = Axis == Axis.Vertical ? label.PreferredHeight : label.PreferredWidth;
        var size = Math.Max(textOriginalSize, maxSize > 0 ? Math.Min(preferred, maxSize) : preferred);

        // The parent goes first: a label that stretches with it would otherwise grow twice.
        if (!OnlyResizeSelf)
            ParentRect.SetSize(Axis, parentOriginalSize + size - textOriginalSize);
        label.Rect.SetSize(Axis, size);
        GetInParents<UIGroup>()?.RecalculatePositions();
    }

    protected override void OnStart()
    {
        textOriginalSize = RichTextObject.Rect.SizeAlong(Axis);
        parentOriginalSize = ParentRect.SizeAlong(Axis);
        if (maxSizeRelative)
            maxSize *= textOriginalSize;

        started = true;
        Watch(() => RichTextObject.Text, _ => Resize());
    }
}
