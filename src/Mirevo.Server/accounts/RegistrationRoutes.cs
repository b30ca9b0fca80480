using Mirevo.Server.People;

namespace Mirevo.Server.Accounts;

/// <summary>Signing up, and the checks before it, which answer true for "taken".</summary>
static class RegistrationRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.PostWritingLate("/user/new", Register);
        routes.PostUnlocked("/check/email", IsTaken((users, form) => users.WithEmail(form.Email)));
        routes.PostUnlocked("/check/nickname", IsTaken((users, form) => users.WithNickname(form.Nickname)));
        routes.PostUnlocked("/check/apple", IsTaken((users, form) => users.WithAppleId(form.AppleId)));
    }

    static async Task<Answer> Register(Call call)
    {
        var form = call.Body.As<AccountForm>();
        var account = form.ToNewAccount(call.Db.SignInIds);
        // What is taken is refused before the slow hash, and again once writing.
        call.Db.Users.RefuseTaken(account);
        if (form.NeedsPassword)
            account = account with
            {
                PasswordHash = await Passwords.HashAsync(form.Password, call.HashTurnOf(call.Address)),
            };

        await call.BeginWriteAsync();
        call.Db.Users.Save(account);
        return UserView.ForOwner(account, form, call.Db.SignInIds).ToAnswer(call.Backend.Scrambler);
    }

    static Handler IsTaken(Func<UserStore, AccountForm, Account?> findHolder) =>
        call => Answer.Of("response", findHolder(call.Db.Users, call.Body.As<AccountForm>()) is not null);
}
