namespace Mirevo.UI;

/// <summary>
/// The app's colours and shadows. Templates use a <see cref="Tone"/>, which can also be one of these.
/// </summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Purple = Color.Hex(0x6A2CF0);
    public static readonly Color Violet = Color.Hex(0x7A3DFF);
    public static readonly Color Lilac = Color.Hex(0x9B6BFF);
    public static readonly Color Deep = Color.Hex(0x35108F);
    public static readonly Color Ink = Color.Hex(0x1E1240);
    public static readonly Color Slate = Color.Hex(0x625A82);
    public static readonly Color Line = Color.Hex(0xDDD6F0);
    public static readonly Color Sun = Color.Hex(0xFFD43B);
    public static readonly Color Berry = Color.Hex(0xC9154D);
    public static readonly Color Blush = Color.Hex(0xFFE3EC);
    public static readonly Color Glass = Ink.WithAlpha(0.8f);
    public static readonly Color Scrim = Ink.WithAlpha(0.4f);

    public static readonly Shadow LowShadow = new(Drop: 8, Blur: 24, Ink.WithAlpha(0.16f));
    public static readonly Shadow HighShadow = new(Drop: 16, Blur: 56, Ink.WithAlpha(0.24f));

    public static readonly Theme Public = new(
        "public",
        Background: White,
        Foreground: Purple,
        Text: Ink,
        Link: Color.Hex(0x5318D6),
        Secondary: Color.Hex(0xEFE9FF)
    );
    public static readonly Theme Private = new(
        "private",
        Background: Color.Hex(0x08232C),
        Foreground: Color.Hex(0x3FE6BE),
        Text: Color.Hex(0xF2FFFC),
        Link: Color.Hex(0x9BF3DE),
        Secondary: Color.Hex(0x17424E)
    );
    public static readonly ThemeSet Themes = new(Public, Private);

    /// <summary>The pastels behind people's pictures.</summary>
    public static readonly IReadOnlyList<Color> Backings =
    [
        .. new uint[] { 0xFFE08A, 0xBFE6FF, 0xFFC9DC, 0xBDF2DC, 0xD9C9FF, 0xFFD2B0 }.Select(Color.Hex),
    ];

    /// <summary>The backing that a person always gets.</summary>
    public static Color BackingFor(string? userId) =>
        Backings[(userId ?? "").Sum(character => character) % Backings.Count];
}
