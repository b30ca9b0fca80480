/*
 * Builds the settings page and the network page from controls bound to live objects. Each switch,
 * option or choice has one function that reads a value and one that writes it, so a tap changes
 * PhoneSettings or SimulatedNetwork directly. Nothing is left to save, and Done merely closes the
 * sheet. The local functions Grant, Language and Mode make these pairs for one permission, culture
 * or network mode.
 */
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>How the phone's settings look.</summary>
static class SettingsCards
{
    public static UiRect Settings(SystemSheet sheet, SimulatedPhone phone)
    {
        var settings = phone.Settings;
        return Cards.Page(
            sheet,
            "Settings",
            Heading("Mirevo may use"),
            Grant("camera", "Camera", Permission.Camera),
            Grant("map-pin", "Location", Permission.Location),
            Switch(
                "bell",
                "Notifications",
                () => settings.AllowsNotifications,
                on => settings.AllowsNotifications = on
            ),
            Heading("This phone"),
            LocationCard.LocationSwitch(settings),
            Heading("From the next time Mirevo starts"),
            Switch("cube-focus", "Augmented reality", () => settings.SupportsAr, on => settings.SupportsAr = on),
            Switch("compass", "Gyroscope", () => settings.HasGyroscope, on => settings.HasGyroscope = on),
            Shared(Language("As the desktop", null), Language("English", "en-US"), Language("Português", "pt-BR")),
            Heading("The app"),
            Shared(PlainButton("Restart Mirevo", () => phone.Restart()), PlainButton("Close Mirevo", phone.Quit)),
            MainButton("Done", sheet.Dismiss)
        );

        // The switch shows as on only while the permission is granted, so any other state looks
        // off and a tap from there grants it. Switching off writes Denied.
        UiRect Grant(string icon, string caption, Permission permission) =>
            Switch(
                icon,
                caption,
                () => settings.IsGranted(permission),
                on => settings[permission] = on ? PermissionState.Granted : PermissionState.Denied
            );

        // Null is a choice of its own, "As the desktop", and is ticked off against the setting
        // like any culture name.
        UiRect Language(string caption, string? culture) =>
            Option(caption, () => settings.Language == culture, () => settings.Language = culture);
    }

    public static UiRect Network(SystemSheet sheet, SimulatedNetwork network)
    {
        return Cards.Page(
            sheet,
            "Network",
            Mode("wifi-high", NetworkMode.Online, "Answers come at once"),
            Mode("wifi-medium", NetworkMode.Slow, $"Every answer is {SimulatedNetwork.SlowSeconds} seconds late"),
            Mode("wifi-slash", NetworkMode.Offline, "Every request fails")
        );

        // The caption is the name of the enum member, so renaming a member changes the text on
        // screen.
        UiRect Mode(string icon, NetworkMode mode, string note) =>
            Choice(icon, mode.ToString(), note, () => network.Mode == mode, () => network.Mode = mode);
    }
}
