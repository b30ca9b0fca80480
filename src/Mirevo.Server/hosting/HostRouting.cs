using Microsoft.AspNetCore.Http.Features;

namespace Mirevo.Server.Hosting;

/// <summary>
/// Reads the service and the database off the host name: "staging-users.HOST/api/x" is routed as "/users/api/x" and
/// works on the staging database.
/// </summary>
sealed class HostRouting(Backend backend)
{
    const string StagingPrefix = "staging-";

    readonly string domain = "." + backend.Options.ServiceHost;

    public Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var host = context.Request.Headers.Host.ToString().Split(':')[0];
        if (!host.EndsWith(domain, StringComparison.OrdinalIgnoreCase))
            throw Refusal.Missing("host");

        var service = host[..^domain.Length];
        var isStaging = service.StartsWith(StagingPrefix, StringComparison.OrdinalIgnoreCase);
        if (isStaging)
            service = service[StagingPrefix.Length..];

        context.Features.Set(isStaging ? backend.Staging : backend.Production);
        context.Request.Path = new PathString($"/{service}{UndecodedPath(context)}");
        return next(context);
    }

    // The usual path is already decoded and has lost its dot segments, so a text such as ".." would change the route.
    static string UndecodedPath(HttpContext context) =>
        context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
}
