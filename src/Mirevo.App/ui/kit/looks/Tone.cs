namespace Mirevo.UI;

/// <summary>
/// A colour by its role. What it comes to depends on the theme, the view and the surface that it lies on.
/// </summary>
public sealed class Tone(Func<Look, Color> resolve)
{
    // The roles on the nearest surface.
    public static readonly Tone Fill = new(Washed);
    public static readonly Tone Content = new(look => look.Style.Content.In(look));
    public static readonly Tone Muted = new(look => look.Style.Muted.In(look));
    public static readonly Tone Accent = new(look => look.Style.Accent.In(look));
    public static readonly Tone Outline = new(look => look.Style.Outline.In(look));

    // The theme's colours.
    public static readonly Tone Background = new(look => look.Theme.Background);
    public static readonly Tone Foreground = new(look => look.Theme.Foreground);
    public static readonly Tone Text = new(look => look.Theme.Text);
    public static readonly Tone Link = new(look => look.Theme.Link);
    public static readonly Tone Secondary = new(look => look.Theme.Secondary);
    public static readonly Tone Soft = ByTheme(Palette.Slate, inPrivate: Link);
    public static readonly Tone Line = ByTheme(Palette.Line, inPrivate: Secondary);

    /// <summary>The ring around the selected head of a strip.</summary>
    public static readonly Tone Selection = ByView(Palette.Sun, inStudio: Foreground, inPrivate: Foreground);

    public static Tone ByTheme(Tone inPublic, Tone inPrivate) =>
        new(look => (look.IsPrivate ? inPrivate : inPublic).In(look));

    public static Tone ByView(Tone overCamera, Tone inStudio, Tone inPrivate) =>
        ByTheme(new(look => (look.IsStudio ? inStudio : overCamera).In(look)), inPrivate);

    public static implicit operator Tone(Color color) => new(_ => color);

    public Color In(Look look) => resolve(look);

    public Tone Faded(float alpha) => new(look => In(look) * Color.White.WithAlpha(alpha));

    static Color Washed(Look look)
    {
        var fill = look.Style.Fill.In(look);
        var content = look.Style.Content.In(look);
        return fill.A == 0 ? content.WithAlpha(look.Wash) : Color.Lerp(fill, content, look.Wash);
    }
}
