namespace Mirevo.Server.Accounts;

/// <summary>One sign-in on one device.</summary>
sealed record Session(string UserId, string DeviceId, long StartedAt);

/// <summary>The sign-ins that are still valid, and the push subscription of each.</summary>
readonly struct SessionStore(Db db)
{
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
    /// Sends this session's pushes to the subscription, which stops getting those of any earlier one.
    /// </summary>
    public void Subscribe(string token, string signalId) =>
        db.Execute(
            """
            UPDATE Sessions SET SignalId = iif(TokenHash = @hash, @signalId, '')
            WHERE TokenHash = @hash OR (SignalId = @signalId AND SignalId <> '')
            """,
            new { hash = Tokens.Hash(token), signalId }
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
