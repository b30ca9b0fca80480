namespace Mirevo.Phone;

/// <summary>Facts about the phone and the app's place on it.</summary>
/// <param name="UniqueId">Tells this phone from every other; <see cref="UnknownId"/> when it has no identifier.</param>
/// <param name="PersistentDataPath">The app's own folder, four levels below the phone's shared storage.</param>
/// <param name="TemporaryPath">A folder for files that the app can do without.</param>
public sealed record DeviceInfo(string UniqueId, string PersistentDataPath, string TemporaryPath)
{
    public const string UnknownId = "n/a";
}
