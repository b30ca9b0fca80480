using System.Text.RegularExpressions;

namespace Mirevo.Foundation;

/// <summary>
/// The translators' file: a header, then one row for each key. It is written with ";" and read with that or tabs.
/// </summary>
static class TranslationCsv
{
    public const string KeyColumn = "KEY";

    const char Semicolon = ';';
    const char Tab = '\t';

    public static void Write(TextWriter writer, IEnumerable<TranslationLine> lines)
    {
        var columns = Enum.GetNames<Translation.Language>().Prepend(KeyColumn);
        writer.WriteLine(string.Join(Semicolon, columns) + Semicolon);
        foreach (var line in lines)
            writer.WriteLine(line.toCSVLine($"{Semicolon}"));
    }

    public static List<TranslationLine> Read(TextReader reader)
    {
        var firstRow = reader.ReadLine() ?? "";
        var separator = firstRow.Contains(Tab) ? Tab : Semicolon;
        var header = firstRow.Split(separator);
        if (!header.Contains(KeyColumn))
            throw new InvalidDataException($"The translation file has no {KeyColumn} column.");

        List<TranslationLine> lines = [];
        while (reader.ReadLine() is { } row)
        {
            var line = new TranslationLine(Split(row, separator), header);
            if (line.key.Length > 0 || line.translatedStrings.Any(entry => entry.translation.Length > 0))
                lines.Add(line);
        }
        return lines;
    }

    /// <summary>The cells of a row. A cell in double quotes may hold the separator.</summary>
    public static string[] Split(string row, char separator)
    {
        var mark = Regex.Escape($"{separator}");

        // The export leaves a text's own quotes undoubled, so a lone one may stand inside a quoted cell.
        var quoted = $"""("(?:[^"]|"")*"|".*?")(?={mark}|$)""";
        var cells = Regex.Matches(separator + row, $"{mark}(?:{quoted}|([^{mark}]*))");
        return [.. cells.Select(cell => cell.Groups[1].Success ? cell.Groups[1].Value[1..^1] : cell.Groups[2].Value)];
    }
}
