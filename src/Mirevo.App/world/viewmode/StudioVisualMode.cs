namespace Mirevo.World;

/// <summary>Switches the whole interface between its camera look and its studio look.</summary>
public static class StudioVisualMode
{
    public static bool IsStudioModeOn => BaseScreen.IsGlobalStudioModeOn;

    public static void ChangeColorSchemeTo(bool isStudioMode)
    {
        foreach (var button in Find.All<ViewButtonModePellion>(includeInactive: true))
            button.ChangeMode(isStudioMode);
    }

    public static void ReapplyColorScheme() => ChangeColorSchemeTo(IsStudioModeOn);
}
