namespace Quillon.Webservice.Services;

/// <summary>The Vells around a position, unpaged.</summary>
public sealed class MapService() : BaseService<Spot[], Spot, MapResponse, MapResponse>("maps")
{
    public void GetByLatLng(
        double latitude,
        double longitude,
        Signal<Spot[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/spots/get/lat/{latitude}/lng/{longitude}"), useValidation: true, onComplete, onError);

    public void GetByLatLngWithinRadius(
        double latitude,
        double longitude,
        int radius,
        Signal<Spot[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/spots/get/lat/{latitude}/lng/{longitude}/{radius}"), useValidation: true, onComplete, onError);

    public void ClearCache(
        double latitude,
        double longitude,
        Signal<Spot[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/cache/clear/lat/{latitude}/lng/{longitude}"), useValidation: true, onComplete, onError);
}

/// <summary>Where Vells are, all over the world.</summary>
public sealed class HeatmapService() : BaseService<HeatmapSpot[], HeatmapSpot, HeatmapResponse, HeatmapResponse>("maps")
{
    public void GetHeatmap(Signal<HeatmapSpot[]>? onComplete = null, ErrorEvent? onError = null) =>
        Get(api + "/all", useValidation: true, onComplete, onError);
}

/// <summary>The places around a position.</summary>
public sealed class PlacesNewService()
    : BaseService<PlacesNew, JSONObj, PlacesNewResponse, PlacesNewArrayResponse>("spots")
{
    public void GetPlacesNew(
        double latitude,
        double longitude,
        Signal<PlacesNew[]>? onComplete = null,
        ErrorEvent? onError = null
    ) => Get(Address($"/v2/places/{latitude}/{longitude}"), useValidation: true, onComplete, onError);
}
