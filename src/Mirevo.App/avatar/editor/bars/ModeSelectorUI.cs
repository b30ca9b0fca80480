/*
 * Collects the tab buttons in a radio toggle, opens the starting tab and passes later activations
 * on through OnButtonActivated, which AvatarCategoryUI uses to change its categories.
 */
namespace Mirevo.Avatars;

/// <summary>The tabs at the foot of the editor.</summary>
public sealed class ModeSelectorUI : Behaviour
{
    public const string TextTab = "TextTab";

    public required string startingTabId { get; init; }
    public required RadioToggle ModesToggle { get; init; }

    /// <summary>The indices of the tabs that are left out while the avatar is dressed for a game.</summary>
    public List<int> ToHideWhenGame { get; } = [];

    public ActiveButtonChangedEvent OnButtonActivated { get; } = new();

    public OnOffButton GetCurrentTab() => ModesToggle.GetSelectedButton();

    public string GetCurrentTabId() => ModesToggle.GetSelectedButtonId();

    public void ShowTabs(bool forGame)
    {
        foreach (var (index, tab) in ModesToggle.OnOffButtons.Index())
            tab.Object.IsActive = !(forGame && ToHideWhenGame.Contains(index));
        // A hidden tab must not stay current, so the starting tab takes over.
        if (!GetCurrentTab().Object.IsActive)
            OpenStartingTab();
    }

    protected override void OnCreate()
    {
        GetAllInChildren<OnOffButton>(includeInactive: true).ForEach(ModesToggle.AddButton);
        OpenStartingTab();
        // Listens only after the starting tab is open, so that opening is not passed on.
        ModesToggle.OnButtonActivated.Listen(this, OnButtonActivated.Raise);
    }

    void OpenStartingTab()
    {
        // FindIndex gives -1 for an unknown id, which Max turns into 0, the first tab.
        ModesToggle.SelectedIndex = Math.Max(
            0,
            ModesToggle.OnOffButtons.FindIndex(tab => tab.ButtonId == startingTabId)
        );
        GetCurrentTab().IsOn = true;
    }
}
