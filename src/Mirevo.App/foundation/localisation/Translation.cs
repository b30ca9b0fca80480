using System.Text;

namespace Mirevo.Foundation;

/// <summary>The translation table: one line for each key, with a text in each language.</summary>
public sealed class Translation
{
    public enum Language
    {
        PT_BR,
        EN_US,
    }

    const string DeveloperFile = "Scripts/Localization/translations.csv";

    public List<TranslationLine> tLines { get; init; } = [];

    /// <summary>The app's own table, gathered from the <c>texts.csv</c> beside each feature.</summary>
    public static Translation LoadShipped()
    {
        var assembly = typeof(Translation).Assembly;
        var files = assembly.GetManifestResourceNames().Where(name => name.EndsWith("texts.csv")).Order();
        return new Translation { tLines = [.. files.SelectMany(ReadLines)] };

        List<TranslationLine> ReadLines(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return TranslationCsv.Read(reader);
        }
    }

    /// <inheritdoc cref="TranslationCsv.Split"/>
    public static string[] SplitCSV(string input, char separator) => TranslationCsv.Split(input, separator);

    /// <summary>The text of the first line with this key, in any letter case; without one, the key itself.</summary>
    public string GetTranslatedText(string key, Language lang)
    {
        if (string.IsNullOrEmpty(key))
            return key;

        foreach (var line in tLines)
        {
            if (key.Equals(line.key, StringComparison.OrdinalIgnoreCase))
                return line.GetInLanguage(lang);
        }
        return key;
    }

    public List<string> GetKeyList() => tLines.ConvertAll(line => line.key);

    public void UpdateLanguages() => tLines.ForEach(line => line.AddMissingLangs());

    /// <summary>Exports the table for translators.</summary>
    /// <returns>False outside the editor, where nothing is written.</returns>
    public bool GenerateCSV()
    {
        if (DeveloperPath() is not { } path)
            return false;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Log.Info(path);
        using var writer = new StreamWriter(path, append: false, Encoding.UTF8);
        TranslationCsv.Write(writer, tLines);
        return true;
    }

    /// <summary>Replaces the table with the translators' file. Outside the editor it does nothing.</summary>
    public void ReadCSV()
    {
        if (DeveloperPath() is not { } path)
            return;

        using var reader = new StreamReader(path);
        var lines = TranslationCsv.Read(reader);
        tLines.Clear();
        tLines.AddRange(lines);
    }

    static string? DeveloperPath() =>
        AppBuild.Current.EditorDataFolder is { } folder ? Path.Combine(folder, DeveloperFile) : null;
}

/// <summary>The languages' names outside the app.</summary>
public static class LanguageExtensions
{
    /// <summary>The name by which the web service knows a language.</summary>
    public static string GetMirevoServerString(this Translation.Language me) =>
        me == Translation.Language.PT_BR ? "pt-br" : "en-us";
}
