namespace Mirevo.Engine.UI;

/// <summary>A control that a tap switches on and off.</summary>
public sealed class Toggle : Control, ITapListener
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetSilently(bool on) => Switch(on, notify: false);

    public void OnTap(Pointer pointer)
    {
        var mustStayOn = isOn && Group is { AllowsNone: false };
        if (AcceptsInput && !mustStayOn)
            IsOn = !isOn;
    }

    protected override void OnDestroy() => Group = null;

    void Switch(bool on, bool notify)
    {
        if (on == isOn)
            return;

        isOn = on;
        if (on && Group is not null)
        {
            foreach (var other in Group.Members.Where(member => member != this).ToArray())
                other.Switch(false, notify);
        }
        if (notify)
            Changed.Raise(on);
    }
}

/// <summary>Keeps at most one of its toggles on. The old one reports off before the new one reports on.</summary>
public sealed class ToggleGroup : UiBehaviour
{
    /// <summary>Whether a tap on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];
}
