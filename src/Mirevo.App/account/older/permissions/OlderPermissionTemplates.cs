/*
 * Assembles two permission gates from permission components that the caller supplies. Checker sets
 * up the polling of the location permission, while Requirement builds a whole page that asks for
 * camera and location. For the page, Entry joins each permission to its translation keys and to a
 * popup template from Popup, and PermissionData later creates the popup and listens to its
 * buttons.
 */
namespace Mirevo.Account;

/// <summary>The two older gates, around whichever components ask for the permissions.</summary>
public static class OlderPermissionTemplates
{
    /// <summary>
    /// The same location component is put on the new object and handed to the checker, so the
    /// instance that asks is also the one whose status is polled. With the explanation switched on,
    /// the first check shows the popup, and the request waits for its button.
    /// </summary>
    public static PermissionChecker Checker(PermissionBase location) =>
        new SceneObject("Permission checker")
            .With(location)
            .Add(
                new PermissionChecker
                {
                    PermissionToCheck = location,
                    ExplainNecessityBeforeNativePopup = true,
                    PermissionPopupTitleKey = "permission_location",
                    PermissionPopupDescriptionKey = "permission_location_use",
                    GPSDisabledTitleKey = "permission_gps_title",
                    GPSDisabledDescriptionKey = "permission_gps_text",
                    ButtonAcceptKey = "older_permission_continue",
                    ButtonConfigurationKey = "permission_open_settings",
                }
            );

    public static PermissionsRequirement Requirement(PermissionBase camera, PermissionBase location)
    {
        // Canvas and loader are made up front because each is used twice: as a component of the
        // page and as a reference in the requirement. The same goes for toastPlace, which lies in
        // the backdrop and marks where popups belong.
        var (canvas, loader) = (new Canvas { Order = Depth.Screens }, new SceneLoader());
        var toastPlace = Kit.Group().Tall(Space.Touch).Bottom(2 * Space.Touch);
        return UiRect
            .Create("Permissions", canvas, loader, camera, location)
            .Holding(Kit.BrandBackdrop(Kit.Wordmark(160, isWhite: true), toastPlace))
            .Object.Add(
                new PermissionsRequirement
                {
                    ShowPopupBeforeAsking = true,
                    ShowLoadingPopups = true,
                    Canvas = canvas,
                    PopupReferencePosition = toastPlace,
                    LocationTemplate = new(() =>
                        new SceneObject("Location").Add(new LocationServices { InitializeOnStart = true })
                    ),
                    SceneLoader = loader,
                    Permissions =
                    [
                        Entry(camera, "permission_camera", "permission_camera_use"),
                        Entry(location, "permission_location", "permission_location_use"),
                    ],
                }
            );
    }

    /// <summary>
    /// IsRequired is not set, so both entries keep its default of true. Popup is called per entry,
    /// which gives each its own template.
    /// </summary>
    static PermissionData Entry(PermissionBase permission, string titleKey, string descriptionKey) =>
        new()
        {
            PermissionComponent = permission,
            TitleKey = titleKey,
            DescriptionKey = descriptionKey,
            ButtonTextKey = "older_permission_continue",
            PopupTemplate = Popup(),
        };

    static Template<PermissionPopup> Popup() =>
        Kit.Item<PermissionPopup>(popup =>
        {
            // The accept button has no key of its own, since its text differs by entry and arrives
            // with the title and description through SetData.
            var visuals = Kit.Group(
                Kit.Scrim(),
                Kit.PopupCard(
                    Kit.Title().Ref(out popup.Title),
                    Kit.Body().Ref(out popup.Description),
                    Kit.Button(key: null, popup.MouseButtonHandler).Ref(out popup.ButtonText),
                    Kit.Row(
                        Kit.TextButton("permission_open_settings", popup.OpenSettings).Grow(),
                        Kit.TextButton("kit_not_now", popup.IgnorePermission).Grow()
                    )
                )
            );
            // Only the inner group starts hidden and is listed in VisualElements. The outer group,
            // returned as the item, is not hidden itself.
            popup.VisualElements.Add(visuals.Hidden().Object);
            return Kit.Group(visuals);
        });
}
