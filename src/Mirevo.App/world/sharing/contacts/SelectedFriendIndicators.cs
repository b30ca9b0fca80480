namespace Mirevo.World;

/// <summary>Shows a tag for each ticked contact. A tap on a tag takes the tick away.</summary>
public sealed class SelectedFriendIndicators : Behaviour
{
    readonly Dictionary<Toggle, SceneObject> toggleIndicatorPairs = [];

    public required SelectAllButton SelectAll { get; init; }
    public required Template<ContactElementTag> IndicatorTemplate { get; init; }

    /// <summary>Shown in place of the tags while there are none.</summary>
    public SceneObject? Hint { get; init; }

    /// <summary>Drops the tags of the rows that were, and follows the new ones.</summary>
    public void Rebind()
    {
        foreach (var tag in toggleIndicatorPairs.Values)
            tag.Destroy();
        toggleIndicatorPairs.Clear();
        Hint?.IsActive = true;

        foreach (var toggle in SelectAll.FriendToggles)
        {
            toggle.Changed.Listen(this, _ => RedoAllToggles(toggle));
            RedoAllToggles(toggle);
        }
    }

    void RedoAllToggles(Toggle toggle)
    {
        if (toggleIndicatorPairs.Remove(toggle, out var tag))
            tag.Destroy();
        if (toggle.IsOn)
            toggleIndicatorPairs[toggle] = CreateTag(toggle);
        Hint?.IsActive = toggleIndicatorPairs.Count == 0;
    }

    SceneObject CreateTag(Toggle toggle)
    {
        var tag = IndicatorTemplate.Instantiate(Transform);
        tag.SetText(toggle.Get<ContactElement>()?.content?.target.nickname);
        tag.GetInChildren<Button>(includeInactive: true)?.Clicked.Listen(toggle, () => toggle.IsOn = false);
        return tag.Object;
    }
}
