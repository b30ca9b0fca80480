namespace Assets.Scripts.UI.Utils.CustomControls;

/// <summary>
/// Keeps exactly one of its on/off buttons on. It takes in the buttons of its children as they arrive.
/// </summary>
public sealed class RadioToggle : Behaviour
{
    public List<OnOffButton> OnOffButtons { get; } = [];
    public int SelectedIndex { get; set; }

    /// <summary>
    /// Leaves it to the screen to switch a button on: none is on at first, and none is forced back on.
    /// </summary>
    public bool AllowsNone { get; init; }

    /// <summary>Also raised again when the button that is on is tapped.</summary>
    public ActiveButtonChangedEvent OnButtonActivated { get; } = new();

    public OnOffButton GetSelectedButton() => OnOffButtons[SelectedIndex];

    public string GetSelectedButtonId() => GetSelectedButton().ButtonId;

    public void AddButton(OnOffButton? newButton)
    {
        if (!newButton.Exists())
            return;

        Follow(newButton);
        if (!OnOffButtons.Contains(newButton))
            OnOffButtons.Add(newButton);
    }

    public void ClearButtons() => OnOffButtons.Clear();

    public void UpdateButtonPressedState(OnOffButton eventSource, bool prev)
    {
        if (!eventSource.IsOn)
        {
            CheckAtLeastOneButtonActive(eventSource);
            return;
        }

        TurnOffAllOtherButtons(eventSource);
        SetThisButtonAsSelected(eventSource);
    }

    public void TurnOffAllOtherButtons(OnOffButton button) =>
        OnOffButtons.FindAll(other => other != button && other.Exists()).ForEach(other => other.SetState(false));

    public void SetThisButtonAsSelected(OnOffButton button)
    {
        SelectedIndex = OnOffButtons.IndexOf(button);
        if (SelectedIndex >= 0)
            OnButtonActivated.Raise(button);
    }

    public void CheckAtLeastOneButtonActive(OnOffButton lastButtonTurnedOff)
    {
        if (!AllowsNone && !OnOffButtons.Exists(button => button.Exists() && button.IsOn))
            lastButtonTurnedOff.IsOn = true;
    }

    protected override void OnStart()
    {
        OnOffButtons.ForEach(Follow);
        if (!AllowsNone)
            OnOffButtons.ElementAtOrDefault(SelectedIndex)?.IsOn = true;
    }

    protected override void OnChildrenChanged()
    {
        var arrivals = Transform.Children.Where(child => !child.IsDoomed).Select(child => child.Get<OnOffButton>());
        foreach (var button in arrivals.Except(OnOffButtons).ToArray())
            AddButton(button);
    }

    // A button can arrive as a child, be added by its screen and be there at the start, and must still be heard once.
    void Follow(OnOffButton button)
    {
        button.OnStateChanged.Remove(UpdateButtonPressedState);
        button.OnStateChanged.Listen(UpdateButtonPressedState);
    }
}
