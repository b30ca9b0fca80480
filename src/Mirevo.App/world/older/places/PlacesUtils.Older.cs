/*
 * Turns older place records into short display text and an id, preferring the first entry of
 * fbplaces and falling back to the street address. The overloads that take a Spot ignore it and
 * return fixed values through Retired.
 */
namespace Assets.Scripts.UI.Utils;

// Reading the older place records, which Vells no longer carry.
public static partial class PlacesUtils
{
    const int LongestName = 20;
    const int LongestAddress = 17;
    const string Ellipsis = "...";

    /// <summary>
    /// Only an empty array leads to the address; fbplaces must not be null.
    /// </summary>
    public static string GetPlacesText(Places places) =>
        places.fbplaces is [] ? GetFoursquarePlaceName(places) : GetFBPlacesName(places);

    /// <summary>
    /// Needs at least one entry. A name of 20 characters is shown whole, while one of 25 becomes
    /// its first 20 and three dots.
    /// </summary>
    public static string GetFBPlacesName(Places places) =>
        places.fbplaces[0].name is { Length: > LongestName } name
            ? name[..LongestName] + Ellipsis
            : places.fbplaces[0].name;

    /// <summary>The beginning of the street address.</summary>
    public static string GetFoursquarePlaceName(Places places) =>
        places.gmaps?.FormattedAddress(LongestAddress) is { Length: > 0 } address ? address + Ellipsis : "";

    /// <summary>How much of the first place's name is shown.</summary>
    public static int GetMaxFoursquareLenght(Places places) => Math.Min(LongestName, places.fbplaces[0].name.Length);

    /// <summary>
    /// Unlike the name methods, this accepts an empty array and then returns an empty string.
    /// </summary>
    public static string GetPlacesID(Places places)
    {
        var first = places.fbplaces.FirstOrDefault();
        Log.Info($"<PLACEUTILS> RETORNO place_name: {first?.name} place_id: {first?.id}");
        return first?.id ?? "";
    }

    public static string GetFoursquarePlaceName(Spot spot) => Retired("NONONO");

    public static string GetFBPlacesName(Spot spot) => Retired("NONONO");

    public static int GetMaxFoursquareLenght(Spot spot) => Retired(LongestName);

    /// <summary>
    /// Logs each call, then hands back the value it was given.
    /// </summary>
    static T Retired<T>(T standIn)
    {
        Log.Info("UNIFICADO GOOGLE 10/2020");
        return standIn;
    }
}
