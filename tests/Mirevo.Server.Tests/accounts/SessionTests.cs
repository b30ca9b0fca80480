/*
 * Exercises the sessions service over HTTP: signing up and in, looking a token up, logging out,
 * the checks for taken names, and the waits that follow wrong passwords. A test posts through a
 * client such as Anonymous, Ana or Phone, then asks the reply for Ok or for Refused with a status.
 * Steps within a test build on each other, since wrong tries leave counts on the server, and
 * moving Server.Clock.Now ends a wait without real time passing. Two tests hold back database
 * writes, to see what the server does while it cannot write.
 */
using Microsoft.Data.Sqlite;

namespace Mirevo.Server.Tests.Accounts;

public sealed class SessionTests : ServerTest
{
    [Fact]
    public async Task A_token_is_valid_unchanged_until_its_own_logout()
    {
        // A second session of Ana's account, opened with her email in capitals, so that the logout
        // below has another token that it must leave alone.
        var otherPhone = await Anonymous.SignIn(
            new { email = "ANA@example.org", fb_id = Server.SocialId("ana@example.org") }
        );
        var body = new { validation_token = Ana.Token };

        // Looking a session up must hand back the same token, not a renewed one, or the phone
        // would go on with a dead token.
        var session = await Anonymous.Post("sessions/get", body).Ok("session");
        Assert.Equal(Ana.Token, session.Text("validation_token"));
        Assert.Equal("ana@example.org", session["user"]!.Text("email"));

        await Anonymous.Post("sessions/logout", body).Ok();
        // The dead token is refused both in a body and, two lines on, as Ana's own header. The
        // request between them sends an empty object, so a missing token is answered with 401 too.
        await Anonymous.Post("sessions/get", body).Refused(401);
        await Anonymous.Post("sessions/get").Refused(401);
        await Ana.Get($"users/get/{Ana.Id}").Refused(401);
        await otherPhone.Get($"users/get/{Ana.Id}").Ok();
    }

    [Fact]
    public async Task Only_a_credential_of_the_account_signs_in()
    {
        // Cyd has a password, while the next account has a blank email and only an Apple id, so a
        // login with a blank email must be matched by that id.
        var cy = await Server.SignUpAsync("cyd", password: "open sesame");
        await Anonymous
            .Post(
                "sessions/user/new",
                new
                {
                    nickname = "hidden",
                    email = "",
                    apple_id = Server.AppleId(1),
                }
            )
            .Ok();

        Assert.Equal(cy.Id, (await Anonymous.SignIn(new { email = "cyd@example.org", password = "open sesame" })).Id);
        await Anonymous.SignIn(
            new
            {
                email = "",
                password = "",
                fb_id = "",
                apple_id = Server.AppleId(1),
            }
        );

        // Each entry lacks a matching pair: a password with one letter's case changed, blanks
        // beside a known email, blanks alone, an id that belongs to another account, or an id
        // without its email. Six tries stay below the counts at which 401 would turn into 429.
        object[] wrong =
        [
            new { email = "cyd@example.org", password = "Open sesame" },
            new
            {
                email = "ana@example.org",
                password = "",
                fb_id = "",
                apple_id = "",
            },
            new
            {
                email = "",
                password = "",
                fb_id = "",
                apple_id = "",
            },
            new { email = "ana@example.org", fb_id = Server.SocialId("bob@example.org") },
            new { email = "ana@example.org", apple_id = Server.AppleId(1) },
            new { fb_id = Server.SocialId("ana@example.org") },
        ];
        foreach (var credentials in wrong)
            await Anonymous.Post("sessions/login", credentials).Refused(401);
    }

    [Fact]
    public async Task Wrong_passwords_shut_the_account_for_longer_each_time_until_the_right_one()
    {
        await Server.SignUpAsync("cyd", password: "open sesame");

        // The sixth wrong try is still answered 401 but shuts the account, so the seventh gets 429
        // even with the right password. Ana's sign-in then shows that only Cyd's account is shut.
        for (var i = 0; i < 6; i++)
            await SignInAsCyd("wrong").Refused(401);
        Assert.Equal("Too many wrong tries. Try again in 1 minute.", await SignInAsCyd("open sesame").Refused(429));
        await Anonymous.SignIn(new { email = "ana@example.org", fb_id = Server.SocialId("ana@example.org") });

        // Once the minute is over one try is let through. A single wrong one is enough to shut the
        // account again, now for two minutes, because the count was kept.
        Server.Clock.Now += TimeSpan.FromMinutes(1);
        await SignInAsCyd("wrong").Refused(401);
        Assert.Equal("Too many wrong tries. Try again in 2 minutes.", await SignInAsCyd("open sesame").Refused(429));

        Server.Clock.Now += TimeSpan.FromMinutes(2);
        await SignInAsCyd("open sesame").Ok();
        // Five wrong tries leave the account open only if the success before them cleared the
        // count. Had it survived, the first would shut the account and the second would get 429.
        for (var i = 0; i < 5; i++)
            await SignInAsCyd("wrong").Refused(401);
        await SignInAsCyd("open sesame").Ok();
    }

