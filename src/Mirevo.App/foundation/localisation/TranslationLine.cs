using System.Text.RegularExpressions;
using static Mirevo.Foundation.Translation;

namespace Mirevo.Foundation;

/// <summary>One key of the translation table, with its texts.</summary>
public sealed partial class TranslationLine
{
    /// <summary>A line with an empty text in each language.</summary>
    public TranslationLine() => AddMissingLangs();

    /// <summary>
    /// A line from one row of a translators' file. Columns that the header does not know are ignored.
    /// </summary>
    public TranslationLine(IEnumerable<string> cells, IEnumerable<string> header)
    {
        foreach (var (cell, column) in cells.Zip(header))
        {
            if (column == TranslationCsv.KeyColumn)
                key = cell;
            else if (Enum.IsDefined(typeof(Language), column))
                translatedStrings.Add(new TranslatedString(Enum.Parse<Language>(column), RestoreLineBreaks(cell)));
        }
    }

    public string key { get; set; } = "";
    public List<TranslatedString> translatedStrings { get; } = [];

    /// <summary>Puts a text on one line: a line break becomes "|", and a "|" of its own becomes "\|".</summary>
    public static string processLineBreaks(string line) => LineBreak().Replace(line.Replace("|", @"\|"), "|");

    /// <summary>The text in a language; where there is none, the key.</summary>
    public string GetInLanguage(Language lang) => TextIn(lang) is { Length: > 0 } text ? text : key;

    public void AddMissingLangs()
    {
        foreach (var language in Enum.GetValues<Language>().Where(language => TextIn(language) is null))
            translatedStrings.Add(new TranslatedString(language));
    }

    public string toCSVLine(string separator)
    {
        var texts = Enum.GetValues<Language>().Select(language => processLineBreaks(TextIn(language) ?? ""));
        var cells = texts.Select(text => text.Contains(separator) ? $"\"{text}\"" : text);
        return string.Concat(cells.Prepend(key).Select(cell => cell + separator));
    }

    static string RestoreLineBreaks(string cell) =>
        UnescapedBar().Replace(cell, Environment.NewLine).Replace(@"\|", "|");

    [GeneratedRegex(@"\r\n|\r|\n")]
    private static partial Regex LineBreak();

    [GeneratedRegex(@"(?<!\\)\|")]
    private static partial Regex UnescapedBar();

    string? TextIn(Language lang)
    {
        foreach (var entry in translatedStrings)
        {
            if (entry.language == lang)
                return entry.translation;
        }
        return null;
    }
}

/// <summary>A key's text in one language.</summary>
public sealed record TranslatedString(Language language, string translation = "")
{
    static readonly Color MissingTint = Color.Lerp(new Color(1, 0, 0), Color.White, 0.5f);

    /// <summary>The tint of this entry in an editor's list: reddish while it has no text.</summary>
    public Color getGUIColor() => string.IsNullOrEmpty(translation) ? MissingTint : Color.White;
}
