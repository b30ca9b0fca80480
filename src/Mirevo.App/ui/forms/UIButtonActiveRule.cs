namespace Assets.Scripts.UI;

/// <summary>Enables a button while all the rules that have registered with it are met.</summary>
public sealed class UIButtonActiveRule : Behaviour
{
    public required Button Button { get; init; }
    public Color EnabledColor { get; set; }
    public Color DisabledColor { get; set; }
    public List<UIButtonRule> ButtonRules { get; } = [];

    /// <summary>Gives a button that has a colour set one colour in all states but hovering.</summary>
    public static void SetButtonColor(Button button, Color color)
    {
        if (
            button.Colors is { } colors
            && (colors.Normal, colors.Pressed, colors.Focused, colors.Disabled) != (color, color, color, color)
        )
            button.Colors = new ControlColors(color, colors.Hovered, color, color, color);
    }

    public void AddRule(UIButtonRule rule) => ButtonRules.Add(rule);

    public void SetAsEnabled()
    {
        Button.Interactable = true;
        SetButtonColor(Button, EnabledColor);
    }

    public void SetAsDisabled()
    {
        Button.Interactable = false;
        SetButtonColor(Button, DisabledColor);
    }

    protected override void OnFrame()
    {
        if (ButtonRules.TrueForAll(static rule => rule.IsRuleMet))
            SetAsEnabled();
        else
            SetAsDisabled();
    }
}

/// <summary>A condition for a button to be enabled.</summary>
public class UIButtonRule : Behaviour
{
    public bool IsRuleMet { get; set; }
    public UIButtonActiveRule? ButtonRuleOwner { get; set; }

    protected override void OnStart() => ButtonRuleOwner?.AddRule(this);
}
