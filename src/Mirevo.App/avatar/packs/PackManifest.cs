namespace Mirevo.Avatars;

/// <summary>The server's list of the downloadable assets of each label.</summary>
public sealed class PackManifest
{
    public LabelPacks[]? labels;

    public IEnumerable<ResourceLocation> Packs => labels?.SelectMany(label => label.packs) ?? [];

    /// <summary>
    /// Null unless the bytes are a manifest whose hashes are all well formed: they become file names.
    /// </summary>
    public static PackManifest? Read(byte[] json) =>
        WireJson.Read<PackManifest>(json) is { labels: not null } manifest && manifest.Packs.All(pack => pack.HasHash)
            ? manifest
            : null;

    public ResourceLocation[] LocationsOf(string label) =>
        labels?.FirstOrDefault(entry => entry.label == label)?.packs ?? [];
}

/// <summary>The packs that are downloaded together under one label.</summary>
public sealed class LabelPacks
{
    public string label = "";
    public ResourceLocation[] packs = [];
}

/// <summary>Where one asset's pack is, and the hash that its bytes must have.</summary>
public sealed class ResourceLocation
{
    const int HashDigits = 64;

    public string id = "";
    public string path = "";
    public string sha256 = "";

    /// <summary>The asset's id.</summary>
    public string PrimaryKey => id;

    public bool HasHash => sha256.Length == HashDigits && sha256.All(char.IsAsciiHexDigitLower);
}
