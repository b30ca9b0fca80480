/*
 * Listens from the constructor on, so a client can connect before Serve has accepted anything.
 * Serve runs in the background, adds to Request until IsComplete is satisfied or the stream ends,
 * and then writes one fixed answer. Request therefore grows on another thread, and a test reads it
 * once its exchange is over.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;

namespace Mirevo.Simulator.Tests;

/// <summary>A server on loopback that takes one request, keeps its bytes as text, and answers with a status.</summary>
sealed class WireTap : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Port reads back after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="status">Null never answers.</param>
    /// <param name="isSelfSigned">Speaks TLS, with a certificate that nobody vouches for.</param>
    public WireTap(int? status = 200, bool isSelfSigned = false)
    {
        listener.Start();
        if (status is not null)
            Task.Run(() => Serve(status.Value, isSelfSigned));
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;
    public string Request { get; private set; } = "";

    public void Dispose() => listener.Dispose();

    async Task Serve(int status, bool isSelfSigned)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = isSelfSigned ? await Secure(client.GetStream()) : client.GetStream();
        var buffer = new byte[4096];
        // Latin-1 turns each byte into one character, so lengths in the text are lengths in bytes,
        // and a letter split between two reads does no harm.
        while (!IsComplete(Request) && await stream.ReadAsync(buffer) is > 0 and var count)
            Request += Encoding.Latin1.GetString(buffer, 0, count);
        // The length is 4 because the á takes two bytes in UTF-8.
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: 4\r\n\r\nolá"));
    }

    /// <summary>
    /// The leading 0 covers a request without Content-Length: the empty match parses as 0, so the
    /// blank line completes it, while a length of 7 is read as 07.
    /// </summary>
    static bool IsComplete(string request) =>
        request.Split("\r\n\r\n", 2) is [var head, var body]
        && body.Length >= int.Parse($"0{Regex.Match(head, @"Content-Length: (\d+)").Groups[1]}");

    static async Task<Stream> Secure(Stream plain)
    {
        using var key = ECDsa.Create();
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var secure = new SslStream(plain);
        var now = DateTimeOffset.UtcNow;
        await secure.AuthenticateAsServerAsync(request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1)));
        return secure;
    }
}
