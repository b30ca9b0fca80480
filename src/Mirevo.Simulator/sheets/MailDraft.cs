/*
 * Splits a mailto address into recipient, subject and body, leaving empty whatever is absent.
 */
namespace Mirevo.Simulator;

/// <summary>A mail that an app has begun for the user, read from its "mailto:" address.</summary>
public sealed record MailDraft(string To, string Subject, string Body)
{
    public static MailDraft Of(string mailto)
    {
        var (to, query) = mailto[Uri.UriSchemeMailto.Length..].TrimStart(':').Split('?', 2) switch
        {
            [var address, var rest] => (address, rest),
            [var address] => (address, ""),
            _ => ("", ""),
        };
        // Names match in any case, the first of several equal names wins, and a field without "="
        // counts as empty.
        var fields = query
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => field.Split('=', 2))
            .GroupBy(pair => pair[0].ToLowerInvariant())
            .ToDictionary(
                group => group.Key,
                group => Uri.UnescapeDataString(group.First().ElementAtOrDefault(1) ?? "")
            );
        // Unescaping comes only after the splitting, so an escaped "&" or "?" stays part of its
        // text.
        return new MailDraft(
            Uri.UnescapeDataString(to),
            fields.GetValueOrDefault("subject", ""),
            fields.GetValueOrDefault("body", "")
        );
    }
}
