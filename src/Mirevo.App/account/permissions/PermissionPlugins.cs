namespace Mirevo.Account;

/// <summary>
/// What the permission gate needs of a kind of phone. A request returns at once; later checks show its outcome.
/// </summary>
public abstract class PermissionPluginInterfaceBase : Behaviour
{
    public abstract bool IsEnablePermissionCamera();

    public abstract bool IsEnablePermissionLocation();

    /// <summary>Whether the user has the location service switched on.</summary>
    public virtual bool IsGlobalGPSEnabled() => Device.Location.IsSwitchedOn;

    public abstract void ShowLocationPermission();

    public abstract void ShowCameraPermission();

    public abstract void ShowGlobalGPSPermission();

    public abstract void ShowSettings();
}

/// <summary>Asks the phone. A check that fails counts as a refusal, and a request that fails is dropped.</summary>
public sealed class PermissionPluginInterfaceAndroid : PermissionPluginInterfaceBase
{
    public override bool IsEnablePermissionCamera() => IsGranted(Permission.Camera);

    public override bool IsEnablePermissionLocation() => IsGranted(Permission.Location);

    public override void ShowLocationPermission() => Request(Permission.Location);

    public override void ShowCameraPermission() => Request(Permission.Camera);

    public override void ShowGlobalGPSPermission() => Guard.Attempt(Device.SystemUi.OpenLocationSettings);

    public override void ShowSettings() => ShowPrivacity();

    /// <summary>Opens the settings page with the app's permissions.</summary>
    public void ShowPrivacity() => Guard.Attempt(Device.SystemUi.OpenAppSettings);

    static bool IsGranted(Permission permission) =>
        Run.Current.FindService<IPermissions>()?.IsGranted(permission) ?? false;

    static void Request(Permission permission) => Guard.Attempt(() => Device.Permissions.Request(permission));
}

/// <summary>Grants nothing and asks for nothing.</summary>
public sealed class PermissionPluginInterfaceIOS : PermissionPluginInterfaceBase
{
    public override bool IsEnablePermissionCamera() => false;

    public override bool IsEnablePermissionLocation() => false;

    public override void ShowLocationPermission() { }

    public override void ShowCameraPermission() { }

    public override void ShowGlobalGPSPermission() { }

    public override void ShowSettings() { }
}
