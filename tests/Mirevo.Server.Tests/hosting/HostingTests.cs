/*
 * Tests what the server keeps in its data folder and how it starts from one: separate staging
 * data, two servers on one folder, a copy taken as if after a crash, an older database, a damaged
 * one and a taken port. Most of these start a further TestServer on a folder and point an existing
 * client at its port, so that the same account is seen through another process state. The
 * remaining tests watch the size of SQLite's write-ahead journal and check which asset files can
 * be fetched.
 */
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.Tests.Hosting;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task Staging_has_its_own_data_and_shares_the_phones_mailbox()
    {
        // Ana's account and token belong to the production data, so the staging routes must not
        // know them.
        await Ana.Get($"staging-users/get/{Ana.Id}").Refused(401);
        await Anonymous
            .Post(
                "staging-sessions/user/new",
                new
                {
                    nickname = "ana",
                    email = "a@b.c",
                    fb_id = Server.SocialId("a@b.c"),
                }
            )
            .Ok();
        // The address was registered under the staging prefix alone, so production finds no
        // account and sends no mail. That is why the mailbox, read without the prefix, holds
        // exactly one letter.
        await Anonymous.Get("sessions/user/a%40b.c/recover/password").Refused(404);
        await Anonymous.Get("staging-sessions/user/a%40b.c/recover/password").Ok();

        Assert.Equal(["a@b.c"], (await Phone.Get("phone/mail").Ok("mail")).Each("to"));
    }

    [Fact]
    public async Task A_second_server_on_the_folder_delivers_what_the_first_took_before_it_quit()
    {
        // The second server is disposed as soon as this statement ends, before the checks read
        // through the first one. Bob's client keeps its token and changes only its port, so the
        // token has to be valid on both.
        await using (var other = await TestServer.StartAsync(folder: Server.Folder))
            await (Bob with { Port = other.Anonymous.Port }).PostVell("psst", Ana);

        Assert.Equal(["psst"], (await Ana.Get($"spots/user/{Ana.Id}/received").Ok("spots")).Each("text"));
        Assert.Single((await Phone.Post("phone/push/ana/take").Ok("pushes")).Items());
    }

    [Fact]
    public async Task An_acknowledged_write_is_already_in_the_files_that_a_crash_would_leave()
    {
        var vell = await Ana.PostVell("last words");
        // A server looks for its files in a folder named data under the one it is given, so the
        // copy goes into wreck/data and the restart gets wreck.
        var wreck = Directory.CreateDirectory(Path.Combine(Server.Folder, "wreck", "data"));
        // The first server is still running and has had no chance to close its database. Both
        // files are needed, because in write-ahead mode a committed row may so far exist only in
        // the journal.
        foreach (var file in new[] { "production.db", "production.db-wal" })
            File.Copy(Path.Combine(Server.DataFolder, file), Path.Combine(wreck.FullName, file));

        await using var restarted = await TestServer.StartAsync(folder: wreck.Parent!.FullName);
        Assert.Equal(
            "last words",
            (await (Ana with { Port = restarted.Anonymous.Port }).Vell(vell)).Unscrambled("text")
        );
    }

    [Fact]
    public async Task The_journal_is_copied_into_the_database_as_writes_go_on_and_stops_growing()
    {
        // SQLite itself copies the journal only once it holds this many pages, each with a header of its own, so a
        // journal left to SQLite ends above them.
        const int PagesBeforeSqliteCopies = 1000;
        var journal = new FileInfo(Path.Combine(Server.DataFolder, "production.db-wal"));
        await Post(100);
        // FileInfo caches the length, so this is right only because Post refreshes it after its
        // last write.
        var early = journal.Length;
        await Post(200);

        // Every Vell here rewrites the same growing sheet of the map, so the writes between two copies grow too.
        journal.Refresh();
        // After three times as many writes the journal may be at most half as long again: an early
        // length of 2,000,000 bytes allows 3,000,000.
        Assert.InRange(journal.Length, 1, early * 3 / 2);
        // With pages of 4,096 bytes the bound is 4,096,000. A journal of 1,000 pages adds 24 bytes
        // to each and a 32-byte header, making 4,120,032, so one left to SQLite fails here.
        Assert.InRange(journal.Length, 1, PagesBeforeSqliteCopies * PageSize());

        async Task Post(int vells)
        {
            // The writes rotate over three accounts, so 100 Vells cost one account 34 and the
            // others 33 each.
            for (var i = 0; i < vells; i++)
                await Everyone[i % 3].PostVell($"Vell {i}");
            journal.Refresh();
        }
    }

    long PageSize()
    {
        // Without pooling, disposing the connection really closes the database file instead of
        // keeping it open for reuse.
        using var connection = new SqliteConnection($"Data Source={Server.DataFolder}/production.db;Pooling=false");
        connection.Open();
        using var pageSize = new SqliteCommand("PRAGMA page_size", connection);
        // SQLite integers arrive as boxed long values, and unboxing one straight to int would
        // throw.
        return (long)pageSize.ExecuteScalar()!;
    }

    [Fact]
    public async Task A_data_folder_from_before_the_counts_of_failures_and_writes_gets_them_and_still_signs_in()
    {
        var kept = await Ana.PostVell("from before");
        var older = Directory.CreateDirectory(Path.Combine(Server.Folder, "older", "data"));
        foreach (var file in new[] { "production.db", "production.db-wal", "sign-in.secret", "sign-in-ids.secret" })
            File.Copy(Path.Combine(Server.DataFolder, file), Path.Combine(older.FullName, file));
        // The block closes this connection before the server starts on the same file. Opening the
        // copy also picks up the rows still in its journal.
        using (var connection = new SqliteConnection($"Data Source={older.FullName}/production.db;Pooling=false"))
        {
            connection.Open();
            using var drop = new SqliteCommand("DROP TABLE Failures; DROP TABLE Writes", connection);
            drop.ExecuteNonQuery();
        }

        await using var restarted = await TestServer.StartAsync(folder: older.Parent!.FullName);
        var ana = restarted.Anonymous;
        // A failed sign-in and, at the end, a new Vell exercise the two things whose tables were
        // dropped, so both tables must be back by then.
        await ana.Post("sessions/login", new { email = "ana@example.org", password = "guess" }).Refused(401);
        // The social id is made by the first server and has to be accepted by the restarted one,
        // which runs on copies of the first one's secret files.
        var signedIn = await ana.SignIn(new { email = "ana@example.org", fb_id = Server.SocialId("ana@example.org") });
        Assert.Equal(kept, (await signedIn.Vell(kept)).Id());
        await signedIn.PostVell("still here");
    }

    [Fact]
    public async Task The_catalogue_and_its_listed_packs_are_open_and_no_other_file_is()
    {
        var animation = (await Anonymous.Get("avatar/animations/get/all").Ok("animations"))[0]!;
        // JSON keys are case-sensitive, so the flag must be readable under the camel-case spelling
        // and not under the capitalised one.
        Assert.Equal((true, false), (animation.Flag("isInitialAnimation"), animation.Flag("IsInitialAnimation")));
        Assert.Contains("Hair.Bob.glb", (await Anonymous.Get("assets/manifest.json")).Text);
        Assert.Equal("a pack", (await Anonymous.Get("assets/packs/hair/Hair.Bob.glb")).Text);
        Assert.Contains("<title>Mirevo</title>", (await Anonymous.Get("www/")).Text);

        // One path stays under assets but is not open to fetch; the others try to climb into the
        // data folder, once with plain dots and once percent-encoded.
        foreach (var path in new[] { "people/starter.json", "../data/sign-in.secret", "%2E%2E%2Fdata%2Fproduction.db" })
            await Anonymous.Get($"assets/{path}").Refused(404);
    }

    [Fact]
    public async Task A_taken_port_and_a_damaged_database_are_reported_at_the_start()
    {
        var options = new ServerOptions { DataFolder = Path.Combine(Server.Folder, "other"), Seed = false };
        await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(options with { Port = Ana.Port }));

        // WriteAllText creates no folders, so this relies on the failed start above having already
        // made the data folder. The text written has no SQLite header, so it cannot be opened as a
        // database.
        File.WriteAllText(Path.Combine(options.DataFolder, "production.db"), new string('x', 5000));
        await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(options));
    }
}
