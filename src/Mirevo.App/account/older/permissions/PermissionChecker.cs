/*
 * Polls one permission, and after it the location switch, and shows the popup for the step that is
 * still open. A tap on a popup only passes a request to PermissionToCheck; the result is not
 * awaited but read from its status at a later check. Once the permission is accepted and the
 * switch is on, both popups are hidden and PermissionCheckEnded tells the outside.
 */
namespace Mirevo.Account;

/// <summary>
/// Checks one permission and the location switch every second, with a popup for whichever is missing.
/// </summary>
public sealed class PermissionChecker : Behaviour
{
    const float CheckSeconds = 1;

    BasePopup? permissionPopupScreen;
    BasePopup? globalGPSPopupScreen;

    /// <summary>Takes the location switch to be on.</summary>
    public bool FakeAcceptedGPS { get; set; }
    public bool ExplainNecessityBeforeNativePopup { get; set; }
    public required PermissionBase PermissionToCheck { get; init; }
    public string PermissionPopupTitleKey { get; init; } = "";
    public string PermissionPopupDescriptionKey { get; init; } = "";
    public string GPSDisabledTitleKey { get; init; } = "";
    public string GPSDisabledDescriptionKey { get; init; } = "";
    public string ButtonAcceptKey { get; init; } = "";
    public string ButtonConfigurationKey { get; init; } = "";
    /// <summary>
    /// Nothing sets this back to false, so it says that the check has passed once, not that the
    /// permission still holds.
    /// </summary>
    public bool PermissionCheckEnded { get; private set; }

    public void RequestPermission() => PermissionToCheck.RequestPermission();

    public void OpenGPSSettings() => PermissionToCheck.OpenGPSSettings();

    public bool HasNeverAskedPermission() => !PermissionToCheck.AlreadyRequestedPermission;

    public bool HasAlreadyAnsweredOnce() => PermissionToCheck.AlreadyAnswered;

    /// <summary>
    /// An optional permission counts as accepted whatever the answer. CheckPermissions does not use
    /// this and looks at the answer itself.
    /// </summary>
    public bool RequiredPermissionAccepted() => !PermissionToCheck.IsRequired || PermissionToCheck.Accepted;

    /// <summary>Never true: unlike <see cref="PermissionsRequirement"/>, this loads no scene.</summary>
    public bool LoadingNextScene() => false;

    public void CheckPermissions()
    {
        // The unasked case comes first, as the status means little before a request. A permission
        // that was asked for but is still Undefined or CheckingPermission matches no branch, so
        // the popups stay as they are until the next check.
        if (HasNeverAskedPermission())
            HandleFirstTimeRequest();
        else if (PermissionToCheck.Accepted)
            CheckLocationSwitch();
        else if (PermissionToCheck.Refused)
            ShowOrContinueShowingPopup(permissionPopupScreen);
    }

    public void HandleFirstTimeRequest()
    {
        // Comes round at every check until the permission is marked as requested, so
        // InitialRequestToUser can be called more than once if its component delays that mark.
        if (ExplainNecessityBeforeNativePopup)
            ShowOrContinueShowingPopup(permissionPopupScreen);
        else
            PermissionToCheck.InitialRequestToUser();
    }

    public void ShowOrContinueShowingPopup(BasePopup? popUp)
    {
        // A missing popup is passed over, and one already on screen is left alone, or every check
        // would show it again.
        if (popUp.IfExists() is { IsNotBeingShown: true } waiting)
            waiting.Show();
    }

    public void EndPermissionCheck()
    {
        Hide(permissionPopupScreen);
        Hide(globalGPSPopupScreen);
        PermissionCheckEnded = true;
    }

    protected override void OnStart()
    {
        permissionPopupScreen = Prepare<LocationPermissionPopupScreen>(
            PermissionPopupTitleKey,
            PermissionPopupDescriptionKey,
            ButtonAcceptKey,
            RequestPermission
        );
        globalGPSPopupScreen = Prepare<GPSActivationPopupScreen>(
            GPSDisabledTitleKey,
            GPSDisabledDescriptionKey,
            ButtonConfigurationKey,
            OpenGPSSettings
        );
        // Started last, because the checks work on the two popups prepared above.
        Every(CheckSeconds, CheckPermissions);
    }

    /// <summary>
    /// The screen is looked up by its type, so the two popups need different types to keep their
    /// own texts and actions.
    /// </summary>
    static T Prepare<T>(string titleKey, string descriptionKey, string buttonKey, Action onTap)
        where T : BasePopup
    {
        var popup = ReferenceProvider.Current.ScreenCollection.GetOrCreateScreen<T>();
        popup.Initialize(
            Texts.Get(titleKey),
            Texts.Get(descriptionKey),
            Texts.Get(buttonKey),
            cancelButtonText: "",
            secondaryButtonText: "",
            slideIn: false,
            onTap
        );
        return popup;
    }

    static void Hide(BasePopup? popup)
    {
        if (popup.IfExists() is { IsHidden: false } shown)
            shown.Hide();
    }

    void CheckLocationSwitch()
    {
        // The permission is settled at this point, so its popup must go before the one for the
        // location switch may appear.
        Hide(permissionPopupScreen);
        if (FakeAcceptedGPS || Device.Location.IsSwitchedOn)
            EndPermissionCheck();
        else
            ShowOrContinueShowingPopup(globalGPSPopupScreen);
    }
}
