namespace Mirevo.World;

/// <summary>An earlier way to a Vell's place name.</summary>
public static class SpotAddressHelper
{
    /// <summary>The place's name, or else the older name field.</summary>
    public static string GetAdressOrPlaceName(Spot spot)
    {
        if (string.IsNullOrEmpty(spot.place?.name))
            Log.Info("FALLBACK - place_name antigo!");
        return PlacesUtils.GetPlacesText(spot);
    }

    public static string getClosestFSInfo(Spot spot) => PlacesUtils.GetFoursquarePlaceName(spot);
}
