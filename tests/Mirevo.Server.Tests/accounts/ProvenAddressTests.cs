/*
 * Checks who can enter an account when a squatter signed up with the address before its owner.
 * Most tests get an e-mail and social id from SocialNewcomer, let Squat register that e-mail, and
 * then prove the address by a provider's sign-in or by Recover. After the proof they try the
 * squatter's password, Apple id and sessions again. Others race a squatter's request against the
 * proof, offer ids that no provider vouches for, or start a second server on a data folder made to
 * look older.
 */
using Microsoft.Data.Sqlite;
using Mirevo.Server.Accounts;

namespace Mirevo.Server.Tests.Accounts;

/// <summary>
/// Anybody can sign up with somebody else's e-mail. A sign-up proves nothing, until the social network vouches for the
/// address or its mailbox answers a recovery.
/// </summary>
public sealed class ProvenAddressTests : ServerTest
{
    [Fact]
    public async Task A_providers_sign_in_to_an_unproven_address_shuts_every_way_in_that_came_before()
    {
        var (email, fb_id) = await SocialNewcomer();
        await Squat(email);
        // Both sessions are opened before the owner arrives, one by password and one by Apple id,
        // so that each way in has a session to lose.
        var squatting = await Anonymous.SignIn(new { email, password = "squatter" });
        var beforeOwner = await Anonymous.SignIn(new { email = "", apple_id = SquattersAppleId });

        var owner = await Anonymous.SignIn(new { email, fb_id });

        // The owner takes over the existing account; no second one is made for the address.
        Assert.Equal(squatting.Id, owner.Id);
        foreach (var session in new[] { squatting, beforeOwner })
            await session.Get($"users/get/{owner.Id}").Refused(401);
        object[] squattersWays =
        [
            new { email, password = "squatter" },
            new { email = "", apple_id = SquattersAppleId },
        ];
        foreach (var credentials in squattersWays)
            await Anonymous.Post("sessions/login", credentials).Refused(401);
        await owner.Get($"users/get/{owner.Id}").Ok();
        await Anonymous.SignIn(new { email, fb_id });

        // The squatter's password is gone, so the owner gets one of their own by recovery.
        await Recover(email, "owners own");
        await Anonymous.SignIn(new { email, password = "owners own" });
    }

    /// <summary>
    /// The squatter's request checks its password or its session, and hashes, while the owner's sign-in waits to write
    /// its proof; it comes to write just after the proof.
    /// </summary>
    [Theory]
    [InlineData("a sign-in with the password")]
    [InlineData("a new password")]
    [InlineData("a profile update with a new password")]
    public async Task What_the_squatter_began_before_the_proof_lets_nobody_in_after_it(string request)
    {
        var (email, fb_id) = await SocialNewcomer();
        await Squat(email);
        var squatting = await Anonymous.SignIn(new { email, password = "squatter" });
        // Only a function is chosen here. The request must not start until the owner's sign-in is
        // waiting for the database.
        Func<Task<Reply>> squatters = request switch
        {
            "a sign-in with the password" => () =>
                Anonymous.Post("sessions/login", new { email, password = "squatter" }),
            "a new password" => () =>
                squatting.Post($"users/password/{squatting.Id}", new { password = "kept", repeatNewPassword = "kept" }),
            _ => () => squatting.Post($"users/update/{squatting.Id}", new { password = "kept" }),
        };

        // Declared outside the block because they can only be awaited after it: the owner's
        // sign-in cannot write until the holder's transaction ends.
        Task<Reply> owners,
            squattersBeforeTheProof;
        // While the database is held, the owner's sign-in takes the write turn and waits there; the squatter's request
        // reads the account as it was, hashes, and queues behind it.
        using (var holder = new SqliteConnection($"Data Source={Server.DataFolder}/production.db;Pooling=false"))
        {
            holder.Open();
            // A transaction that is not deferred takes SQLite's write lock at once, without a
            // write of its own. Disposing it uncommitted rolls it back and lets the waiting
            // requests go on.
            using var held = holder.BeginTransaction(deferred: false);
            // The clock read is the sign that a request has got under way. The wait is set up
            // before the request is sent, or the read could pass unseen. Awaiting the owner's
            // before starting the squatter's fixes their order in the queue.
            var ownerBegun = Server.Clock.Reads(1);
            owners = Anonymous.Post("sessions/login", new { email, fb_id });
            await ownerBegun;
            var squatterBegun = Server.Clock.Reads(1);
            squattersBeforeTheProof = squatters();
            await squatterBegun;
        }

        await owners.Ok();
        // The password or session was valid when the request began, so the refusal shows that it
        // is judged again after the proof.
        await squattersBeforeTheProof.Refused(401);
        // Neither the old password nor the one the squatter tried to set may work, whichever
        // request was raced.
        foreach (var password in new[] { "squatter", "kept" })
            await Anonymous.Post("sessions/login", new { email, password }).Refused(401);
    }

