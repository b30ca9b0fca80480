using System.Security.Cryptography;

namespace Mirevo.Avatars;

/// <summary>
/// The downloaded packs on the phone, each named by its hash. Its work is slow: call it off the main thread.
/// </summary>
sealed class PackCache(string folder)
{
    const string Extension = ".glb";

    /// <summary>Whether the pack is there, and undamaged.</summary>
    public bool Holds(ResourceLocation pack) => File.Exists(PathOf(pack)) && IsGenuine(Read(pack), pack);

    public byte[] Read(ResourceLocation pack) => File.ReadAllBytes(PathOf(pack));

    /// <returns>False when the bytes are not that pack's.</returns>
    public bool Store(ResourceLocation pack, byte[] bytes)
    {
        if (!IsGenuine(bytes, pack))
            return false;

        Directory.CreateDirectory(folder);
        var unfinished = Path.Combine(folder, Path.GetRandomFileName());
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, PathOf(pack), overwrite: true);
        return true;
    }

    /// <summary>Deletes the packs of earlier catalogues, and whatever an interrupted download left.</summary>
    public void KeepOnly(IEnumerable<ResourceLocation> packs)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var stale in Directory.GetFiles(folder).Except(packs.Select(PathOf)))
            File.Delete(stale);
    }

    string PathOf(ResourceLocation pack) => Path.Combine(folder, pack.sha256 + Extension);

    static bool IsGenuine(byte[] bytes, ResourceLocation pack) =>
        Convert.ToHexStringLower(SHA256.HashData(bytes)) == pack.sha256;
}
