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

public sealed class CameraPermissionPopupScreen : GatePopup
{
    public void OpenSettings() => PermissionNew.OpenAndroidGeneralSettings();
}

public sealed class LocationPermissionPopupScreen : GatePopup;

public sealed class GPSActivationPopupScreen : GatePopup;

public sealed class LocationServicePermissionPopupScreen : GatePopup
{
    public void OpenSettings() => PermissionNew.OpenAndroidGeneralSettings();
}
