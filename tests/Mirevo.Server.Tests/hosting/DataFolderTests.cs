using System.Runtime.Versioning;

namespace Mirevo.Server.Tests.Hosting;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests
{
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
            await AssertPrivateWhileServing("ana");

            // A server that is killed leaves a journal that holds its last writes.
            File.Move(Path.Combine(folder, "staging.db-wal"), Path.Combine(data, "staging.db-wal"));
            foreach (var path in Directory.GetFiles(data).Append(data))
                OpenUp(path);
            await AssertPrivateWhileServing("bob");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        async Task AssertPrivateWhileServing(string nickname)
        {
            await using var server = await TestServer.StartAsync(folder: folder);
            await server
                .Anonymous.Post(
                    "staging-sessions/user/new",
                    new
                    {
                        nickname,
                        email = $"{nickname}@example.org",
                        fb_id = nickname,
                    }
                )
                .Ok();

            string[] kept = [data, .. Directory.GetFiles(data)];
            Assert.Contains(Path.Combine(data, "staging.db-wal"), kept);
            Assert.All(kept, path => Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & Shared));
            File.Copy(Path.Combine(data, "staging.db-wal"), Path.Combine(folder, "staging.db-wal"), overwrite: true);
        }
    }

    static void OpenUp(string path) =>
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
}
