using Mirevo.Server;
using Mirevo.Server.Hosting;
using Mirevo.Server.Places;
using Mirevo.Server.Seed;
using Mirevo.Server.Spots;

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
        using var many = new Town(vells: 100_000);
        using var few = new Town(vells: 1_000);
        var times = Enumerable.Range(0, Requests).Select(_ => (Many: many.TimePage(), Few: few.TimePage())).ToList();
        Figures.PrintRatio(
            "nearby_scale",
            times.Select(time => time.Many).Median(),
            times.Select(time => time.Few).Median()
        );
    }

    sealed class Town : IDisposable
    {
        readonly JourneyWorld world;
        readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

        public Town(int vells)
        {
            ServerOptions options = null!;
            world = new JourneyWorld(usual => options = usual);
            http.BaseAddress = new Uri($"http://127.0.0.1:{world.ServerPort}");
            http.DefaultRequestHeaders.Host = $"spots.{options.ServiceHost}";
            http.DefaultRequestHeaders.Add("QX-Validation-Token", Populate(options, vells));
        }

        public double TimePage()
        {
            var path = FormattableString.Invariant($"api/v2/{Centre.Latitude}/{Centre.Longitude}?page=1&limit=5");
            var start = Stopwatch.GetTimestamp();
            using var answer = http.Send(new HttpRequestMessage(HttpMethod.Get, path)).EnsureSuccessStatusCode();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        public void Dispose()
        {
            http.Dispose();
            world.Dispose();
        }

        /// <returns>A token to ask with.</returns>
        static string Populate(ServerOptions options, int vells)
        {
            using var backend = new Backend(options);
            using var db = backend.Production.Begin();
            db.BeginWrite();

            var author = Cast.Neighbours[0].Id;
            var draft = new Spot { UserId = author, AvatarId = db.Avatars.Wear(author, null, backend.Catalogue) };
            var random = new Random(1);
            for (var i = 0; i < vells; i++)
                db.Spots.Post(draft with { Position = Centre.Moved(Offset(), Offset()) });

            var token = db.Sessions.Start(author, "benchmark", "");
            db.Commit();
            return token;

            double Offset() => (random.NextDouble() - 0.5) * TownMetres;
        }
    }
}
