namespace Mirevo.Server.Accounts;

/// <summary>The accounts. An empty e-mail or social id finds nobody.</summary>
readonly struct UserStore(Db db, SignInIds ids)
{
    public Account? Find(string id) => Where("Id", id);

    public Account Get(string id) => Find(id) ?? throw Refusal.Missing("user");

    public Account? WithEmail(string? email) => Where("EmailKey", Account.Fold(email?.Trim() ?? ""));

    public Account? WithNickname(string? nickname) => Where("NicknameKey", Account.Fold(nickname ?? ""));

    public Account? WithAppleId(string? appleId) => Where("AppleIdHash", ids.Hash(appleId));

    /// <summary>Refuses the account if another one holds one of its unique fields.</summary>
    public void RefuseTaken(Account account)
    {
        RefuseIfTaken("e-mail", WithEmail(account.Email), account);
        RefuseIfTaken("nickname", WithNickname(account.Nickname), account);
        RefuseIfTaken("social id", Where("FbIdHash", account.FbIdHash), account);
        RefuseIfTaken("Apple id", Where("AppleIdHash", account.AppleIdHash), account);
    }

    /// <summary>Adds or updates the account, unless another one holds one of its unique fields.</summary>
    public void Save(Account account)
    {
        RefuseTaken(account);
        db.Execute(
            """
            INSERT INTO Users VALUES (@Id, @Email, @EmailKey, @Nickname, @NicknameKey, @Name, @NameKey, @Birthdate,
                @Gender, @Biography, @Language, @PasswordHash, @FbIdHash, @AppleIdHash, @SignalId, NULL)
            ON CONFLICT (Id) DO UPDATE SET Nickname = @Nickname, NicknameKey = @NicknameKey, Name = @Name,
                NameKey = @NameKey, Birthdate = @Birthdate, Gender = @Gender, Biography = @Biography,
                Language = @Language, PasswordHash = @PasswordHash, FbIdHash = @FbIdHash, AppleIdHash = @AppleIdHash,
                SignalId = @SignalId
            """,
            account
        );
    }

    /// <summary>
    /// Records that the account's e-mail is its owner's. Anybody may have signed up with the address before, so the
    /// first proof ends every way in that came before it: the sessions at once, and the password and the providers' ids
    /// in the account that this returns, for the caller to save.
    /// </summary>
    public Account ProveEmail(Account account)
    {
        if (db.Execute("INSERT OR IGNORE INTO ProvenEmails VALUES (@Id)", account) == 0)
            return account;

        db.Sessions.EndAll(account.Id);
        return account with { PasswordHash = "", AppleIdHash = "", FbIdHash = "" };
    }

    /// <summary>Replaces the sign-in ids that earlier versions stored as they came by their hashes.</summary>
    public void HashSignInIds()
    {
        db.Execute(
            """
            ALTER TABLE Users RENAME COLUMN FbId TO FbIdHash;
            ALTER TABLE Users RENAME COLUMN AppleId TO AppleIdHash;
            """
        );
        // Until they are updated, these columns still hold the ids themselves.
        foreach (var earlier in db.List<Account>("SELECT * FROM Users WHERE FbIdHash <> '' OR AppleIdHash <> ''"))
            db.Execute(
                "UPDATE Users SET FbIdHash = @fbIdHash, AppleIdHash = @appleIdHash WHERE Id = @Id",
                new
                {
                    earlier.Id,
                    fbIdHash = ids.Hash(earlier.FbIdHash),
                    appleIdHash = ids.Hash(earlier.AppleIdHash),
                }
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
