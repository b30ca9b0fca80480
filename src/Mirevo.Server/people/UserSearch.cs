using Mirevo.Server.Accounts;

namespace Mirevo.Server.People;

/// <summary>
/// The users whose name or nickname contains a text, ignoring case and accents; optionally one user's followers.
/// </summary>
sealed class UserSearch(Db db, string viewer, string text, string? followersOf = null)
{
    const string Matches = $"""
        FROM Users u
        WHERE (instr({Unaccented.SqlName}(u.NameKey), @key) OR instr({Unaccented.SqlName}(u.NicknameKey), @key))
            AND (@followersOf IS NULL OR u.Id IN (SELECT UserId FROM Follows WHERE TargetId = @followersOf))
        """;

    readonly object values = new
    {
        viewer,
        key = Unaccented.Of(Account.Fold(text)),
        followersOf,
    };

    public int Count() => db.Value<int>($"SELECT count(*) {Matches}", values);

    public List<UserView> List(Slice slice) =>
        db.List<UserView>($"SELECT {UserView.Columns} {Matches} ORDER BY u.NicknameKey", values, slice);
}
