using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Mirevo.Simulator;

/// <summary>The preferences file: a "map" of named "int", "float" and "string" elements.</summary>
static class PreferenceXml
{
    // Texts come from users, so they can hold any character and must come back with their line ends as they were.
    static readonly XmlReaderSettings Reading = new() { CheckCharacters = false };
    static readonly XmlWriterSettings Writing = new()
    {
        Indent = true,
        CheckCharacters = false,
        NewLineHandling = NewLineHandling.Entitize,
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
    };

    public static OrderedDictionary<string, object> Parse(byte[] file)
    {
        using var reader = XmlReader.Create(new MemoryStream(file), Reading);
        OrderedDictionary<string, object> values = [];
        foreach (var entry in XElement.Load(reader).Elements())
        {
            if (ValueOf(entry) is { } value)
                values[Attribute(entry, "name").Value] = value;
        }
        return values;
    }

    public static byte[] Format(OrderedDictionary<string, object> values)
    {
        using var file = new MemoryStream();
        using (var writer = XmlWriter.Create(file, Writing))
            new XElement("map", values.Select(entry => ElementOf(entry.Key, entry.Value))).Save(writer);
        return file.ToArray();
    }

    static object? ValueOf(XElement entry) =>
        entry.Name.LocalName switch
        {
            "int" => (int)Attribute(entry, "value"),
            "float" => (float)Attribute(entry, "value"),
            "string" => entry.Value,
            _ => null,
        };

    static XElement ElementOf(string key, object value)
    {
        var name = new XAttribute("name", Encodable(key));
        return value is string text
            ? new XElement("string", name, Encodable(text))
            : new XElement(value is int ? "int" : "float", name, new XAttribute("value", value));
    }

    /// <summary>Replaces half an emoji, which a text cut to length can end in and which XML cannot hold.</summary>
    static string Encodable(string text) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));

    static XAttribute Attribute(XElement entry, string name) =>
        entry.Attribute(name) ?? throw new FormatException($"An entry has no {name}.");
}
