using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Mirevo.Foundation;

namespace Mirevo.Driver;

/// <summary>Recognises a translation key that reached the screen untranslated.</summary>
static partial class RawKeys
{
    static readonly HashSet<string> TableKeys = new(
        Translation.LoadShipped().GetKeyList(),
        StringComparer.OrdinalIgnoreCase
    );

    // A nickname can look like a key too, but only a key is written in the app's code.
    static readonly HashSet<string> Keys =
    [
        .. TableKeys.Concat(LiteralsOfApp()).Where(text => KeyShape().IsMatch(text)),
    ];

    public static bool AreShownBy(Label label) =>
        Keys.Contains(label.PlainText)
        || (label.Get<TranslatedTextUI>()?.TranslationKey == label.PlainText && !TableKeys.Contains(label.PlainText));

    static List<string> LiteralsOfApp()
    {
        using var file = new PEReader(File.OpenRead(typeof(Translation).Assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyShape();
}