    [Fact]
    public async Task A_recovery_proves_the_address_so_that_a_providers_sign_in_leaves_its_password()
    {
        var (email, fb_id) = await SocialNewcomer();
        await Squat(email);
        await Recover(email, "owners own");
        // The recovery removes the squatter's Apple id as well, not just the password.
        await Anonymous.Post("sessions/login", new { email = "", apple_id = SquattersAppleId }).Refused(401);
        var byPassword = await Anonymous.SignIn(new { email, password = "owners own" });

        await Anonymous.SignIn(new { email, fb_id });

        // The first test's provider sign-in ended the earlier sessions. Here the address was
        // already proven, so the session and the password both outlive it.
        await byPassword.Get($"users/get/{byPassword.Id}").Ok();
        await Anonymous.SignIn(new { email, password = "owners own" });
    }

    [Fact]
    public async Task An_id_that_its_provider_does_not_vouch_for_neither_signs_up_nor_signs_in()
    {
        // The first id is unknown to the provider, the second is real but belongs to another
        // e-mail, and the third is a made-up Apple id without an e-mail. Nickname and e-mail can
        // repeat, as none of these sign-ups succeeds.
        object[] signUps =
        [
            new
            {
                nickname = "squatter",
                email = "owner@example.org",
                fb_id = "made-up",
            },
            new
            {
                nickname = "squatter",
                email = "owner@example.org",
                fb_id = Server.SocialId("ana@example.org"),
            },
            new
            {
                nickname = "squatter",
                email = "",
                apple_id = "made-up",
            },
        ];
        foreach (var body in signUps)
            await Anonymous.Post("sessions/user/new", body).Refused(401);

        // An earlier version took any id at sign-up.
        var ids = SignInIds.Of(Server.DataFolder);
        // The hashes are stored directly, made with the ids of this data folder so that they match
        // what a sign-in looks up. The refusals below then show that a matching hash is not enough
        // without the provider's word.
        TestServer.Sql(
            Server.DataFolder,
            $"UPDATE Users SET FbIdHash = '{ids.Hash("made-up")}', AppleIdHash = '{ids.Hash("also")}' WHERE Nickname = 'ana'"
        );
        await Anonymous.Post("sessions/login", new { email = "ana@example.org", fb_id = "made-up" }).Refused(401);
        await Anonymous.Post("sessions/login", new { email = "", apple_id = "also" }).Refused(401);
    }

    [Fact]
    public async Task A_recovery_ends_the_social_id_that_came_before_it_until_the_social_network_vouches_again()
    {
        var (email, fb_id) = await SocialNewcomer();
        await Anonymous
            .Post(
                "sessions/user/new",
                new
                {
                    nickname = "sam",
                    email,
                    fb_id,
                }
            )
            .Ok();
        // A function rather than a value, so that each call reads the database as it is by then.
        string SocialIdHash() =>
            TestServer.Sql(Server.DataFolder, $"SELECT FbIdHash FROM Users WHERE Nickname = 'sam'")!;
        Assert.NotEqual("", SocialIdHash());

        await Recover(email, "owners own");

        Assert.Equal("", SocialIdHash());
        // The sign-in finds the account by its vouched e-mail and stores the id's hash again.
        await Anonymous.SignIn(new { email, fb_id });
        Assert.NotEqual("", SocialIdHash());
    }

