namespace Mirevo.UI;

/// <summary>Sets the label of a strip's middle item apart from the others.</summary>
public sealed class StyleScrollSelected : Behaviour
{
    /// <summary>The styles of a label, bit for bit as the labels take them.</summary>
    [Flags]
    public enum FontStylesFlagged
    {
        Normal = 0,
        Bold = 1,
        Italic = 2,
        Underline = 4,
        LowerCase = 8,
        UpperCase = 16,
        SmallCaps = 32,
        Strikethrough = 64,
        Superscript = 128,
        Subscript = 256,
        Highlight = 512,
    }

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

            label.Styles = (FontStyles)(item == middle ? StylesWhenSelected : StylesWhenUnselected);
            label.Color = item == middle ? ColorWhenSelected : ColorWhenUnselected;
        }
    }

    protected override void OnStart()
    {
        if (Get<ScrollToPosition>() is { } scroll)
            scroll.ScrollTick.Listen(this, () => StyleSelected(scroll));
    }
}
