namespace Mirevo.Account;

/// <summary>
/// Past the permission gate, the phone's location service may still be switched off. Then the app has no position, so
/// the gate's own popup says so and leads to the settings until the service is back on.
/// </summary>
public sealed class LocationServiceWatch : Behaviour
{
    GPSActivationPopupScreen? popup;

    // Home closes behind the editor, a profile and the game, so it is enough that it has been reached once. Signing
    // out leaves this scene, and this watch with it.
    bool hasReachedHome;

    protected override void OnFrame()
    {
        var isOff = IsPastTheGate() && !Device.Location.IsSwitchedOn;
        if (isOff && !popup.Exists())
            popup = Tell();
        else if (!isOff && popup.Exists())
            popup!.Close();
    }

    bool IsPastTheGate()
    {
        if (ScreenCollection.Instance is not { } screens)
            return false;

        hasReachedHome |= screens.GetScreen<HomeScreen>() is { WasShown: true };
        return hasReachedHome && screens.GetScreen<PermissionScreen>() is null;
    }

    static GPSActivationPopupScreen Tell()
    {
        var popup = ScreenCollection.Instance!.GetOrCreateScreen<GPSActivationPopupScreen>();
        popup.Show(
            "permission_gps_title",
            "permission_gps_text",
            slideIn: false,
            PermissionNew.OpenAndroidGeneralSettings
        );
        return popup;
    }
}
