using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Mirevo.Server.Places;

namespace Mirevo.Bench;

/// <summary>
/// Nearby pages a second over HTTP on loopback while very many connections write, and the writes a second, each kind
/// alone and both at once. Some writes wait for the write turn before their handler runs, as posting a Vell does; others
/// do their slow work first, as changing a profile does, or signing in with a password, whose hash takes most of it.
/// The writers are many people, as each account may write only so much a minute; and then one account comments as fast
/// as they all can, which the service refuses. The three alternate for some rounds, so that a machine whose speed drifts
/// does not favour one.
/// </summary>
static class BusyWrites
{
    const int Readers = 8;
    const int Writers = 256;
    const int Rounds = 7;

    /// <summary>Enough people that none of them reaches an account's limit on writes.</summary>
    const int Residents = 4_096;

    /// <summary>Those who sign in with a password, each again and again.</summary>
    const int WithPasswords = 64;

    const string Password = "open sesame";

    static readonly string LongComment = new('x', 1_000);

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
        using var reader = town.SignIn();
        var writers = new Turns(town.MoveIn("writer", Residents));
        var signingIn = new Turns(town.MoveIn("signer", WithPasswords, Password));
        using var spots = town.Client("spots");
        using var users = town.Client("users");
        using var sessions = town.Client("sessions");
        Func<Task> read = () => ReadNearby(reader);

        Compare(read, ("posting", "Vells posted"), () => PostVell(spots, writers.Next()));
        Compare(read, ("updating", "profiles updated"), () => UpdateProfile(users, writers.Next()));
        Compare(read, ("hashing", "sign-ins with a password"), () => SignIn(sessions, signingIn.Next()));

        var vell = PostVell(spots, writers.Next()).Result;
        var flooder = writers.Next();
        Compare(read, ("flooding", "comments of one account answered"), () => Comment(spots, flooder, vell));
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

    /// <returns>The Vell's id.</returns>
    static async Task<string> PostVell(HttpClient http, Town.Resident author)
    {
        var vell = new
        {
            text = "Busy here",
            scope = "public",
            latitude = Centre.Latitude,
            longitude = Centre.Longitude,
        };
        var answer = await Send(http, "api/new", vell, author);
        return answer.GetProperty("spot").GetProperty("_id").GetString()!;
    }

    static Task UpdateProfile(HttpClient http, Town.Resident user) =>
        Send(http, $"api/update/{user.Id}", new { biography = "Busy here" }, user);

    static Task SignIn(HttpClient http, Town.Resident user) =>
        Send(http, "api/login", new { email = user.Email, password = Password }, user);

    /// <summary>A comment as long as comments may be, of an account that may be past its limit, which is refused then.</summary>
    static Task Comment(HttpClient http, Town.Resident user, string vell) =>
        Send(http, $"api/v2/{vell}/comment", new { comment = LongComment }, user, StatusCodes.Status429TooManyRequests);

    /// <returns>The answer's envelope.</returns>
    static async Task<JsonElement> Send(
        HttpClient http,
        string path,
        object body,
        Town.Resident user,
        int? refusal = null
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = JsonContent.Create(body) };
        request.Headers.Add("QX-Validation-Token", user.Token);
        using var answer = await http.SendAsync(request);
        if ((int)answer.StatusCode != refusal)
            answer.EnsureSuccessStatusCode();
        return await answer.Content.ReadFromJsonAsync<JsonElement>();
    }

    /// <summary>People who write in turn, one request each.</summary>
    sealed class Turns(Town.Resident[] people)
    {
        int turn;

        public Town.Resident Next() => people[(Interlocked.Increment(ref turn) & int.MaxValue) % people.Length];
    }
}
