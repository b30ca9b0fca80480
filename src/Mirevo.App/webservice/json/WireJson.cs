using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Mirevo.WebServices;

/// <summary>Maps wire models to JSON: their public fields, named exactly, those of a base class first.</summary>
public static class WireJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsBaseFirst } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write(object model, bool indented = false) =>
        JsonSerializer.Serialize(model, model.GetType(), indented ? Indented : Compact);

    /// <inheritdoc cref="Read(ReadOnlyMemory{byte}, Type)"/>
    public static T? Read<T>(ReadOnlyMemory<byte> json)
        where T : class => (T?)Read(json, typeof(T));

    /// <summary>Reads a model. A null counts as absent, so the field keeps its default and no list holds one.</summary>
    /// <returns>Null when the text is not JSON of that shape.</returns>
    public static object? Read(ReadOnlyMemory<byte> json, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var cleaned = new ArrayBufferWriter<byte>(json.Length);
            using (var writer = new Utf8JsonWriter(cleaned))
                CopyWithoutNulls(document.RootElement, writer);

            return JsonSerializer.Deserialize(cleaned.WrittenSpan, type, Compact);
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static void CopyWithoutNulls(JsonElement element, Utf8JsonWriter writer)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject().Where(member => IsPresent(member.Value)))
                {
                    writer.WritePropertyName(member.Name);
                    CopyWithoutNulls(member.Value, writer);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var item in element.EnumerateArray().Where(IsPresent))
                    CopyWithoutNulls(item, writer);
                writer.WriteEndArray();
                break;
            default:
                element.WriteTo(writer);
                break;
        }
    }

    static bool IsPresent(JsonElement element) => element.ValueKind != JsonValueKind.Null;

    static void KeepFieldsBaseFirst(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is FieldInfo field)
                type.Properties[i].Order = InheritanceDepth(field.DeclaringType);
            else
                type.Properties.RemoveAt(i);
        }
    }

    static int InheritanceDepth(Type? type) => type is null ? 0 : 1 + InheritanceDepth(type.BaseType);
}
