namespace Mirevo.UI;

/// <summary>The colours of a surface and of the texts and icons on it.</summary>
public sealed record Style(Tone Fill, Tone Content)
{
    static readonly Tone None = Color.Clear;

    /// <summary>Pages, sheets and cards.</summary>
    public static readonly Style Page = new(Tone.Background, Tone.Text) { Muted = Tone.Soft, Accent = Tone.Foreground };

    /// <summary>A row or area of a page that has no fill of its own until it is pointed at.</summary>
    public static readonly Style Bare = Page with { Fill = None };

    /// <summary>Fields, tiles and chips.</summary>
    public static readonly Style Tile = Page with { Fill = Tone.Secondary };

    /// <summary>A tile that is selected, or a field that is edited.</summary>
    public static readonly Style Chosen = Page with { Outline = Tone.Foreground };

    public static readonly Style Invalid = Page with { Muted = Palette.Berry, Outline = Palette.Berry };
    public static readonly Style Locked = Page with { Content = Tone.Soft, Accent = Tone.Soft, Outline = Tone.Line };

    public static readonly Style Primary = new(Tone.Foreground, Tone.Background);
    public static readonly Style Secondary = new(Tone.Secondary, Tone.Link);
    public static readonly Style Link = new(None, Tone.Link);
    public static readonly Style Quiet = new(None, Tone.Soft);
    public static readonly Style Sun = new(Palette.Sun, Palette.Ink);
    public static readonly Style White = new(Palette.White, Palette.Purple);
    public static readonly Style Danger = new(Palette.Berry, Palette.White);
    public static readonly Style Disabled = new(Tone.Line, Tone.Soft);

    /// <summary>A bubble: white with dark text in every theme.</summary>
    public static readonly Style Paper = new(Palette.White, Palette.Ink)
    {
        Muted = Palette.Slate,
        Accent = Palette.Purple,
    };

    /// <summary>A dark backing for text over the camera.</summary>
    public static readonly Style Glass = new(Palette.Glass, Palette.White) { Accent = Palette.Sun };

    /// <summary>White content on the brand's gradient, and a faint button there.</summary>
    public static readonly Style OnBrand = new(None, Palette.White) { Accent = Palette.Sun };
    public static readonly Style Frosted = new(Palette.White.WithAlpha(0.16f), Palette.White);

    /// <summary>The private theme's colours on a public screen.</summary>
    public static readonly Style Night = new(Palette.Private.Background, Palette.Private.Foreground);

    /// <summary>A control over the avatar: dark glass over the camera, white in the studio, dim in private.</summary>
    public static readonly Style Floating = new(
        Tone.ByView(Palette.Glass, inStudio: Palette.White, inPrivate: Tone.Secondary),
        Tone.ByView(Palette.White, inStudio: Palette.Ink, inPrivate: Tone.Text)
    )
    {
        Accent = Tone.ByView(Palette.White, inStudio: Tone.Foreground, inPrivate: Tone.Foreground),
        Outline = Tone.ByTheme(None, inPrivate: Tone.Foreground.Faded(0.25f)),
    };

    /// <summary>Captions.</summary>
    public Tone Muted { get; init; } = Content;

    /// <summary>Icons.</summary>
    public Tone Accent { get; init; } = Content;

    public Tone Outline { get; init; } = None;
}
