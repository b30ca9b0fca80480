namespace Mirevo.UI;

/// <summary>What decides the colours at one place of a screen.</summary>
/// <param name="Style">The style of the nearest surface.</param>
/// <param name="Wash">
/// How far that surface's fill has turned to its content's colour, under a mouse or a finger.
/// </param>
public readonly record struct Look(Theme Theme, bool IsStudio, Style Style, float Wash)
{
    public bool IsPrivate => Theme == Palette.Private;

    public static Look At(Entity place)
    {
        var surface = place.GetInParents<Surface>();
        return new Look(
            place.GetInParents<ThemeScope>()?.CurrentTheme ?? Palette.Public,
            place.GetInParents<ViewModeScope>()?.IsStudio ?? false,
            surface?.CurrentStyle ?? Style.Page,
            surface?.Wash ?? 0
        );
    }
}

/// <summary>Dresses everything below it in a theme. Outside any scope the theme is the public one.</summary>
public sealed class ThemeScope : ThemedObject
{
    public override void ApplyTheme() => Tinted.RefreshBelow(this, gradually: false);
}

/// <summary>Gives the floating controls below it the camera look or the studio look.</summary>
public sealed class ViewModeScope : ViewButtonModePellion
{
    public bool IsStudio { get; private set; }

    public override void ChangeMode(bool isStudioMode)
    {
        if (isStudioMode == IsStudio)
            return;

        IsStudio = isStudioMode;
        Tinted.RefreshBelow(this, gradually: true);
    }
}
