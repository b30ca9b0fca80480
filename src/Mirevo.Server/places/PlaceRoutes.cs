/*
 * Serves two forms of one lookup: both handlers pass the call's position to Gazetteer.Around,
 * which returns at most 12 venues, nearest first. Places sends each venue's own Place record,
 * while PlacesBySource projects a single list through three adapters into anonymous objects, so
 * its three sections describe the same invented places.
 */
namespace Mirevo.Server.Places;

/// <summary>The places around a position, in today's form and in the older one of three sources.</summary>
static class PlaceRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Get("/v2/places/{lat}/{lng}", Places);
        routes.Get("/get/places/{lat}/{lng}", PlacesBySource);
    }

    static Answer Places(Call call) =>
        Answer.Of("places", Gazetteer.Around(call.Position).ConvertAll(venue => venue.Place));

    static Answer PlacesBySource(Call call)
    {
        // The first venue is indexed below, so the list may not be empty. Even at latitude 90,
        // where rows from 45000 up are dropped, rows 44998 and 44999 still give ten venues.
        var venues = Gazetteer.Around(call.Position);
        return Answer.Of(
            "places",
            new
            {
                Foursquare = venues.ConvertAll(AsDirectoryEntry),
                Gmaps = AsAddress(venues[0]),
                Fbplaces = venues.ConvertAll(AsSocialPlace),
            }
        );
    }

    /// <summary>
    /// The cast drops the fraction, so 87.9 metres is sent as 87.
    /// </summary>
    static object AsDirectoryEntry(Venue venue) =>
        new
        {
            venue.Name,
            Distance = (int)venue.Metres,
            Categories = new[]
            {
                new
                {
                    Id = venue.Type,
                    Name = venue.Type,
                    Primary = true,
                },
            },
        };

    static object AsAddress(Venue venue) =>
        new
        {
            FormattedAddress = venue.Name,
            AddressComponents = new[]
            {
                new
                {
                    LongName = venue.Name,
                    ShortName = venue.Name,
                    Types = new[] { "route" },
                },
            },
        };

    static object AsSocialPlace(Venue venue) =>
        new
        {
            venue.Id,
            venue.Name,
            Location = venue.Position,
            CategoryList = new[] { new { Id = venue.Type, Name = venue.Type } },
        };
}
