using System.Net;
using System.Net.Sockets;

namespace Mirevo.Server.Tests.Hosting;

public sealed class ConnectionTests : ServerTest
{
    /// <summary>Far below the descriptors of a process, and what it may hold for as many clients.</summary>
    const int MostHeld = 1_000;

    /// <summary>Enough idle connections to pass that bound: a flood, small enough for a test.</summary>
    const int Idle = MostHeld + 100;

    [Fact]
    public async Task Idle_connections_past_the_bound_give_way_and_a_bystander_is_answered()
    {
        var cancel = TestContext.Current.CancellationToken;
        var sockets = new List<Socket>();
        try
        {
            for (var i = 0; i < Idle; i++)
                sockets.Add(await OpenAsync(cancel));

            await Anonymous.Get("sessions/check/version/1.0").Ok();

            // The oldest give way to the newer, before any time-out could close them.
            foreach (var oldest in sockets.Take(Idle - MostHeld))
                await ClosedAsync(oldest, cancel);
            Assert.False(sockets[^1].Poll(0, SelectMode.SelectRead));
        }
        finally
        {
            foreach (var socket in sockets)
                socket.Dispose();
        }
    }

    [Fact]
    public async Task Headers_past_what_any_phone_sends_are_refused()
    {
        (int Count, int Bytes)[] tooMuch = [(40, 10), (1, 20_000)];
        foreach (var (count, bytes) in tooMuch)
        {
            var request = new HttpRequestMessage(
                HttpMethod.Get,
                $"http://127.0.0.1:{Anonymous.Port}/api/check/version/1.0"
            );
            request.Headers.Host = "sessions.mirevo.localhost";
            for (var i = 0; i < count; i++)
                request.Headers.Add($"X-Filler-{i}", new string('x', bytes));
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Equal(431, (int)(await http.SendAsync(request, TestContext.Current.CancellationToken)).StatusCode);
        }
    }

    [Fact]
    public async Task The_database_keeps_few_connections_after_a_flood_of_requests()
    {
        const int Flood = 200;
        const int MostKept = 32;
        Task<Reply>[] follows;
        // While the follows wait for their turn to write, each holds a connection to the database.
        using (var held = Held.Writes(Server))
        {
            var waiting = held.Queued(Flood);
            follows = [.. Enumerable.Range(0, Flood).Select(_ => Ana.Post($"followers/user/{Ana.Id}/follow/{Bob.Id}"))];
            await waiting;
        }
        foreach (var follow in follows)
            await follow.Ok();

        Assert.InRange(Server.Production.Idle, 1, MostKept);
    }

    /// <summary>Completes once the server has closed the connection, whether it said goodbye or not.</summary>
    static async Task ClosedAsync(Socket socket, CancellationToken cancel)
    {
        try
        {
            Assert.Equal(0, await socket.ReceiveAsync(new byte[1], cancel));
        }
        catch (SocketException reset) when (reset.SocketErrorCode == SocketError.ConnectionReset) { }
    }

    async Task<Socket> OpenAsync(CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, Anonymous.Port), cancel);
        return socket;
    }
}
