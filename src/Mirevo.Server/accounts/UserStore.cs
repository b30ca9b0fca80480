namespace Mirevo.Server.Accounts;

/// <summary>The accounts. An empty e-mail or social id finds nobody.</summary>
readonly struct UserStore(Db db, SignInIds ids)
{
    public Account? Find(string id) => Where("Id", id);

    public Account Get(string id) => Find(id) ?? throw Refusal.Missing("user");

    /// <summary>
    /// The account of the e-mail. One that an earlier version took beside another of the same compared form kept the
    /// lower case that those versions compared, and is found by it first.
    /// </summary>
    public Account? WithEmail(string? email) =>
        Where("EmailKey", Account.Fold(email?.Trim() ?? "")) ?? Where("EmailKey", Account.EmailKeyOf(email ?? ""));

    public Account? WithAppleId(string? appleId) => Where("AppleIdHash", ids.Hash(appleId));

    /// <summary>An account whose e-mail looks like this one.</summary>
    public Account? WithEmailLike(string? email) =>
        LookingLike("EmailSkeleton", new Account { Email = email ?? "" }.EmailSkeleton);

    /// <summary>An account whose nickname looks like this one.</summary>
    public Account? WithNicknameLike(string? nickname) =>
        LookingLike("NicknameSkeleton", Account.NicknameSkeletonOf(nickname ?? ""));

    /// <summary>
    /// Refuses the account if another one holds one of its unique fields, or an e-mail or a nickname that looks like
    /// its new one. Accounts of earlier versions may look alike; each keeps what it has.
    /// </summary>
    public void RefuseTaken(Account account)
    {
        var stored = Find(account.Id);
        if (stored?.Email != account.Email)
            RefuseIfTaken("e-mail", LookingLike("EmailSkeleton", account.EmailSkeleton, account.Id), account);
        if (stored?.Nickname != account.Nickname)
            RefuseIfTaken("nickname", LookingLike("NicknameSkeleton", account.NicknameSkeleton, account.Id), account);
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
                @Gender, @Biography, @Language, @PasswordHash, @FbIdHash, @AppleIdHash, @SignalId, NULL,
                @NicknameSkeleton, @EmailSkeleton)
            ON CONFLICT (Id) DO UPDATE SET Nickname = @Nickname, NicknameKey = @NicknameKey, Name = @Name,
                NameKey = @NameKey, Birthdate = @Birthdate, Gender = @Gender, Biography = @Biography,
                Language = @Language, PasswordHash = @PasswordHash, FbIdHash = @FbIdHash, AppleIdHash = @AppleIdHash,
                SignalId = @SignalId, NicknameSkeleton = @NicknameSkeleton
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

    /// <summary>
    /// Gives the accounts of earlier versions the skeletons of their nicknames and e-mails, and their e-mails the
    /// compared form that took the place of their lower case alone. Two accounts may have e-mails of one such form:
    /// the older keeps it, and the other its lower case, which still signs it in as typed before.
    /// </summary>
    public void AddLookAlikeKeys()
    {
        db.Execute(
            """
            ALTER TABLE Users ADD COLUMN NicknameSkeleton TEXT NOT NULL DEFAULT '';
            ALTER TABLE Users ADD COLUMN EmailSkeleton TEXT NOT NULL DEFAULT '';
            CREATE INDEX UsersByNicknameSkeleton ON Users (NicknameSkeleton);
            CREATE INDEX UsersByEmailSkeleton ON Users (EmailSkeleton);
            """
        );
        foreach (var earlier in db.List<Account>("SELECT * FROM Users ORDER BY rowid"))
        {
            db.Execute(
                "UPDATE Users SET NicknameSkeleton = @NicknameSkeleton, EmailSkeleton = @EmailSkeleton WHERE Id = @Id",
                earlier
            );
            db.Execute("UPDATE OR IGNORE Users SET EmailKey = @EmailKey WHERE Id = @Id", earlier);
        }
    }

    Account? LookingLike(string column, string skeleton, string exceptId = "") =>
        skeleton == ""
            ? null
            : db.Value<Account>(
                $"SELECT * FROM Users WHERE {column} = @skeleton AND Id <> @exceptId LIMIT 1",
                new { skeleton, exceptId }
            );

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
