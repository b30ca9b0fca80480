namespace Mirevo.World;

// Listing an answer in the older format.
public sealed partial class ShareAddressList
{
    /// <summary>Lists the social network's places, or else the street address. Venues are never listed.</summary>
    public void BuildPlacesList(Places? places)
    {
        var hasPlaces = places is { fbplaces: [_, ..] } or { gmaps: not null };
        StartList(withHideRow: AllowHide && hasPlaces);
        if (places is { fbplaces: [_, ..] })
            InstantiateFacebookPlaces(places.fbplaces);
        else if (places?.gmaps is { } address)
            AddRow(address.formatted_address).SetGmapPlace(address);
        else
            CreateNoPlaceItem("3_3_no_location");
        SnapToDefault();
    }

    void InstantiateFacebookPlaces(FBPlacesInfo[] places)
    {
        foreach (var place in Limited(places))
            AddRow(place.name).SetFacebookPlace(place);
    }
}
