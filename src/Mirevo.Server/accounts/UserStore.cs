namespace Mirevo.Server.Accounts;

/// <summary>The accounts. An empty e-mail or social id finds nobody.</summary>
readonly struct UserStore(Db db)
{
    public Account? Find(string id) => Where("Id", id);

    public Account Get(string id) => Find(id) ?? throw Refusal.Missing("user");

    public Account? WithEmail(string? email) => Where("EmailKey", Account.Fold(email?.Trim() ?? ""));

    public Account? WithNickname(string? nickname) => Where("NicknameKey", Account.Fold(nickname ?? ""));

    public Account? WithAppleId(string? appleId) => Where("AppleId", appleId ?? "");

    /// <summary>Adds or updates the account, unless another one holds one of its unique fields.</summary>
    public void Save(Account account)
    {
        RefuseIfTaken("e-mail", WithEmail(account.Email), account);
        RefuseIfTaken("nickname", WithNickname(account.Nickname), account);
        RefuseIfTaken("social id", Where("FbId", account.FbId), account);
        RefuseIfTaken("Apple id", WithAppleId(account.AppleId), account);
        db.Execute(
            """
            INSERT INTO Users VALUES (@Id, @Email, @EmailKey, @Nickname, @NicknameKey, @Name, @NameKey, @Birthdate,
                @Gender, @Biography, @Language, @PasswordHash, @FbId, @AppleId, @SignalId, NULL)
            ON CONFLICT (Id) DO UPDATE SET Nickname = @Nickname, NicknameKey = @NicknameKey, Name = @Name,
                NameKey = @NameKey, Birthdate = @Birthdate, Gender = @Gender, Biography = @Biography,
                Language = @Language, PasswordHash = @PasswordHash, FbId = @FbId, SignalId = @SignalId
            """,
            account
        );
    }

    Account? Where(string column, string value) =>
        value == ""
            ? null
            : db.Value<Account>($"SELECT * FROM Users WHERE {column} = @value AND {column} <> ''", new { value });

    static void RefuseIfTaken(string field, Account? holder, Account account)
    {
        if (holder is not null && holder.Id != account.Id)
            throw Refusal.Conflict($"That {field} is taken.");
    }
}
