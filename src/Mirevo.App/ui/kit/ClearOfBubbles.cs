namespace Mirevo.UI;

/// <summary>
/// Marks controls that a bubble in the scene keeps clear of while they are shown, such as the column of buttons at the
/// screen's side, which would otherwise cover the end of a bubble that comes down to their height.
/// </summary>
public sealed class ClearOfBubbles : UiBehaviour
{
    /// <summary>
    /// Refills a list with the marked controls that are shown now. A bubble asks every frame, so the list is the
    /// caller's, and nothing is allocated.
    /// </summary>
    public static void Shown(List<ClearOfBubbles> found) => Find.Running(found);
}
