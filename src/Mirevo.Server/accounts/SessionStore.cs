namespace Mirevo.Server.Accounts;

/// <summary>One sign-in on one device.</summary>
sealed record Session(string UserId, string DeviceId, long StartedAt);

/// <summary>The sign-ins that are still valid, and the push subscription of each.</summary>
readonly struct SessionStore(Db db)
{
    /// <summary>
    /// The push subscriptions that an account keeps, its latest: more than a person's devices, and few enough that
    /// an account signed in thousands of times does not cost a push for each sign-in on every notification.
    /// </summary>
    public const int MostSubscriptions = 10;

    /// <returns>The new session's token.</returns>
    public string Start(string userId, string deviceId, string signalId)
    {
        var token = Tokens.New();
        db.Execute(
            "INSERT INTO Sessions VALUES (@hash, @userId, @deviceId, '', @now)",
            new
            {
                hash = Tokens.Hash(token),
                userId,
                deviceId,
                now = db.Now.ToUnixTimeSeconds(),
            }
        );
        Subscribe(token, signalId);
        return token;
    }

    public Session Get(string? token) =>
        db.Value<Session>(
            "SELECT UserId, DeviceId, StartedAt FROM Sessions WHERE TokenHash = @hash",
            new { hash = Tokens.Hash(token) }
        ) ?? throw Refusal.Unauthorized("The token is not valid.");

    public string UserIdOf(string? token) => Get(token).UserId;

    /// <summary>
    /// Sends this session's pushes to the subscription, which stops getting those of any earlier one. Of the account's
    /// other subscriptions, only the latest are kept.
    /// </summary>
    public void Subscribe(string token, string signalId) =>
        db.Execute(
            """
            UPDATE Sessions SET SignalId = iif(TokenHash = @hash, @signalId, '')
            WHERE TokenHash = @hash OR (SignalId = @signalId AND SignalId <> '');
            UPDATE Sessions SET SignalId = ''
            WHERE UserId = (SELECT UserId FROM Sessions WHERE TokenHash = @hash) AND SignalId <> '' AND rowid NOT IN (
                SELECT rowid FROM Sessions
                WHERE UserId = (SELECT UserId FROM Sessions WHERE TokenHash = @hash) AND SignalId <> ''
                ORDER BY TokenHash = @hash DESC, StartedAt DESC, rowid DESC LIMIT @most
            )
            """,
            new
            {
                hash = Tokens.Hash(token),
                signalId,
                most = MostSubscriptions,
            }
        );

    public List<string> SubscriptionsOf(string userId) =>
        db.List<string>("SELECT SignalId FROM Sessions WHERE UserId = @userId AND SignalId <> ''", new { userId });

    public void End(string? token) =>
        db.Execute("DELETE FROM Sessions WHERE TokenHash = @hash", new { hash = Tokens.Hash(token) });

    public void EndAll(string userId, string? exceptToken = null) =>
        db.Execute(
            "DELETE FROM Sessions WHERE UserId = @userId AND TokenHash <> @hash",
            new { userId, hash = Tokens.Hash(exceptToken) }
        );
}
