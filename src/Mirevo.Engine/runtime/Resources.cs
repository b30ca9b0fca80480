namespace Mirevo.Engine;

/// <summary>Settings and templates that ship with the app, by name. Each is made once a run, on first use.</summary>
public static class Resources
{
    static readonly RunLocal<OrderedDictionary<string, Lazy<object>>> Entries = new(() => []);

    public static void Add(string name, Func<object> create) => Entries.Value[name] = new Lazy<object>(create);

    /// <summary>The resource of that name and type, or null when there is none.</summary>
    public static T? Load<T>(string name)
        where T : class => Entries.Value.GetValueOrDefault(name)?.Value as T;

    /// <summary>Every resource of a type whose name starts with "<paramref name="folder"/>/", or all of them.</summary>
    public static IReadOnlyList<T> LoadAll<T>(string? folder = null) =>
        [
            .. Entries
                .Value.Where(entry => folder is null || entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(entry => entry.Value.Value)
                .OfType<T>(),
        ];
}
