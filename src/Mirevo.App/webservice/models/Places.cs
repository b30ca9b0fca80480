namespace Quillon.Webservice.Models;

/// <summary>The older record of the places near a position, from three sources.</summary>
public sealed class Places : JSONObj
{
    public FoursquareInfo[] foursquare = [];
    public MapsInfo? gmaps;
    public FBPlacesInfo[] fbplaces = [];
}

/// <summary>A venue of the venue directory.</summary>
public sealed class FoursquareInfo : JSONObj
{
    public string name = "";
    public int distance;
    public FoursquareCategory[] categories = [];
}

/// <summary>What kind of place a venue is.</summary>
public sealed class FoursquareCategory : JSONObj
{
    public string id = "";
    public string name = "";
    public string pluralName = "";
    public string shortName = "";
    public FoursquareIcon? icon;
    public bool primary;
}

/// <summary>The two ends of an icon's address: its prefix and its suffix.</summary>
public sealed class FoursquareIcon : JSONObj
{
    public string prefix = "";

    /// <summary>The end of the icon's address.</summary>
    public string sufix = "";
}

/// <summary>A place of the social network.</summary>
public sealed class FBPlacesInfo : JSONObj
{
    public string name = "";
    public int checkins;
    public string website = "";
    public string about = "";
    public FBPlacesCategory[] category_list = [];
    public string description = "";
    public bool is_verified;
    public string link = "";
    public FBPlacesLocation? location;
    public float overall_star_rating;
    public string phone = "";
    public string single_line_address = "";
    public string id = "";
}

/// <summary>What kind of place the social network takes a place for.</summary>
public sealed class FBPlacesCategory
{
    public string id = "";
    public string name = "";
}

/// <summary>A place's address and position, as the social network gives them.</summary>
public sealed class FBPlacesLocation
{
    public string city = "";
    public string country = "";
    public double latitude;
    public double longitude;
    public string state = "";
    public string street = "";
    public string zip = "";
}
