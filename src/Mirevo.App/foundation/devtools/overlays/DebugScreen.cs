/*
 * Shows live readings for developers: latitude, longitude and compass figures on one overlay, and
 * the position's accuracy on a label. Both behaviours poll in OnFrame and write straight into UI
 * objects, so nothing has to notify them. A missing position leaves the last numbers on show,
 * while a missing compass is shown as NoCompassValue.
 */
namespace Mirevo.Foundation;

/// <summary>An overlay with the phone's position and what its compass reads.</summary>
public sealed class DebugScreen : ShowHideBehaviour
{
    public const float NoCompassValue = -1;

    public GeolocationProvider? geolocation;
    public HeadingCompassRotator? compassRotator;
    public SpotCollection? spotCollection;
    public TextNumberUpdater Latitude = null!;
    public TextNumberUpdater Longitude = null!;
    public TextNumberUpdater CompassRaw = null!;
    public TextNumberUpdater CompassVal = null!;
    public TextNumberUpdater CompassOffset = null!;

    protected override void OnFrame()
    {
        if (!IsVisible)
            return;

        if (geolocation.Exists())
            (Latitude.Number, Longitude.Number) = ((float)geolocation.Latitude, (float)geolocation.Longitude);

        // Either link may be missing; compass is then null and all three readings fall back to -1.
        var compass = compassRotator.IfExists()?.compass.IfExists();
        CompassRaw.Number = compass?.RawCompassHeading ?? NoCompassValue;
        CompassVal.Number = compass?.CompassHeading ?? NoCompassValue;
        CompassOffset.Number = compass?.EulerOffset ?? NoCompassValue;
    }
}

/// <summary>Writes the accuracy of the position, in metres, into the label of its object.</summary>
public sealed class DebugGPSAccuracy : Behaviour
{
    LocationServices? locationServices;

    public double Accuracy { get; private set; }
    public bool DEBUG_CallStartServices { get; init; }

    protected override void OnStart()
    {
        // Without the start flag inactive services are found too; with it only active ones are,
        // and the one found is started.
        locationServices = Find.First<LocationServices>(includeInactive: !DEBUG_CallStartServices);
        if (DEBUG_CallStartServices)
            locationServices?.StartServiceAsync();
    }

    protected override void OnFrame()
    {
        if (locationServices.IfExists() is not { LocationReady: true } service)
            return;

        Accuracy = service.HorizontalAccuracy;
        Require<Label>().Text = $"{Accuracy}";
    }
}
