using Mirevo.Server.People;
using Mirevo.Server.Phone;

namespace Mirevo.Server.Accounts;

/// <summary>Signing up, and the checks before it, which answer true for "taken".</summary>
static class RegistrationRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.PostWritingLate("/user/new", Register);
        routes.PostUnlocked("/check/email", IsTaken((users, form) => users.WithEmailLike(form.Email)));
        routes.PostUnlocked("/check/nickname", IsTaken((users, form) => users.WithNicknameLike(form.Nickname)));
        routes.PostUnlocked("/check/apple", IsTaken((users, form) => users.WithAppleId(form.AppleId)));
    }

    static async Task<Answer> Register(Call call)
    {
        var form = call.Body.As<AccountForm>();
        var account = form.ToNewAccount(call.Db.SignInIds);
        RefuseUnvouched(call.Backend.Providers, form);
        // What is taken or past the limit is refused before the slow hash, and again once writing.
        call.Db.Users.RefuseTaken(account);
        var signUps = WriteLimit.SignUps(call.Db);
        signUps.Check();
        if (form.NeedsPassword)
            account = account with
            {
                PasswordHash = await Passwords.HashAsync(form.Password, call.HashTurnOf(call.Address)),
            };

        await call.BeginWriteAsync();
        call.Db.Users.Save(account);
        signUps.Spend();
        return UserView.ForOwner(account, form, call.Db.SignInIds).ToAnswer(call.Backend.Scrambler);
    }

    /// <summary>A provider's id signs in alone, so only the provider that issued it may give it to an account.</summary>
    static void RefuseUnvouched(SignInProviders providers, AccountForm form)
    {
        if (!string.IsNullOrEmpty(form.FbId) && !providers.Vouches(form.FbId, form.Email ?? ""))
            throw Refusal.Unauthorized("The social network does not know that id for that e-mail.");
        if (!string.IsNullOrEmpty(form.AppleId) && !providers.VouchesApple(form.AppleId))
            throw Refusal.Unauthorized("Apple does not know that id.");
    }

    static Handler IsTaken(Func<UserStore, AccountForm, Account?> findHolder) =>
        call => Answer.Of("response", findHolder(call.Db.Users, call.Body.As<AccountForm>()) is not null);
}
