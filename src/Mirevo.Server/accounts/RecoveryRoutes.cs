using System.Security.Cryptography;
using Mirevo.Server.People;

namespace Mirevo.Server.Accounts;

/// <summary>
/// Password recovery. Anybody who knows an e-mail gets its token, so the token is worth nothing until the mailed code
/// was checked with it.
/// </summary>
static class RecoveryRoutes
{
    const int Tries = 5;
    const int CodeDigits = 6;
    const int LifetimeMinutes = 15;

    public static void Map(RouteGroup routes)
    {
        routes.GetWriting("/user/{email}/recover/password", SendCode);
        routes.GetWriting("/validation/{token}/check/recovery/{code}", CheckCode);
        routes.PostWritingLate("/validation/{token}/update/password", SetPassword);
    }

    static Answer SendCode(Call call)
    {
        var account = call.Db.Users.WithEmail(call["email"]) ?? throw Refusal.Missing("user");
        var token = Tokens.New();
        var code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        call.Db.Execute(
            "INSERT OR REPLACE INTO Recoveries VALUES (@Id, @tokenHash, @codeHash, @Tries, 0, @expiresAt)",
            new
            {
                account.Id,
                tokenHash = Tokens.Hash(token),
                codeHash = Tokens.Hash(token + code),
                Tries,
                expiresAt = Db.StampOf(call.Db.Now.AddMinutes(LifetimeMinutes)),
            }
        );
        var (subject, body) = Letter(account, code);
        call.Db.Outbox.Mail(account.Email, subject, body);
        return Answer.Of("validation_token", token);
    }

    static Answer CheckCode(Call call)
    {
        var recovery = OpenRecovery(call);
        var guess = new Guess(call, Secret.RecoveryCode, recovery.UserId);
        guess.Check();
        if (recovery.CodeHash != Tokens.Hash(call["token"] + call["code"].Trim()))
        {
            call.Db.Execute("UPDATE Recoveries SET TriesLeft = TriesLeft - 1 WHERE UserId = @UserId", recovery);
            return guess.Failed(Refusal.Invalid("The code is wrong."));
        }

        guess.Succeeded();
        call.Db.Execute("UPDATE Recoveries SET IsChecked = 1 WHERE UserId = @UserId", recovery);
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
        return UserView.ForOwner(account).ToAnswer(call.Backend.Scrambler);
    }

    static Recovery CheckedRecovery(Call call) =>
        OpenRecovery(call) is { IsChecked: true } recovery
            ? recovery
            : throw new Refusal(StatusCodes.Status403Forbidden, "The mailed code was not checked.");

    static Recovery OpenRecovery(Call call) =>
        call.Db.Value<Recovery>(
            "SELECT * FROM Recoveries WHERE TokenHash = @hash AND TriesLeft > 0 AND ExpiresAt > @Stamp",
            new { hash = Tokens.Hash(call["token"]), call.Db.Stamp }
        ) ?? throw Refusal.Unauthorized("The recovery is no longer valid.");

    static (string Subject, string Body) Letter(Account account, string code) =>
        account.Language == "pt-br"
            ? ("Seu código do Mirevo", $"Seu código é {code}. Ele vale por {LifetimeMinutes} minutos.")
            : ("Your Mirevo code", $"Your code is {code}. It is valid for {LifetimeMinutes} minutes.");

    sealed class Recovery
    {
        public string UserId { get; init; } = "";
        public string CodeHash { get; init; } = "";
        public bool IsChecked { get; init; }
    }
}
