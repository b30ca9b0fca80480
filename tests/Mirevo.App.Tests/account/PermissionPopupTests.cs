namespace Mirevo.App.Tests.Account;

public sealed class PermissionPopupTests : ScreenTest
{
    [Fact]
    public void A_popup_needs_a_template_and_may_start_unseen()
    {
        Assert.Null(PermissionPopup.InstantiateNew(template: null, Screens.DefaultCanvas));

        var popup = PermissionPopup.InstantiateNew(PermissionTemplates.Notice(), Screens.DefaultCanvas)!;
        popup.IsVisible = false;
        popup.VisualElements.Add(null);
        App.Frames();
        Assert.False(popup.Title!.IsRunning);

        popup.SetVisibility(true);
        Assert.True(popup.Title.IsRunning);
    }

    [Fact]
    public void The_phone_opens_only_settings_pages_that_it_has()
    {
        Assert.Throws<ArgumentException>(() => PermissionNew.OpenAndroidSettingsFor("android.settings.OTHER"));
        Assert.Null(Phone.Sheets.Top);

        PermissionNew.OpenAndroidLocationSettings();
        Assert.IsType<SettingsSheet>(Phone.Sheets.Top);
    }
}
