/*
 * Derives a phone's paths from one root folder and creates the folders that it needs at the start.
 * What the app sees lies under "storage", while settings, preferences and secrets lie under
 * "system", which only the owner may enter on Unix.
 */
namespace Mirevo.Simulator;

/// <summary>Where one phone keeps what.</summary>
public sealed class PhoneFolder
{
    /// <summary>
    /// On Unix a folder needs the execute bit before anything in it can be reached.
    /// </summary>
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string system;

    internal PhoneFolder(string root)
    {
        Root = Path.GetFullPath(root);
        SharedStorage = Path.Combine(Root, "storage");
        system = Path.Combine(Root, "system");

        // AppData and AppCache are built from SharedStorage, so that must be set by now.
        Directory.CreateDirectory(AppData);
        Directory.CreateDirectory(AppCache);
        // The overload that takes a Unix mode throws on Windows.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(system);
        else
            Directory.CreateDirectory(system, OwnerOnly);
    }

    public string Root { get; }
    public string SharedStorage { get; }
    public string Pictures => Path.Combine(SharedStorage, "Pictures");
    public string CameraRoll => Path.Combine(SharedStorage, "DCIM");

    /// <summary>Four levels deep, because an app finds the shared storage by climbing that many.</summary>
    public string AppData => Path.Combine(SharedStorage, "apps", "data", "mirevo", "files");

    public string AppCache => Path.Combine(SharedStorage, "apps", "data", "mirevo", "cache");
    public string LogPath => Path.Combine(Root, "phone.log");
    public string SettingsPath => Path.Combine(system, "settings.json");
    public string PreferencesPath => Path.Combine(system, "preferences.xml");
    public string SecretsPath => Path.Combine(system, "secrets.bin");
    public string SecretsKeyPath => Path.Combine(system, "secrets.key");
}
