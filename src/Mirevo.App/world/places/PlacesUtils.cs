namespace Assets.Scripts.UI.Utils;

/// <summary>Reads the place of a Vell, or of a post in the making.</summary>
public static partial class PlacesUtils
{
    public static string GetPlacesText(Spot spot) =>
        spot.place is { name.Length: > 0 } place ? place.name : spot.place_name;

    public static string GetPlacesNewID(PlacesNew place)
    {
        Log.Info($"<PLACE-UTILS> PLACESNEW : name: {place.name} id: {place.id}");
        return place.id;
    }

    public static string? GetPlacesNewText(PlacesNew? place) => place?.name;

    public static double[]? GetPlacesNewLocation(PlacesNew? place) => place?.location;

    public static PlacesNew? GetPlacesNewComplete(PlacesNew? place) => place;
}
