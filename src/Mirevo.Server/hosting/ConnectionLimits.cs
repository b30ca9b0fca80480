using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Mirevo.Server.Hosting;

/// <summary>
/// What one connection may hold, and for how long. The app's requests are small and prompt, save a profile picture,
/// and it reads each answer as it comes; a client that sends or reads more slowly than any network does, or keeps a
/// connection open without asking anything, is cut off.
/// </summary>
static class ConnectionLimits
{
    /// <summary>The largest body: a profile picture, of at most 2048 by 2048 pixels, fits in it.</summary>
    public const int MostBodyBytes = 8 * 1024 * 1024;

    const int MostHeaderBytes = 16 * 1024;
    const int MostHeaders = 32;
    const int MostRequestLineBytes = 8 * 1024;
    const int SlowestBytesPerSecond = 1024;

    static readonly TimeSpan HeadersTime = TimeSpan.FromSeconds(10);
    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(20);

    /// <summary>How long a transfer may lag behind the slowest rate, as a connection begins or pauses.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    public static void Apply(KestrelServerLimits limits)
    {
        limits.MaxRequestBodySize = MostBodyBytes;
        limits.MaxRequestHeadersTotalSize = MostHeaderBytes;
        limits.MaxRequestHeaderCount = MostHeaders;
        limits.MaxRequestLineSize = MostRequestLineBytes;
        limits.RequestHeadersTimeout = HeadersTime;
        limits.KeepAliveTimeout = KeepAlive;
        limits.MinRequestBodyDataRate = new(SlowestBytesPerSecond, Grace);
        limits.MinResponseDataRate = new(SlowestBytesPerSecond, Grace);
        limits.MaxConcurrentUpgradedConnections = 0;
    }
}
