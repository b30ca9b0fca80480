namespace Mirevo.UI;

/// <summary>The parts of a toast.</summary>
public sealed class GenericMessageComponent : UiBehaviour
{
    public required FadeScreen FadeScreen { get; init; }

    /// <summary>The timer whose delayed events close the toast.</summary>
    public required TimedEvents TimedEvents { get; init; }

    public required Label TextMesh { get; init; }

    public void SetText(string text) => TextMesh.Text = text;
}
