namespace Mirevo.Engine.UI;

/// <summary>What is done to the letters of a text.</summary>
[Flags]
public enum FontStyles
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

/// <summary>Where something sits along an axis: left or top, the middle, right or bottom.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>Turns an alignment into an offset.</summary>
public static class AlignExtensions
{
    /// <summary>How much of the spare room goes before what is aligned.</summary>
    public static float Share(this Align align, float spareRoom) => spareRoom * (int)align / 2f;
}

/// <summary>
/// How a passage is set. Without a colour it takes its label's; letter spacing is a fraction of the size.
/// </summary>
public readonly record struct TextStyle(
    Font Font,
    float Size,
    FontStyles Styles = FontStyles.Normal,
    float LetterSpacing = 0,
    Color? Color = null,
    string? Link = null
)
{
    public bool Has(FontStyles style) => (Styles & style) != 0;
}

/// <summary>
/// How text is broken into lines and placed in a box. The line height is a multiple of the font size.
/// </summary>
internal readonly record struct Paragraph(
    float Width,
    float LineHeight,
    Align Align,
    bool Wraps,
    int MaxLines,
    bool HasCaret
);
