namespace Quillon.Webservice.Models;

/// <summary>The members that every answer has besides its payload.</summary>
public abstract class ResponseBase : JSONObj
{
    public string status = "";
    public int code;
    public string[] errors = [];
}

/// <summary>The envelope of an answer.</summary>
public class ResponseBase<T> : ResponseBase
{
    /// <summary>
    /// The payload, or the empty value without one. Call it once: some envelopes unscramble in place.
    /// </summary>
    public virtual T? GetData() => default;
}

/// <summary>An envelope without a payload, which is its own.</summary>
public sealed class Response : ResponseBase<Response>
{
    public static Response Convert(ResponseBase answer) =>
        new()
        {
            status = answer.status,
            code = answer.code,
            errors = answer.errors,
        };

    public override Response GetData() => this;
}
