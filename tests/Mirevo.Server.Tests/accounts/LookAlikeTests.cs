/*
 * Checks over HTTP that nicknames and e-mails are compared by how they look, not by their exact
 * characters. The first two tests try look-alikes at sign-up, profile update, the availability
 * checks and sign-in. The last one writes a look-alike account straight into a copied database and
 * starts a second server on it, to show that accounts which already clash stay usable while new
 * clashes are refused.
 */
namespace Mirevo.Server.Tests.Accounts;

/// <summary>Nicknames and e-mails that look like those of others are taken, whatever their characters.</summary>
public sealed class LookAlikeTests : ServerTest
{
    /// <summary>
    /// The Cyrillic letter is drawn like a Latin a, and the combining accent after a plain e is
    /// drawn like é, yet both differ from them as strings.
    /// </summary>
    const string CyrillicA = "\u0430";
    const string Acute = "\u0301";

    [Fact]
    public async Task A_nickname_that_looks_like_a_taken_one_or_hides_a_character_is_refused()
    {
        await Server.SignUpAsync("josé");
        (string Nickname, int Status)[] cases =
        [
            ($"an{CyrillicA}", 409),
            ($"jose{Acute}", 409),
            ("ANA", 409),
            ("ana\u034F", 422),
            ("ana\uFE0F", 422),
            ("ana\u3164", 422),
        ];

        foreach (var (nickname, status) in cases)
        {
            // A new e-mail with its matching social id for each case leaves the nickname as the
            // only reason to refuse.
            var email = $"{Guid.NewGuid():N}@example.org";
            var account = new
            {
                nickname,
                email,
                fb_id = Server.SocialId(email),
            };
            await Anonymous.Post("sessions/user/new", account).Refused(status);
            await Bob.Post($"users/update/{Bob.Id}", new { nickname }).Refused(status);
            var taken = await Anonymous.Post("sessions/check/nickname", new { nickname }).Ok("response");
            // Only a clash counts as taken; a name with a hidden character is refused with 422 but
            // reported as not taken.
            Assert.Equal(status == 409, taken.GetValue<bool>());
        }
        // The same request with an acceptable name succeeds, so the refusals above were due to the
        // names.
        await Bob.Post($"users/update/{Bob.Id}", new { nickname = "Bob" }).Ok();
    }

    [Fact]
    public async Task An_e_mail_that_looks_like_a_taken_one_is_refused_and_signs_in_to_its_account()
    {
        var jose = await Server.SignUpAsync("josé", password: "open sesame");
        string[] lookAlikes =
        [
            "ana@example.org.",
            $"ana@ex{CyrillicA}mple.org",
            "ＡＮＡ@example.org",
            $"jose{Acute}@example.org",
        ];

        // Nobody is called twin, and no sign-up here succeeds, so each 409 comes from the e-mail.
        foreach (var email in lookAlikes)
        {
            var account = new
            {
                nickname = "twin",
                email,
                fb_id = Server.SocialId(email),
            };
            await Anonymous.Post("sessions/user/new", account).Refused(409);
            Assert.True((await Anonymous.Post("sessions/check/email", new { email }).Ok("response")).GetValue<bool>());
        }
        // Capital, separate accent and trailing dot all differ from the address signed up with,
        // and still lead to the same account.
        var signedIn = await Anonymous.SignIn(new { email = $"Jose{Acute}@example.org.", password = "open sesame" });
        Assert.Equal(jose.Id, signedIn.Id);
    }

    [Fact]
    public async Task Look_alikes_of_an_earlier_version_keep_signing_in_and_changing_their_profiles()
    {
        var cyd = await Server.SignUpAsync("cyd", password: "open sesame");
        var copy = Path.Combine(Server.Folder, "before");
        var data = Directory.CreateDirectory(Path.Combine(copy, "data")).FullName;
        // SQLite rebuilds the -shm file from its write-ahead log. The log itself is copied, since
        // the latest commits may be only there.
        foreach (var file in Directory.GetFiles(Server.DataFolder).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        // The row is inserted directly because a sign-up would refuse it. It copies cyd's password
        // hash, so one password fits both accounts and only the e-mail tells them apart.
        TestServer.Sql(
            data,
            $"""
            {TestServer.WithoutLookAlikeKeys}
            INSERT INTO Users
                SELECT 'twin', 'cyd@example.org.', 'cyd@example.org.', 'cy{CyrillicA}', 'cy{CyrillicA}', Name, NameKey,
                    Birthdate, Gender, Biography, Language, PasswordHash, '', '', SignalId, AvatarId
                FROM Users WHERE Id = '{cyd.Id}';
            PRAGMA user_version = 2;
            """
        );

        await using var reopened = await TestServer.StartAsync(folder: copy);
        foreach (var email in new[] { "cyd@example.org", "cyd@example.org." })
        {
            var user = await reopened.Anonymous.SignIn(new { email, password = "open sesame" });
            await user.Post($"users/update/{user.Id}", new { biography = "still here" }).Ok();
        }
        // The dotted address must reach the account that has exactly this spelling, not the one it
        // resembles.
        var twin = await reopened.Anonymous.SignIn(new { email = "cyd@example.org.", password = "open sesame" });
        Assert.Equal("twin", twin.Id);
        await reopened.Anonymous.Post("sessions/check/nickname", new { nickname = "cyd" }).Ok();
        await twin.Post($"users/update/{twin.Id}", new { nickname = "ana" }).Refused(409);
    }
}
