/*
 * Builds the page that sets the simulated position, from a list of places or from typed
 * coordinates. Both ways write to PhoneSettings and read back from it: a place is ticked while its
 * reading equals the position, and the fields are built again when the position changes. A tap on
 * a place therefore fills in the fields too.
 */
using System.Globalization;
using static Mirevo.Simulator.Blocks;
using static Mirevo.Simulator.Controls;

namespace Mirevo.Simulator;

/// <summary>How the choice of a place looks.</summary>
static class LocationCard
{
    const string Advice = "In degrees. South and west are negative.";
    const string Complaint = "Give a latitude from -90 to 90 and a longitude from -180 to 180.";

    public static UiRect Build(SystemSheet sheet, PhoneSettings settings) =>
        Cards.Page(
            sheet,
            "Location",
            [
                LocationSwitch(settings),
                Heading("Go to"),
                .. Place.All.Select(place => Destination(place, settings)),
                Heading("Or anywhere"),
                Cards.Changing(() => settings.Position, _ => Coordinates(settings)),
            ]
        );

    public static UiRect LocationSwitch(PhoneSettings settings) =>
        Switch("gps-fix", "Location service", () => settings.IsLocationOn, on => settings.IsLocationOn = on);

    static UiRect Destination(Place place, PhoneSettings settings) =>
        Choice(
            "map-pin",
            place.Name,
            place.Note,
            () => settings.Position == place.Reading,
            () => settings.Position = place.Reading
        );

    static UiRect[] Coordinates(PhoneSettings settings)
    {
        var note = Note(Advice);
        UiRect[] fields = [Field("Latitude", out var latitude), Field("Longitude", out var longitude)];
        // The invariant culture writes a decimal point, which Degrees can read back whatever the
        // desktop's language is.
        latitude.Text = settings.Position.Latitude.ToString(CultureInfo.InvariantCulture);
        longitude.Text = settings.Position.Longitude.ToString(CultureInfo.InvariantCulture);
        latitude.Submitted.Bind(_ => Go());
        longitude.Submitted.Bind(_ => Go());
        return [Shared([.. fields, MainButton("Go", Go)]), note];

        void Go()
        {
            // The advice is put back first. If the position stays the same, nothing is rebuilt,
            // and an old complaint would otherwise remain beside good numbers.
            var label = note.Require<Label>();
            (label.Text, label.Color) = (Advice, Palette.Quiet);
            // Both numbers must be valid before anything moves. The pattern turns down null alone,
            // so 0 is accepted.
            if (Degrees(latitude.Text, limit: 90) is { } north && Degrees(longitude.Text, limit: 180) is { } east)
                settings.MoveTo(north, east);
            else
                (label.Text, label.Color) = (Complaint, Palette.Alert);
        }
    }

    /// <summary>
    /// A comma counts as a decimal point, so "52,5" gives 52.5, while "1,234.5" becomes "1.234.5"
    /// and gives null. The limit itself is allowed, and NaN fails the comparison and gives null as
    /// well.
    /// </summary>
    static float? Degrees(string text, float limit) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var degrees)
        && Math.Abs(degrees) <= limit
            ? degrees
            : null;
}
