using System.Collections.Concurrent;

namespace Mirevo.Avatars;

/// <summary>The models and clips that ship with the app. They never change, so all runs share them.</summary>
public static class BuiltInContent
{
    const string Extension = ".glb";

    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "builtin");
    static readonly ConcurrentDictionary<string, Lazy<Model>> Models = new();

    /// <summary>A model by its path without the extension, such as "placeholder/skin".</summary>
    public static Model Load(string name) => Models.GetOrAdd(name, static name => new(() => Decode(name))).Value;

    public static AnimationClip Clip(string name) => Load($"clips/{name}").Clips[0] with { Name = name };

    static Model Decode(string name) => Model.Decode(File.ReadAllBytes(Path.Combine(Folder, name + Extension)));
}
