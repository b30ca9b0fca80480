namespace Mirevo.Soak;

/// <summary>What happens to the phone from outside the app.</summary>
sealed class Surroundings(TestPhone phone, Random dice, Report report)
{
    SimulatedPhone Handset => phone.Handset;

    public void Change()
    {
        var (name, happen) = dice.Pick<(string, Action)>(
            ("look elsewhere", LookElsewhere),
            ("look ahead", Handset.View.Reset),
            ("travel", () => Handset.Settings.Position = dice.Pick(Place.All).Reading),
            ("come home", () => Handset.Settings.Position = Place.Home.Reading),
            ("switch the location", () => Handset.Settings.IsLocationOn ^= true),
            (
                "withdraw a permission",
                () => Handset.Settings[dice.Pick(Permission.Camera, Permission.Location)] = default
            ),
            ("open the settings", () => Handset.Sheets.Show(new SettingsSheet())),
            ("tap a notification", TapNotification)
        );
        report.Note(name);
        happen();
    }

    public void Restart()
    {
        report.NoteChange("restart");
        phone.Open();
    }

    /// <summary>Gives the app all that it may ask for.</summary>
    public void Mend()
    {
        (Handset.Sheets.Top as PermissionPrompt)?.Allow();
        Handset.Settings.GrantAll();
        Handset.Settings.IsLocationOn = true;
        Handset.View.Reset();
    }

    /// <summary>The settings page is not for the fingers, since it can close the app under them.</summary>
    public void LeaveSettings()
    {
        report.Note("leave the settings");
        if (dice.OneIn(2))
            Mend();
        Handset.Sheets.Require<SettingsSheet>().Dismiss();
    }

    void LookElsewhere() => (Handset.View.Yaw, Handset.View.Pitch) = (dice.Between(0, 360), dice.Between(-60, 85));

    /// <summary>One about a Vell nearby or one that has gone, which finds the app running or starts it.</summary>
    void TapNotification()
    {
        var nearby = phone.Read(() =>
            Find.All<SpotComponent>().Select(spot => spot.SpotInfo?._id).OfType<string>().ToList()
        );
        var data = new Dictionary<string, object> { ["_id"] = dice.Pick([.. nearby, "gone"]) };
        var push = new PushNotification("Mirevo", "Somebody reacted", data);
        Handset.Notifications.Deliver(push);
        if (dice.OneIn(3))
            Handset.Quit();
        Handset.Notifications.Open(push);
    }
}
