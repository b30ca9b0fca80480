/*
 * Polls a list of permissions from the frame loop and moves through it by at most one entry per
 * check. Until the required ones are accepted, Pursue works only on the entry at permissionIndex:
 * it asks, waits, moves on or shows a popup, according to that entry's state. StartLocating then
 * creates a LocationServices. While that instance exists, a check goes no further than
 * LoadingNextScene, which waits for a position and then has SceneLoader load the next scene.
 */
namespace Mirevo.Account;

/// <summary>Asks for a list of permissions in order, waits for a position, and then loads the next scene.</summary>
public sealed class PermissionsRequirement : Behaviour
{
    const float ToastSeconds = 3;
    const float ToastExtensionSeconds = 1.5f;

    int counter;
    int permissionIndex;
    LocationServices? locationInstance;
    bool allRequiredPermissionsAccepted;
    bool alreadyLoading;

    public bool ShowPopupBeforeAsking { get; set; }
    public bool ShowLoadingPopups { get; set; }
    public required Canvas Canvas { get; init; }
    public UiRect? PopupReferencePosition { get; init; }
    public required Template<LocationServices> LocationTemplate { get; init; }
    public required SceneLoader SceneLoader { get; init; }

    /// <summary>The frames from one check to the next.</summary>
    public int UpdateSkip { get; init; } = 10;
    public List<PermissionData> Permissions { get; init; } = [];

    PermissionData? Current => Permissions.ElementAtOrDefault(permissionIndex);

    /// <summary>
    /// An empty list, or one of optional entries only, counts as accepted, so locating starts at
    /// the first check.
    /// </summary>
    public bool AllRequiredPermissionsAccepted() =>
        Permissions.TrueForAll(static entry => !entry.IsRequired || entry.Accepted);

    public bool HasNeverAskedPermission(PermissionData entry) => !entry.RequestedPermission;

    public bool HasAlreadyAnsweredOnce() => Current is { PermissionComponent.AlreadyAnswered: true };

    public void CheckPermissions()
    {
        if (LoadingNextScene())
            return;

        if (AllRequiredPermissionsAccepted())
            StartLocating();
        else if (Current is { } entry)
            Pursue(entry);
    }

    public void HandleFirstTimeRequest()
    {
        // Until the entry's RequestedPermission is set, each check comes back here. The popup
        // therefore replaces the request to the user, and ShowContinueShowingPopup leaves an open
        // one alone.
        if (ShowPopupBeforeAsking && Current is { } entry)
            ShowContinueShowingPopup(entry);
        else
            Current?.PermissionComponent.InitialRequestToUser();
    }

    public void ShowContinueShowingPopup(PermissionData entry)
    {
        if (!entry.IsShowingPopup)
            entry.ShowPopup();
    }

    /// <summary>Whether the permissions are settled, and only the position is waited for.</summary>
    public bool LoadingNextScene()
    {
        if (!locationInstance.Exists())
            return false;

        var toasts = ShowLoadingPopups ? PopupCreator.Instance : null;
        // A coordinate of exactly 0 counts as no position yet, so a ready service that reports 0
        // and 0 is still waited for.
        if (locationInstance is { LocationReady: true, Latitude: not 0, Longitude: not 0 })
        {
            toasts?.SetTranslationToExistingPopup("Notice_Location_Found");
            if (!alreadyLoading)
                SceneLoader.LoadNextScene();
            // Checks go on while the scene loads, and this flag keeps them from asking for it
            // again.
            alreadyLoading = true;
        }

        if (toasts is { IsShowingMessage: true })
            toasts.KeepAlive(ToastExtensionSeconds);
        else
            toasts?.ShowTranslatedPopup(
                "Notice_Location_Searching",
                ToastSeconds,
                sizePercentage: 1,
                PopupReferencePosition
            );
        return true;
    }

    protected override void OnStart() => Permissions.ForEach(entry => entry.Initialize(Canvas));

    protected override void OnFrame()
    {
        // With an UpdateSkip of 10, nine frames return here and the tenth resets the counter and
        // checks.
        if (++counter < UpdateSkip)
            return;

        counter = 0;
        CheckPermissions();
    }

    void Pursue(PermissionData entry)
    {
        if (HasNeverAskedPermission(entry))
        {
            HandleFirstTimeRequest();
        }
        else if (!HasAlreadyAnsweredOnce())
        {
            entry.HidePopup();
        }
        else if (entry.Accepted)
        {
            entry.HidePopup();

            // The end is reached only when an earlier permission has been taken back.
            permissionIndex = (permissionIndex + 1) % Permissions.Count;
        }
        else if (entry.PermissionComponent.Refused)
        {
            ShowContinueShowingPopup(entry);
        }
    }

    void StartLocating()
    {
        if (allRequiredPermissionsAccepted)
            return;

        allRequiredPermissionsAccepted = true;
        Current?.HidePopup();
        // The old services must go before the new one is created, or this search would find and
        // destroy that one too.
        Find.All<LocationServices>().ForEach(static service => service.Object.DestroyNow());
        locationInstance = LocationTemplate.Instantiate();
    }
}
