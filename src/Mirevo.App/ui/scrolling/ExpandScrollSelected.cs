/*
 * Watches the strip's middle item and its item count, and on a change grows the one and shrinks
 * the rest.
 */
namespace Mirevo.UI;

/// <summary>Sizes a strip's middle item like one rectangle, and the other items like another.</summary>
public sealed class ExpandScrollSelected : Behaviour
{
    public required ScrollToPosition scrollToPosition { get; init; }
    public required UiRect changedSize { get; init; }
    public required UiRect originalSize { get; init; }

    protected override void OnStart() =>
        Watch(() => (scrollToPosition.ClosestToCenter(), scrollToPosition.ContentPanel.Children.Count), _ => Resize());

    void Resize()
    {
        scrollToPosition.ClosestToCenter()?.ResizeTo(changedSize.SizeDelta, Magnify.ResizeSeconds);
        foreach (var item in scrollToPosition.NonClosestToCenter())
        {
            // Compares diagonals: with an original of 30 by 40, length 50, an item of 60 by 80
            // shrinks, and one at 50 or less is left alone.
            if (item.SizeDelta.Length() > originalSize.SizeDelta.Length())
                item.ResizeTo(originalSize.SizeDelta, Magnify.ResizeSeconds);
        }
    }
}
