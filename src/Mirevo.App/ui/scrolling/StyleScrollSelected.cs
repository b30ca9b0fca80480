// The strip names the label styles as flags, which the engine's styles already are.
using FontStylesFlagged = Mirevo.Engine.UI.FontStyles;

namespace Mirevo.UI;

/// <summary>Sets the label of a strip's middle item apart from the others.</summary>
public sealed class StyleScrollSelected : Behaviour
{
    public FontStylesFlagged StylesWhenSelected { get; set; }
    public FontStylesFlagged StylesWhenUnselected { get; set; }
    public Color ColorWhenSelected { get; set; }
    public Color ColorWhenUnselected { get; set; }

    public void StyleSelected(ScrollToPosition scroll)
    {
        var middle = scroll.ClosestToCenter();
        for (var i = 0; i < scroll.ContentPanel.Children.Count; i++)
        {
            var item = scroll.ContentPanel.Children[i];
            if (item.Get<Label>() is not { } label)
                continue;

            label.Styles = item == middle ? StylesWhenSelected : StylesWhenUnselected;
            label.Color = item == middle ? ColorWhenSelected : ColorWhenUnselected;
        }
    }

    protected override void OnStart()
    {
        if (Get<ScrollToPosition>() is { } scroll)
            scroll.ScrollTick.Listen(this, () => StyleSelected(scroll));
    }
}
