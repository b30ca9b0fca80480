namespace Mirevo.Phone;

/// <summary>What an app needs the user's consent for.</summary>
public enum Permission
{
    Camera,
    Location,
}

/// <summary>The user's answer about a permission.</summary>
public enum PermissionState
{
    /// <summary>The user has not decided, so a request will prompt.</summary>
    ShouldAsk,
    Granted,

    /// <summary>The user refused. Only the app's settings page can change that.</summary>
    Denied,
}

/// <summary>What the user lets the app use.</summary>
public interface IPermissions
{
    bool IsGranted(Permission permission);

    /// <summary>
    /// Prompts the user unless they have decided already, and returns at once. The app is paused from its next frame
    /// until they answer; <paramref name="onAnswer"/> runs in a later frame whether or not they were prompted.
    /// </summary>
    /// <returns>The state as it is now, before any answer.</returns>
    PermissionState Request(Permission permission, Action<PermissionState>? onAnswer = null);
}
