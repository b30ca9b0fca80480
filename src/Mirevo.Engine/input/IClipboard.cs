namespace Mirevo.Engine.UI;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a run that has no window.</summary>
sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
