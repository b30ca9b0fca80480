namespace Mirevo.Avatars;

/// <summary>A snapping bar whose items are all made once, and of which only some are on show at a time.</summary>
public abstract class ChoiceBar<TItem> : Behaviour
    where TItem : EditorChoice
{
    public UIGroup Group = null!;
    public ScrollToPosition ScrollToPosition = null!;
    public RadioToggle RadioToggle = null!;

    /// <summary>Keeps the items that are not on show, which would otherwise take up room in the row.</summary>
    public Transform DeactivatedItemsParent = null!;

    public required AvatarCustomizationScreen MainAvatarSelectorUI { get; init; }
    public required Template<TItem> IconTemplate { get; init; }
    public bool WasInitialized { get; protected set; }

    protected List<TItem> Items { get; } = [];

    protected void DestroyItems()
    {
        Items.ForEach(item => item.Object.DestroyNow());
        Items.Clear();
    }

    protected TItem AddItem()
    {
        Items.Add(IconTemplate.Instantiate(Group.Transform));
        return Items[^1];
    }

    /// <returns>The items that are now on show.</returns>
    protected List<TItem> ShowOnly(Predicate<TItem> belongs)
    {
        RadioToggle.ClearButtons();
        foreach (var item in Items)
        {
            item.Object.IsActive = belongs(item);
            item.Button.IsOn &= item.Object.IsActive;
            var parent = item.Object.IsActive ? Group.Transform : DeactivatedItemsParent;
            if (item.Transform.Parent != parent)
                item.Transform.SetParent(parent, keepWorldPose: false);
        }

        var shown = Items.FindAll(belongs);
        shown.ForEach(item => RadioToggle.AddButton(item.Button));
        Group.RecalculatePositions();
        return shown;
    }

    /// <summary>Empties the part selector and puts the colours away.</summary>
    protected void DestroyCurrentItems()
    {
        MainAvatarSelectorUI.PartSelectorUI.DestroyAllParts();
        MainAvatarSelectorUI.PresetSelectorUI.Hide();
    }
}
