namespace Mirevo.UI;

/// <summary>
/// The app's colours and shadows. Templates use a <see cref="Tone"/>, which can also be one of these.
/// </summary>
public static class Palette
{
    public static readonly Color White = Color.White;

    /// <summary>The brand's colour. The other purples are shades of its hue, so that they change with it.</summary>
    public static readonly Color Purple = Color.Hex(0x6A2CF0);
    public static readonly Color Violet = BrandShade(saturation: 1, lightness: 0.62f);
    public static readonly Color Lilac = BrandShade(saturation: 1, lightness: 0.71f);
    public static readonly Color Deep = BrandShade(saturation: 0.8f, lightness: 0.31f);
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
        Link: BrandShade(saturation: 0.8f, lightness: 0.47f),
        Secondary: BrandShade(saturation: 1, lightness: 0.96f)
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

    /// <summary>A colour of the brand's hue, by its saturation and lightness.</summary>
    static Color BrandShade(float saturation, float lightness)
    {
        var reach = saturation * Math.Min(lightness, 1 - lightness);
        return new Color(Channel(0), Channel(8), Channel(4));

        // Each channel rises and falls as the hue goes round the colour wheel, counted in twelfths of a turn.
        float Channel(float start)
        {
            var turn = (start + BrandHue() * 12) % 12;
            return lightness - reach * Math.Clamp(Math.Min(turn - 3, 9 - turn), -1, 1);
        }
    }

    /// <summary>The brand's place on the colour wheel, from 0 to 1.</summary>
    static float BrandHue()
    {
        var (r, g, b) = (Purple.R, Purple.G, Purple.B);
        var (highest, lowest) = (Math.Max(r, Math.Max(g, b)), Math.Min(r, Math.Min(g, b)));
        var spread = highest - lowest;
        var sixths =
            spread == 0 ? 0
            : highest == r ? (g - b) / spread
            : highest == g ? (b - r) / spread + 2
            : (r - g) / spread + 4;
        return (sixths / 6 + 1) % 1;
    }
}
