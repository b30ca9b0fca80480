namespace Mirevo.UI;

/// <summary>Met when a text box holds enough characters.</summary>
public sealed class MinCharacterRule : UIButtonRule
{
    /// <summary>Whether the Vell needs no text at all.</summary>
    public bool IsBlankSpot { get; set; }

    public int MinChars { get; set; } = 1;
    public InputFieldEditor? editor { get; set; }

    protected override void OnFrame() => IsRuleMet = IsBlankSpot || editor.IfExists()?.GetText()?.Length >= MinChars;
}
