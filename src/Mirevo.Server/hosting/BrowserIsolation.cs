namespace Mirevo.Server.Hosting;

/// <summary>
/// Refuses what a browser sends on another site's behalf. Every host of the service lies under localhost, which any
/// page that the user opens can reach, and the browser adds what it has for the host, so a page could sign up, make a
/// sign-in fail or ask for mail. A browser says where a request comes from in its Origin and in its fetch metadata; the
/// app's phones send neither, and no page of another site has any business here, a link or an image included. Every
/// answer also tells the browser not to take it for any other type than the one that it says.
/// </summary>
sealed class BrowserIsolation(string serviceHost)
{
    const string FetchSite = "Sec-Fetch-Site";
    const string CrossSite = "cross-site";

    readonly string domain = "." + serviceHost;

    public Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        context.Response.Headers.XContentTypeOptions = "nosniff";
        var request = context.Request;
        if (request.Headers[FetchSite] == CrossSite || request.Headers.Origin.Any(origin => !IsOwn(origin)))
            throw new Refusal(StatusCodes.Status403Forbidden, "A request from another site is refused.");

        return next(context);
    }

    /// <summary>Whether the origin is one of the service's own hosts. A sandboxed page's origin is "null".</summary>
    bool IsOwn(string? origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttp
        && uri.Host.EndsWith(domain, StringComparison.OrdinalIgnoreCase);
}
