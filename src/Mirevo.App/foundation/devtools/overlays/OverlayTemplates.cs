/*
 * Builds two developer overlays from Kit parts and wires their behaviours to the labels they write
 * to. Position creates the DebugScreen first, lets Number fill its updater fields while the card
 * is put together, and finally attaches it to the group along with the gesture that toggles it.
 * Connection puts its check and its build switch on an outer group and has the switch act on the
 * pill inside. Number builds on Reading, which lays out a captioned row.
 */
using Assets.Scripts;

namespace Mirevo.Foundation;

/// <summary>How the developers' overlays look.</summary>
public static class OverlayTemplates
{
    /// <summary>The position overlay, hidden, with the gesture that toggles it.</summary>
    public static UiRect Position(GeolocationProvider geolocation, SpotCollection? spots)
    {
        // It must exist before the card, because the out arguments below store into its fields.
        // Without a world parent there is no rotator, and the compass readings stay at
        // NoCompassValue.
        var overlay = new DebugScreen
        {
            geolocation = geolocation,
            compassRotator = geolocation.WorldParentObject?.Get<HeadingCompassRotator>(),
            spotCollection = spots,
        };
        var card = Kit.GlassCard(
                Number("Latitude", decimals: 5, out overlay.Latitude),
                Number("Longitude", decimals: 5, out overlay.Longitude),
                Reading("Accuracy (m)", Kit.Strong().Saying("?").With(new DebugGPSAccuracy())),
                Number("Raw compass", decimals: 1, out overlay.CompassRaw),
                Number("Heading", decimals: 1, out overlay.CompassVal),
                Number("Offset", decimals: 1, out overlay.CompassOffset),
                DevKit
                    .Button("Log the scene", null, Style.Frosted)
                    .With(new DebugLogHierarchy { DontEnterInactive = true }),
                DevKit
                    .Button("Log the location object", null, Style.Frosted)
                    .With(new DebugObjectStatus { Target = geolocation.Object })
            )
            .Gap(Space.Tiny)
            .Wide(640)
            .Left()
            .Top(Space.BelowTopBar);
        return Kit.Group(card.Hidden())
            .Named("Position overlay")
            .AtDepth(Depth.DeveloperTools)
            .With(overlay, new HoldFingersGesture { ObjectToToggle = overlay });
    }

    /// <summary>
    /// The warning of a lost connection. The check runs in every build; only a debug build keeps the warning.
    /// </summary>
    public static UiRect Connection()
    {
        var pill = Kit.Row(Kit.Glyph(Icon.Bold("wifi-slash"), 44), Kit.Strong().Saying("Not connected"))
            .Padded(Space.Large, Space.Small)
            .Hug()
            .On(Style.Danger, Corners.Round)
            .Top(Space.Huge);
        // The activation target is the pill rather than this group, so switching it off leaves the
        // group's own behaviours active.
        return Kit.Group(pill)
            .Named("Connection warning")
            .AtDepth(Depth.DeveloperTools)
            .With(
                new CanvasGroup { Alpha = 0, BlocksPointer = false },
                new AutoActivationDev
                {
                    ActivationTarget = pill.Object,
                    StateOnDevelopmentBuild = DesiredState.ENABLED,
                },
                new ConnectionCheck()
            );
    }

    static UiRect Number(string name, int decimals, out TextNumberUpdater number)
    {
        // One updater is both attached beside the label and handed out, so a number set by
        // DebugScreen reaches this label.
        var value = Kit.Strong().Ref(out Label label);
        return Reading(name, value.With(number = new() { TextToUpdate = label, DecimalPrecision = decimals }));
    }

    static UiRect Reading(string name, UiRect value) =>
        Kit.Row(Kit.Caption().Saying(name).Grow(), value.Toned(Tone.Accent));
}
