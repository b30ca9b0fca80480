/*
 * Holds the user at a waiting screen until the camera, the location and the location service are
 * available, then asks for home. OnFrame drives it: each pass asks the device plugin what is
 * missing and handles the first missing item, so a change made in the settings is noticed without
 * a callback. Counters and flags carry the state from pass to pass, so that a prompt or popup is
 * not raised on every frame. LetThrough closes the gate and sets homeRequested, which ends the
 * work.
 */
namespace Mirevo.Account;

/// <summary>The screen that is up while the gate waits for the permissions.</summary>
public sealed class PermissionScreen : BaseScreen
{
    public PermissionNew permission = null!;
}

/// <summary>
/// The gate before home. It waits for the camera, the location and the location service, in that order: the system
/// is asked once for a permission, and after a refusal a popup leads to the settings.
/// </summary>
public sealed class PermissionNew : Behaviour
{
    public const string AppSettingsAction = "android.settings.APPLICATION_DETAILS_SETTINGS";
    public const string LocationSettingsAction = "android.settings.LOCATION_SOURCE_SETTINGS";

    /// <summary>
    /// The first pass without a permission raises the system's prompt, the second shows the popup.
    /// </summary>
    const int PassesBeforePopup = 2;

    /// <summary>
    /// Set in OnStart, so the methods that ask the device must not be called before it.
    /// </summary>
    PermissionPluginInterfaceBase devicePlugin = null!;
    bool homeRequested;
    int numLoopCameraPer;
    int numLoopLocationPer;
    /// <summary>
    /// Once one of these three flags is set, later passes return early and do not request that
    /// popup again.
    /// </summary>
    bool cameraPermIsShowPopup;
    bool locationPermIsShowPopup;
    bool locationServiceIsShowPopup;

    public required string CameraPermissionTitleKey { get; init; }
    public required string CameraPermissionDescriptionKey { get; init; }
    public required string LocationPermissionPopupTitleKey { get; init; }
    public required string LocationPermissionPopupDescriptionKey { get; init; }
    public required string GPSDisabledTitleKey { get; init; }
    public required string GPSDisabledDescriptionKey { get; init; }
    public required PermissionScreen permissionScreen { get; init; }
    public required PermissionPluginInterfaceAndroid pluginAndroid { get; init; }
    public PermissionPluginInterfaceIOS? pluginIOS { get; init; }

    ScreenCollection Screens => permissionScreen.Collection;

    /// <summary>Opens the app's page in the phone's settings.</summary>
    public static void OpenAndroidGeneralSettings() => Guard.Attempt(AppSettingsAction, OpenAndroidSettingsFor);

    /// <summary>
    /// Calls the method below directly, whereas OpenAndroidGeneralSettings goes through
    /// Guard.Attempt, so an exception here reaches the caller.
    /// </summary>
    public static void OpenAndroidLocationSettings() => OpenAndroidSettingsFor(LocationSettingsAction);

    public static void OpenAndroidSettingsFor(string action)
    {
        if (action == AppSettingsAction)
            Device.SystemUi.OpenAppSettings();
        else if (action == LocationSettingsAction)
            Device.SystemUi.OpenLocationSettings();
        else
            throw new ArgumentException($"The phone has no settings page for {action}.", nameof(action));
    }

    public bool IOSCheck() => true;

    public bool IsGlobalGPSEnabled() => devicePlugin.IsGlobalGPSEnabled();

    public void ShowSettingsLocation() => pluginAndroid.ShowGlobalGPSPermission();

    public void ShowLocationSettingsWithHotfix() => OpenAndroidGeneralSettings();

    public void ShowSettings() => OpenAndroidGeneralSettings();

