namespace Mirevo.UI;

/// <summary>
/// Marks controls that a bubble in the scene keeps clear of while they are shown, such as the column of buttons at the
/// screen's side, which would otherwise cover the end of a bubble that comes down to their height.
/// </summary>
public sealed class ClearOfBubbles : UiBehaviour
{
    /// <summary>Where the marked controls that are shown now are seen, from the screen's bottom.</summary>
    public static IEnumerable<Rect> Areas => Find.All<ClearOfBubbles>().Select(controls => controls.Rect.ScreenBounds);
}
