namespace Mirevo.UI;

/// <summary>A label with a collapsed and an opened height.</summary>
public sealed class CollapsibleText : Behaviour
{
    /// <summary>Negative means the label's height at the start.</summary>
    public float CollapsedHeight { get; set; } = -1;

    /// <summary>Less than the collapsed height means twice that.</summary>
    public float OpenedHeight { get; set; }

    public float Duration { get; set; } = 0.2f;

    public Label RichText
    {
        get => field ??= Require<Label>();
        set;
    }

    public bool Collapsed
    {
        get;
        set
        {
            field = value;
            Resize(value ? CollapsedHeight : OpenedHeight);
        }
    } = true;

    public void ToggleCollapse() => Collapsed = !Collapsed;

    protected override void OnStart()
    {
        if (CollapsedHeight < 0)
            CollapsedHeight = RichText.Rect.Height;
        if (OpenedHeight < CollapsedHeight)
            OpenedHeight = 2 * CollapsedHeight;
    }

    void Resize(float height)
    {
        var rect = RichText.Rect;
        if (Duration > 0)
            rect.ResizeTo(rect.SizeDelta with { Y = height }, Duration);
        else
            rect.Height = height;
    }
}
