namespace Mirevo.Foundation;

/// <summary>The frame rate's place on the screen: near the top right corner, over everything.</summary>
static class FrameRateLabel
{
    const float Side = 200;

    public static Label Spawn(Transform parent)
    {
        var label = new Label
        {
            FontSize = 64,
            Color = Color.White,
            VerticalAlign = Align.Start,
        };
        var area = UiRect.Create("Frame rate", label);
        area.PlaceFrom(Edge.Right, inset: 0, Side);
        area.PlaceFrom(Edge.Top, inset: Side, Side);
        UiRect.Create("Frame rate canvas", new Canvas { Order = int.MaxValue }).Object.Containing(area).Spawn(parent);
        return label;
    }
}
