using static Mirevo.Simulator.Blocks;

namespace Mirevo.Simulator;

/// <summary>Chooses where the phone is.</summary>
public sealed class LocationSheet : SystemSheet;

/// <summary>Lists the pushes that have arrived.</summary>
public sealed class NotificationsSheet : SystemSheet;

/// <summary>Lists the mail that the local server has sent.</summary>
public sealed class MailboxSheet : SystemSheet;

/// <summary>Chooses how good the connection is.</summary>
public sealed class NetworkSheet : SystemSheet;

/// <summary>Lists the mouse and key controls.</summary>
public sealed class HelpSheet : SystemSheet;

/// <summary>The strip beside the screen, from which the phone's surroundings are changed.</summary>
static class Toolbar
{
    const float CellHeight = 136;

    public static UiRect Build(SimulatedPhone phone)
    {
        var sheets = phone.Sheets;
        return Column(
                0,
                Tool<LocationSheet>(sheets, "map-pin", "Location", () => !phone.Settings.IsLocationOn),
                Tool<SettingsSheet>(sheets, "gear", "Settings"),
                Tool<NotificationsSheet>(sheets, "bell", "Notifications", () => phone.Notifications.Unread.Count > 0),
                Tool<MailboxSheet>(sheets, "envelope-simple", "Mailbox"),
                Tool<GallerySheet>(sheets, "images", "Gallery"),
                Tool<NetworkSheet>(sheets, "wifi-high", "Network", () => phone.Network.Mode != NetworkMode.Online),
                UiRect.Create("Spare room").Growing(),
                Tool<HelpSheet>(sheets, "question", "Help")
            )
            .With<Stack>(stack => stack.FitsHeight = false)
            .Padded(new Insets(0, 24, 0, 0))
            .Backed(Palette.Frame)
            .At(ShellLayout.Toolbar)
            .Named("Toolbar");
    }

    /// <summary>
    /// Opens a tool's sheet in place of another tool's, or closes it when it is the one that is open.
    /// </summary>
    public static void Toggle(SheetStack sheets, SystemSheet sheet)
    {
        var open = sheets.Top;
        if (
            open
            is LocationSheet
                or SettingsSheet
                or NotificationsSheet
                or MailboxSheet
                or GallerySheet
                or NetworkSheet
                or HelpSheet
        )
            open.Dismiss();
        if (open?.GetType() != sheet.GetType())
            sheets.Show(sheet);
    }

    static UiRect Tool<TSheet>(SheetStack sheets, string icon, string caption, Func<bool>? needsAttention = null)
        where TSheet : SystemSheet, new()
    {
        var glyph = Glyph(icon, Palette.ToolbarText).At(new Rect(46, 60, 52, 52));
        var label = Words(caption, 19, Font.Bold, Palette.ToolbarText).Centred().Across(0, level: 0, offset: 24);
        var dot = Shape(Box.Pill, Palette.Alert).At(new Rect(94, 100, 22, 22));
        return UiRect
            .Create(caption)
            .Sized(0, CellHeight)
            .Tappable(Palette.Frame, default, () => Toggle(sheets, new TSheet()))
            .Holding(glyph, label, dot)
            .Following(_ => Show());

        void Show()
        {
            var color = sheets.Top is TSheet ? Palette.Accent : Palette.ToolbarText;
            glyph.Require<Image>().Color = label.Require<Label>().Color = color;
            dot.Object.IsActive = needsAttention?.Invoke() ?? false;
        }
    }
}
