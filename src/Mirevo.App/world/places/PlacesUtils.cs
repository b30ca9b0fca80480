namespace Assets.Scripts.UI.Utils;

/// <summary>The names of places.</summary>
public static class PlacesUtils
{
    public static string GetPlacesText(Spot spot) =>
        spot.place is { name.Length: > 0 } place ? place.name : spot.place_name;
}
