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
        var match = named is null ? null : await IdentifyAsync(call, form, named);

        await call.BeginWriteAsync();
        // Tries sent together all pass the first look while their hashes run; only those that find the door still open
        // here count.
        guess.Check();
        if (match is not { } identified || StillOpened(call.Db, identified) is not { } account)
            return guess.Failed(Refusal.Unauthorized("The sign-in does not match an account."));

        guess.Succeeded();
        if (identified.FbIdToLink is { } fbId)
            account = call.Db.Users.ProveEmail(account) with { FbIdHash = call.Db.SignInIds.Hash(fbId) };
        call.Db.Users.Save(account with { SignalId = signalId });
        var token = call.Db.Sessions.Start(account.Id, deviceId, signalId);
        return SessionAnswer(call.Db, token, form);
    }

    /// <returns>
    /// Null when the credentials are not the account's. A provider's id counts only while its provider vouches for it,
    /// so that an id that an earlier version took unchecked opens nothing. A social id that the social network vouches
    /// for, for the account's address, is to be linked to it, which proves the address; other credentials match one of
    /// its hashes.
    /// </returns>
    static async Task<SignInMatch?> IdentifyAsync(Call call, AccountForm form, Account account)
    {
        var (ids, providers) = (call.Db.SignInIds, call.Backend.Providers);
        if (providers.VouchesApple(form.AppleId) && ids.Match(form.AppleId, account.AppleIdHash))
            return new(account.Id, account.AppleIdHash);
        if (await Passwords.MatchAsync(form.Password, account.PasswordHash, call.HashTurnOf(account.Id)))
            return new(account.Id, account.PasswordHash);
        if (!providers.Vouches(form.FbId, account.Email))
            return null;

        if (ids.Match(form.FbId, account.FbIdHash))
            return new(account.Id, account.FbIdHash);
        return new(account.Id, MatchedHash: "", FbIdToLink: form.FbId);
    }

    /// <summary>
    /// The account, in the write turn, if the credentials still open it. While they were hashed, a proof of its address
    /// or a new password may have taken away the hash that they matched.
    /// </summary>
    static Account? StillOpened(Db db, SignInMatch match)
    {
        var account = db.Users.Get(match.UserId);
        string[] hashes = [account.PasswordHash, account.AppleIdHash, account.FbIdHash];
        return match.FbIdToLink is not null || hashes.Contains(match.MatchedHash) ? account : null;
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

    /// <summary>The account that a sign-in's credentials opened, and how.</summary>
    /// <param name="MatchedHash">The account's hash that the credentials matched.</param>
    /// <param name="FbIdToLink">A social id that the social network vouches for, which is to be linked instead.</param>
    sealed record SignInMatch(string UserId, string MatchedHash, string? FbIdToLink = null);
}
