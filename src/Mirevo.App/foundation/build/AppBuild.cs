namespace Mirevo.Foundation;

/// <summary>What kind of build is running. The shipped app is neither a debug build nor inside the editor.</summary>
public sealed record AppBuild
{
    static readonly AppBuild Shipped = new();

    public static AppBuild Current => Run.Current.FindService<AppBuild>() ?? Shipped;

    public bool IsDebug { get; init; }

    /// <summary>The folder of the project being edited, when the app runs inside a developer's editor.</summary>
    public string? EditorDataFolder { get; init; }

    public bool IsEditor => EditorDataFolder is not null;
}
