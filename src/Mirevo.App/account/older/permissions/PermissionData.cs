/*
 * Joins one permission component to the popup that explains it, and carries the popup's buttons
 * back to that component. Initialize has to run before the popup can be shown: it creates the
 * popup on the canvas, fills in the texts and subscribes the handlers. The answer is kept in the
 * component alone, so Accepted and RequestedPermission follow it without a copy.
 */
namespace Mirevo.Account;

/// <summary>One entry of a <see cref="PermissionsRequirement"/>: a permission and the popup that explains it.</summary>
public sealed class PermissionData
{
    PermissionPopup? permissionPopupInstance;

    public bool IsRequired { get; init; } = true;
    public bool HasShownPopup { get; private set; }
    public string TitleKey { get; init; } = "";
    public string DescriptionKey { get; init; } = "";
    public string ButtonTextKey { get; init; } = "";
    public Template<PermissionPopup>? PopupTemplate { get; init; }
    public required PermissionBase PermissionComponent { get; init; }

    public bool IsShowingPopup => permissionPopupInstance.IfExists() is { IsVisible: true };
    public bool RequestedPermission => PermissionComponent.AlreadyRequestedPermission;
    public bool Accepted => PermissionComponent.Accepted;

    public void Initialize(Canvas canvas)
    {
        permissionPopupInstance = PermissionPopup.InstantiateNew(PopupTemplate, canvas);
        // An entry without a popup stays usable: RequestPermission still works, and changing the
        // visibility does nothing.
        if (permissionPopupInstance is not { } popup)
            return;

        popup.SetData(TitleKey, DescriptionKey, ButtonTextKey);
        popup.OnOkButtonEvent.Listen(OkButtonHandler);
        popup.OnOpenSettingsEvent.Listen(OpenSettingsHandler);
        popup.OnIgnoreEvent.Listen(IgnorePermissionHandler);
    }

    public void OkButtonHandler()
    {
        RequestPermission();
        // Called directly instead of HidePopup, so that HasShownPopup keeps its value after the
        // user has agreed.
        SetPopupVisibility(false);
    }

    public void OpenSettingsHandler() => PermissionComponent.OpenAndroidGeneralSettings();

    /// <summary>Counts as asked too, or an entry that was never requested would go on asking.</summary>
    public void IgnorePermissionHandler() =>
        (PermissionComponent.Status, PermissionComponent.AlreadyRequestedPermission) = (
            UserPermissionStatus.Accepted,
            true
        );

    public void RequestPermission() => PermissionComponent.RequestPermission();

    public void SetPopupVisibility(bool isVisible) => permissionPopupInstance.IfExists()?.SetVisibility(isVisible);

    /// <summary>
    /// The assignment is also the argument, so flag and visibility change together. The flag is set
    /// even when there is no popup to show.
    /// </summary>
    public void ShowPopup() => SetPopupVisibility(HasShownPopup = true);

    public void HidePopup() => SetPopupVisibility(HasShownPopup = false);
}
