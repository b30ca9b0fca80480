using System.Text.RegularExpressions;

namespace Mirevo.Simulator;

/// <summary>An address as it goes on the wire.</summary>
/// <param name="IsLocal">Whether it belongs to the local server, in which case its scheme is plain HTTP.</param>
sealed partial record WebAddress(Uri Uri, bool IsLocal)
{
    // Left to itself, Uri reads "%2E%2E" as a step up, which would let a search text choose the route.
    static readonly UriCreationOptions AsWritten = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <returns>Null for anything but an HTTP or HTTPS address.</returns>
    public static WebAddress? Parse(string url)
    {
        var escaped = NotForTheWire().Replace(url.Split('#')[0], match => Uri.EscapeDataString(match.Value));
        if (!Uri.TryCreate(escaped, AsWritten, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        var isLocal = $".{uri.Host}".EndsWith($".{PhoneOptions.LocalServiceHost}", StringComparison.Ordinal);
        var origin = isLocal ? $"http://{uri.Host}" : $"{uri.Scheme}://{uri.Authority}";
        var path = uri.PathAndQuery.StartsWith('/') ? uri.PathAndQuery : $"/{uri.PathAndQuery}";
        return new WebAddress(new Uri(origin + path, AsWritten), isLocal);
    }

    [GeneratedRegex("[^!-~]+")]
    private static partial Regex NotForTheWire();
}
