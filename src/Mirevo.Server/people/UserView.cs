using Mirevo.Server.Accounts;

namespace Mirevo.Server.People;

/// <summary>A user on the wire. The private fields are absent unless it is the owner who asks.</summary>
sealed record UserView
{
    /// <summary>The public columns of the user "u", as the user @viewer sees them.</summary>
    public const string Columns = """
        u.Id, u.Name, u.Nickname, u.Gender, u.Biography, u.Language,
        EXISTS (SELECT 1 FROM Follows WHERE UserId = @viewer AND TargetId = u.Id) AS IsFollowedByRequester,
        EXISTS (SELECT 1 FROM Follows WHERE UserId = u.Id AND TargetId = @viewer) AS FollowsTheRequester
        """;

    [JsonPropertyName("_id")]
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string Nickname { get; init; } = "";
    public string Gender { get; init; } = "";
    public string Biography { get; init; } = "";
    public string Language { get; init; } = "";

    [JsonPropertyName("isFollowedByRequester")]
    public bool IsFollowedByRequester { get; init; }

    [JsonPropertyName("followsTheRequester")]
    public bool FollowsTheRequester { get; init; }

    public string? Email { get; init; }
    public string? Birthdate { get; init; }
    public string? FbId { get; init; }
    public string? AppleId { get; init; }
    public string? SignalId { get; init; }

    public static UserView Load(Db db, string id, string viewer) =>
        db.Value<UserView>($"SELECT {Columns} FROM Users u WHERE u.Id = @id", new { id, viewer })
        ?? throw Refusal.Missing("user");

    /// <summary>The owner's user. The sign-in ids are stored as hashes alone, so they go on the wire empty.</summary>
    public static UserView ForOwner(Account account) =>
        new()
        {
            Id = account.Id,
            Name = account.Name,
            Nickname = account.Nickname,
            Gender = account.Gender,
            Biography = account.Biography,
            Language = account.Language,
            Email = account.Email,
            Birthdate = account.Birthdate,
            FbId = "",
            AppleId = "",
            SignalId = account.SignalId,
        };

    /// <summary>The owner's user, with the sign-in ids that the request gave, where they are the account's.</summary>
    public static UserView ForOwner(Account account, AccountForm given, SignInIds ids) =>
        ForOwner(account) with
        {
            FbId = ids.Proven(given.FbId, account.FbIdHash),
            AppleId = ids.Proven(given.AppleId, account.AppleIdHash),
        };

    /// <summary>The app unscrambles all three fields or none, and decides by the e-mail alone.</summary>
    public Answer ToAnswer(Scrambler scrambler)
    {
        if (string.IsNullOrEmpty(Email))
            return Answer.Of("user", this);

        var scrambled = this with
        {
            Email = scrambler.Scramble(Email),
            Name = scrambler.Scramble(Name),
            Birthdate = scrambler.Scramble(Birthdate ?? ""),
        };
        return Answer.Of("user", scrambled);
    }
}
