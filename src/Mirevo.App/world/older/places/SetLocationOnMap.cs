/*
 * Places its object once, on start or on request, using the provider's conversion from degrees to
 * scene units.
 */
namespace Mirevo.World;

/// <summary>Puts its object where the device is, or at a fixed geographic position.</summary>
public sealed class SetLocationOnMap : Behaviour
{
    public required GeolocationProvider GeolocationProvider { get; init; }
    public bool SetOnStart { get; set; }
    public bool UseCurrentLocation { get; set; }
    public double Latitude { get; set; }
    public double Longitude { get; set; }

    /// <summary>
    /// The current location comes out at the scene's origin, because the reference location is
    /// measured against itself. Nothing here follows later moves of the reference.
    /// </summary>
    public void SetLocation() =>
        Transform.Position = UseCurrentLocation
            ? GeolocationProvider.GeoToWorldCurrentPosition()
            : GeolocationProvider.GeoToWorldPosition(Latitude, Longitude);

    protected override void OnStart()
    {
        if (SetOnStart)
            SetLocation();
    }
}
