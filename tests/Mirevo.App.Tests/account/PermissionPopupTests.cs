/*
 * Exercises permission popups, the settings openers and the two platform plug-ins by watching the
 * top sheet of the simulated phone. A settings sheet there means that a call led to the settings;
 * an empty top means that nothing was opened.
 */
namespace Mirevo.App.Tests.Account;

public sealed class PermissionPopupTests : ScreenTest
{
    [Fact]
    public void A_popup_needs_a_template_and_may_start_unseen()
    {
        Assert.Null(PermissionPopup.InstantiateNew(template: null, Screens.DefaultCanvas));

        var popup = PermissionPopup.InstantiateNew(PermissionTemplates.Notice(), Screens.DefaultCanvas)!;
        popup.IsVisible = false;
        // A null entry among the visual elements has to be tolerated when the visibility is
        // applied.
        popup.VisualElements.Add(null);
        App.Frames();
        // The title must not start while the popup is invisible, even after frames have run;
        // SetVisibility starts it at once, with no frame in between.
        Assert.False(popup.Title!.IsRunning);

        popup.SetVisibility(true);
        Assert.True(popup.Title.IsRunning);
    }

    [Fact]
    public void The_phone_opens_only_settings_pages_that_it_has()
    {
        // An unknown settings action throws and leaves no sheet behind.
        Assert.Throws<ArgumentException>(() => PermissionNew.OpenAndroidSettingsFor("android.settings.OTHER"));
        Assert.Null(Phone.Sheets.Top);

        PermissionNew.OpenAndroidLocationSettings();
        Assert.IsType<SettingsSheet>(Phone.Sheets.Top);
    }

    [Fact]
    public void The_popups_and_the_plug_in_lead_to_the_settings()
    {
        var android = new PermissionPluginInterfaceAndroid();
        var gate = PermissionTemplates.All().OfType<Template<PermissionScreen>>().Single().Build().permission;
        // Each entry is a method bound to its own object, called in turn by the loop below.
        Action[] ways =
        [
            new CameraPermissionPopupScreen().OpenSettings,
            new LocationServicePermissionPopupScreen().OpenSettings,
            gate.ShowSettings,
            gate.ShowSettingsLocation,
            gate.ShowLocationSettingsWithHotfix,
            android.ShowSettings,
            android.ShowGlobalGPSPermission,
        ];

        Assert.All(
            ways,
            open =>
            {
                open();
                // Dismissing the sheet keeps it from satisfying the check for the next way.
                Assert.IsType<SettingsSheet>(Phone.Sheets.Top).Dismiss();
            }
        );
    }

    [Fact]
    public void The_iOS_plug_in_grants_nothing_and_asks_for_nothing()
    {
        var ios = new PermissionPluginInterfaceIOS();
        ios.ShowCameraPermission();
        ios.ShowLocationPermission();
        ios.ShowGlobalGPSPermission();
        ios.ShowSettings();
        Assert.Null(Phone.Sheets.Top);

        Phone.Settings.GrantAll();
        // Even with everything granted on the phone, camera and location still report false, while
        // the global GPS check reports true.
        Assert.False(ios.IsEnablePermissionCamera() || ios.IsEnablePermissionLocation());
        Assert.True(ios.IsGlobalGPSEnabled());
    }
}
