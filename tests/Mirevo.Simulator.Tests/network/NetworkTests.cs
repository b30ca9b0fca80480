/*
 * Checks the phone's web client from both ends: what Exchange hands back to the caller, and what
 * bytes reach the socket. Tap opens a WireTap and reboots the phone with that listener's port as
 * its LocalServerPort, so it has to run before the request that it is to catch. An exchange ends
 * in a WebAnswer or a RequestException, and AssertNetworkFailure holds the shape of a failure in
 * which no answer came. The tests of mishaps and of the phone's own routes use ConnectToServer
 * instead of a tap.
 */
namespace Mirevo.Simulator.Tests;

public sealed class NetworkTests : PhoneTest
{
    const string Users = "https://users.mirevo.localhost/api";

    [Fact]
    public void A_local_host_is_carried_to_loopback_with_its_headers_and_body()
    {
        using var tap = Tap();
        var headers = new Dictionary<string, string> { ["Token"] = "abc" };
        var answer = Exchange(WebRequest.Post($"{Users}/new") with { Json = """{"a":1}""", Headers = headers });

        // WireTap sends the text as UTF-8, so a client that decoded it byte by byte would give
        // five characters or more instead of three.
        Assert.Equal("olá", Assert.IsType<WebAnswer>(answer).Text);
        // The address says https, yet the tap reads plain HTTP here: a localhost name goes to the
        // local port without TLS, and the Host line keeps the name without a port.
        Assert.StartsWith("POST /api/new HTTP/1.1\r\nHost: users.mirevo.localhost\r\nToken: abc\r\n", tap.Request);
        Assert.Contains("Content-Type: application/json", tap.Request);
        Assert.EndsWith("""{"a":1}""", tap.Request);
    }

    /// <summary>
    /// Encoded dots must stay encoded and not be resolved as a parent folder. A raw line break
    /// becomes %0D%0A, so Evil:1 remains part of the path and starts no header. An address without
    /// a path gets a slash, and its fragment is not sent.
    /// </summary>
    [Theory]
    [InlineData("/api/find/%2E%2E", "/api/find/%2E%2E")]
    [InlineData("/api/find/joão b\r\nEvil:1", "/api/find/jo%C3%A3o%20b%0D%0AEvil:1")]
    [InlineData("?q=1#top", "/?q=1")]
    public void A_path_goes_as_it_is_written_and_cannot_break_out_of_its_line(string written, string sent)
    {
        using var tap = Tap();
        Exchange(WebRequest.Get($"https://users.mirevo.localhost{written}"));
        Assert.StartsWith($"GET {sent} HTTP/1.1\r\n", tap.Request);
    }

    [Fact]
    public void A_form_carries_its_file()
    {
        using var tap = Tap();
        Exchange(
            WebRequest.Post(Users) with
            {
                Form = new FormSection("image", [.. "PNG"u8], "filename", "image/jpeg"),
            }
        );
        // A dot in the pattern does not match a line feed, so the name and filename must stand on
        // the line right after Content-Type, and the blank line right before the bytes.
        Assert.Matches(@"Content-Type: image/jpeg\r\n.*name=image; filename=filename.*\r\n\r\nPNG\r\n", tap.Request);
    }

    [Fact]
    public void An_error_status_is_an_http_failure_with_the_answers_text()
    {
        using var tap = Tap(status: 400);
        var failure = Assert.IsType<RequestException>(Exchange(new WebRequest(HttpMethod.Delete, Users)));
        Assert.Equal(
            (true, false, 400, "olá"),
            (failure.IsHttpError, failure.IsNetworkError, failure.StatusCode, failure.Response)
        );
    }

    [Fact]
    public void A_silent_server_runs_out_the_time()
    {
        // A null status starts the listener but no Serve task, so the connection opens and nothing
        // but the timeout can end the request.
        using var tap = Tap(status: null);
        AssertNetworkFailure(Exchange(WebRequest.Get(Users) with { Timeout = TimeSpan.FromMilliseconds(30) }));
    }

