/*
 * Carries a status and message out of any depth of a handler: the throw skips the commit in
 * RouteGroup.AnswerAsync, and Refusals then writes ToAnswer unless the response has started.
 */
namespace Mirevo.Server.Http;

/// <summary>Ends a request with an error status and undoes what it wrote.</summary>
sealed class Refusal(int status, string message) : Exception(message)
{
    public static Refusal Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static Refusal NotYours(string what) => new(StatusCodes.Status403Forbidden, $"That {what} is not yours.");

    /// <summary>
    /// The text reaches the client: "host" gives "No such host."
    /// </summary>
    public static Refusal Missing(string what) => new(StatusCodes.Status404NotFound, $"No such {what}.");

    public static Refusal Conflict(string message) => new(StatusCodes.Status409Conflict, message);

    public static Refusal Invalid(string message) => new(StatusCodes.Status422UnprocessableEntity, message);

    public static Refusal TooMany(string message) => new(StatusCodes.Status429TooManyRequests, message);

    public Answer ToAnswer() => Answer.Refused(status, Message);
}
