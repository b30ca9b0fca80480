namespace Mirevo.Account;

/// <summary>What the user has answered when asked for a permission.</summary>
public enum UserPermissionStatus
{
    Undefined,
    Accepted,
    DeniedButCanAskAgain,
    NeverAskAgain,
    CheckingPermission,
}

/// <summary>One permission and the user's answer to it. A subclass says how it is asked for.</summary>
public abstract class PermissionBase : Behaviour
{
    public bool AlreadyRequestedPermission { get; set; }
    public bool IsRequired { get; set; } = true;
    public UserPermissionStatus Status { get; set; }

    public bool Accepted => Status == UserPermissionStatus.Accepted;
    public bool Refused => Status is UserPermissionStatus.DeniedButCanAskAgain or UserPermissionStatus.NeverAskAgain;
    public bool AlreadyAnswered => AlreadyRequestedPermission && Status != UserPermissionStatus.Undefined;

    public static void OpenAndroidSettingsFor(string action) => PermissionNew.OpenAndroidSettingsFor(action);

    public abstract void InitialRequestToUser();

    public abstract void RequestPermission();

    public void RequestPermissionOrGoToSettingsAndroid(string permission)
    {
        AlreadyRequestedPermission = true;
        if (Status == UserPermissionStatus.NeverAskAgain)
            OpenSettingsAgnostic();
        else
            RequestAndroidPermission(permission);
    }

    /// <summary>Takes the state from before the user has answered. The next request finds their answer.</summary>
    public void RequestAndroidPermission(string permission)
    {
        if (PermissionNames.Find(permission) is not { } known)
            return;

        Status = Device.Permissions.Request(known) switch
        {
            PermissionState.Denied => UserPermissionStatus.NeverAskAgain,
            PermissionState.Granted => UserPermissionStatus.Accepted,
            PermissionState.ShouldAsk => UserPermissionStatus.DeniedButCanAskAgain,
            _ => Status,
        };
    }

    public void OpenSettingsAgnostic() => OpenAndroidGeneralSettings();

    public void OpenAndroidGeneralSettings() => PermissionNew.OpenAndroidGeneralSettings();

    public void OpenAndroidLocationSettings() => PermissionNew.OpenAndroidLocationSettings();

    public void OpenGPSSettings()
    {
        if (!Guard.Attempt(OpenAndroidLocationSettings))
            OpenSettingsAgnostic();
    }

    public void SetNotGrantedStatusAgnostic() =>
        (Status, AlreadyRequestedPermission) = (UserPermissionStatus.DeniedButCanAskAgain, true);
}

/// <summary>The settings pages of a platform that the app does not run on.</summary>
public static class NativeIOS
{
    public static void OpenSettings() { }

    public static void OpenGPSSettings() { }
}
