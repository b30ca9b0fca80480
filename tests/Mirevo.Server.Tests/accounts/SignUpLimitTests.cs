/*
 * Fills the limits on new accounts, 30 in an hour and 200 in a day, and moves the server's clock
 * to see each one end. SignUpFrom sends from a loopback address of its own choosing, while
 * Anonymous signs up in the usual way, and both must run into the same count.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;

namespace Mirevo.Server.Tests.Accounts;

/// <summary>
/// Every client reaches the service over loopback, and may take any of its addresses, so sign-ups are counted for all
/// clients together.
/// </summary>
public sealed class SignUpLimitTests : ServerTest
{
    const int InAnHour = 30;
    const int InADay = 200;
    const string Refusal = "Too many accounts were made just now. Try again in";

    [Fact]
    public async Task Sign_ups_from_any_address_of_loopback_count_together_for_an_hour_and_a_day()
    {
        // The fixture has made three.
        for (var i = 3; i < InAnHour; i++)
            Assert.Equal(200, await SignUpFrom(i, $"user{i}"));
        Assert.Equal(429, await SignUpFrom(99, "late"));
        Assert.StartsWith(Refusal, await Anonymous.Post("sessions/user/new", NewAccount("later")).Refused(429));

        // Each round starts an hour later and makes 30 accounts, until the one that starts at 180
        // stops at 200.
        for (var made = InAnHour; made < InADay; made += InAnHour)
        {
            Server.Clock.Now += TimeSpan.FromHours(1);
            for (var i = made; i < Math.Min(made + InAnHour, InADay); i++)
                Assert.Equal(200, await SignUpFrom(i, $"user{i}"));
        }
        // Another hour empties the hourly count, so this refusal can come only from the day's.
        Server.Clock.Now += TimeSpan.FromHours(1);
        Assert.StartsWith(Refusal, await Anonymous.Post("sessions/user/new", NewAccount("late")).Refused(429));

        Server.Clock.Now += TimeSpan.FromDays(1);
        await Anonymous.Post("sessions/user/new", NewAccount("late")).Ok();
    }

    object NewAccount(string nickname)
    {
        var email = $"{nickname}@example.org";
        return new
        {
            nickname,
            email,
            fb_id = Server.SocialId(email),
        };
    }

    /// <returns>The status of a sign-up sent from 127.0.0.N.</returns>
    async Task<int> SignUpFrom(int n, string nickname)
    {
        var from = new IPAddress([127, 0, (byte)(n / 250), (byte)(n % 250 + 2)]);
        using var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting sets the source address, and port 0 lets the system
                // pick a free port.
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        // A new handler for each call means a new connection, so no pooled one brings along an
        // earlier address.
        using var http = new HttpClient(handler);
        using var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:{Ana.Port}/api/user/new")
        {
            Content = JsonContent.Create(NewAccount(nickname)),
            Headers = { Host = "sessions.mirevo.localhost" },
        };
        return (int)(await http.SendAsync(request)).StatusCode;
    }
}
