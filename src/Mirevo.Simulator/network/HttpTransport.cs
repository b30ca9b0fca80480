/*
 * Sends requests over HTTP and turns whatever happens into an Outcome. Send checks the address and
 * starts Exchange on the thread pool, which builds the message and picks the local or the remote
 * client by the address. The local client connects through Dial, which waits for the server's
 * port. Running exchanges are kept in a list, so that Dispose can wait for them before it disposes
 * the clients they use.
 */
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;

namespace Mirevo.Simulator;

/// <summary>
/// Real HTTP. Hosts under the local service host are dialled on loopback without TLS; all others are reached as they
/// are written, certificate checks included.
/// </summary>
sealed class HttpTransport(Task<int>? localServerPort) : IDisposable
{
    static readonly TimeSpan LastWords = TimeSpan.FromSeconds(2);

    readonly HttpClient remote = Client(new SocketsHttpHandler());
    /// <summary>
    /// The callback ignores the host it is asked for, so local names are never looked up and all of
    /// them reach the same port.
    /// </summary>
    readonly HttpClient local = Client(
        new SocketsHttpHandler { UseProxy = false, ConnectCallback = (_, cancel) => Dial(localServerPort, cancel) }
    );
    readonly List<Task> inFlight = [];

    public bool HasLocalServer => localServerPort is not null;

    /// <returns>A task that does not fail: every failure is an outcome.</returns>
    public Task<Outcome> Send(WebRequest request)
    {
        if (WebAddress.Parse(request.Url) is not { } address)
            return Task.FromResult(Outcome.Lost("The address is not a web address"));

        var exchange = Task.Run(() => Exchange(request, address));
        // Dropping the completed ones here keeps the list from growing with every request.
        inFlight.RemoveAll(static task => task.IsCompleted);
        inFlight.Add(exchange);
        return exchange;
    }

    /// <summary>Gives what the app sent while it was quitting a moment to get out.</summary>
    public void Dispose()
    {
        // WaitAny returns when all are done or the time is up, and does not throw if a task has
        // failed. With nothing in flight it returns at once.
        Task.WaitAny([Task.WhenAll(inFlight)], LastWords);
        remote.Dispose();
        local.Dispose();
    }

    async Task<Outcome> Exchange(WebRequest request, WebAddress address)
    {
        // One limit covers the whole exchange, from dialling to the last byte of the body, because
        // each step gets this token.
        using var timeout = new CancellationTokenSource(request.Timeout ?? Timeout.InfiniteTimeSpan);
        try
        {
            using var message = new HttpRequestMessage(request.Method, address.Uri) { Content = BodyOf(request) };
            foreach (var (name, value) in request.Headers)
                message.Headers.Add(name, value);

            using var response = await (address.IsLocal ? local : remote).SendAsync(message, timeout.Token);
            return Outcome.Of((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token));
        }
        catch (OperationCanceledException)
        {
            return Outcome.TimedOut;
        }
        catch (Exception fault) when (fault is HttpRequestException or IOException or FormatException)
        {
            return Outcome.Lost(fault.Message);
        }
    }

    static HttpContent? BodyOf(WebRequest request)
    {
        // A form takes precedence over JSON, and a request with neither has no body.
        if (request.Form is not { } form)
            return request.Json is null ? null : new StringContent(request.Json, Encoding.UTF8, "application/json");

        var section = new ByteArrayContent(form.Bytes);
        if (form.ContentType is not null)
            section.Headers.ContentType = new MediaTypeHeaderValue(form.ContentType);
        // The overload with a file name rejects null, so a plain field needs the other one.
        return form.FileName is null
            ? new MultipartFormDataContent { { section, form.Name } }
            : new MultipartFormDataContent { { section, form.Name, form.FileName } };
    }

    static HttpClient Client(SocketsHttpHandler handler)
    {
        handler.UseCookies = false;
        // The client's default limit would cut off requests that allow themselves longer, so only
        // the token in Exchange sets one.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    static async ValueTask<Stream> Dial(Task<int>? port, CancellationToken cancel)
    {
        // Exchange turns this into a lost outcome, as it does a refused connection.
        if (port is null)
            throw new IOException("No local server is running.");

        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            // The port may not be known yet: a request sent while the server starts waits here,
            // within its own timeout.
            await socket.ConnectAsync(System.Net.IPAddress.Loopback, await port.WaitAsync(cancel), cancel);
            // From here on the stream closes the socket; the catch below covers only a failed
            // connection.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
