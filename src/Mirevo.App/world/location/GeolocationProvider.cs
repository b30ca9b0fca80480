namespace Mirevo.World;

/// <summary>The device's position and heading.</summary>
public class GeolocationProvider : Behaviour;
