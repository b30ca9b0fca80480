namespace Mirevo.World;

/// <summary>Switches the UI between the camera look and the studio look.</summary>
public static class StudioVisualMode
{
    public static void ChangeColorSchemeTo(bool isStudioMode) =>
        Find.All<ViewButtonModePellion>(includeInactive: true).ForEach(button => button.ChangeMode(isStudioMode));
}
