/*
 * Reads and searches users, and changes the actor's own account. Both changes hash the password
 * first and only then call BeginWriteAsync, so the slow hash does not hold up other writers. The
 * account to be saved is read after that point, and Save stores it and answers with the owner's
 * view.
 */
using Mirevo.Server.Accounts;

namespace Mirevo.Server.People;

/// <summary>Reading and searching users, and changing one's own profile and password.</summary>
static class UserRoutes
{
    public static void Map(RouteGroup routes)
    {
        routes.Get("/get/{id}", GetUser);
        routes.Get("/v2", Search);
        routes.Limited.PostWritingLate("/update/{me}", Update);
        routes.Limited.PostWritingLate("/password/{me}", ChangePassword);
    }

    /// <summary>
    /// The owner's view has an e-mail, so ToAnswer scrambles it; Load selects no private columns,
    /// so other users go out in plain form.
    /// </summary>
    static Answer GetUser(Call call)
    {
        var user =
            call["id"] == call.Actor
                ? UserView.ForOwner(call.Db.Users.Get(call.Actor))
                : UserView.Load(call.Db, call["id"], call.Actor);
        return user.ToAnswer(call.Backend.Scrambler);
    }

    static Answer Search(Call call)
    {
        // The name wins if both are given, and either one is matched against names and nicknames
        // alike.
        var text =
            call.Query.Search("name")
            ?? call.Query.Search("nickname")
            ?? throw Refusal.Invalid("The search has no name or nickname.");
        var search = new UserSearch(call.Db, call.Actor, text);
        var paging = call.Query.Paging;
        return paging.ToAnswer(search.List(paging), search.Count());
    }

    static async Task<Answer> Update(Call call)
    {
        var form = call.Body.As<AccountForm>();
        // A profile that would be refused is refused before the slow hash.
        call.Db.Users.RefuseTaken(form.ApplyProfileTo(call.Db.Users.Get(call.Actor)));
        // An empty or absent password means that the old one stays, and no other session is ended.
        var passwordHash = string.IsNullOrEmpty(form.Password)
            ? null
            : await Passwords.HashAsync(form.Password, call.HashTurnOf(call.Actor));

        // The account may have changed during the hash, so the form is applied again to a fresh
        // read; saving the earlier copy would undo such a change.
        await call.BeginWriteAsync();
        var account = form.ApplyProfileTo(call.Db.Users.Get(call.Actor));
        // A form without a SignalId leaves this session's subscription as it was.
        if (form.SignalId is not null)
            call.Db.Sessions.Subscribe(call.Token, account.SignalId);

        return Save(call, passwordHash is null ? account : WithNewPassword(call, account, passwordHash));
    }

    static async Task<Answer> ChangePassword(Call call)
    {
        var form = call.Body.As<AccountForm>();
        if (form.Password != form.RepeatNewPassword)
            throw Refusal.Invalid("The two passwords differ.");

        var passwordHash = await Passwords.HashAsync(form.Password, call.HashTurnOf(call.Actor));
        await call.BeginWriteAsync();
        return Save(call, WithNewPassword(call, call.Db.Users.Get(call.Actor), passwordHash));
    }

    static Account WithNewPassword(Call call, Account account, string passwordHash)
    {
        // Whoever signed in with the old password is signed out.
        call.Db.Sessions.EndAll(account.Id, exceptToken: call.Token);
        // This is only a changed copy: the new hash takes effect when the caller passes it to
        // Save.
        return account with { PasswordHash = passwordHash };
    }

    static Answer Save(Call call, Account account)
    {
        call.Db.Users.Save(account);
        return UserView.ForOwner(account).ToAnswer(call.Backend.Scrambler);
    }
}
