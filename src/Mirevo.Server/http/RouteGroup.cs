using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Mirevo.Server.Accounts;
using Mirevo.Server.Hosting;

namespace Mirevo.Server.Http;

/// <summary>Answers the requests of one route.</summary>
delegate Answer Handler(Call call);

/// <summary>Answers the requests of one route that does its slow work first and then waits for the write turn.</summary>
delegate Task<Answer> LateWriter(Call call);

/// <summary>Who may call a group's routes.</summary>
enum Callers
{
    Anyone,

    /// <summary>A user, by the token of a session.</summary>
    SignedIn,

    /// <summary>A phone of this data folder, by its key.</summary>
    Phones,
}

/// <summary>
/// Routes that share a prefix and an access rule. Each request runs in one transaction, which is committed before the
/// answer leaves and rolled back when the handler throws.
/// </summary>
/// <param name="limitsWrites">Whether each request is one of the token's account's writes, which are limited.</param>
sealed class RouteGroup(
    IEndpointRouteBuilder app,
    Backend backend,
    string prefix,
    Callers callers,
    bool limitsWrites = false
)
{
    /// <summary>The same routes, each of whose requests counts as a write of the token's account.</summary>
    public RouteGroup Limited => new(app, backend, prefix, Callers.SignedIn, limitsWrites: true);

    public void With(params ReadOnlySpan<Action<RouteGroup>> features)
    {
        foreach (var map in features)
            map(this);
    }

    public void Get(string pattern, Handler handler) => Map(HttpMethods.Get, pattern, handler, writes: false);

    /// <summary>A GET that changes something, as a few of the app's do.</summary>
    public void GetWriting(string pattern, Handler handler) => Map(HttpMethods.Get, pattern, handler, writes: true);

    public void Post(string pattern, Handler handler) => Map(HttpMethods.Post, pattern, handler, writes: true);

    /// <summary>A POST that only reads, or that seldom writes and then waits for the write turn on its thread.</summary>
    public void PostUnlocked(string pattern, Handler handler) => Map(HttpMethods.Post, pattern, handler, writes: false);

    /// <summary>
    /// A POST that takes the write turn itself, with <see cref="Call.BeginWriteAsync"/>, once its slow work is done.
    /// </summary>
    public void PostWritingLate(string pattern, LateWriter handler) => Map(HttpMethods.Post, pattern, handler);

    public void Delete(string pattern, Handler handler) => Map(HttpMethods.Delete, pattern, handler, writes: true);

    /// <param name="writes">Whether the handler runs as the writer, once the token has been checked.</param>
    void Map(string method, string pattern, Handler handler, bool writes) =>
        Map(method, pattern, writes ? Writing(handler) : call => Task.FromResult(handler(call)));

    static LateWriter Writing(Handler handler) =>
        async call =>
        {
            await call.BeginWriteAsync();
            return handler(call);
        };

    void Map(string method, string pattern, LateWriter handler) =>
        app.MapMethods(prefix + pattern, [method], context => ServeAsync(context, handler));

    async Task ServeAsync(HttpContext context, LateWriter handler)
    {
        var database = context.Features.GetRequiredFeature<Database>();
        var now = database.Now;
        // A body may be large: a stranger is turned away before it is read.
        CheckCaller(context, database, now);
        using var body = await RequestBody.ReadAsync(context.Request, LargeBodies);
        var answer = await AnswerAsync(context, database.Begin(now), body, handler);
        await answer.WriteAsync(context.Response);
    }

    /// <summary>The turns of the larger bodies, which the open routes refuse.</summary>
    Turns? LargeBodies => callers == Callers.Anyone ? null : backend.LargeBodies;

    void CheckCaller(HttpContext context, Database database, DateTimeOffset now)
    {
        // Nothing open takes more than a small body: a stranger's large one is refused before it takes the turn of
        // somebody's picture.
        if (callers == Callers.Anyone)
            context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize =
                RequestBody.SmallBytes;
        else if (callers == Callers.Phones)
            backend.PhoneKey.Check(context.Request);
        else if (callers == Callers.SignedIn)
        {
            using var db = database.Begin(now);
            new Call(context.Request, RequestBody.Empty, backend, db).Authenticate();
        }
    }

    async Task<Answer> AnswerAsync(HttpContext context, Db begun, RequestBody body, LateWriter handler)
    {
        using var db = begun;
        var call = new Call(context.Request, body, backend, db);
        if (callers == Callers.SignedIn)
            call.Authenticate();
        var limit = limitsWrites ? new WriteLimit(db, call.Actor) : null;
        limit?.Check();

        var answer = await handler(call);
        limit?.Spend();
        db.Commit();
        return answer;
    }
}
