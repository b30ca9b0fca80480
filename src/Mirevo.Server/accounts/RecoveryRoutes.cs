using System.Globalization;
using Mirevo.Server.People;

namespace Mirevo.Server.Accounts;

/// <summary>
/// Password recovery. Anybody who knows an e-mail gets a token for it, so a token is worth nothing until the mailed code
/// was checked with it.
/// </summary>
static class RecoveryRoutes
{
    const int Tries = 5;
    const int CodeDigits = 6;
    const ulong Codes = 1_000_000;
    const int LifetimeMinutes = 15;

    public static void Map(RouteGroup routes)
    {
        routes.GetWriting("/user/{email}/recover/password", SendCode);
        routes.GetWriting("/validation/{token}/check/recovery/{code}", CheckCode);
        routes.PostWritingLate("/validation/{token}/update/password", SetPassword);
    }

    /// <summary>
    /// Mails a code. Anybody may ask for any address, so a request while the owner's code is open mails the owner that
    /// same code again, and gets a token of its own, which is worth nothing without the code: a stranger's request
    /// spoils nothing, a person whose mail went astray can have it again, and only the token that checked the code sets
    /// the password.
    /// </summary>
    static Answer SendCode(Call call)
    {
        var account = call.Db.Users.WithEmail(call["email"]) ?? throw Refusal.Missing("user");
        var current = Current(call.Db, account.Id);
        // Once its code was checked, that token sets a password, so a request meanwhile gets a token of nothing.
        if (current is { IsChecked: true })
            return Answer.Of("validation_token", Tokens.New());

        var mails = WriteLimit.RecoveryMail(call.Db, account.Id);
        mails.Check();
        var expiresAt = current?.ExpiresAt ?? Db.StampOf(call.Db.Now.AddMinutes(LifetimeMinutes));
        var code = CodeOf(call.Db, account.Id, expiresAt);
        if (current is null)
            Open(call.Db, account.Id, code, expiresAt);
        var token = Tokens.New();
        call.Db.Execute(
            "INSERT INTO RecoveryTokens VALUES (@tokenHash, @userId, 0)",
            new { tokenHash = Tokens.Hash(token), userId = account.Id }
        );
        var (subject, body) = Letter(account, code);
        call.Db.Outbox.Mail(account.Email, subject, body);
        mails.Spend();
        return Answer.Of("validation_token", token);
    }

    /// <summary>Opens a new recovery, whose requests' tokens are yet to come; those of an earlier one open nothing.</summary>
    static void Open(Db db, string userId, string code, string expiresAt)
    {
        var own = TokenOf(db, userId, expiresAt);
        db.Execute("DELETE FROM RecoveryTokens WHERE UserId = @userId", new { userId });
        db.Execute(
            "INSERT OR REPLACE INTO Recoveries VALUES (@userId, @tokenHash, @codeHash, @Tries, 0, @expiresAt)",
            new
            {
                userId,
                tokenHash = Tokens.Hash(own),
                codeHash = Tokens.Hash(own + code),
                Tries,
                expiresAt,
            }
        );
    }

    /// <summary>
    /// A recovery's own token, which no request gets: it follows from its account and its end, keyed with the folder's
    /// secret, and marks a recovery of this form and keys the hash of its code.
    /// </summary>
    static string TokenOf(Db db, string userId, string expiresAt) =>
        db.SignInIds.Hash($"recovery {userId} {expiresAt}").ToLowerInvariant();

    /// <summary>
    /// A recovery's code follows from the same as its token under another label, so that each mail of it is alike.
    /// The key never leaves the data folder, so without it the code is as unguessable as a random one, even to whoever
    /// holds the token. Eight bytes of the hash taken down to six digits favour some codes by a ten-trillionth at most.
    /// </summary>
    static string CodeOf(Db db, string userId, string expiresAt) =>
        (
            ulong.Parse(db.SignInIds.Hash($"recovery-code {userId} {expiresAt}")[..16], NumberStyles.HexNumber) % Codes
        ).ToString($"D{CodeDigits}", CultureInfo.InvariantCulture);

    /// <summary>
    /// The account's recovery while its code may be checked or has been, if it is of this form. An earlier form's
    /// token or code was random: it still checks, but can't be mailed again, so a request starts afresh, as a request
    /// did then, and the owner's mailbox gets the code that counts.
    /// </summary>
    static Recovery? Current(Db db, string userId) =>
        db.Value<Recovery>(
            "SELECT * FROM Recoveries WHERE UserId = @userId AND TriesLeft > 0 AND ExpiresAt > @Stamp",
            new { userId, db.Stamp }
        )
            is { } open
        && IsOfThisForm(db, open)
            ? open
            : null;

