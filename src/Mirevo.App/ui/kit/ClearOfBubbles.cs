namespace Mirevo.UI;

/// <summary>
/// Marks controls that a bubble in the scene keeps clear of while they are shown, such as the column of buttons at the
/// screen's side, which would otherwise cover the end of a bubble that comes down to their height.
/// </summary>
public sealed class ClearOfBubbles : UiBehaviour
{
    static readonly List<UiRect> shown = [];

    /// <summary>Where the marked controls that are shown now are seen, from the screen's bottom.</summary>
    public static IEnumerable<Rect> Areas =>
        shown.Where(rect => rect.Object.IsActiveInHierarchy).Select(rect => rect.ScreenBounds);

    protected override void OnEnable() => shown.Add(Rect);

    protected override void OnDisable() => shown.Remove(Rect);
}
