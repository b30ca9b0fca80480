namespace Mirevo.Phone;

/// <summary>Why a request failed. It is handed to a handler, not thrown.</summary>
public sealed class RequestException(string message) : Exception(message)
{
    /// <summary>The server answered with a status of 400 or above.</summary>
    public bool IsHttpError { get; init; }

    /// <summary>No answer came: there was no connection, or the time ran out.</summary>
    public bool IsNetworkError { get; init; }

    /// <summary>0 when no answer came.</summary>
    public long StatusCode { get; init; }

    /// <summary>The reason that the server gave with its status, such as "Not Found".</summary>
    public string ServerMessage { get; init; } = "";

    /// <summary>The text of the answer's body.</summary>
    public string Response { get; init; } = "";
}
