using System.Text.Json;

namespace Mirevo.Server.Avatars;

/// <summary>A ready-made avatar, with the path of its portrait.</summary>
sealed record Look(Avatar Avatar, string? Portrait);

/// <summary>The generated content folder: catalogue records, asset packs and ready-made avatars.</summary>
sealed class Catalogue(string? folder)
{
    const string ManifestPath = "manifest.json";

    public Avatar Starter => field ??= ReadJson<Avatar>("people/starter.json") ?? Avatar.Bare;

    Look[] Looks => field ??= ReadJson<Look[]>("people/people.json") ?? [new(Starter, null)];

    HashSet<string> Downloads => field ??= ListDownloads();

    public Look LookAt(int index) => Looks[index % Looks.Length];

    public byte[]? PortraitOf(Look look) => look.Portrait is null ? null : Read(look.Portrait);

    public JsonElement Records(string kind) => JsonElement.Parse(Read($"catalogue/{kind}.json") ?? "[]"u8);

    /// <summary>The manifest or a pack that it lists. No other path reaches the disk.</summary>
    public byte[]? Download(string path) => Downloads.Contains(path) ? Read(path) : null;

    HashSet<string> ListDownloads()
    {
        var labels = ReadJson<Manifest>(ManifestPath)?.Labels ?? [];
        return [ManifestPath, .. labels.SelectMany(label => label.Packs).Select(pack => pack.Path)];
    }

    T? ReadJson<T>(string path) => Read(path) is { } json ? JsonSerializer.Deserialize<T>(json, Json.Wire) : default;

    byte[]? Read(string path) => folder is null ? null : File.ReadAllBytes(Path.Combine(folder, path));

    sealed record Manifest(Label[] Labels);

    sealed record Label(Pack[] Packs);

    sealed record Pack(string Path);
}
