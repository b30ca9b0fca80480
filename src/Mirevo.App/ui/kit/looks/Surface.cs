namespace Mirevo.UI;

/// <summary>Sets the style of its object and all on it, and shows the state of the control there.</summary>
public sealed class Surface : Behaviour
{
    const float HoverWash = 0.07f;
    const float PressWash = 0.14f;

    (Style Style, float Wash)? shown;

    public required Style Style { get; set; }

    /// <summary>Styles for special states. The last one whose condition holds wins.</summary>
    public List<(Func<bool> Holds, Style Style)> Variants { get; } = [];

    public Style CurrentStyle => Variants.FindLast(static variant => variant.Holds()).Style ?? Style;

    public float Wash =>
        Get<Control>() switch
        {
            TextField { State: ControlState.Pressed } => 0,
            { State: ControlState.Hovered } or Button { State: ControlState.Focused } => HoverWash,
            { State: ControlState.Pressed } => PressWash,
            _ => 0,
        };

    protected override void OnLateFrame()
    {
        var (style, wash) = (CurrentStyle, Wash);
        if (ReferenceEquals(style, shown?.Style) && wash == shown?.Wash)
            return;

        Tinted.RefreshBelow(this, gradually: shown is not null);
        shown = (style, wash);
    }
}