    [Fact]
    public async Task Wrong_passwords_sent_together_are_counted_as_if_sent_one_by_one()
    {
        const int Together = 8;
        await Server.SignUpAsync("cyd", password: "open sesame");
        Task<int>[] statuses;
        // While the database is held, every try gets past its first look at the count, and none is counted yet.
        using (var holder = new SqliteConnection($"Data Source={Server.DataFolder}/production.db;Pooling=false"))
        {
            holder.Open();
            // A transaction that is not deferred takes SQLite's write lock at once, so the server
            // can read but cannot record a wrong try until this block ends.
            using var held = holder.BeginTransaction(deferred: false);
            // Asked for before the tries are sent and awaited before the lock is released, so that
            // they overlap.
            var begun = Server.Clock.Reads(Together);
            // Spreading into an array runs the lazy Select here, which sends the eight requests
            // while the lock is held.
            statuses = [.. Enumerable.Range(0, Together).Select(async _ => (await SignInAsCyd("wrong")).Status)];
            await begun;
        }

        // Replies may come in any order, so statuses are compared sorted: six tries are counted as
        // wrong and the other two of the eight find the account shut.
        int[] oneByOne = [401, 401, 401, 401, 401, 401, 429, 429];
        Assert.Equal(oneByOne, (await Task.WhenAll(statuses)).Order());
    }

    [Fact]
    public async Task Wrong_sign_ins_from_one_address_shut_it_to_made_up_accounts_and_never_to_a_right_password()
    {
        await Server.SignUpAsync("cyd", password: "open sesame");
        // Each of the 21 guesses names a different account, so none nears its own limit of six.
        // The 429 that follows for user0, with one wrong try behind it, can come only from the
        // address's count.
        for (var i = 0; i < 21; i++)
            await SignInAs($"user{i}@example.org", "guess").Refused(401);
        await SignInAs("user0@example.org", "guess").Refused(429);

        // Every phone shares the address, and the owners of the accounts have their own doors.
        await SignInAsCyd("wrong").Refused(401);
        await SignInAsCyd("open sesame").Ok();
        await Anonymous.SignIn(new { email = "ana@example.org", fb_id = Server.SocialId("ana@example.org") });

        // Cyd's wrong try counted for the address too, and nobody's success forgets the address's count.
        Assert.Equal(
            "Too many wrong tries. Try again in 2 minutes.",
            await SignInAs("user0@example.org", "guess").Refused(429)
        );
        // As with an account, one guess is let through after the wait, and being wrong it doubles
        // the wait from two minutes to four. The refusal then meets user1, since the wait is the
        // address's and not user0's.
        Server.Clock.Now += TimeSpan.FromMinutes(2);
        await SignInAs("user0@example.org", "guess").Refused(401);
        Assert.Equal(
            "Too many wrong tries. Try again in 4 minutes.",
            await SignInAs("user1@example.org", "guess").Refused(429)
        );
    }

    [Fact]
    public async Task The_social_network_vouches_only_for_an_identitys_own_address()
    {
        // The account is made with this identity's email and a password but no fb_id, so the
        // sign-in below rests on the identity's address matching the account's.
        var identity = (await Phone.Get("phone/sign-in/social").Ok("identities"))[1]!;
        var (email, fb_id) = (identity.Text("email"), identity.Text("id"));
        await Anonymous
            .Post(
                "sessions/user/new",
                new
                {
                    nickname = "sam",
                    email,
                    password = "secret",
                }
            )
            .Ok();

        await Anonymous.Post("sessions/login", new { email = "ana@example.org", fb_id }).Refused(401);
        var session = await Anonymous.Post("sessions/login", new { email, fb_id }).Ok("session");
        Assert.Equal(fb_id, session["user"]!.Text("fb_id"));
    }

    [Fact]
    public async Task The_checks_answer_true_for_taken_ignoring_case()
    {
        async Task<bool> Taken(string check, object body) =>
            (await Anonymous.Post($"sessions/check/{check}/", body).Ok()).Flag("response");

        Assert.True(await Taken("email", new { email = "Ana@Example.org" }));
        Assert.True(await Taken("nickname", new { nickname = "ANA" }));
        Assert.False(await Taken("email", new { email = "nobody@example.org" }));
        // "an" is only the start of the taken "ana", so a nickname must match as a whole.
        Assert.False(await Taken("nickname", new { nickname = "an" }));
        Assert.False(await Taken("apple", new { apple_id = "" }));
    }

