using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Mirevo.Server.Storage;

/// <summary>
/// Folders and files that hold secrets, so that only their owner may use them: the server's data folder and what it
/// keeps there, and the phone's folder. Whatever is already there keeps its owner's rights and loses everybody else's.
/// </summary>
public static partial class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Creates the folder, and each missing one on the way to it, for this user alone. Each folder from
    /// <paramref name="from"/> down to it that is already there loses the rights of group and others, unless somebody
    /// else could write in it: they could have put their own files, or a folder of their own, in the place of ours.
    /// </summary>
    /// <param name="from">The outermost folder that is this user's, by default the folder itself.</param>
    /// <exception cref="UnsafeFolderException">Another user owns a folder on the way, or may write in it.</exception>
    public static void CreateFolder(string path, string? from = null)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        var outermost = Path.GetFullPath(from ?? path);
        foreach (var folder in FoldersDownTo(Path.GetFullPath(path), outermost))
        {
            if (Directory.Exists(folder))
                RefuseShared(folder);
            else
                Directory.CreateDirectory(folder, OwnerOnly);
            Restrict(folder);
        }
    }

    /// <summary>
    /// The folders from the outermost down to the folder, outermost first, and those missing above the outermost. A
    /// folder above it that is there already is somebody else's business, as a shared temporary folder is.
    /// </summary>
    static Stack<string> FoldersDownTo(string folder, string outermost)
    {
        var folders = new Stack<string>();
        for (var step = folder; step is not null; step = Path.GetDirectoryName(step))
        {
            if (!IsWithin(step, outermost) && Directory.Exists(step))
                break;
            folders.Push(step);
        }
        return folders;
    }

    static bool IsWithin(string folder, string outermost) =>
        folder == outermost
        || folder.StartsWith(Path.TrimEndingDirectorySeparator(outermost) + '/', StringComparison.Ordinal);

    /// <summary>
    /// Refuses a folder that another user owns, or that others may write in, or a group that another user belongs to.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    static void RefuseShared(string folder)
    {
        var owners = OwnersOf(folder);
        if (OthersMayWrite(File.GetUnixFileMode(folder), owners))
            throw new UnsafeFolderException(
                $"Other users may write in {folder}, and so replace what it holds. Take away their right to write "
                    + "(chmod go-w), or choose another folder."
            );
        if (owners is { } known && known.User != EffectiveUserId())
            throw new UnsafeFolderException($"{folder} belongs to another user. Choose a folder of your own.");
    }

    /// <summary>
    /// Whether others, or other members of the folder's group, may write in it. Under user private groups, where the
    /// umask lets the group write, the group is its user's alone.
    /// </summary>
    static bool OthersMayWrite(UnixFileMode mode, Owners? owners)
    {
        if ((mode & UnixFileMode.OtherWrite) != 0)
            return true;
        if ((mode & UnixFileMode.GroupWrite) == 0)
            return false;
        return !(OperatingSystem.IsLinux() && owners is { } known && PrivateGroups.IsPrivateGroup(known.Group));
    }

    /// <summary>The user and the group that own a folder.</summary>
    readonly record struct Owners(uint User, uint Group);

    /// <summary>The user and the group that own the folder, where the system tells them.</summary>
    static unsafe Owners? OwnersOf(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var status = stackalloc byte[StatusBytes];
        if (Statx(CurrentFolder, folder, 0, WantOwners, status) != 0)
            throw new IOException(
                $"{folder} cannot be examined. {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}"
            );
        return new(*(uint*)(status + OwnerOffset), *(uint*)(status + GroupOffset));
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

    // What statx needs: paths are taken from the current folder, and only the owning user and group are asked for.
    // Their ids lie at the same places of its answer on every architecture.
    const int CurrentFolder = -100;
    const uint WantOwners = 0x8 | 0x10;
    const int StatusBytes = 256;
    const int OwnerOffset = 20;
    const int GroupOffset = 24;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();
}

/// <summary>A folder that somebody other than this user could change.</summary>
public sealed class UnsafeFolderException(string message) : IOException(message);