    /// <summary>
    /// Does one step per call. The order of the checks is the order in which the user is asked, and
    /// a later item waits until the earlier ones are granted.
    /// </summary>
    public void PermissionRequestsWorkflow()
    {
        if (homeRequested)
            return;

        if (!devicePlugin.IsEnablePermissionCamera())
            AskForCamera();
        else if (!devicePlugin.IsEnablePermissionLocation())
            AskForLocation();
        else if (!devicePlugin.IsGlobalGPSEnabled())
            AskForLocationService();
        else
            LetThrough();
    }

    protected override void OnStart()
    {
        homeRequested = false;
        devicePlugin = pluginAndroid;
    }

    // The system's prompt stops the app, so the screen that explains it must have entered before it is raised.
    protected override void OnFrame()
    {
        // With both permissions granted no prompt can come, so the workflow need not wait for the
        // screen to enter. The location service has a popup but no prompt.
        var mayPrompt = !devicePlugin.IsEnablePermissionCamera() || !devicePlugin.IsEnablePermissionLocation();
        if (!mayPrompt || !permissionScreen.Enter.IsTransitionInProgress)
            PermissionRequestsWorkflow();
    }

    void AskForCamera()
    {
        if (cameraPermIsShowPopup)
            return;

        // On pass 1 the count is 1, below 2, so the prompt is raised. If the camera is still
        // missing on pass 2, the count reaches 2 and the popup is shown. From pass 3 on, the check
        // above returns.
        cameraPermIsShowPopup = ++numLoopCameraPer >= PassesBeforePopup;
        if (cameraPermIsShowPopup)
            ShowPopup<CameraPermissionPopupScreen>(CameraPermissionTitleKey, CameraPermissionDescriptionKey);
        else
            devicePlugin.ShowCameraPermission();
    }

    void AskForLocation()
    {
        // Getting here means the camera is allowed, so its popup has to go. The GPS popup can be
        // up if the location was allowed on an earlier pass. Both calls stand before the early
        // return, so they also work after this step's own popup has been requested.
        HidePopup<CameraPermissionPopupScreen>();
        HidePopup<GPSActivationPopupScreen>();
        if (locationPermIsShowPopup)
            return;

        locationPermIsShowPopup = ++numLoopLocationPer >= PassesBeforePopup;
        if (locationPermIsShowPopup)
            ShowPopup<LocationPermissionPopupScreen>(
                LocationPermissionPopupTitleKey,
                LocationPermissionPopupDescriptionKey
            );
        else
            devicePlugin.ShowLocationPermission();
    }

    void AskForLocationService()
    {
        HidePopup<CameraPermissionPopupScreen>();
        HidePopup<LocationPermissionPopupScreen>();
        if (locationServiceIsShowPopup)
            return;

        // No passes are counted here: there is no system prompt to try first, so the popup comes
        // at once.
        locationServiceIsShowPopup = true;
        ShowPopup<GPSActivationPopupScreen>(GPSDisabledTitleKey, GPSDisabledDescriptionKey);
    }

    void LetThrough()
    {
        Screens.CloseScreen<CameraPermissionPopupScreen>();
        Screens.CloseScreen<GPSActivationPopupScreen>();
        Screens.CloseScreen<LocationPermissionPopupScreen>();
        permissionScreen.Close();
        // Set before home is requested, so that a later frame does not let the user through a
        // second time.
        homeRequested = true;
        Screens.RequestHome();
    }

    /// <summary>
    /// Takes translation keys, not finished texts, because GatePopup looks them up. The main action
    /// opens the app's page in the settings for each of the popups.
    /// </summary>
    void ShowPopup<T>(string titleKey, string descriptionKey)
        where T : BasePopup =>
        Screens.GetOrCreateScreen<T>().Show(titleKey, descriptionKey, slideIn: false, OpenAndroidGeneralSettings);

    void HidePopup<T>()
        where T : BasePopup
    {
        // Called on every pass of a step, so a popup that does not exist or is already hidden is
        // left alone.
        if (Screens.GetScreen<T>() is { IsHidden: false } popup)
            popup.Hide();
    }
}