    [Fact]
    public async Task Sign_up_refuses_what_is_taken_or_invalid()
    {
        // The valid sign-up from which the cases depart, so that each status has one cause. The
        // second case changes email and fb_id together, because an id that did not fit the email
        // would give 401 instead of 409. A blank password is fine here beside a valid fb_id, but
        // with fb_id blank as well nothing could sign in, hence 422.
        var good = new
        {
            nickname = "new",
            email = "new@example.org",
            password = "",
            fb_id = Server.SocialId("new@example.org"),
        };
        (object Body, int Status)[] cases =
        [
            (good with { nickname = "Ana" }, 409),
            (good with { email = "ANA@example.org", fb_id = Server.SocialId("ana@example.org") }, 409),
            (good with { fb_id = Server.SocialId("ana@example.org") }, 401),
            (good with { fb_id = "made-up" }, 401),
            (good with { nickname = "a b c" }, 422),
            (good with { nickname = "abc\n" }, 422),
            (good with { email = "" }, 422),
            (good with { fb_id = "" }, 422),
            (good with { password = "12" }, 422),
        ];
        foreach (var (body, status) in cases)
            await Anonymous.Post("sessions/user/new", body).Refused(status);

        // Shows that the unchanged body is valid and that no refused case left its nickname or
        // email taken.
        await Anonymous.Post("sessions/user/new", good).Ok();
    }

    [Fact]
    public async Task What_is_taken_or_refused_anyway_is_refused_before_a_password_is_hashed_or_written()
    {
        await Server.SignUpAsync("cyd", password: "open sesame");
        // Shuts Cyd's account, so that the right password below is refused with 429 without being
        // compared.
        for (var i = 0; i < 6; i++)
            await SignInAsCyd("wrong").Refused(401);
        var notChecked = (await Anonymous.Get("sessions/user/ana%40example.org/recover/password").Ok()).Text(
            "validation_token"
        );

        // While this is held, a request that had to write or hash would wait, so a prompt refusal
        // shows that it was decided earlier.
        using (var held = Held.WritesAndHashing(Server))
        {
            // The email is taken in another case. The next entry frees the email and takes Bob's
            // nickname instead, so each of the two is tested alone.
            var taken = new
            {
                nickname = "new",
                email = "ANA@example.org",
                password = "secret",
            };
            (Func<Task<Reply>> Request, int Status)[] refusals =
            [
                (() => Anonymous.Post("sessions/user/new", taken), 409),
                (
                    () =>
                        Anonymous.Post("sessions/user/new", taken with { email = "new@example.org", nickname = "Bob" }),
                    409
                ),
                (() => Ana.Post($"users/update/{Ana.Id}", new { nickname = "bob", password = "secret" }), 409),
                (() => SignInAsCyd("open sesame"), 429),
                (
                    () => Anonymous.Post($"sessions/validation/{notChecked}/update/password", new { password = "new" }),
                    403
                ),
            ];
            foreach (var (request, status) in refusals)
                await held.Meanwhile(request).Refused(status);
        }
    }

    [Fact]
    public async Task No_password_or_token_is_stored_as_given()
    {
        var user = await Server.SignUpAsync("cyd", password: "open sesame");
        var recovery = (await Anonymous.Get("sessions/user/cyd%40example.org/recover/password").Ok()).Text(
            "validation_token"
        );

        // Reads the files of the data folder as text, the database's companions included. Finding
        // the email first proves that stored text can be found this way, without which the absence
        // of the secrets would mean nothing.
        var stored = string.Concat(Directory.GetFiles(Server.DataFolder).Select(File.ReadAllText));
        Assert.Contains("cyd@example.org", stored);
        Assert.All(["open sesame", user.Token, recovery], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task Only_an_app_older_than_the_oldest_version_is_outdated()
    {
        // The two calls place the oldest accepted version above 0.10 and no higher than 1.0.
        Assert.False((await Anonymous.Get("sessions/check/version/1.0").Ok("response")).Flag("is_dirty"));
        Assert.True((await Anonymous.Get("sessions/check/version/0.10").Ok("response")).Flag("is_dirty"));
    }

    Task<Reply> SignInAsCyd(string password) => SignInAs("cyd@example.org", password);

    Task<Reply> SignInAs(string email, string password) => Anonymous.Post("sessions/login", new { email, password });
}
