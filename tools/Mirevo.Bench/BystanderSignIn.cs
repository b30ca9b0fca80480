using System.Net.Http.Json;

namespace Mirevo.Bench;

/// <summary>
/// How long somebody's sign-in with their right password takes while very many connections sign in, again and again,
/// to another account with its right password, each waiting for a turn to hash it.
/// </summary>
static class BystanderSignIn
{
    const int Flooders = 256;
    const int SignIns = 9;
    const string Password = "open sesame";

    /// <summary>Long enough for every flooding connection to be waiting for its turn.</summary>
    static readonly TimeSpan FloodBegins = TimeSpan.FromSeconds(2);

    public static void Measure()
    {
        using var town = new Town();
        var (flooder, bystander) = (town.MoveIn("flooder", 1, Password)[0], town.MoveIn("bystander", 1, Password)[0]);
        using var flooding = town.Client("sessions");
        using var own = town.Client("sessions");
        using var stop = new CancellationTokenSource();
        var flood = Task.WhenAll(
            Enumerable.Range(0, Flooders).Select(_ => Task.Run(() => Flood(flooding, flooder, stop.Token)))
        );
        Thread.Sleep(FloodBegins);

        var seconds = Enumerable.Range(0, SignIns).Select(_ => Time(() => SignIn(own, bystander))).ToList();
        stop.Cancel();
        flood.Wait();

        Figures.Print("bystander_sign_in_seconds", seconds.Median());
        Figures.Explain(
            $"{SignIns} sign-ins took {seconds.Min():0.00} to {seconds.Max():0.00} s while {Flooders} connections signed in to one account"
        );
    }

    static async Task Flood(HttpClient http, Town.Resident flooder, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            await SignIn(http, flooder);
    }

    static double Time(Func<Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        request().Wait();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    static async Task SignIn(HttpClient http, Town.Resident user)
    {
        var body = new { email = user.Email, password = Password };
        using var answer = await http.PostAsJsonAsync("api/login", body);
        answer.EnsureSuccessStatusCode();
    }
}
