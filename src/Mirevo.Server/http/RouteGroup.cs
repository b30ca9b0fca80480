using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Mirevo.Server.Hosting;

namespace Mirevo.Server.Http;

/// <summary>Answers the requests of one route.</summary>
delegate Answer Handler(Call call);

/// <summary>
/// Routes that share a prefix and an access rule. Each request runs in one transaction, which is committed before the
/// answer leaves and rolled back when the handler throws.
/// </summary>
sealed class RouteGroup(IEndpointRouteBuilder app, Backend backend, string prefix, bool needsToken)
{
    public void With(params ReadOnlySpan<Action<RouteGroup>> features)
    {
        foreach (var map in features)
            map(this);
    }

    public void Get(string pattern, Handler handler) => Map(HttpMethods.Get, pattern, handler);

    /// <summary>A GET that changes something, as a few of the app's do.</summary>
    public void GetWriting(string pattern, Handler handler) => Get(pattern, Writing(handler));

    public void Post(string pattern, Handler handler) => PostUnlocked(pattern, Writing(handler));

    /// <summary>A POST that only reads, or that takes the write lock itself once its slow work is done.</summary>
    public void PostUnlocked(string pattern, Handler handler) => Map(HttpMethods.Post, pattern, handler);

    public void Delete(string pattern, Handler handler) => Map(HttpMethods.Delete, pattern, Writing(handler));

    static Handler Writing(Handler handler) =>
        call =>
        {
            call.Db.BeginWrite();
            return handler(call);
        };

    void Map(string method, string pattern, Handler handler) =>
        app.MapMethods(prefix + pattern, [method], context => ServeAsync(context, handler));

    async Task ServeAsync(HttpContext context, Handler handler)
    {
        var body = await RequestBody.ReadAsync(context.Request);
        await Run(context, body, handler).WriteAsync(context.Response);
    }

    Answer Run(HttpContext context, RequestBody body, Handler handler)
    {
        using var db = context.Features.GetRequiredFeature<Database>().Begin();
        var call = new Call(context.Request, body, backend, db);
        if (needsToken)
            call.Authenticate();

        var answer = handler(call);
        db.Commit();
        return answer;
    }
}
