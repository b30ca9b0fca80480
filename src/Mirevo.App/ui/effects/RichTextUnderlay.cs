/*
 * Builds a second label beside its own and keeps the text, colour and place of the two in step
 * through watches. Initialize does this once, however often it is called. The copy is a sibling
 * and not a child, so enabling, disabling and destroying have to be passed on to it by hand.
 */
namespace Mirevo.UI;

/// <summary>Keeps a copy of its label just behind it, as a drop shadow.</summary>
public sealed class RichTextUnderlay : UiBehaviour
{
    Label? underlayRichText;

    public Vector2 Offset { get; set; }

    /// <summary>The shadow's colour. Its alpha multiplies the label's.</summary>
    public Color Color { get; set; } = Color.Black;

    public Label RichText => Require<Label>();
    /// <summary>
    /// A shadow colour of alpha 0.5 under a label of alpha 0.4 gives 0.2, so the shadow fades along
    /// with its label.
    /// </summary>
    public Color colorWithAlpha => Color.WithAlpha(Color.A * RichText.Alpha);

    public void Initialize()
    {
        if (underlayRichText is not null)
            return;

        var shadow = underlayRichText = CopyOf(RichText);
        var underlay = UiRect.Create($"{Object.Name} (Underlay)", shadow, new StackItem { Floats = true });
        underlay.SetParent(Transform.Parent, keepWorldPose: false);
        // Taking the label's own index pushes the label one place on, so the copy is drawn first
        // and lies behind.
        underlay.SiblingIndex = Transform.SiblingIndex;

        Watch(() => RichText.Text, UpdateText);
        Watch(() => colorWithAlpha, color => shadow.Color = color);
        Watch(() => (Offset, Rect.Position, Rect.Size), _ => RefreshPosition());
    }

    public void UpdateText(string newText) => underlayRichText?.Text = newText;

    public void RefreshPosition()
    {
        // OnEnable may call this before the copy is made, and the copy may be destroyed before
        // this component is.
        if (underlayRichText.IfExists()?.Rect is not { } underlay)
            return;

        // The shape is copied afresh each time, so the offset does not add up over repeated calls.
        underlay.CopyShapeOf(Rect);
        underlay.AnchoredPosition += Offset;
    }

    protected override void OnStart() => Initialize();

    protected override void OnEnable()
    {
        underlayRichText?.IsEnabled = true;
        RefreshPosition();
    }

    protected override void OnDisable() => underlayRichText?.IsEnabled = false;

    protected override void OnDestroy() => underlayRichText?.Object.Destroy();

    /// <summary>
    /// Leaves out text and colour, which the watches supply. The rest is read once, so the label
    /// should be styled before Initialize runs.
    /// </summary>
    static Label CopyOf(Label label) =>
        new()
        {
            IsRich = label.IsRich,
            Font = label.Font,
            FontSize = label.FontSize,
            Styles = label.Styles,
            LetterSpacing = label.LetterSpacing,
            LineHeight = label.LineHeight,
            Align = label.Align,
            VerticalAlign = label.VerticalAlign,
            Margins = label.Margins,
            Wraps = label.Wraps,
            MaxLines = label.MaxLines,
        };
}
