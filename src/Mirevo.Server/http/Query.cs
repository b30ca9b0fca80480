/*
 * Looks up fields in the raw query text, scanning it afresh on each access. Value and Search share
 * After, which returns the rest of the first text with the prefix, so the first of duplicate names
 * wins. Paging takes its numbers from Positive and carries LinkTo along to build page links.
 */
using System.Globalization;
using System.Net;

namespace Mirevo.Server.Http;

/// <summary>A query string, split before it is percent-decoded so that no text can change its structure.</summary>
sealed class Query(string path, string undecoded)
{
    const int DefaultLimit = 15;
    const int MaxLimit = 50;

    public bool AsksForPage => Value("page") is not null;

    /// <summary>
    /// A limit of 80 becomes 50 and an absent one 15, but page=0 is refused with 422.
    /// </summary>
    public Paging Paging => new(Positive("page") ?? 1, Math.Min(Positive("limit") ?? DefaultLimit, MaxLimit), LinkTo);

    IEnumerable<string> Pairs => undecoded.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>One field of "search=field:value;field:value", or null.</summary>
    public string? Search(string field) => WebUtility.UrlDecode(After(field + ':', Value("search")?.Split(';') ?? []));

    string? Value(string name) => After(name + '=', Pairs);

    static string? After(string prefix, IEnumerable<string> texts) =>
        texts.FirstOrDefault(text => text.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..];

    int? Positive(string name)
    {
        if (Value(name) is not { } text)
            return null;

        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw Refusal.Invalid($"The {name} is not a whole number above 0.");
    }

    string LinkTo(int page)
    {
        // Drops the label that HostRouting added, as the client's host name carries it:
        // /users/api/x becomes /api/x.
        var pathWithoutService = path[path.IndexOf('/', 1)..];
        var others = Pairs.Where(pair => !pair.StartsWith("page=", StringComparison.Ordinal));
        return $"{pathWithoutService}?{string.Join('&', others.Append($"page={page}"))}";
    }
}
