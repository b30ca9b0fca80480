namespace Mirevo.UI;

// The desktop's wheel: each notch rests the strip on the next item or the one before, as a short swipe would.
public sealed partial class ScrollToPosition : IWheelListener
{
    public void OnWheel(Vector2 notches)
    {
        // A strip that only runs sideways also takes the one wheel that most mice have; down goes on to the next.
        var turned = HorizontalOnly ? notches.Y - notches.X : notches.Y;
        var steps = -(int)MathF.Round(turned);
        if (steps == 0 || (LatestSnapped.IfExists() ?? ClosestToCenter()) is not { } resting)
            return;

        var index = Math.Clamp(resting.SiblingIndex + steps, 0, ContentPanel.Children.Count - 1);
        SnapTo(ContentPanel.Children[index]);
    }
}
