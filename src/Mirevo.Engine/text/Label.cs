using System.Diagnostics.CodeAnalysis;

namespace Mirevo.Engine.UI;

/// <summary>Shows text in its rectangle. The text is taken literally unless <see cref="IsRich"/> is set.</summary>
public sealed class Label : Graphic, IFitsContent
{
    (string Text, bool IsRich, TextStyle Style) shapedFrom;
    Grapheme[] shaped = [];
    (Paragraph Paragraph, TextLayout? Layout) drawn,
        unbounded,
        wrapped;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>
    /// Whether the text is markup. Outside text goes into markup through <see cref="RichText.Escape"/>.
    /// </summary>
    public bool IsRich { get; set; }

    public Font Font { get; set; } = Font.SemiBold;
    public float FontSize { get; set; } = 40;
    public FontStyles Styles { get; set; }

    /// <summary>Extra room after each character, as a fraction of the font size.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.2f;

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;
    public Insets Margins { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Above zero, text beyond so many lines gives way to an ellipsis.</summary>
    public int MaxLines { get; set; }

    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>The width at which no line wraps.</summary>
    public float PreferredWidth => Set(ref unbounded, float.PositiveInfinity).Width + Margins.Horizontal;

    /// <summary>The height that the text needs at the label's present width.</summary>
    public float PreferredHeight => HeightAt(Rect.Width);

    public bool IsOverflowing =>
        Layout.IsCutShort
        || !LineBreaker.Fits(Layout.Height, Rect.Height - Margins.Vertical)
        || !LineBreaker.Fits(Layout.Width, Rect.Width - Margins.Horizontal);

    public TextLayout Layout => Set(ref drawn, Rect.Width);

    /// <summary>Where the layout's origin lies, right and down from the rectangle's top-left corner.</summary>
    public Vector2 LayoutOffset =>
        new Vector2(Margins.Left, Margins.Top + VerticalAlign.Share(Rect.Height - Margins.Vertical - Layout.Height))
        - Scroll;

    /// <summary>The text as it reads, without markup.</summary>
    public string PlainText =>
        IsRich ? string.Concat(RichText.Parse(Text, Style).Select(character => character.Value)) : Text;

    /// <summary>The caret and selection of the field that is editing this label.</summary>
    public EditMarks? Marks { get; internal set; }

    internal Vector2 Scroll { get; set; }

    TextStyle Style => new(Font, FontSize, Styles, LetterSpacing);

    public float HeightAt(float width) => Set(ref wrapped, width).Height + Margins.Vertical;

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = ScreenToLayout(screenPoint);
        return Layout.Cells.FirstOrDefault(cell => cell.Contains(point)).Link;
    }

    public Vector2 ScreenToLayout(Vector2 screenPoint)
    {
        var fromTopLeft = Rect.ScreenToLocal(screenPoint) - Rect.TopLeft;
        return new Vector2(fromTopLeft.X, -fromTopLeft.Y) - LayoutOffset;
    }

    public Vector2 LayoutToScreen(Vector2 layoutPoint)
    {
        var fromTopLeft = layoutPoint + LayoutOffset;
        return Rect.LocalToScreen(Rect.TopLeft + new Vector2(fromTopLeft.X, -fromTopLeft.Y));
    }

    TextLayout Set(ref (Paragraph Paragraph, TextLayout? Layout) cache, float width)
    {
        ShapeIfChanged();
        var paragraph = new Paragraph(
            width - Margins.Horizontal,
            LineHeight,
            Align,
            Wraps,
            MaxLines,
            HasCaret: Marks is not null
        );
        if (cache.Layout is null || cache.Paragraph != paragraph)
            cache = (paragraph, new TextLayout(shaped, Text.Length, Style, paragraph));
        return cache.Layout;
    }

    void ShapeIfChanged()
    {
        if (shapedFrom == (Text, IsRich, Style))
            return;
        shapedFrom = (Text, IsRich, Style);
        shaped = TextShaper.Shape(IsRich ? RichText.Parse(Text, Style) : RichText.Literal(Text, Style));
        drawn = unbounded = wrapped = default;
    }
}
