using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirevo.Server.Tests.Hosting;

/// <summary>Requests sent by hand, whose bodies arrive in part or not at all.</summary>
public sealed class BodyTests : ServerTest
{
    /// <summary>A body of the size of a picture, of which a few bytes arrive.</summary>
    const int PictureBytes = 4 * 1024 * 1024;

    /// <summary>A body larger than nearly all that the app sends, which arrives whole.</summary>
    const int LargerBytes = 100 * 1024;

    [Fact]
    public async Task A_stranger_is_refused_before_the_server_waits_for_the_body()
    {
        (string Host, string Path, string Headers, int Status)[] strangers =
        [
            ("spots", "/api/new", "", 401),
            ("spots", "/api/new", "QX-Validation-Token: made up\r\n", 401),
            ("users", $"/api/profile/picture/{Ana.Id}", $"QX-Validation-Token: {Bob.Token}\r\n", 403),
            ("phone", "/push/ana/take", "QX-Phone-Key: made up\r\n", 401),
            // Nothing that anybody may call takes a body larger than most, nor may keep a picture's turn waiting.
            ("sessions", "/api/login", "", 413),
            ("sessions", "/api/user/new", "", 413),
        ];
        foreach (var (host, path, headers, status) in strangers)
        {
            using var socket = await BeginPostAsync(host, path, headers);
            Assert.Equal(status, await StatusAsync(socket));
        }
    }

    [Fact]
    public async Task Only_a_few_large_bodies_are_held_at_once_and_small_requests_go_on()
    {
        const int MostHeld = 8;
        var cancel = TestContext.Current.CancellationToken;
        var sockets = new List<Socket>();
        var queued = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var allHeld = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var taken = 0;
        void OnQueued() => queued.TrySetResult();
        void OnTaken()
        {
            if (Interlocked.Increment(ref taken) == MostHeld)
                allHeld.TrySetResult();
        }
        Server.LargeBodies.Queued += OnQueued;
        Server.LargeBodies.Taken += OnTaken;
        try
        {
            var id = await Ana.PostVell("hi");
            var vell = $"/api/update/{id}";
            var token = $"QX-Validation-Token: {Ana.Token}\r\n";
            for (var i = 0; i < MostHeld; i++)
                sockets.Add(await BeginPostAsync("spots", vell, token));

            // Each of those takes its turn once the server has read its head, which may come after the next request's.
            Assert.Same(allHeld.Task, await Task.WhenAny(allHeld.Task, queued.Task).WaitAsync(cancel));

            // A small body sent in chunks is known to be small only once it is read, and waits for no turn.
            sockets.Add(await PostInChunksAsync($"/api/v2/{id}/comment", token, """{ "comment": "in chunks" }"""));
            var small = StatusAsync(sockets[^1]);
            Assert.Same(small, await Task.WhenAny(queued.Task, small).WaitAsync(cancel));
            Assert.Equal(200, await small);

            sockets.Add(await BeginPostAsync("spots", vell, token, LargerBytes));
            var large = StatusAsync(sockets[^1]);
            Assert.Same(queued.Task, await Task.WhenAny(queued.Task, large).WaitAsync(cancel));
            await Bob.Comment(await Bob.PostVell("small"), "still answered");
        }
        finally
        {
            Server.LargeBodies.Queued -= OnQueued;
            Server.LargeBodies.Taken -= OnTaken;
            foreach (var socket in sockets)
                socket.Dispose();
        }
    }

    /// <param name="whole">The length of a body that is sent whole; without it, a picture's begins.</param>
    async Task<Socket> BeginPostAsync(string host, string path, string headers, int? whole = null)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, Anonymous.Port));
        var head =
            $"POST {path} HTTP/1.1\r\nHost: {host}.mirevo.localhost\r\n{headers}"
            + $"Content-Type: application/json\r\nContent-Length: {whole ?? PictureBytes}\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(head));
        await socket.SendAsync(whole is { } length ? new byte[length] : "{ \"te"u8.ToArray());
        return socket;
    }

    /// <summary>A small body of unknown length, which may only be known to be small once it has been read.</summary>
    async Task<Socket> PostInChunksAsync(string path, string headers, string json)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, Anonymous.Port));
        var request =
            $"POST {path} HTTP/1.1\r\nHost: spots.mirevo.localhost\r\n{headers}"
            + $"Content-Type: application/json\r\nTransfer-Encoding: chunked\r\n\r\n"
            + $"{Encoding.UTF8.GetByteCount(json):X}\r\n{json}\r\n0\r\n\r\n";
        await socket.SendAsync(Encoding.UTF8.GetBytes(request));
        return socket;
    }

    /// <returns>The status of the answer.</returns>
    static async Task<int> StatusAsync(Socket socket)
    {
        var buffer = new byte[64];
        var read = 0;
        while (read < "HTTP/1.1 200".Length)
        {
            var count = await socket.ReceiveAsync(buffer.AsMemory(read));
            Assert.NotEqual(0, count);
            read += count;
        }
        return int.Parse(Encoding.ASCII.GetString(buffer, 9, 3));
    }
}