    /// <summary>Whether the token, and the code unless it was checked, follow from the recovery's account and end.</summary>
    static bool IsOfThisForm(Db db, Recovery open)
    {
        var token = TokenOf(db, open.UserId, open.ExpiresAt);
        return open.TokenHash == Tokens.Hash(token)
            && (open.IsChecked || open.CodeHash == Tokens.Hash(token + CodeOf(db, open.UserId, open.ExpiresAt)));
    }

    static Answer CheckCode(Call call)
    {
        var recovery = OpenRecovery(call);
        var guess = new Guess(call, Secret.RecoveryCode, recovery.UserId);
        guess.Check();
        if (!IsCode(call.Db, recovery, call["token"], call["code"].Trim()))
        {
            call.Db.Execute("UPDATE Recoveries SET TriesLeft = TriesLeft - 1 WHERE UserId = @UserId", recovery);
            return guess.Failed(Refusal.Invalid("The code is wrong."));
        }

        guess.Succeeded();
        call.Db.Execute("UPDATE Recoveries SET IsChecked = 1 WHERE UserId = @UserId", recovery);
        call.Db.Execute(
            "UPDATE RecoveryTokens SET IsChecked = 1 WHERE TokenHash = @hash",
            new { hash = Tokens.Hash(call["token"]) }
        );
        return UserView.ForOwner(call.Db.Users.Get(recovery.UserId)).ToAnswer(call.Backend.Scrambler);
    }

    static async Task<Answer> SetPassword(Call call)
    {
        // Read once before the slow hash, so that a made-up token costs nobody any time.
        var owner = CheckedRecovery(call).UserId;
        var hash = await Passwords.HashAsync(call.Body.As<AccountForm>().Password, call.HashTurnOf(owner));
        await call.BeginWriteAsync();
        var recovery = CheckedRecovery(call);
        // Only the mailbox had the code, so the address is the owner's, and this password is the owner's own.
        var account = call.Db.Users.ProveEmail(call.Db.Users.Get(recovery.UserId)) with
        {
            PasswordHash = hash,
        };
        call.Db.Users.Save(account);
        call.Db.Sessions.EndAll(account.Id);
        // The mailbox has vouched for its owner, who can now sign in with the new password at once.
        Guess.Forgive(call.Db, Secret.Password, account.Id);
        call.Db.Execute("DELETE FROM Recoveries WHERE UserId = @UserId", recovery);
        call.Db.Execute("DELETE FROM RecoveryTokens WHERE UserId = @UserId", recovery);
        return UserView.ForOwner(account).ToAnswer(call.Backend.Scrambler);
    }

    static Recovery CheckedRecovery(Call call) =>
        OpenRecovery(call) is { IsCheckedWithToken: true } recovery
            ? recovery
            : throw new Refusal(StatusCodes.Status403Forbidden, "The mailed code was not checked.");

    /// <summary>
    /// The open recovery of a request's token, or of the token of an earlier version's recovery, which was the
    /// recovery's own.
    /// </summary>
    static Recovery OpenRecovery(Call call) =>
        call.Db.Value<Recovery>(
            """
            SELECT r.*, COALESCE(t.IsChecked, r.IsChecked) AS IsCheckedWithToken
            FROM Recoveries r LEFT JOIN RecoveryTokens t ON t.TokenHash = @hash AND t.UserId = r.UserId
            WHERE (r.TokenHash = @hash OR t.TokenHash IS NOT NULL) AND r.TriesLeft > 0 AND r.ExpiresAt > @Stamp
            """,
            new { hash = Tokens.Hash(call["token"]), call.Db.Stamp }
        ) ?? throw Refusal.Unauthorized("The recovery is no longer valid.");

    /// <summary>Whether the code is the recovery's: of this form, or as an earlier version kept it with its token.</summary>
    static bool IsCode(Db db, Recovery recovery, string token, string code) =>
        recovery.CodeHash == Tokens.Hash(TokenOf(db, recovery.UserId, recovery.ExpiresAt) + code)
        || recovery.CodeHash == Tokens.Hash(token + code);

    static (string Subject, string Body) Letter(Account account, string code) =>
        account.Language == "pt-br"
            ? ("Seu código do Mirevo", $"Seu código é {code}. Ele vale por {LifetimeMinutes} minutos.")
            : ("Your Mirevo code", $"Your code is {code}. It is valid for {LifetimeMinutes} minutes.");

    sealed class Recovery
    {
        public string UserId { get; init; } = "";
        public string TokenHash { get; init; } = "";
        public string CodeHash { get; init; } = "";
        public bool IsChecked { get; init; }
        public string ExpiresAt { get; init; } = "";

        /// <summary>Whether the code was checked with the token that found the recovery.</summary>
        public bool IsCheckedWithToken { get; init; }
    }
}
