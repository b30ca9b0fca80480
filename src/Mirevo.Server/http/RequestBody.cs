using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Mirevo.Server.Http;

/// <summary>
/// A request's whole body, read before any lock is taken: JSON, or the files of a form. Bodies of more than
/// <see cref="SmallBytes"/>, such as pictures, are read only a few at a time, each holding its turn until its request
/// is done, so that however many arrive they hold a bounded share of the memory.
/// </summary>
/// <param name="isJson">
/// Whether the request said that it sends JSON. A browser sends a page's text as another type without asking the
/// service first, so a body of another type is never read as JSON.
/// </param>
sealed class RequestBody(byte[] bytes, IFormFileCollection? files, bool isJson = false, Turns? heldTurn = null)
    : IDisposable
{
    /// <summary>What nearly every request of the app sends at most; a comment of the longest is a few kilobytes.</summary>
    public const int SmallBytes = 64 * 1024;

    /// <summary>How many larger bodies may be held at once, each of at most the host's largest.</summary>
    public const int LargeAtOnce = 8;

    const int ChunkBytes = 16 * 1024;

    static readonly FormOptions InMemory = new() { MemoryBufferThreshold = int.MaxValue, ValueCountLimit = 8 };

    public static RequestBody Empty { get; } = new([], null);

    /// <param name="large">The turns of the larger bodies; none where the host refuses them.</param>
    public static async Task<RequestBody> ReadAsync(HttpRequest request, Turns? large)
    {
        Turns? held = null;
        try
        {
            // A form without a length is a picture; a body sent in chunks may turn out small.
            if (request.ContentLength is > SmallBytes || (request.HasFormContentType && request.ContentLength is null))
                held = await TakeAsync(large);
            if (request.HasFormContentType)
                return new([], await ReadFilesAsync(request), heldTurn: held);

            using var buffer = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            int read;
            while ((read = await request.Body.ReadAsync(chunk)) > 0)
            {
                if (held is null && buffer.Length + read > SmallBytes)
                    held = await TakeAsync(large);
                buffer.Write(chunk, 0, read);
            }
            return new(buffer.ToArray(), null, request.HasJsonContentType(), held);
        }
        catch
        {
            held?.Release();
            throw;
        }
    }

    public void Dispose() => heldTurn?.Release();

    public T As<T>()
        where T : class
    {
        if (bytes.Length > 0 && !isJson)
            throw new Refusal(
                StatusCodes.Status415UnsupportedMediaType,
                "The body is not of the type application/json."
            );
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Json.Wire) ?? throw Refusal.Invalid("The body is empty.");
        }
        catch (JsonException malformed)
        {
            throw Refusal.Invalid($"The body is malformed at {malformed.Path}.");
        }
    }

    public byte[] File(string field)
    {
        var file = files?.GetFile(field) ?? throw Refusal.Invalid($"The form has no file \"{field}\".");
        var content = new byte[file.Length];
        using var stream = file.OpenReadStream();
        stream.ReadExactly(content);
        return content;
    }

    static async Task<Turns?> TakeAsync(Turns? turns)
    {
        if (turns is not null)
            await turns.WaitAsync();
        return turns;
    }

    static async Task<IFormFileCollection> ReadFilesAsync(HttpRequest request)
    {
        try
        {
            return (await new FormFeature(request, InMemory).ReadFormAsync(CancellationToken.None)).Files;
        }
        catch (Exception e)
            when (e is InvalidDataException or NotSupportedException or (IOException and not BadHttpRequestException))
        {
            throw Refusal.Invalid("The form is malformed.");
        }
    }
}
