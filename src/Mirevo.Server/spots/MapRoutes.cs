/*
 * Answers map requests with public Vells, either the newest anywhere or those within a radius of a
 * position. The radius routes share Within, which checks the distance before SpotMap searches and
 * SpotView builds the full answer.
 */
namespace Mirevo.Server.Spots;

/// <summary>The maps service: public Vells by position, unpaged.</summary>
static class MapRoutes
{
    const double MaxRadiusMetres = 50_000;

    static readonly Slice Newest = Slice.First(100);
    static readonly Slice HeatmapPoints = Slice.First(1000);

    public static void Map(RouteGroup routes)
    {
        routes.Get("/all", Heatmap);
        routes.Get("/spots/get/lat/{lat}/lng/{lng}", call => Within(call, SpotMap.NearbyMetres));
        routes.Get("/spots/get/lat/{lat}/lng/{lng}/{radius}", call => Within(call, call.Number("radius")));
        // The app asks for this after every reaction and comment. Nothing is cached here.
        routes.Get("/cache/clear/lat/{lat}/lng/{lng}", call => SpotView.Many(call, []));
    }

    static Answer Heatmap(Call call)
    {
        var spots = call.Db.Map.Anywhere(HeatmapPoints);
        return Answer.Of("spots", spots.ConvertAll(spot => new { Lat = spot.Latitude, Lng = spot.Longitude }));
    }

    /// <summary>
    /// Both bounds are included, so 0 and 50000 pass while 50001 is refused. NaN satisfies neither
    /// comparison and is refused too.
    /// </summary>
    static Answer Within(Call call, double metres) =>
        metres is >= 0 and <= MaxRadiusMetres
            ? SpotView.Many(call, call.Db.Map.Around(call.Position, metres).Newest(Newest))
            : throw Refusal.Invalid($"The radius is 0 to {MaxRadiusMetres} metres.");
}
