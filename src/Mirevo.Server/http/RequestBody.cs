using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace Mirevo.Server.Http;

/// <summary>A request's whole body, read before any lock is taken: JSON, or the files of a form.</summary>
/// <param name="isJson">
/// Whether the request said that it sends JSON. A browser sends a page's text as another type without asking the
/// service first, so a body of another type is never read as JSON.
/// </param>
sealed class RequestBody(byte[] bytes, IFormFileCollection? files, bool isJson = false)
{
    static readonly FormOptions InMemory = new() { MemoryBufferThreshold = int.MaxValue, ValueCountLimit = 8 };

    public static async Task<RequestBody> ReadAsync(HttpRequest request)
    {
        if (request.HasFormContentType)
            return new([], await ReadFilesAsync(request));

        using var buffer = new MemoryStream();
        await request.Body.CopyToAsync(buffer);
        return new(buffer.ToArray(), null, request.HasJsonContentType());
    }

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
