/*
 * Shows one preset as an icon, a tint or both, and reports its choice to PresetSelectorUI as the
 * new SelectedPreset.
 */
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
        // "FFAABB" has no digit and no "#", so it is tried as a name and leaves the colour
        // unchanged. A code that cannot be parsed is tried as a name too. For names the mask drops
        // alpha: Red, 0xFFFF0000, becomes 0xFF0000.
        var isCode = htmlStringColor.Contains('#') || htmlStringColor.Any(char.IsAsciiDigit);
        if (isCode && Color.TryParse(htmlStringColor, out var color))
            Button.ImageComponent?.Color = color;
        else if (System.Drawing.Color.FromName(htmlStringColor) is { IsKnownColor: true } named)
            Button.ImageComponent?.Color = Color.Hex((uint)named.ToArgb() & 0xFFFFFF);
    }

    public override void Select()
    {
        // Puts back on a swatch that the tap itself has just switched off.
        Button.IsOn = true;
        parentUI?.SelectPreset(this);
    }

    public void Deselect() => Button.IsOn = false;
}
