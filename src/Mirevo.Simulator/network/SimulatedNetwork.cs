using System.Text;

namespace Mirevo.Simulator;

/// <summary>How good the phone's connection is.</summary>
public enum NetworkMode
{
    Online,

    /// <summary>Every answer is <see cref="SimulatedNetwork.SlowSeconds"/> late.</summary>
    Slow,
    Offline,
}

/// <summary>
/// The phone's connection, and the mishaps that can be arranged on it. A route is any piece of an address, such as
/// "/check/email"; a mishap lasts until it is disposed of, and the newest that fits a request holds. Delays are counted
/// in the app's frames, so under a virtual clock they cost no real time.
/// </summary>
public sealed class SimulatedNetwork : IDisposable
{
    public const float SlowSeconds = 2;

    readonly List<Mishap> mishaps = [];

    internal SimulatedNetwork(Task<int>? localServerPort) => Transport = new HttpTransport(localServerPort);

    public NetworkMode Mode { get; set; }

    /// <summary>The app's requests, whatever became of them.</summary>
    public History<WebRequest> Sent { get; } = new();

    internal HttpTransport Transport { get; }

    /// <summary>The server gets the route's requests at once, and the app its answers so many seconds later.</summary>
    public IDisposable Delay(string route, float seconds) => Arrange(route, new Fate(seconds));

    /// <summary>The route's requests vanish: they end in their time-out, or never.</summary>
    public IDisposable Drop(string route) => Arrange(route, new Fate(float.PositiveInfinity, Outcome.NoConnection));

    /// <summary>The route's requests find no connection, and the app learns so that many seconds later.</summary>
    public IDisposable Cut(string route, float seconds = 0) => Arrange(route, new Fate(seconds, Outcome.NoConnection));

    /// <summary>The route's requests get an error status, and never reach the server.</summary>
    public IDisposable Fail(string route, int status = 500, string body = "") => Answer(route, body, status);

    /// <summary>The route's requests get this answer, and never reach the server.</summary>
    public IDisposable Answer(string route, string body, int status = 200) =>
        Arrange(route, new Fate(0, Outcome.Of(status, Encoding.UTF8.GetBytes(body))));

    public void Dispose() => Transport.Dispose();

    internal Fate FateOf(WebRequest request)
    {
        if (Mode == NetworkMode.Offline)
            return new Fate(0, Outcome.NoConnection);

        var arranged = mishaps.FindLast(mishap => request.Url.Contains(mishap.Route, StringComparison.Ordinal));
        return arranged?.Fate ?? new Fate(Mode == NetworkMode.Slow ? SlowSeconds : 0);
    }

    Mishap Arrange(string route, Fate fate)
    {
        mishaps.Add(new Mishap(route, fate, mishaps));
        return mishaps[^1];
    }

    sealed class Mishap(string route, Fate fate, List<Mishap> all) : IDisposable
    {
        public string Route => route;
        public Fate Fate => fate;

        public void Dispose() => all.Remove(this);
    }
}

/// <summary>How late a request's outcome is, and the outcome when it is not the server's.</summary>
readonly record struct Fate(float Delay, Outcome? Outcome = null);
