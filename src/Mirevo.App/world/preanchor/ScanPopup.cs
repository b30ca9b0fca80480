/*
 * Moves the panel to one of two marks, whose position is read at each call, so a mark counts where
 * it stands at that moment.
 */
namespace Mirevo.World;

/// <summary>Slides the scanning panel in and out.</summary>
public sealed class ScanPopup : Behaviour
{
    public float ShowHideDuration { get; init; } = 0.8f;
    public required Transform panel { get; init; }
    public required Transform showPosition { get; init; }
    public required Transform hidePosition { get; init; }

    public void Show() => panel.MoveTo(showPosition.Position, ShowHideDuration);

    public void Hide() => panel.MoveTo(hidePosition.Position, ShowHideDuration);
}
