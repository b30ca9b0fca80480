namespace Mirevo.Engine.UI;

/// <summary>A value between two bounds, set by pressing or dragging along the control's width.</summary>
public sealed class Slider : Control, IDragListener
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Stretched from its parent's left edge up to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value, across its parent's width.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = Math.Clamp(value, Min, Max);
            ShowValue();
            if (field != previous)
                Changed.Raise(field);
        }
    }

    public Signal<float> Changed { get; } = new();

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(Pointer pointer) => OnDrag(pointer);

    public void OnDrag(Pointer pointer)
    {
        if (AcceptsInput)
            Value = float.Lerp(Min, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.TopLeft.X) / Rect.Width);
    }

    protected override void OnCreate() => ShowValue();

    void ShowValue()
    {
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
