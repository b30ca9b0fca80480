namespace Mirevo.UI;

/// <summary>Five colours with a name.</summary>
public sealed record Theme(string Name, Color Background, Color Foreground, Color Text, Color Link, Color Secondary)
{
    public enum ColorSource
    {
        Background,
        Foreground,
        Text,
        Link,
        Secondary,
    }

    public Color GetColorBySource(ColorSource source) =>
        source switch
        {
            ColorSource.Background => Background,
            ColorSource.Foreground => Foreground,
            ColorSource.Text => Text,
            ColorSource.Link => Link,
            ColorSource.Secondary => Secondary,
            _ => Color.Black,
        };

    public override string ToString() => Name;
}

/// <summary>The themes there are. The first stands in for any that is not found.</summary>
public sealed record ThemeSet(params Theme[] themes)
{
    /// <param name="strict">Whether letter case matters.</param>
    public Theme GetThemeByName(string name, bool strict = false)
    {
        var comparison = strict ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return themes.FirstOrDefault(theme => theme.Name.Equals(name, comparison), themes[0]);
    }
}
