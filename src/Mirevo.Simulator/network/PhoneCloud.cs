using System.Globalization;
using System.Text.Json;

namespace Mirevo.Simulator;

/// <summary>An e-mail that the service has sent.</summary>
public sealed record Mail(string To, string Subject, string Body, string SentAt);

/// <summary>Someone who can sign in through a provider. A provider may withhold the name and the e-mail.</summary>
public sealed record Identity(string Id, string? Name, string? Email, string? Hint = null);

/// <summary>The third parties that a user can sign in with.</summary>
public enum SignInProvider
{
    SocialNetwork,
    Apple,
}

/// <summary>
/// What a real phone gets from third parties, and this one from the local server: pushes, mail and the accounts of the
/// sign-in providers. Answers arrive in a frame of the phone, and are null when the server cannot be reached.
/// </summary>
public sealed class PhoneCloud
{
    const string Origin = $"https://phone.{PhoneOptions.LocalServiceHost}";
    const string KeyHeader = "QX-Phone-Key";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    readonly SimulatedNetwork network;
    readonly Inbox inbox;
    readonly PhoneOptions options;
    string? key;

    internal PhoneCloud(SimulatedNetwork network, Inbox inbox, PhoneOptions options) =>
        (this.network, this.inbox, this.options) = (network, inbox, options);

    /// <summary>All the mail that the local server has sent, newest first.</summary>
    public void FetchMail(Action<IReadOnlyList<Mail>?> onDone) =>
        Fetch(WebRequest.Get($"{Origin}/mail"), "mail", onDone);

    /// <summary>Sends a mail of the phone's owner through the local server, which lists it with the rest.</summary>
    /// <param name="onDone">Told whether the mail went.</param>
    public void SendMail(MailDraft draft, Action<bool> onDone)
    {
        if (network.Mode == NetworkMode.Offline || !network.Transport.HasLocalServer)
        {
            inbox.Post(() => onDone(false));
            return;
        }

        var request = WebRequest.Post($"{Origin}/mail") with
        {
            Json = JsonSerializer.Serialize(draft, Json),
            Timeout = Patience,
        };
        inbox.Await(SendWithKey(request), outcome => onDone(outcome.Answer is not null));
    }

    public void FetchIdentities(SignInProvider provider, Action<IReadOnlyList<Identity>?> onDone)
    {
        var name = provider == SignInProvider.Apple ? "apple" : "social";
        Fetch(WebRequest.Get($"{Origin}/sign-in/{name}"), "identities", onDone);
    }

    /// <param name="language">The phone's, in which each push is told.</param>
    internal void TakePushes(
        string subscription,
        CultureInfo language,
        Action<IReadOnlyList<PushNotification>?> onDone
    ) =>
        Fetch<Push>(
            WebRequest.Post($"{Origin}/push/{Uri.EscapeDataString(subscription)}/take"),
            "pushes",
            pushes => onDone(pushes?.Select(push => push.ToNotification(language)).ToList())
        );

    void Fetch<T>(WebRequest request, string key, Action<IReadOnlyList<T>?> onDone)
    {
        if (network.Mode == NetworkMode.Offline || !network.Transport.HasLocalServer)
            inbox.Post(() => onDone(null));
        else
            inbox.Await(SendWithKey(request with { Timeout = Patience }), outcome => onDone(Read(outcome)));

        List<T>? Read(Outcome outcome) =>
            outcome.Answer is { } answer
                ? JsonElement.Parse(answer.Bytes).GetProperty(key).Deserialize<List<T>>(Json)
                : null;
    }

    // The app's own requests never carry the key: it is the phone's.
    async Task<Outcome> SendWithKey(WebRequest request)
    {
        var headers = new Dictionary<string, string> { [KeyHeader] = await KeyAsync() };
        return await network.Transport.Send(request with { Headers = headers });
    }

    /// <returns>Empty without a key, which the server refuses like a wrong one.</returns>
    async Task<string> KeyAsync()
    {
        if (key is not null || options is not { LocalServerKeyFile: { } file, LocalServerPort: { } port })
            return key ?? "";

        // Once the server listens, its key is written; a server that failed to start fails the request as it dials.
        await Task.WhenAny(port);
        key = File.Exists(file) ? await File.ReadAllTextAsync(file) : null;
        return key ?? "";
    }

    sealed record Push(string Title, Dictionary<string, string> Contents, Dictionary<string, string>? Data)
    {
        const string Fallback = "en";

        public PushNotification ToNotification(CultureInfo language) =>
            new(Title, TextIn(language), Data?.ToDictionary(pair => pair.Key, object (pair) => pair.Value));

        string TextIn(CultureInfo language) =>
            Contents.GetValueOrDefault(language.TwoLetterISOLanguageName) ?? Contents.GetValueOrDefault(Fallback) ?? "";
    }
}
