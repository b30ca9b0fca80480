namespace Mirevo.Avatars;

/// <summary>The colours of the chosen category.</summary>
public sealed class PresetSelectorUI : Behaviour
{
    /// <summary>Lines the swatches up.</summary>
    public Transform Group = null!;

    /// <summary>Shown only while there are swatches.</summary>
    public SceneObject ContentRoot = null!;

    public required Template<PresetItem> PresetItemTemplate { get; init; }
    public required RadioToggle RadioToggle { get; init; }
    public required PresetIconList PresetIcons { get; init; }

    public List<PresetItem> Presets { get; } = [];
    public CategoryDefinition? SelectedCategory { get; private set; }

    /// <summary>The last pick, which the screen watches.</summary>
    public PresetItem? SelectedPreset { get; private set; }

    /// <param name="selectedPresetId">
    /// The worn preset. The empty text means that nothing of the category is worn.
    /// </param>
    public void SelectCategory(CategoryDefinition category, string? selectedPresetId)
    {
        SelectedCategory = category;
        Presets.ForEach(preset => preset.Object.DestroyNow());
        Presets.Clear();
        RadioToggle.ClearButtons();

        foreach (var preset in category.GetPresets())
            AddSwatch(preset);
        Mark(selectedPresetId);
        if (!category.isPresetOptional && selectedPresetId == "" && Presets is [var first, ..])
            SelectPreset(first);
        ContentRoot.IsActive = Presets.Count > 0;
    }

    /// <summary>Picks the swatch of a preset, if there is one.</summary>
    public void Mark(string? presetId) => Presets.Find(item => item.PresetDefinition.presetID == presetId)?.Select();

    public void SelectPreset(PresetItem? item) => SelectedPreset = item;

    public void Hide() => ContentRoot.IsActive = false;

    protected override void OnCreate() => Hide();

    void AddSwatch(PresetDefinition preset)
    {
        var item = PresetItemTemplate.Instantiate(Group);
        item.Initialize(preset, this);
        Presets.Add(item);
        RadioToggle.AddButton(item.Button);
    }
}
