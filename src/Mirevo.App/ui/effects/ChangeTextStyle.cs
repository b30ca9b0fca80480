/*
 * Switches a tab's label between two fonts and moves the pages that belong to the tabs.
 * ChangeToNewStyle and SetAsDefault both go through Choose and differ only in how pages move: by
 * sliding, or by being set in position. Choose reaches into the private Content of the tabs in
 * StylesToRevert, so each tab needs the others listed there.
 */
namespace Mirevo.UI;

/// <summary>
/// One of a row of tabs: the chosen one shows its new font and slides its content in, and the others revert.
/// </summary>
public sealed class ChangeTextStyle : Behaviour
{
    SlidingPage Content { get; } = new();

    public List<SlideToPosition> ContentSlider => Content.ContentSlider;
    public List<ChangeTextStyle> StylesToRevert { get; } = [];
    public bool isOriginalStyle { get; set; }

    public Font OriginalFontAsset { get; set; } = Font.SemiBold;
    public Font NewFontAsset { get; set; } = Font.Black;
    public float OriginalFontSize { get; set; } = 40;
    public float NewFontSize { get; set; } = 40;
    public float OriginalCharSpacing { get; set; }
    public float NewCharSpacing { get; set; }

    public void ChangeFontToOriginal() => SetFont(OriginalFontAsset, OriginalFontSize, OriginalCharSpacing);

    public void ChangeFontToNew() => SetFont(NewFontAsset, NewFontSize, NewCharSpacing);

    /// <summary>
    /// The flag starts as false, so by default the first call shows the original font and the
    /// second chooses the tab. Going back to the original changes the font alone and leaves the
    /// pages where they are.
    /// </summary>
    public void ToggleStyle()
    {
        Object.IsActive = true;
        isOriginalStyle = !isOriginalStyle;
        if (isOriginalStyle)
            ChangeFontToOriginal();
        else
            ChangeToNewStyle();
    }

    public void ChangeToNewStyle() => Choose(bringIn: page => page.SlideIn(), takeOut: page => page.SlideOut());

    public void SetAsDefault() => Choose(bringIn: page => page.SetInPosition(), takeOut: page => page.SetOutPosition());

    /// <summary>
    /// A tab must not be in its own StylesToRevert: the loop runs last, and would undo the new font
    /// and take the page out again.
    /// </summary>
    void Choose(Action<SlidingPage> bringIn, Action<SlidingPage> takeOut)
    {
        ChangeFontToNew();
        bringIn(Content);
        foreach (var other in StylesToRevert)
        {
            other.ChangeFontToOriginal();
            other.Content.TurnAllVisible();
            takeOut(other.Content);
        }
    }

    void SetFont(Font font, float size, float spacing)
    {
        var label = Require<Label>();
        (label.Font, label.FontSize, label.LetterSpacing) = (font, size, spacing);
    }
}