    /// <summary>
    /// Users is in the list because no tap is opened here, so its host has no listener behind it.
    /// </summary>
    [Theory]
    [InlineData(Users)]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void What_cannot_be_reached_is_a_network_failure(string url) =>
        AssertNetworkFailure(Exchange(WebRequest.Get(url)));

    [Fact]
    public void Any_other_host_must_prove_who_it_is()
    {
        using var impostor = new WireTap(isSelfSigned: true);
        AssertNetworkFailure(Exchange(WebRequest.Get($"https://127.0.0.1:{impostor.Port}/api")));
        Assert.Empty(impostor.Request);
    }

    [Fact]
    public void Offline_nothing_leaves_the_phone()
    {
        using var tap = Tap();
        Phone.Network.Mode = NetworkMode.Offline;
        Assert.False(Device.Web.IsReachable);
        AssertNetworkFailure(Exchange(WebRequest.Get(Users)));
        Assert.Empty(tap.Request);
    }

    [Fact]
    public void Mishaps_hit_only_their_routes_in_virtual_time_until_they_are_lifted()
    {
        ConnectToServer();
        Phone.Network.Mode = NetworkMode.Slow;
        Phone.Network.Delay("?late", 5);
        Phone.Network.Drop("?lost");
        Phone.Network.Fail("?broken", 503);
        Phone.Network.Cut("?cut");
        // Disposing what Cut returns lifts the mishap, so this route answers like an untouched
        // one.
        Phone.Network.Cut("?mended").Dispose();

        List<string> heard = [];
        foreach (var route in new[] { "lost", "late", "mended", "broken", "cut" })
            Device.Web.Send(
                WebRequest.Get($"https://www.mirevo.localhost/?{route}") with
                {
                    Timeout = TimeSpan.FromSeconds(30),
                },
                answer => heard.Add($"{route} {answer.StatusCode} at {Clock.Time:F0}"),
                failure => heard.Add($"{route} {failure.StatusCode} at {Clock.Time:F0}")
            );
        // One second more than the timeout of 30, so that the lost request has failed by the time
        // the list is compared.
        Seconds(31);

        // Slow alone takes 2 seconds, as mended shows. The delay of 5 replaces that wait, for late
        // comes at 5 and not at 7, while Fail and Cut do not wait at all.
        Assert.Equal(["broken 503 at 0", "cut 0 at 0", "mended 200 at 2", "late 200 at 5", "lost 0 at 30"], heard);
    }

    [Fact]
    public void The_phones_own_routes_answer_the_phone_but_not_the_app_on_it()
    {
        ConnectToServer();
        IReadOnlyList<Mail>? mail = null;
        Phone.Cloud.FetchMail(found => mail = found);
        Frames();
        Assert.NotNull(mail);

        // The same kind of request that FetchMail has just made with success is refused when it
        // comes through the app's client.
        var asked = Assert.IsType<RequestException>(Exchange(WebRequest.Get("https://phone.mirevo.localhost/mail")));
        Assert.Equal(401, asked.StatusCode);
    }

    [Fact]
    public void A_request_made_while_quitting_still_gets_out()
    {
        using var tap = Tap();
        Device.Web.Send(new WebRequest(HttpMethod.Delete, $"{Users}/goodbye"), _ => { }, _ => { });
        // No frame is run between Send and Reboot, so the request has to leave during the shutdown
        // itself.
        Reboot();
        Assert.StartsWith("DELETE /api/goodbye ", tap.Request);
    }

    /// <summary>
    /// Status 0 stands for no answer at all, which keeps these failures apart from an HTTP error
    /// such as 400.
    /// </summary>
    static void AssertNetworkFailure(object outcome) =>
        Assert.True(outcome is RequestException { IsNetworkError: true, IsHttpError: false, StatusCode: 0 });

    /// <summary>
    /// The caller owns the tap and disposes it. The listener is already open when the phone
    /// reboots, so its port is known and can be given as a finished task.
    /// </summary>
    WireTap Tap(int? status = 200)
    {
        var tap = new WireTap(status);
        Reboot(options => options with { LocalServerPort = Task.FromResult(tap.Port) });
        return tap;
    }
}
