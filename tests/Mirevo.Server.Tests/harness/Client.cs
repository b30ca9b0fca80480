/*
 * Gives the tests their HTTP client, one immutable record for each user. Get, Delete and Post go
 * through Send, which turns "service/path" into a loopback URL and a Host header, adds the user's
 * token and reads the whole reply. The helpers below build on these and insist on success with Ok,
 * whereas the plain methods return the reply whatever its status.
 */
using System.Text;
using System.Text.Json;

namespace Mirevo.Server.Tests;

/// <summary>Sends requests as one user. An address is "service/path", sent exactly as written.</summary>
public sealed record Client(int Port, string Token = "", string Id = "")
{
    /// <summary>
    /// Vells and the default Nearby share this place, so a posted Vell lies where the search looks.
    /// </summary>
    public const double Latitude = 48.2;
    public const double Longitude = 16.3;

    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Compared with the end of the service's name, so a longer name that ends in one of these also
    /// goes without /api.
    /// </summary>
    static readonly string[] HostsWithoutApi = ["pictures", "assets", "www", "phone"];

    /// <summary>The key with which a phone of the data folder proves itself on the phone's own routes.</summary>
    public string PhoneKey { get; init; } = "";

    /// <summary>What a browser adds to each request, such as the page's origin.</summary>
    public IReadOnlyDictionary<string, string> BrowserHeaders { get; init; } = new Dictionary<string, string>();

    public Task<Reply> Get(string address) => Send(HttpMethod.Get, address, null);

    public Task<Reply> Delete(string address) => Send(HttpMethod.Delete, address, null);

    public Task<Reply> Post(string address, object? body = null)
    {
        // A string is sent as it is, which lets a test post malformed JSON, and no body at all
        // becomes an empty object.
        var json = body as string ?? JsonSerializer.Serialize(body ?? new { });
        return Send(HttpMethod.Post, address, new StringContent(json, Encoding.UTF8, "application/json"));
    }

    public async Task<Reply> Send(HttpMethod method, string address, HttpContent? content)
    {
        // Cuts at the first slash only: "sessions/user/new" becomes the service "sessions" and the
        // path "user/new". An address without a slash fails below, where the second part is read.
        var parts = address.Split('/', 2);
        var prefix = HostsWithoutApi.Any(parts[0].EndsWith) ? "" : "/api";
        // Keeps Uri from tidying the path, so that escapes such as %40 reach the server as the
        // test wrote them.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var request = new HttpRequestMessage(
            method,
            new Uri($"http://127.0.0.1:{Port}{prefix}/{parts[1]}", asWritten)
        );
        request.Content = content;
        request.Headers.Host = $"{parts[0]}.mirevo.localhost";
        request.Headers.Add("QX-Validation-Token", Token);
        if (PhoneKey != "")
            request.Headers.Add("QX-Phone-Key", PhoneKey);
        foreach (var (name, value) in BrowserHeaders)
            request.Headers.Add(name, value);
        // Lets the server refuse a huge body before it is sent.
        request.Headers.ExpectContinue = content?.Headers.ContentLength > 1_000_000;
        using var response = await Http.SendAsync(request);
        // Joins a repeated header into one value. Content headers such as Content-Type are kept
        // apart by HttpClient and are not in here.
        var headers = response.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value));
        return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), headers);
    }

    public async Task<Client> SignIn(object credentials)
    {
        var session = await Post("sessions/login", credentials).Ok("session");
        // The new client takes over only the port, so a PhoneKey or BrowserHeaders set on this one
        // must be set again.
        return new(Port, session.Text("validation_token"), session["user"]!.Id());
    }

    /// <summary>Posts a Vell, privately if there are recipients.</summary>
    /// <returns>Its id.</returns>
    public async Task<string> PostVell(string text, params Client[] to)
    {
        var scope = to.Length == 0 ? "public" : "private";
        var body = new
        {
            text,
            scope,
            target = to.Select(user => user.Id),
            latitude = Latitude,
            longitude = Longitude,
        };
        return (await Post("spots/new", body).Ok("spot")).Id();
    }

    public Task<JsonNode> Vell(string id) => Get($"spots/get/{id}").Ok("spot");

    public Task<JsonNode> Comment(string vell, string comment) =>
        Post($"spots/v2/{vell}/comment", new { comment }).Ok("comment");

    /// <summary>
    /// Reacts in this client's own name, so the client must be signed in and have an Id.
    /// </summary>
    public Task<JsonNode> React(string vell, int reactType) =>
        Post($"spots/update/{vell}", new { reacts = new[] { new { user_id = Id, reactType } } }).Ok("spot");

    /// <summary>
    /// The invariant format keeps the decimal point, where a culture with decimal commas would
    /// write 48,2 into the path.
    /// </summary>
    public Task<JsonNode> Nearby(
        double latitude = Latitude,
        double longitude = Longitude,
        int page = 1,
        int limit = 5
    ) => Get(FormattableString.Invariant($"spots/v2/{latitude}/{longitude}?page={page}&limit={limit}")).Ok("result");
}
