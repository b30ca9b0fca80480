using System.Text.Json;

namespace Mirevo.Server.Http;

/// <summary>A finished response.</summary>
sealed record Answer(string ContentType, byte[] Content, int Status = StatusCodes.Status200OK)
{
    const int ChunkBytes = 64 * 1024;

    /// <summary>The envelope of a success, with its payload under <paramref name="key"/>.</summary>
    public static Answer Of(string key, object payload) => Envelope(StatusCodes.Status200OK, [], (key, payload));

    /// <summary>The envelope of a success that has no payload.</summary>
    public static Answer Done() => Envelope(StatusCodes.Status200OK, []);

    public static Answer Refused(int status, string error) => Envelope(status, [error]);

    public async Task WriteAsync(HttpResponse response)
    {
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Content.Length;

        // Written whole, a pack would be copied into buffers that the host then keeps.
        for (var sent = 0; sent < Content.Length; sent += ChunkBytes)
            await response.Body.WriteAsync(Content.AsMemory(sent, Math.Min(ChunkBytes, Content.Length - sent)));
    }

    static Answer Envelope(int status, string[] errors, (string Key, object Value)? payload = null)
    {
        var envelope = new OrderedDictionary<string, object>
        {
            ["status"] = errors.Length == 0 ? "success" : "error",
            ["code"] = status,
            ["errors"] = errors,
        };
        if (payload is var (key, value))
            envelope[key] = value;

        return new("application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(envelope, Json.Wire), status);
    }
}
