namespace Mirevo.Phone;

/// <summary>The phone's HTTP client, for REST calls, uploads and downloads alike.</summary>
public interface IWebClient
{
    /// <summary>The domain under which the app's services have their hosts.</summary>
    string ServiceHost { get; }

    /// <summary>Whether the phone is on any network.</summary>
    bool IsReachable { get; }

    /// <summary>
    /// Sends a request once. One of the two handlers runs in a later frame, never inside this call. A status of 400
    /// or above, no connection, a bad address and the time-out are failures.
    /// </summary>
    void Send(WebRequest request, Action<WebAnswer> onAnswer, Action<RequestException> onFailed);
}
