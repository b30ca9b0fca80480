namespace Mirevo.Server.Accounts;

/// <summary>What a guess aims at. Each has its own count of failures.</summary>
enum Secret
{
    Password,
    RecoveryCode,
}

/// <summary>
/// One try at an account's secret from one client address. Failures are counted for the account, whatever codes it was
/// mailed, and for the address, which may aim at many accounts. Past a few free ones, each failure shuts the door for
/// twice as long as the one before, from a minute up to an hour, and each quiet hour forgives one. A person who
/// mistypes a few times waits a minute or two; someone guessing mailed codes gets about 24 tries a day, which finds one
/// of a million codes in a century on average.
/// </summary>
/// <remarks>
/// A try at an account meets that account's door alone. Every phone reaches this service from loopback, where any
/// client may also take any other address, so the address's door cannot tell a guesser from the people who share it:
/// it only refuses tries that name no account, which cost nothing to answer anyway.
/// </remarks>
sealed class Guess
{
    const int FreeForAnAccount = 5;
    const int FreeForAnAddress = 20;
    static readonly TimeSpan FirstWait = TimeSpan.FromMinutes(1);
    static readonly TimeSpan LongestWait = TimeSpan.FromHours(1);
    static readonly TimeSpan Forgiveness = TimeSpan.FromHours(1);

    readonly Db db;
    readonly Door address;
    readonly Door? account;

    /// <param name="userId">Null when the guess names no account.</param>
    public Guess(Call call, Secret secret, string? userId)
    {
        db = call.Db;
        account = userId is null ? null : AccountDoor(secret, userId);
        address = new Door($"address {call.Address}", FreeForAnAddress);
    }

    /// <summary>The door that may refuse the guess.</summary>
    Door Guarding => account ?? address;

    Door[] Counted => account is { } door ? [address, door] : [address];

    /// <summary>
    /// Refuses while the door of the guess is shut. It only reads, so it comes before any slow check of the secret;
    /// when that check runs outside the write turn, it comes again inside it, where the failures are counted.
    /// </summary>
    public void Check()
    {
        var wait = OpensAt(Guarding) - db.Now;
        if (wait > TimeSpan.Zero)
            throw Refusal.TooMany($"Too many wrong tries. Try again in {Waits.Text(wait)}.");
    }

    /// <summary>Counts the failure, in the write turn, and answers the refusal so that the count is kept.</summary>
    public Answer Failed(Refusal refusal)
    {
        foreach (var door in Counted)
        {
            var values = new
            {
                door.Key,
                count = Unforgiven(door) + 1,
                now = db.Now.ToUnixTimeSeconds(),
            };
            db.Execute("INSERT OR REPLACE INTO Failures VALUES (@Key, @count, @now)", values);
        }
        return refusal.ToAnswer();
    }

    /// <summary>The account's failures are forgotten; the address's are not, since its guesser may own an account.</summary>
    public void Succeeded()
    {
        if (account is { } door)
            Forget(db, door);
    }

    /// <summary>For when the account's owner has shown who they are in another way.</summary>
    public static void Forgive(Db db, Secret secret, string userId) => Forget(db, AccountDoor(secret, userId));

    static Door AccountDoor(Secret secret, string userId) => new($"{secret} {userId}", FreeForAnAccount);

    static void Forget(Db db, Door door) => db.Execute("DELETE FROM Failures WHERE Door = @Key", door);

    DateTimeOffset OpensAt(Door door)
    {
        var failures = Read(door);
        var beyondFree = failures.Count - door.Free;
        if (beyondFree <= 0)
            return DateTimeOffset.MinValue;

        var wait = FirstWait * Math.Min(Math.Pow(2, beyondFree - 1), LongestWait / FirstWait);
        return DateTimeOffset.FromUnixTimeSeconds(failures.FailedAt) + wait;
    }

    int Unforgiven(Door door)
    {
        var failures = Read(door);
        // A try that began before the last failure was counted finds it in its future, which forgives nothing.
        var quiet = db.Now - DateTimeOffset.FromUnixTimeSeconds(failures.FailedAt);
        var forgiven = Math.Floor(Math.Max(0, quiet / Forgiveness));
        return (int)Math.Max(0, failures.Count - forgiven);
    }

    Failures Read(Door door) =>
        db.Value<Failures>("SELECT Count, FailedAt FROM Failures WHERE Door = @Key", door) ?? new();

    /// <summary>What is counted, and how many of its failures are free.</summary>
    readonly record struct Door(string Key, int Free);

    sealed class Failures
    {
        public int Count { get; init; }
        public long FailedAt { get; init; }
    }
}
