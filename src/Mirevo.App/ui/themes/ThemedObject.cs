namespace Mirevo.UI;

/// <summary>Something that takes its colour from the scene's theme, or from one of its own.</summary>
public abstract class ThemedObject : Behaviour
{
    Theme? currentTheme;

    public ThemeContainer? themeContainer { get; set; }

    /// <summary>Whether the reference hub is asked for the container, even when one is set.</summary>
    public bool FindThemeInScene { get; set; }

    public bool OverrideGlobalTheme { get; set; }
    public Theme.ColorSource ColorSource { get; set; }
    public Signal OnThemeChange { get; } = new();

    /// <summary>The theme in effect. One that is set here takes effect while the global theme is overridden.</summary>
    public Theme? CurrentTheme
    {
        get => OverrideGlobalTheme ? currentTheme : themeContainer?.GlobalTheme;
        set
        {
            currentTheme = value;
            OnThemeChange.Raise();
        }
    }

    public string? currentThemeName => CurrentTheme?.Name;

    public abstract void ApplyTheme();

    /// <returns>Whether there is a container to follow.</returns>
    public bool Initialize()
    {
        themeContainer = themeContainer.IfExists() ?? Find.First<ThemeContainer>();
        if (themeContainer is null)
            return false;

        CurrentTheme = CurrentTheme ?? themeContainer.themes[0];
        return true;
    }

    protected override void OnStart()
    {
        if (FindThemeInScene)
            themeContainer = ReferenceProvider.Instance?.Get<ThemeContainer>();
        if (Initialize())
            themeContainer!.Register(this);

        ApplyTheme();
        OnThemeChange.Listen(ApplyTheme);
    }

    protected void Recolor(Graphic? graphic)
    {
        if (CurrentTheme is { } theme)
            graphic?.Color = theme.GetColorBySource(ColorSource);
    }
}

/// <summary>Gives its image a colour of the theme.</summary>
public sealed class ThemedImage : ThemedObject
{
    public override void ApplyTheme() => Recolor(Get<Image>());
}

/// <summary>Gives its label a colour of the theme.</summary>
public sealed class ThemedRichText : ThemedObject
{
    public override void ApplyTheme() => Recolor(Get<Label>());
}
