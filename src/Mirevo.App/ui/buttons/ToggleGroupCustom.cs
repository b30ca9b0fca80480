/*
 * BuildToggleList collects the toggles, routes the changes of new ones to toggled and sets the
 * starting choice. From then on toggled keeps the selection fields and raises the on or off
 * signal. ToggleGroupColorSelected, on the same object, repaints at both signals from each
 * toggle's IsOn, so the list must be built before there is anything to colour.
 */
namespace Mirevo.UI;

/// <summary>Gathers the toggles below it into a group, and tracks which is on and which was.</summary>
public sealed class ToggleGroupCustom : Behaviour
{
    public List<Toggle> toggles { get; private set; } = [];
    public Toggle? selected { get; private set; }
    public Toggle? previousSelected { get; private set; }
    public bool autoInitialize { get; set; }
    public bool StartUnselected { get; set; }

    /// <summary>True from an unselected start until the first choice.</summary>
    public bool NoneSelected { get; private set; }

    public Signal OnAnyToggledOn { get; } = new();
    public Signal OnAnyToggledOff { get; } = new();

    /// <summary>
    /// Read from the toggles themselves, not from the selected field; -1 when none is on.
    /// </summary>
    public int selectedIndex => toggles.FindIndex(toggle => toggle.IsOn);

    public void BuildToggleList()
    {
        var group = GetInChildren<ToggleGroup>();
        var known = toggles;
        toggles = GetAllInChildren<Toggle>();
        foreach (var toggle in toggles.Except(known))
        {
            toggle.Group = group;
            toggle.Changed.Listen(this, _ => toggled(toggle));
        }

        NoneSelected = StartUnselected;
        if (StartUnselected)
            selected = null;
        else
            Select(0, dontCallback: true);
        // Select has just stored the choice from before the rebuild here, so this makes both
        // fields start out equal.
        previousSelected = selected;

        if (Get<ToggleGroupColorSelected>() is { IsEnabled: true, Object.IsActiveInHierarchy: true } colors)
            colors.InitializeColors();
    }

    public void Select(int target, bool dontCallback = false)
    {
        if (toggles.ElementAtOrDefault(target) is not { } chosen)
            return;

        // Taken before the loop, because toggles that raise their change run toggled, which
        // rewrites both fields. Going from toggle 0 to toggle 2 still ends with 0 as previous and
        // 2 as selected.
        var before = selected;
        foreach (var toggle in toggles)
        {
            if (dontCallback)
                toggle.SetSilently(toggle == chosen);
            else
                toggle.IsOn = toggle == chosen;
        }
        (previousSelected, selected) = (before, chosen);
    }

    /// <param name="reselect">Whether a toggle that is already the selected one is announced again.</param>
    public void toggled(Toggle toggle, bool reselect = false)
    {
        if (toggle.IsOn && toggle == selected && !reselect)
            return;

        if (toggle.IsOn)
            selected = toggle;
        else
            previousSelected = toggle;

        // This can only turn the flag off. After an unselected start, switch-offs raise nothing
        // until a toggle comes on: that sets selected, clears the flag and raises OnAnyToggledOn
        // in the same call.
        NoneSelected &= selected is null;
        if (!NoneSelected)
            (toggle.IsOn ? OnAnyToggledOn : OnAnyToggledOff).Raise();
    }

    protected override void OnCreate()
    {
        if (autoInitialize)
            BuildToggleList();
    }
}

/// <summary>Colours the selected toggle of the group on its object.</summary>
public sealed class ToggleGroupColorSelected : Behaviour
{
    public Color selected { get; set; }
    public Color normal { get; set; }
    public bool autoInitialize { get; set; }

    ToggleGroupCustom toggleGroup => Require<ToggleGroupCustom>();

    public void InitializeColors()
    {
        toggleGroup.toggles.ForEach(toggle => toggle.Colors = null);
        Recolor();
        foreach (var change in (Signal[])[toggleGroup.OnAnyToggledOn, toggleGroup.OnAnyToggledOff])
        {
            // Removing first leaves one subscription, however often the colours are initialized.
            change.Remove(Recolor);
            change.Listen(Recolor);
        }
    }

    protected override void OnStart()
    {
        if (autoInitialize)
            InitializeColors();
    }

    void Recolor() =>
        toggleGroup.toggles.ForEach(toggle => toggle.Get<Image>()?.Color = toggle.IsOn ? selected : normal);
}
