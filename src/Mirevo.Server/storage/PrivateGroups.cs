using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Mirevo.Server.Storage;

/// <summary>
/// Groups that nobody but this user belongs to, as the group of their own that each user has where users have private
/// groups. A folder that only such a group may write in is as private as its owner's. The accounts are read through
/// the C library, so that every source of accounts that the system is set up with counts, not only its files.
/// </summary>
[SupportedOSPlatform("linux")]
static unsafe partial class PrivateGroups
{
    // The C library reads accounts one after another from a single place of its own.
    static readonly Lock Reading = new();

    /// <summary>
    /// Whether no other user has the group as their primary group and it lists no member but this user. A group that
    /// the system does not know is not taken for private.
    /// </summary>
    public static bool IsPrivateGroup(uint group)
    {
        lock (Reading)
        {
            var members = MembersOf(group);
            if (members is null)
                return false;

            var (ownNames, othersHaveIt) = ReadUsers(EffectiveUserId(), group);
            return !othersHaveIt && members.All(ownNames.Contains);
        }
    }

    /// <summary>The names that the group lists as its members, or null if there is no such group.</summary>
    static List<string>? MembersOf(uint id)
    {
        var group = GroupById(id);
        if (group is null)
            return null;

        var members = new List<string>();
        for (var member = group->Members; *member != null; member++)
            members.Add(Marshal.PtrToStringUTF8((nint)(*member))!);
        return members;
    }

    /// <summary>The names of this user, and whether any other user has the group as their primary group.</summary>
    static (HashSet<string> OwnNames, bool OthersHaveIt) ReadUsers(uint self, uint group)
    {
        var ownNames = new HashSet<string>(StringComparer.Ordinal);
        var othersHaveIt = false;
        RewindUsers();
        try
        {
            for (var user = NextUser(); user != null; user = NextUser())
            {
                if (user->Id == self)
                    ownNames.Add(Marshal.PtrToStringUTF8(user->Name)!);
                else if (user->Group == group)
                    othersHaveIt = true;
            }
            ThrowIfUnread();
        }
        finally
        {
            EndUsers();
        }
        return (ownNames, othersHaveIt);
    }

    /// <summary>
    /// The list of users ends, or breaks off, with no user, and only the error left behind tells which. A list that
    /// broke off could leave out a user whose primary group it is.
    /// </summary>
    static void ThrowIfUnread()
    {
        var error = Marshal.GetLastPInvokeError();
        if (error is not (0 or NoSuchEntry))
            throw new IOException($"The system's users cannot be read. {Marshal.GetPInvokeErrorMessage(error)}");
    }

    const int NoSuchEntry = 2;

    /// <summary>The start of the C library's account of a user, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct User
    {
        public readonly nint Name;
        readonly nint password;
        public readonly uint Id;
        public readonly uint Group;
    }

    /// <summary>The C library's account of a group.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Group
    {
        readonly nint name;
        readonly nint password;
        readonly uint id;
        public readonly byte** Members;
    }

    [LibraryImport("libc", EntryPoint = "getgrgid")]
    private static partial Group* GroupById(uint id);

    [LibraryImport("libc", EntryPoint = "setpwent")]
    private static partial void RewindUsers();

    [LibraryImport("libc", EntryPoint = "getpwent", SetLastError = true)]
    private static partial User* NextUser();

    [LibraryImport("libc", EntryPoint = "endpwent")]
    private static partial void EndUsers();

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();
}
