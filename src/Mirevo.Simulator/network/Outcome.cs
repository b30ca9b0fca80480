/*
 * Carries the result of a request, with exactly one of Answer and Failure set by the factory
 * methods, so callers need to test only one for null.
 */
using System.Net;

namespace Mirevo.Simulator;

/// <summary>How a request ended: with an answer or with a failure.</summary>
sealed record Outcome(WebAnswer? Answer, RequestException? Failure)
{
    const int FirstErrorStatus = 400;

    public static Outcome NoConnection => Lost("Cannot connect to the host");
    public static Outcome TimedOut => Lost("The request timed out");

    public static Outcome Lost(string reason) => new(null, new RequestException(reason) { IsNetworkError = true });

    public static Outcome Of(int status, byte[] body)
    {
        var answer = new WebAnswer(status, body);
        // Redirects and the like count as answers: 304 gives an Answer, 404 a Failure reading
        // "HTTP 404 Not Found".
        if (status < FirstErrorStatus)
            return new Outcome(answer, null);

        // Made only to look up the standard phrase, which is null for an unknown status.
        using var standard = new HttpResponseMessage((HttpStatusCode)status);
        var failure = new RequestException($"HTTP {status} {standard.ReasonPhrase}")
        {
            IsHttpError = true,
            StatusCode = status,
            ServerMessage = standard.ReasonPhrase ?? "",
            Response = answer.Text,
        };
        return new Outcome(null, failure);
    }
}