    [Fact]
    public async Task A_data_folder_of_an_earlier_version_signs_in_keeps_its_Vells_and_proves_addresses_from_then_on()
    {
        var (email, fb_id) = await SocialNewcomer();
        await Squat(email);
        var squatting = await Anonymous.SignIn(new { email, password = "squatter" });
        var vell = await squatting.PostVell("kept");
        await using (var reopened = await ReopenedAsMadeBefore())
        {
            // The password sign-in has to come first, because the provider's sign-in further down
            // proves the address and ends this password.
            var signedIn = await reopened.Anonymous.SignIn(new { email, password = "squatter" });
            Assert.Equal("kept", (await signedIn.Vell(vell)).Unscrambled("text"));
            await reopened.Anonymous.SignIn(
                new { email = "ana@example.org", fb_id = Server.SocialId("ana@example.org") }
            );
            // The phone is let in although its key file was deleted from the copy.
            await reopened.Phone.Get("phone/mail").Ok();

            await reopened.Anonymous.SignIn(new { email, fb_id });
            await reopened.Anonymous.Post("sessions/login", new { email, password = "squatter" }).Refused(401);
        }
    }

    /// <summary>The squatter's own Apple account, which Apple vouches for, whatever e-mail it comes with.</summary>
    string SquattersAppleId => Server.AppleId(2);

    async Task<(string Email, string FbId)> SocialNewcomer()
    {
        var identity = (await Phone.Get("phone/sign-in/social").Ok("identities"))[1]!;
        return (identity.Text("email"), identity.Text("id"));
    }

    /// <summary>Signs up with the address before its owner, with a password and an Apple id of the squatter's own.</summary>
    Task Squat(string email) =>
        Anonymous
            .Post(
                "sessions/user/new",
                new
                {
                    nickname = "squatter",
                    email,
                    password = "squatter",
                    apple_id = SquattersAppleId,
                }
            )
            .Ok();

    /// <summary>
    /// Runs a whole recovery: asks for a token, reads the code from the mail, checks it, and only
    /// then sets the password, since an unchecked token may not. The address is escaped because it
    /// is part of the path.
    /// </summary>
    async Task Recover(string email, string password)
    {
        var token = (await Anonymous.Get($"sessions/user/{Uri.EscapeDataString(email)}/recover/password").Ok()).Text(
            "validation_token"
        );
        var mail = (await Phone.Get("phone/mail").Ok("mail"))[0]!;
        // Takes the first six digits of the text, so no other digit may stand before the code. In
        // "Your code is 012345. It is valid for 15 minutes." the 15 is left out.
        var code = string.Concat(mail.Text("body").Where(char.IsDigit).Take(6));
        await Anonymous.Get($"sessions/validation/{token}/check/recovery/{code}").Ok();
        await Anonymous.Post($"sessions/validation/{token}/update/password", new { password }).Ok();
    }

    /// <summary>
    /// Another server on a copy of the folder as a version before this one left it: without the key of its phones, and
    /// with databases that know nothing of proven addresses.
    /// </summary>
    async Task<TestServer> ReopenedAsMadeBefore()
    {
        var copy = Path.Combine(Server.Folder, "before");
        var data = Directory.CreateDirectory(Path.Combine(copy, "data")).FullName;
        foreach (var file in Directory.GetFiles(Server.DataFolder).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        // Deleted from the copy only; the running server keeps its own.
        File.Delete(Path.Combine(data, "phone.secret"));
        // The connection is not pooled and is closed by the end of the block, so it holds no lock
        // on the database when the server starts.
        using (var connection = new SqliteConnection($"Data Source={data}/production.db;Pooling=false"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "DROP TABLE IF EXISTS ProvenEmails";
            command.ExecuteNonQuery();
        }
        return await TestServer.StartAsync(folder: copy);
    }
}
