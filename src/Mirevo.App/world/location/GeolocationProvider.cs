namespace Mirevo.World;

/// <summary>The device's position and heading.</summary>
public class GeolocationProvider : Behaviour
{
    public double Latitude { get; init; }
    public double Longitude { get; init; }
}
