namespace Mirevo.Engine.UI;

/// <summary>Where a text field copies to and pastes from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a run that has no window.</summary>
sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
