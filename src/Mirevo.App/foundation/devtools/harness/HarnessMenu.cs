using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Mirevo.Foundation;

/// <summary>
/// A button for each operation of the harness, and a field for its arguments. No shipped scene has it.
/// </summary>
public sealed class HarnessMenu : Behaviour
{
    const char Separator = '|';
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    readonly WebserviceSample harness = new();
    TextField arguments = null!;

    public static IEnumerable<MethodInfo> Operations =>
        typeof(WebserviceSample)
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(method => method.Name != nameof(WebserviceSample.UserSpots))
            .OrderBy(method => method.Name);

    public static Template<HarnessMenu> Template() =>
        Kit.Item<HarnessMenu>(menu =>
            Kit.Page(
                    DevKit.Bar("Web service", () => menu.Object.Destroy()),
                    DevKit.Field($"Arguments, with {Separator} between them", out menu.arguments),
                    Kit.ScrollingColumn(Operations.Select(menu.Row)).Named("Operations").Grow()
                )
                .AtDepth(Depth.DeveloperTools)
                .With(menu.harness)
        );

    UiRect Row(MethodInfo operation) =>
        Kit.Column(
                Kit.Strong().Saying(operation.Name),
                Kit.Caption()
                    .Saying(
                        string.Join($" {Separator} ", operation.GetParameters().Select(parameter => parameter.Name))
                    )
            )
            .Gap(0)
            .Padded(Space.Margin, Space.Small)
            .Pressable(Style.Tile, Radius.Tile, () => Send(operation));

    void Send(MethodInfo operation)
    {
        var typed = arguments.Text.Split(Separator, StringSplitOptions.TrimEntries);
        var values = new List<object?>();
        foreach (var parameter in operation.GetParameters())
        {
            if (!TryRead(typed.ElementAtOrDefault(parameter.Position) ?? "", parameter.ParameterType, out var value))
            {
                Log.Error($"{operation.Name} cannot read its {parameter.Name}.");
                return;
            }

            values.Add(value);
        }

        operation.Invoke(harness, [.. values]);
    }

    /// <summary>A record is typed as JSON, or left out for the operation's sample.</summary>
    static bool TryRead(string text, Type type, out object? value)
    {
        var culture = CultureInfo.InvariantCulture;
        var isRecord = type.IsClass && type != typeof(string);
        value = type switch
        {
            _ when isRecord => text == "" ? null : ReadRecord(text, type),
            _ when type == typeof(int) => int.TryParse(text, culture, out var whole) ? whole : null,
            _ when type == typeof(double) => double.TryParse(text, NumberStyles.Float, culture, out var number)
                ? number
                : null,
            _ => text,
        };
        return value is not null || isRecord && text == "";
    }

    static object? ReadRecord(string json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type, WithFields);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
