using System.Globalization;
using Mirevo.Server.People;

namespace Mirevo.Server.Accounts;

/// <summary>Signing in and out, checking a token, and the version gate.</summary>
static class SessionRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.PostWritingLate("/login", Login);
        routes.PostUnlocked("/get", call => SessionAnswer(call.Db, call.Body.As<AccountForm>().ValidationToken));
        routes.Post("/logout", Logout);
        routes.Get("/check/version/{version}", CheckVersion);
    }

    static async Task<Answer> Login(Call call)
    {
        var form = call.Body.As<AccountForm>();
        var (signalId, deviceId) = (Input.Text(form.SignalId, "push id"), Input.Text(form.DeviceUniqId, "device id"));
        var users = call.Db.Users;
        var named = string.IsNullOrEmpty(form.Email) ? users.WithAppleId(form.AppleId) : users.WithEmail(form.Email);
        var guess = new Guess(call, Secret.Password, named?.Id);
        guess.Check();
        var identity = named is null ? null : await IdentifyAsync(call, form, named);

        await call.Db.BeginWriteAsync();
        // Tries sent together all pass the first look while their hashes run; only those that find the door still open
        // here count.
        guess.Check();
        if (identity is not var (userId, fbIdToLink))
            return guess.Failed(Refusal.Unauthorized("The sign-in does not match an account."));

        guess.Succeeded();
        var account = call.Db.Users.Get(userId);
        var fbIdHash = fbIdToLink is null ? account.FbIdHash : call.Db.SignInIds.Hash(fbIdToLink);
        call.Db.Users.Save(account with { SignalId = signalId, FbIdHash = fbIdHash });
        var token = call.Db.Sessions.Start(userId, deviceId, signalId);
        return SessionAnswer(call.Db, token, form);
    }

    /// <returns>Null when the credentials are not the account's.</returns>
    static async Task<(string UserId, string? FbIdToLink)?> IdentifyAsync(Call call, AccountForm form, Account account)
    {
        var ids = call.Db.SignInIds;
        if (
            ids.Match(form.AppleId, account.AppleIdHash)
            || await Passwords.MatchAsync(form.Password, account.PasswordHash)
        )
            return (account.Id, null);

        if (ids.Match(form.FbId, account.FbIdHash) || call.Backend.Providers.Vouches(form.FbId, account.Email))
            return (account.Id, form.FbId);

        return null;
    }

    /// <param name="login">The sign-in, whose ids go back to it.</param>
    static Answer SessionAnswer(Db db, string? token, AccountForm? login = null)
    {
        var session = db.Sessions.Get(token);
        var account = db.Users.Get(session.UserId);
        var started = Db.StampOf(DateTimeOffset.FromUnixTimeSeconds(session.StartedAt));
        return Answer.Of(
            "session",
            new
            {
                account.Email,
                DeviceUniqId = session.DeviceId,
                StartTimestamp = (int)Math.Min(session.StartedAt, int.MaxValue),
                ValidationToken = token,
                User = login is null ? UserView.ForOwner(account) : UserView.ForOwner(account, login, db.SignInIds),
                CreatedAt = started,
                UpdatedAt = started,
            }
        );
    }

    static Answer Logout(Call call)
    {
        var token = call.Body.As<AccountForm>().ValidationToken;
        call.Db.Sessions.Get(token);
        call.Db.Sessions.End(token);
        return Answer.Done();
    }

    static Answer CheckVersion(Call call)
    {
        if (!Version.TryParse(call["version"], out var version))
            throw Refusal.Invalid("The version is not of the form 1.2.");

        var oldest = call.Backend.Options.OldestAppVersion;
        var serverVersion = decimal.Parse(oldest.ToString(2), CultureInfo.InvariantCulture);
        return Answer.Of(
            "response",
            new
            {
                IsDirty = version < oldest,
                ServerVersion = serverVersion,
                Operation = "",
            }
        );
    }
}
