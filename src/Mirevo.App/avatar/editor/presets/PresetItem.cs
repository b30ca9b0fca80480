namespace Mirevo.Avatars;

/// <summary>The swatch of one colour.</summary>
public sealed class PresetItem : EditorChoice
{
    PresetSelectorUI? parentUI;

    public PresetDefinition PresetDefinition { get; private set; } = new();

    public void Initialize(PresetDefinition presetDefinition, PresetSelectorUI parentUI)
    {
        (PresetDefinition, this.parentUI) = (presetDefinition, parentUI);
        if (presetDefinition.icon != "")
            Button.ImageComponent?.Sprite = parentUI.PresetIcons.GetIconByName(presetDefinition.icon);
        if (!string.IsNullOrEmpty(presetDefinition.hexColor))
            SetColor(presetDefinition.hexColor);
        SetTitle(presetDefinition.title);
    }

    /// <summary>Takes a colour's name or code. A code needs no "#" when a digit tells it from a name.</summary>
    public void SetColor(string htmlStringColor)
    {
        var lacksHash = htmlStringColor.Any(char.IsAsciiDigit) && !htmlStringColor.Contains('#');
        if (Color.TryParse(lacksHash ? $"#{htmlStringColor}" : htmlStringColor, out var color))
            Button.ImageComponent?.Color = color;
    }

    public override void Select()
    {
        Button.IsOn = true;
        parentUI?.SelectPreset(this);
    }

    public void Deselect() => Button.IsOn = false;
}
