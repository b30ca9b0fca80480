namespace Mirevo.Server.Accounts;

/// <summary>
/// How much one account may write of what others read or what costs the service work: comments, reactions, Vells and
/// messages, and profile changes, all together. Each limit counts the writes of a window of time that begins with the
/// first of them. Thirty in a minute is one every two seconds, which nobody composes for a minute on end; a thousand in
/// a day is more than a busy person's day of chat and comments. One account flooding a Vell, or everybody's pages, adds
/// 30 comments a minute at most, and a megabyte of them a day at the longest. The same windows, each set on its own,
/// count the sign-ups of all clients together and the recovery codes mailed to each address.
/// </summary>
/// <param name="counted">The account, or what else of the account is counted on its own.</param>
sealed class WriteLimit(Db db, string counted, WriteLimit.Window[] windows, string refusal)
{
    static readonly Window[] Writes = [new(TimeSpan.FromMinutes(1), 30), new(TimeSpan.FromDays(1), 1_000)];

    /// <summary>
    /// Recovery codes mailed to one account's address, whether new or an open one again. A person whose mail went astray
    /// asks once or twice more; a stranger asking for the address fills nobody's mailbox.
    /// </summary>
    static readonly Window[] RecoveryMails = [new(TimeSpan.FromHours(1), 4)];

    /// <summary>
    /// New accounts, for every client together: a client of loopback may take any of its addresses, and every phone
    /// has the same one, so no address tells one client from another. A neighbourhood signs up a few people a day; an
    /// account that anybody can make at any rate would make each account's own limit worth nothing.
    /// </summary>
    static readonly Window[] SignUpsOfEveryone = [new(TimeSpan.FromHours(1), 30), new(TimeSpan.FromDays(1), 200)];

    public WriteLimit(Db db, string userId)
        : this(db, userId, Writes, "This account is writing too much") { }

    public static WriteLimit SignUps(Db db) =>
        new(db, "sign-ups", SignUpsOfEveryone, "Too many accounts were made just now");

    public static WriteLimit RecoveryMail(Db db, string userId) =>
        new(db, $"mail {userId}", RecoveryMails, "Too many codes were mailed to this address");

    /// <summary>Refuses once a window is full. It only reads, so that a write past the limit costs no write turn.</summary>
    public void Check()
    {
        foreach (var window in windows)
        {
            var spent = db.Value<Spent>(
                "SELECT Count, Since FROM Writes WHERE UserId = @userId AND Span = @Seconds",
                new { userId = counted, window.Seconds }
            );
            var opensAt = DateTimeOffset.FromUnixTimeSeconds(spent?.Since ?? 0) + window.Span;
            if (spent is not null && spent.Count >= window.Most && opensAt > db.Now)
                throw Refusal.TooMany($"{refusal}. Try again in {Waits.Text(opensAt - db.Now)}.");
        }
    }

    /// <summary>Counts the write, in the write turn, after a look at the limit again: writes sent together count here.</summary>
    public void Spend()
    {
        Check();
        foreach (var window in windows)
            db.Execute(
                """
                INSERT INTO Writes VALUES (@userId, @Seconds, @now, 1)
                ON CONFLICT DO UPDATE SET
                    Count = CASE WHEN Since + Span <= @now THEN 1 ELSE Count + 1 END,
                    Since = CASE WHEN Since + Span <= @now THEN @now ELSE Since END
                """,
                new
                {
                    userId = counted,
                    window.Seconds,
                    now = db.Now.ToUnixTimeSeconds(),
                }
            );
    }

    /// <summary>At most so many writes in so long.</summary>
    internal readonly record struct Window(TimeSpan Span, int Most)
    {
        public long Seconds => (long)Span.TotalSeconds;
    }

    sealed class Spent
    {
        public int Count { get; init; }
        public long Since { get; init; }
    }
}
