using Mirevo.Server.Places;

namespace Mirevo.Bench;

/// <summary>A page of nearby Vells over HTTP, in a town with very many and in one with few.</summary>
static class NearbyScale
{
    const int Requests = 500;

    // Three in four then lie within the distance that counts as nearby.
    const double TownMetres = 10_000;

    static readonly Position Centre = new(48.2, 16.3);

    public static void Measure()
    {
        using Town large = new(),
            small = new();
        large.Post(vells: 100_000, Centre, TownMetres);
        small.Post(vells: 1_000, Centre, TownMetres);

        using HttpClient inLarge = large.SignIn(),
            inSmall = small.SignIn();
        var times = Enumerable
            .Range(0, Requests)
            .Select(_ => (Large: TimePage(inLarge), Small: TimePage(inSmall)))
            .ToList();
        Figures.PrintRatio(
            "nearby_scale",
            times.Select(time => time.Large).Median(),
            times.Select(time => time.Small).Median()
        );
    }

    static double TimePage(HttpClient http)
    {
        var path = FormattableString.Invariant($"api/v2/{Centre.Latitude}/{Centre.Longitude}?page=1&limit=5");
        var start = Stopwatch.GetTimestamp();
        using var answer = http.Send(new HttpRequestMessage(HttpMethod.Get, path)).EnsureSuccessStatusCode();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
