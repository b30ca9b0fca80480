namespace Mirevo.Server.Storage;

/// <summary>
/// Folders and files that hold secrets, so that only their owner may use them: the server's data folder and what it
/// keeps there, and the phone's folder. Whatever is already there keeps its owner's rights and loses everybody else's.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder for this user alone, or takes the rights of group and others from it.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnerOnly);
        Restrict(path);
    }

    /// <summary>Creates the file empty unless it exists.</summary>
    internal static void Claim(string path)
    {
        using (Open(path, FileMode.OpenOrCreate))
            Restrict(path);
    }

    internal static void WriteNew(string path, string text)
    {
        using var writer = new StreamWriter(Open(path, FileMode.CreateNew));
        writer.Write(text);
    }

    /// <summary>Takes the rights of group and others from a file or folder, if it is there.</summary>
    internal static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows() || !Path.Exists(path))
            return;

        var mode = File.GetUnixFileMode(path);
        if ((mode & ~OwnerOnly) != 0)
            File.SetUnixFileMode(path, mode & OwnerOnly);
    }

    static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return new(path, options);
    }
}
