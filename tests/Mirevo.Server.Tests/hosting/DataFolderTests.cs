/*
 * Starts real servers on data folders with different owners, groups and modes, and checks that a
 * folder either ends up private or is refused. Most tests work below one parent folder per test,
 * which is removed at the end together with any system group made on the way. Giving folders away
 * takes the superuser, so the helpers look at the effective user: without those rights a case is
 * skipped, finds a substitute, or puts its question to the group check directly.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Mirevo.Server.Storage;

namespace Mirevo.Server.Tests.Hosting;

[UnsupportedOSPlatform("windows")]
public sealed partial class DataFolderTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test case, so no two cases share this folder.
    /// </summary>
    readonly string parent = Directory.CreateTempSubdirectory("mirevo-server-").FullName;

    /// <summary>
    /// Every right of the group and of others. A mode masked with it must leave nothing: 0755
    /// leaves 0055 and fails, 0700 leaves 0 and passes.
    /// </summary>
    const UnixFileMode Shared =
        UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite
        | UnixFileMode.OtherExecute;

    [Fact]
    public async Task The_data_folder_and_every_file_in_it_are_their_owners_alone()
    {
        var folder = Directory.CreateTempSubdirectory("mirevo-server-").FullName;
        var data = Path.Combine(folder, "data");
        try
        {
            // As another program, or an earlier version of this one, may have made it.
            OpenUp(Directory.CreateDirectory(data).FullName);
            // The first round leaves a copy of the journal in the outer folder, which the second
            // round starts from.
            await AssertPrivateWhileServing("ana");

            // A server that is killed leaves a journal that holds its last writes.
            File.Move(Path.Combine(folder, "staging.db-wal"), Path.Combine(data, "staging.db-wal"));
            // The folder itself is opened up too, so the second start has to close existing files
            // as well as their folder.
            foreach (var path in Directory.GetFiles(data).Append(data))
                OpenUp(path);
            await AssertPrivateWhileServing("bob");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // The server stops when this returns, so the next round can open the same databases. It
        // was given its folder and so does not delete it. The nickname differs by round because
        // the first user is still stored.
        async Task AssertPrivateWhileServing(string nickname)
        {
            await using var server = await TestServer.StartAsync(folder: folder);
            // A write to the staging database, so that its journal exists while the modes are
            // read.
            await server
                .Anonymous.Post(
                    "staging-sessions/user/new",
                    new
                    {
                        nickname,
                        email = $"{nickname}@example.org",
                        fb_id = server.SocialId($"{nickname}@example.org"),
                    }
                )
                .Ok();

            string[] kept = [data, .. Directory.GetFiles(data)];
            // Without this, the check of modes could pass with no journal there to check.
            Assert.Contains(Path.Combine(data, "staging.db-wal"), kept);
            Assert.All(kept, path => Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & Shared));
            // Copied while the server runs, because SQLite normally removes the journal when the
            // last connection closes. Moving the copy back later imitates a server that was
            // killed.
            File.Copy(Path.Combine(data, "staging.db-wal"), Path.Combine(folder, "staging.db-wal"), overwrite: true);
        }
    }

    [Fact]
    public async Task Each_folder_made_on_the_way_to_the_data_folder_is_its_owners_alone()
    {
        // Neither of the two folders above the last exists yet, so the server has to make all
        // three.
        var data = Path.Combine(parent, "made", "on the way", "data");

        // The empty block stops the server at once. Starting it is what makes the folders and sets
        // their modes.
        await using (await StartAsync(data)) { }

        foreach (var folder in new[] { data, Path.GetDirectoryName(data)!, Path.Combine(parent, "made") })
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & Shared);
    }

    [Fact]
    public async Task A_data_folder_made_inside_a_folder_open_to_everybody_is_private_and_leaves_that_one_open()
    {
        // As a shared temporary folder is.
        var open = Directory.CreateDirectory(Path.Combine(parent, "open")).FullName;
        // Set after creation because the umask may have taken the write rights away: 0755 becomes
        // 0777.
        File.SetUnixFileMode(open, File.GetUnixFileMode(open) | UnixFileMode.OtherWrite | UnixFileMode.GroupWrite);
        var mode = File.GetUnixFileMode(open);
        var data = Path.Combine(open, "mine", "data");

        await using (await StartAsync(data)) { }

        // The server may tighten what it makes, here mine and data, but not a folder that was
        // there above them.
        Assert.Equal(mode, File.GetUnixFileMode(open));
        foreach (var folder in new[] { data, Path.GetDirectoryName(data)! })
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & Shared);
    }

    [Fact]
    public async Task A_data_folder_that_only_its_owners_own_group_may_write_in_starts_and_becomes_private()
    {
        // As an earlier version made it under umask 002, in this user's own group, which no other user belongs to.
        var data = Directory.CreateDirectory(Path.Combine(parent, "data")).FullName;
        // Typically 0755 becomes 0775. The same right to write is refused below when the group has
        // other users.
        File.SetUnixFileMode(data, File.GetUnixFileMode(data) | UnixFileMode.GroupWrite | UnixFileMode.GroupRead);

        await using (await StartAsync(data)) { }

        // The database shows that the server used this folder.
        Assert.Contains(Path.Combine(data, "production.db"), Directory.GetFiles(data));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(data) & Shared);
    }

    /// <summary>Whose group a folder is given.</summary>
    public enum Group
    {
        /// <summary>The group that the folder gets, this user's own.</summary>
        Own,

        /// <summary>A group that is another user's primary group.</summary>
        AnotherUsersPrimary,

        /// <summary>A group that lists another user as a member.</summary>
        WithAnotherMember,
    }

    /// <summary>
    /// The first two cases need the superuser and are skipped for anybody else. The third opens the
    /// folder to all users, whatever its group.
    /// </summary>
    [Theory]
    [InlineData(UnixFileMode.GroupWrite, Group.AnotherUsersPrimary)]
    [InlineData(UnixFileMode.GroupWrite, Group.WithAnotherMember)]
    [InlineData(UnixFileMode.OtherWrite | UnixFileMode.OtherExecute, Group.Own)]
    public async Task A_data_folder_that_other_users_may_write_in_is_refused_as_it_is(UnixFileMode opened, Group group)
    {
        var data = Directory.CreateDirectory(Path.Combine(parent, "data")).FullName;
        if (group != Group.Own)
            GiveToGroup(data, group);
        File.SetUnixFileMode(data, File.GetUnixFileMode(data) | opened);
        var mode = File.GetUnixFileMode(data);

        // The catalogue is written to the parent before the server starts, so it does not disturb
        // the check that the data folder stays empty.
        var refusal = await Assert.ThrowsAsync<UnsafeFolderException>(() => StartAsync(data));

        Assert.Equal(
            $"Other users may write in {data}, and so replace what it holds. Take away their right to write (chmod go-w), or choose another folder.",
            refusal.Message
        );
        Assert.Empty(Directory.GetFileSystemEntries(data));
        // The mode must be left alone, not quietly repaired, since others may already have put
        // something there.
        Assert.Equal(mode, File.GetUnixFileMode(data));
    }

    [Fact]
    public async Task A_data_folder_of_another_user_is_refused()
    {
        // Only the superuser can give a folder away; anybody else finds the root of the file system the superuser's.
        var data = Directory.CreateDirectory(Path.Combine(parent, "data")).FullName;
        // The result is asserted so that a failed change of owner does not leave a folder of this
        // user's to be tested.
        if (EffectiveUserId() == 0)
            Assert.Equal(0, ChangeOwner(data, Nobody, Nobody));
        else
            data = Path.GetPathRoot(data)!;

        var refusal = await Assert.ThrowsAsync<UnsafeFolderException>(() => StartAsync(data));

        Assert.Equal($"{data} belongs to another user. Choose a folder of your own.", refusal.Message);
    }

    // A user who is not the superuser cannot give a folder to such a group, but can ask the same of the group itself.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_group_that_is_another_users_primary_group_or_lists_another_member_is_not_taken_for_private()
    {
        // The second part may be empty on a system whose groups list nobody else; the primary
        // group is still checked.
        uint[] groups = [uint.Parse(Run("id", "--group", "nobody")), .. GroupsListingAnotherUser()];

        Assert.All(groups, group => Assert.False(PrivateGroups.IsPrivateGroup(group), $"Group {group}."));
    }

    /// <summary>One made for the purpose where that is allowed, else those that the system already has.</summary>
    IEnumerable<uint> GroupsListingAnotherUser()
    {
        if (EffectiveUserId() == 0)
            return [GroupWithNobody()];

        var self = Run("id", "--user", "--name");
        // A line reads name:password:id:members. For ana, staff:x:50:ana,bob gives 50 because of
        // bob. An empty list splits into one empty text, which must not count as a member.
        return Run("getent", "group")
            .Split('\n')
            .Select(line => line.Split(':'))
            .Where(fields => fields[3].Split(',').Any(member => member is not "" && member != self))
            .Select(fields => uint.Parse(fields[2]));
    }

    /// <summary>
    /// Groups belong to the system and would outlive the test, so they are deleted by name.
    /// </summary>
    public void Dispose()
    {
        Directory.Delete(parent, recursive: true);
        foreach (var name in groupsMade)
            Run("groupdel", name);
    }

    readonly List<string> groupsMade = [];

    void GiveToGroup(string folder, Group group)
    {
        // Skipping ends the test here, before the folder's mode is opened.
        Assert.SkipUnless(EffectiveUserId() == 0, "Only the superuser can give a folder to a group of other users.");
        var id = group == Group.AnotherUsersPrimary ? uint.Parse(Run("id", "--group", "nobody")) : GroupWithNobody();
        Assert.Equal(0, ChangeOwner(folder, Unchanged, id));
    }

    /// <summary>Makes a group whose one member is nobody, which is not nobody's primary group.</summary>
    uint GroupWithNobody()
    {
        // Eight random characters after the prefix keep runs from meeting in the system's list of
        // groups.
        var name = $"mirevo-{Path.GetFileNameWithoutExtension(Path.GetRandomFileName())}";
        Run("groupadd", "--users", "nobody", name);
        // Noted only once groupadd has succeeded, so that the clean-up does not try to delete a
        // group that was never made.
        groupsMade.Add(name);
        return uint.Parse(Run("getent", "group", name).Split(':')[2]);
    }

    /// <summary>
    /// Gives the trimmed output, so that splitting it into lines leaves no empty last one and a
    /// user name compares equal. An exit code other than 0 fails the test with the program's error
    /// text.
    /// </summary>
    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {errors}");
        return output.Trim();
    }

    /// <summary>
    /// Unlike the shared test server, this takes the data folder's exact path, which may lie
    /// several levels down or be the file system's root.
    /// </summary>
    Task<LocalServer> StartAsync(string data) =>
        LocalServer.StartAsync(
            new ServerOptions
            {
                DataFolder = data,
                CatalogueFolder = SmallCatalogue.WriteInto(parent),
                Seed = false,
            }
        );

    /// <summary>
    /// Serves as both user and group id. The test needs an owner other than the superuser who runs
    /// it.
    /// </summary>
    const uint Nobody = 65534;
    /// <summary>
    /// All bits set is -1 to chown, which then leaves that id as it is; here the owner stays and
    /// the group changes.
    /// </summary>
    const uint Unchanged = uint.MaxValue;

    /// <summary>
    /// Returns 0 on success and -1 on failure, so callers must check the result; nothing is thrown.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "chown", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ChangeOwner(string path, uint owner, uint group);

    /// <summary>
    /// The effective user, not the real one, decides whether chown is allowed.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();

    /// <summary>
    /// Adds rights to read and keeps the rest, so 0600 becomes 0644. It adds no right to write, for
    /// which the server would refuse the folder instead of closing it.
    /// </summary>
    static void OpenUp(string path) =>
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
}
