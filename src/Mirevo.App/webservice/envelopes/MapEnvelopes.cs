namespace Quillon.Webservice.Models;

// The answers about the map and its places. Each names the key under which its payload comes.

public sealed class MapResponse : ResponseBase<Spot[]>
{
    public Spot[] spots = [];

    public override Spot[] GetData() => spots;
}

public sealed class HeatmapResponse : ResponseBase<HeatmapSpot[]>
{
    public HeatmapSpot[] spots = [];

    public override HeatmapSpot[] GetData() => spots;
}

public sealed class FollowmeResponse : ResponseBase<Followme>
{
    public Followme? spot;

    public override Followme? GetData() => spot;
}

public sealed class FollowmeAllResponse : ResponseBase<Followme[]>
{
    public Followme[] followme = [];

    public override Followme[] GetData() => followme;
}

public sealed class PlacesResponse : ResponseBase<Places>
{
    public Places? places;

    public override Places? GetData() => places;
}

public sealed class PlacesNewResponse : ResponseBase<PlacesNew>
{
    public PlacesNew? places;

    public override PlacesNew? GetData() => places;
}

public sealed class PlacesNewArrayResponse : ResponseBase<PlacesNew[]>
{
    public PlacesNew[] places = [];

    public override PlacesNew[] GetData() => places;
}
