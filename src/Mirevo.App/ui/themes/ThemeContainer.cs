/*
 * Setting GlobalTheme raises OnGlobalThemeChange, which from the start on makes the registered
 * objects that still exist apply their theme. Register only lists an object and applies nothing to
 * it.
 */
namespace Mirevo.UI;

/// <summary>Holds the scene's theme, and recolours the themed objects when that changes.</summary>
public sealed class ThemeContainer : Behaviour
{
    readonly List<ThemedObject> themedObjects = [];

    public required ThemeSet themeSet { get; init; }
    public IReadOnlyList<Theme> themes => themeSet.themes;
    public Signal OnGlobalThemeChange { get; } = new();

    public Theme? GlobalTheme
    {
        get;
        set
        {
            field = value;
            InvokeThemeChange();
        }
    }

    /// <summary>Makes the theme of a name, in any letter case, the scene's.</summary>
    public static void Switch(string name)
    {
        if (Find.First<ThemeContainer>() is { } container)
            container.GlobalTheme = container.GetThemeByName(name);
    }

    public Theme GetThemeByName(string name) => themeSet.GetThemeByName(name);

    public void InvokeThemeChange() => OnGlobalThemeChange.Raise();

    public void Register(ThemedObject themedObject)
    {
        themedObjects.RemoveAll(listed => !listed.Exists());
        if (!themedObjects.Contains(themedObject))
            themedObjects.Add(themedObject);
    }

    /// <summary>
    /// FindAll makes a new list, so an ApplyTheme that calls Register does not disturb this loop.
    /// </summary>
    public void ApplyThemeGlobally() =>
        themedObjects.FindAll(listed => listed.Exists()).ForEach(listed => listed.ApplyTheme());

    protected override void OnStart()
    {
        // An unset theme, or one outside the set, gives way to the first.
        if (!themes.Contains(GlobalTheme))
            GlobalTheme = themes[0];

        // Listens only after the fallback is set, so that the objects are coloured once, by the
        // call below.
        OnGlobalThemeChange.Listen(ApplyThemeGlobally);
        ApplyThemeGlobally();
    }
}
