/*
 * Builds the permission screen, the popups that lead to the settings and a notice with one button.
 * All hands out the screen and its popups together; Notice stands apart, since PermissionPopup is
 * not a BaseScreen. For the screen, one phone plugin is created first and shared: the rows ask it
 * whether each need is met, and the gate holds it beside the iOS one.
 */
namespace Mirevo.Account;

/// <summary>How the permission screen and its popups look.</summary>
public static class PermissionTemplates
{
    /// <summary>
    /// The popups in All and the main button of the permission screen share this key, so a new text
    /// for it changes them together.
    /// </summary>
    const string SettingsKey = "permission_open_settings";

    public static IEnumerable<ITemplate<BaseScreen>> All() =>
        [
            Screen(),
            Kit.Popup<CameraPermissionPopupScreen>(mainKey: SettingsKey),
            Kit.Popup<LocationPermissionPopupScreen>(mainKey: SettingsKey),
            Kit.Popup<GPSActivationPopupScreen>(mainKey: SettingsKey),
            Kit.Popup<LocationServicePermissionPopupScreen>(mainKey: SettingsKey),
        ];

    /// <summary>A popup with one button, whose texts its creator sets.</summary>
    public static Template<PermissionPopup> Notice() =>
        Kit.Item<PermissionPopup>(popup =>
        {
            // The visuals get a group of their own inside the returned one, so SetVisibility
            // switches just the inner group and leaves the outer one active.
            var visuals = Kit.Group(
                Kit.Scrim(),
                Kit.PopupCard(
                    Kit.Title().Ref(out popup.Title),
                    Kit.Body().Ref(out popup.Description),
                    Kit.Button(key: null, popup.MouseButtonHandler).Ref(out popup.ButtonText)
                )
            );
            // Must be set before OnStart runs, which would otherwise find the flag false and hide
            // the visuals.
            popup.IsVisible = true;
            popup.VisualElements.Add(visuals.Object);
            return Kit.Group(visuals);
        });

    /// <summary>
    /// The rows receive the checks as delegates, not their results, so an icon can still light up
    /// when a permission is granted after the screen was built.
    /// </summary>
    static Template<PermissionScreen> Screen() =>
        Kit.Screen<PermissionScreen>(screen =>
        {
            var phone = new PermissionPluginInterfaceAndroid();
            // The gate has to exist before the layout, which takes its ShowSettings for the button
            // and its iOS plugin for the group that carries all three behaviours.
            var gate = screen.permission = Gate(screen, phone);
            return
            [
                Kit.BrandBackdrop(
                    Kit.Column(
                            Kit.Display("permission_title").Centered(),
                            Kit.Body("permission_text").Centered(),
                            Kit.Spacer(Space.Large),
                            Need(
                                "camera",
                                "permission_camera",
                                "permission_camera_use",
                                phone.IsEnablePermissionCamera
                            ),
                            Need(
                                "map-pin",
                                "permission_location",
                                "permission_location_use",
                                phone.IsEnablePermissionLocation
                            ),
                            Need("gps-fix", "permission_gps", "permission_gps_use", phone.IsGlobalGPSEnabled)
                        )
                        .Across()
                        .Top(240),
                    Kit.MainButton(SettingsKey, gate.ShowSettings, Style.Frosted)
                ),
                Kit.Group().Named("Gate").With(phone, gate.pluginIOS!, gate),
            ];
        });

    /// <summary>
    /// Sets references and text keys in the initialiser, so the gate is complete before it is
    /// attached to an object. It receives both plugins and is not told here which one to use.
    /// </summary>
    static PermissionNew Gate(PermissionScreen screen, PermissionPluginInterfaceAndroid phone) =>
        new()
        {
            permissionScreen = screen,
            pluginAndroid = phone,
            pluginIOS = new PermissionPluginInterfaceIOS(),
            CameraPermissionTitleKey = "permission_camera_title",
            CameraPermissionDescriptionKey = "permission_camera_text",
            LocationPermissionPopupTitleKey = "permission_location_title",
            LocationPermissionPopupDescriptionKey = "permission_location_text",
            GPSDisabledTitleKey = "permission_gps_title",
            GPSDisabledDescriptionKey = "permission_gps_text",
        };

    /// <summary>A row whose icon lights up once the need is met.</summary>
    static UiRect Need(string icon, string nameKey, string useKey, Func<bool> isMet) =>
        Kit.Row(
                Kit.Group(Kit.Glyph(Icon.Fill(icon)))
                    .Sized(Space.Touch)
                    .On(Style.Frosted, Corners.Round)
                    .When(isMet, Style.Sun),
                Kit.Column(Kit.Heading(nameKey), Kit.Caption(useKey)).Gap(0).Grow()
            )
            .Gap(Space.Large)
            .Padded(Space.Margin, Space.Large)
            .On(Style.Frosted, Radius.Bubble);
}
