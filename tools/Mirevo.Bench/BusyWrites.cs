using System.Net.Http.Json;
using Mirevo.Server.Places;

namespace Mirevo.Bench;

/// <summary>
/// Nearby pages and posted Vells a second over HTTP on loopback, each kind alone and both at once, from a few readers
/// and very many writers. The three alternate for some rounds, so that a machine whose speed drifts does not favour one.
/// </summary>
static class BusyWrites
{
    const int Readers = 8;
    const int Writers = 256;
    const int Rounds = 3;

    /// <summary>A bound on the requests of one kind in one phase, whatever the machine's speed.</summary>
    const int MostRequests = 50_000;

    static readonly TimeSpan Phase = TimeSpan.FromSeconds(2);
    static readonly Position Centre = new(48.2, 16.3);

    static readonly string NearbyPath = FormattableString.Invariant(
        $"api/v2/{Centre.Latitude}/{Centre.Longitude}?page=1&limit=5"
    );

    public static void Measure()
    {
        using var town = new Town();
        town.Post(vells: 1_000, Centre, metres: 10_000);
        using var http = town.SignIn();

        Run(http, Readers, Writers);
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ =>
                (
                    ReadsAlone: Run(http, Readers, 0).Reads,
                    PostsAlone: Run(http, 0, Writers).Posts,
                    Both: Run(http, Readers, Writers)
                )
            )
            .ToList();

        var (readsAlone, postsAlone) = (
            rounds.Select(r => r.ReadsAlone).Median(),
            rounds.Select(r => r.PostsAlone).Median()
        );
        var (readsWhilePosting, postsWhileReading) = (
            rounds.Select(r => r.Both.Reads).Median(),
            rounds.Select(r => r.Both.Posts).Median()
        );
        Figures.Print("nearby_while_posting_percent", 100 * readsWhilePosting / readsAlone);
        Figures.Explain($"{readsWhilePosting:0} nearby pages a second while posting, {readsAlone:0} alone");
        Figures.Print("posting_while_reading_percent", 100 * postsWhileReading / postsAlone);
        Figures.Explain($"{postsWhileReading:0} Vells posted a second while reading, {postsAlone:0} alone");
    }

    /// <returns>The requests of each kind answered a second.</returns>
    static (double Reads, double Posts) Run(HttpClient http, int readers, int writers)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var reads = Repeat(readers, () => ReadNearby(http), until);
        var posts = Repeat(writers, () => PostVell(http), until);
        Task.WaitAll(reads, posts);
        return (reads.Result / Phase.TotalSeconds, posts.Result / Phase.TotalSeconds);
    }

    /// <returns>How many requests were answered in time.</returns>
    static async Task<int> Repeat(int connections, Func<Task> request, long until)
    {
        var answered = 0;
        await Task.WhenAll(Enumerable.Range(0, connections).Select(_ => Task.Run(KeepAsking)));
        return Math.Min(answered, MostRequests);

        async Task KeepAsking()
        {
            while (Volatile.Read(ref answered) < MostRequests)
            {
                await request();
                if (Stopwatch.GetTimestamp() > until)
                    return;
                Interlocked.Increment(ref answered);
            }
        }
    }

    static async Task ReadNearby(HttpClient http) =>
        (await http.GetAsync(NearbyPath)).EnsureSuccessStatusCode().Dispose();

    static async Task PostVell(HttpClient http)
    {
        var vell = new
        {
            text = "Busy here",
            scope = "public",
            latitude = Centre.Latitude,
            longitude = Centre.Longitude,
        };
        (await http.PostAsJsonAsync("api/new", vell)).EnsureSuccessStatusCode().Dispose();
    }
}
