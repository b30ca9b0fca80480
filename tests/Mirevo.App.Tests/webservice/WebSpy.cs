using System.Text;

namespace Mirevo.App.Tests.WebServices;

/// <summary>
/// Stands between the app and the phone's web client: records the traffic, and can answer in its place.
/// </summary>
public sealed class WebSpy(IWebClient real) : IWebClient
{
    public List<WebRequest> Sent { get; } = [];
    public WebAnswer? LastAnswer { get; private set; }

    /// <summary>While set, every request gets this text with status 200.</summary>
    public string? CannedAnswer { get; set; }

    public string ServiceHost => real.ServiceHost;
    public bool IsReachable => real.IsReachable;

    public void Send(WebRequest request, Action<WebAnswer> onAnswer, Action<RequestException> onFailed)
    {
        Sent.Add(request);
        if (CannedAnswer is { } text)
            Run.Current.Inbox.Post(() => onAnswer(new WebAnswer(200, Encoding.UTF8.GetBytes(text))));
        else
            real.Send(request, answer => onAnswer(LastAnswer = answer), onFailed);
    }
}
