namespace Mirevo.Account;

/// <summary>A popup of the permission gate, which gives it translation keys for its title and description.</summary>
public abstract class GatePopup : BasePopup
{
    public override void Initialize(
        string? title,
        string? description,
        bool slideIn,
        Action? mainAction,
        Action? secondaryAction = null,
        Action? cancelAction = null
    ) =>
        base.Initialize(
            Texts.Get(title ?? ""),
            Texts.Get(description ?? ""),
            slideIn,
            mainAction,
            secondaryAction,
            cancelAction
        );
}

/// <summary>Explains why the app needs the camera.</summary>
public sealed class CameraPermissionPopupScreen : GatePopup
{
    public void OpenSettings() => PermissionNew.OpenAndroidGeneralSettings();
}

/// <summary>Explains why the app needs the user's location.</summary>
public sealed class LocationPermissionPopupScreen : GatePopup;

/// <summary>Asks the user to switch the GPS on.</summary>
public sealed class GPSActivationPopupScreen : GatePopup;

/// <summary>Asks the user to let the location service run.</summary>
public sealed class LocationServicePermissionPopupScreen : GatePopup
{
    public void OpenSettings() => PermissionNew.OpenAndroidGeneralSettings();
}
