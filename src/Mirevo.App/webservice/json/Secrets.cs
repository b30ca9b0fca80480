using System.Text.RegularExpressions;

namespace Mirevo.WebServices;

/// <summary>Keeps credentials out of the log.</summary>
public static partial class Secrets
{
    /// <summary>The JSON with the text of every credential hidden. The social ids are ones: they sign in.</summary>
    public static string Mask(string json) => Credential.Replace(json, "${key}\"***\"");

    [GeneratedRegex(
        """
            (?<key> "(validation_token|password|repeatNewPassword|code|fb_id|apple_id)" \s* : \s* ) " ([^"\\]|\\.)* "
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Credential { get; }
}
