using System.Net.Http.Json;
using Mirevo.Server.Places;
using Mirevo.Server.Seed;

namespace Mirevo.Bench;

/// <summary>
/// Nearby pages a second over HTTP on loopback while very many connections write, and the writes a second, each kind
/// alone and both at once. Some writes wait for the write turn before their handler runs, as posting a Vell does; others
/// do their slow work first, as changing a profile does. The three alternate for some rounds, so that a machine whose
/// speed drifts does not favour one.
/// </summary>
static class BusyWrites
{
    const int Readers = 8;
    const int Writers = 256;
    const int Rounds = 7;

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
        using var spots = town.SignIn();
        using var users = town.SignIn("users");

        Compare(() => ReadNearby(spots), ("posting", "Vells posted"), () => PostVell(spots));
        Compare(() => ReadNearby(spots), ("updating", "profiles updated"), () => UpdateProfile(users));
    }

    static void Compare(Func<Task> read, (string Name, string Done) writes, Func<Task> write)
    {
        Run(read, Readers, write, Writers);
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ =>
                (
                    ReadsAlone: Run(read, Readers, write, 0).Reads,
                    WritesAlone: Run(read, 0, write, Writers).Writes,
                    Both: Run(read, Readers, write, Writers)
                )
            )
            .ToList();

        var (readsAlone, writesAlone) = (
            rounds.Select(r => r.ReadsAlone).Median(),
            rounds.Select(r => r.WritesAlone).Median()
        );
        var (readsWhileWriting, writesWhileReading) = (
            rounds.Select(r => r.Both.Reads).Median(),
            rounds.Select(r => r.Both.Writes).Median()
        );
        Figures.Print($"nearby_while_{writes.Name}_percent", 100 * readsWhileWriting / readsAlone);
        Figures.Explain($"{readsWhileWriting:0} nearby pages a second while {writes.Name}, {readsAlone:0} alone");
        Figures.Print($"{writes.Name}_while_reading_percent", 100 * writesWhileReading / writesAlone);
        Figures.Explain($"{writesWhileReading:0} {writes.Done} a second while reading, {writesAlone:0} alone");
    }

    /// <returns>The requests of each kind answered a second.</returns>
    static (double Reads, double Writes) Run(Func<Task> read, int readers, Func<Task> write, int writers)
    {
        var until = Stopwatch.GetTimestamp() + (long)(Phase.TotalSeconds * Stopwatch.Frequency);
        var reads = Repeat(readers, read, until);
        var writes = Repeat(writers, write, until);
        Task.WaitAll(reads, writes);
        return (reads.Result / Phase.TotalSeconds, writes.Result / Phase.TotalSeconds);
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

    static async Task UpdateProfile(HttpClient http) =>
        (await http.PostAsJsonAsync($"api/update/{Cast.Neighbours[0].Id}", new { biography = "Busy here" }))
            .EnsureSuccessStatusCode()
            .Dispose();
}
