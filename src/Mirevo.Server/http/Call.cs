using System.Globalization;
using Mirevo.Server.Accounts;
using Mirevo.Server.Hosting;
using Mirevo.Server.Places;

namespace Mirevo.Server.Http;

/// <summary>One request as a handler sees it.</summary>
sealed class Call(HttpRequest request, RequestBody body, Backend backend, Db db)
{
    string? actor;

    public Backend Backend => backend;
    public Db Db => db;
    public RequestBody Body => body;
    public Query Query { get; } = new(request.Path.Value!, request.QueryString.Value ?? "");
    public string Token => request.Headers["QX-Validation-Token"].ToString();

    /// <summary>The client's network address.</summary>
    public string Address => request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";

    /// <summary>The id of the token's user.</summary>
    public string Actor => actor ?? throw new InvalidOperationException("This route takes no token.");

    /// <summary>The position in the route's {lat} and {lng}.</summary>
    public Position Position => Position.Checked(Number("lat"), Number("lng"));

    /// <summary>A turn to hash a password of <paramref name="who"/>: an account, or a client that has none yet.</summary>
    public HashTurn HashTurnOf(string who) => new(backend.Hashing, who);

    /// <summary>A route value, percent-decoded.</summary>
    public string this[string name] => Uri.UnescapeDataString(request.RouteValues[name] as string ?? "");

    public double Number(string name) =>
        double.TryParse(this[name], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Invalid($"The {name} is not a number.");

    /// <summary>
    /// Waits to be the only writer. A session may have ended meanwhile, as a proof of its account's address or a new
    /// password ends the sessions before it, so a signed-in call shows its token again.
    /// </summary>
    public async Task BeginWriteAsync()
    {
        await db.BeginWriteAsync();
        if (actor is not null)
            Authenticate();
    }

    /// <summary>Finds the token's user. A route that names its actor as {me} must name that user.</summary>
    public void Authenticate()
    {
        actor = db.Sessions.UserIdOf(Token);
        if (request.RouteValues.ContainsKey("me") && this["me"] != actor)
            throw Refusal.NotYours("account");
    }
}
