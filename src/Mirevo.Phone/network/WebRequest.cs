using System.Collections.ObjectModel;

namespace Mirevo.Phone;

/// <summary>One HTTP request.</summary>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>The body, as JSON text.</summary>
    public string? Json { get; init; }

    /// <summary>The body, as a multipart form of one section. It takes the place of <see cref="Json"/>.</summary>
    public FormSection? Form { get; init; }

    /// <summary>Null waits for as long as it takes.</summary>
    public TimeSpan? Timeout { get; init; }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url) => new(HttpMethod.Post, url);
}

/// <summary>A section of a multipart form. With a file name it is a file field.</summary>
public sealed record FormSection(string Name, byte[] Bytes, string? FileName = null, string? ContentType = null);
