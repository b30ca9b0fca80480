/*
 * Sends one request for nearby places as it is constructed and records the outcome in properties
 * that can be read at any time. WaitingResponse turns false on either an answer or an error. There
 * is no retry, so asking again takes a new container.
 */
namespace Mirevo.World;

/// <summary>Asks once for the places around the device, and keeps the answer.</summary>
public sealed class PlacesContainer
{
    public PlacesContainer(GeolocationProvider geolocation)
    {
        // The older answer leaves WaitingResponse alone, since that flag follows only the request
        // sent below.
        onGetPlaces.Listen(places => (GeolocalizedPlaces, GotPlaces) = (places, true));
        onGetPlacesNew.Listen(places => (GeolocalizedPlacesNew, GotPlacesNew, WaitingResponse) = (places, true, false));
        getPlacesError.Listen(error => (PlacesError, WaitingResponse) = (error, false));
        // Sent after the listeners are attached, so that even an immediate answer is recorded. The
        // coordinates are read once, here, and are 0 and 0 if the provider has neither a location
        // service nor a lock.
        WebService.Instance.PlacesNewService.GetPlacesNew(
            geolocation.Latitude,
            geolocation.Longitude,
            onGetPlacesNew,
            getPlacesError
        );
    }

    public bool WaitingResponse { get; private set; } = true;

    public PlacesNewEvent onGetPlacesNew { get; } = new();
    public PlacesNew[]? GeolocalizedPlacesNew { get; private set; }
    public bool GotPlacesNew { get; private set; }

    public ErrorEvent getPlacesError { get; } = new();
    public RequestException? PlacesError { get; private set; }
    public bool FailedToGetPlaces => PlacesError is not null;

    /// <summary>Takes an answer in the older format, which nothing asks for.</summary>
    public PlacesEvent onGetPlaces { get; } = new();
    public Places? GeolocalizedPlaces { get; private set; }
    public bool GotPlaces { get; private set; }
}
