/*
 * Checks that Facebook-style and Apple ids sign their accounts in while the data folder holds only
 * hashes of them. InitializeAsync, which xUnit awaits before each test, starts a server with one
 * account for each kind of id. AssertIdsSignInUnstored holds the checks and runs against that
 * server, or against servers opened on a copy of its folder that MakeEarlierForm has put back into
 * the older layout.
 */
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.Tests.Accounts;

public sealed class SignInIdTests : IAsyncLifetime
{
    TestServer server = null!;
    string ana = "",
        cyd = "";

    /// <summary>
    /// Both ids come from the first server even when a reopened copy is being tested, so the copy
    /// must accept the very ids its accounts were made with.
    /// </summary>
    string SocialId => server.SocialId("ana@example.org");
    string AppleId => server.AppleId(1);

    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync();
        ana = (await server.SignUpAsync("ana")).Id;
        var withApple = new
        {
            nickname = "cyd",
            email = "",
            apple_id = AppleId,
        };
        cyd = (await server.Anonymous.Post("sessions/user/new", withApple).Ok("user")).Id();
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public Task An_id_signs_in_and_goes_back_to_that_sign_in_but_no_file_holds_it() => AssertIdsSignInUnstored(server);

    [Fact]
    public async Task A_data_folder_that_kept_ids_as_given_keeps_their_hashes_from_when_it_opens()
    {
        var folder = Directory.CreateTempSubdirectory("mirevo-server-").FullName;
        try
        {
            // The first server is still running here, so the test changes a copy and not the files
            // in use.
            CopyData(server.Folder, folder);
            MakeEarlierForm(Path.Combine(folder, "data"));
            // The first opening converts the folder and the second must find it already converted.
            // Each server is disposed at the end of its turn, before the next one opens the
            // folder.
            for (var opening = 0; opening < 2; opening++)
            {
                await using var reopened = await TestServer.StartAsync(folder: folder);
                await AssertIdsSignInUnstored(reopened);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    async Task AssertIdsSignInUnstored(TestServer on)
    {
        (object Credentials, string UserId, string Key, string Id)[] signIns =
        [
            (new { email = "ana@example.org", fb_id = SocialId }, ana, "fb_id", SocialId),
            (new { email = "", apple_id = AppleId }, cyd, "apple_id", AppleId),
        ];
        foreach (var (credentials, userId, key, id) in signIns)
        {
            var session = await on.Anonymous.Post("sessions/login", credentials).Ok("session");
            // The reply to a sign-in carries the id back, but a later look at the same session
            // gives a blank, as the server has only the hash by then.
            Assert.Equal((userId, id), (session["user"]!.Id(), session["user"]!.Text(key)));
            var validation = new { validation_token = session.Text("validation_token") };
            Assert.Equal("", (await on.Anonymous.Post("sessions/get", validation).Ok("session"))["user"]!.Text(key));
        }
        // The stored hash must not pass for the id itself.
        var storedHash = TestServer.Sql(on.DataFolder, $"SELECT AppleIdHash FROM Users WHERE Id = '{cyd}'");
        await on.Anonymous.Post("sessions/login", new { email = "", apple_id = storedHash }).Refused(401);

        var stored = string.Concat(Directory.GetFiles(on.DataFolder).Select(File.ReadAllText));
        Assert.Contains("ana@example.org", stored);
        Assert.All([SocialId, AppleId], id => Assert.DoesNotContain(id, stored));
    }

    static void CopyData(string from, string to)
    {
        var data = Directory.CreateDirectory(Path.Combine(to, "data"));
        // SQLite rebuilds the -shm file from the -wal file, which is copied because it can hold
        // committed rows that are not yet in the database.
        foreach (var file in Directory.GetFiles(Path.Combine(from, "data")).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(data.FullName, Path.GetFileName(file)));
    }

    /// <summary>The folder as the version before the hashes left it: ids as they came, and no key for them.</summary>
    void MakeEarlierForm(string data)
    {
        File.Delete(Path.Combine(data, "sign-in-ids.secret"));
        // Blank ids stay blank and the others get the plain id, which works because one account
        // has each.
        TestServer.Sql(
            data,
            $"""
            {TestServer.WithoutLookAlikeKeys}
            ALTER TABLE Users RENAME COLUMN FbIdHash TO FbId;
            ALTER TABLE Users RENAME COLUMN AppleIdHash TO AppleId;
            UPDATE Users SET FbId = '{SocialId}' WHERE FbId <> '';
            UPDATE Users SET AppleId = '{AppleId}' WHERE AppleId <> '';
            PRAGMA user_version = 1;
            """
        );
    }
}
