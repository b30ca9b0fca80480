using System.Text.Json;

namespace Mirevo.Server.Avatars;

/// <summary>Avatars as they were posted, never changed afterwards, and the one that each user wore last.</summary>
readonly struct AvatarStore(Db db)
{
    /// <returns>The stored avatar's id.</returns>
    public string Add(Avatar avatar)
    {
        var id = Ids.New();
        db.Execute("INSERT INTO Avatars VALUES (@id, @json)", new { id, json = avatar.ToJson(id) });
        return id;
    }

    /// <summary>
    /// Makes it the user's last avatar. Without a dressed one, the user keeps the last, or the starter.
    /// </summary>
    /// <returns>The id of what the user now wears.</returns>
    public string Wear(string userId, Avatar? avatar, Catalogue catalogue)
    {
        var id = avatar is { IsDressed: true } ? Add(avatar) : LastIdOf(userId) ?? Add(catalogue.Starter);
        db.Execute("UPDATE Users SET AvatarId = @id WHERE Id = @userId", new { id, userId });
        return id;
    }

    /// <summary>
    /// Deletes an avatar that neither a user nor a Vell wears any more, as a game's is once its record rises again:
    /// a game keeps its holder's alone, however often the record rises.
    /// </summary>
    public void ForgetIfUnworn(string id) =>
        db.Execute(
            """
            DELETE FROM Avatars WHERE Id = @id
                AND NOT EXISTS (SELECT 1 FROM Users WHERE AvatarId = @id)
                AND NOT EXISTS (SELECT 1 FROM Spots WHERE AvatarId = @id)
            """,
            new { id }
        );

    public JsonElement Get(string id) =>
        JsonElement.Parse(
            db.Value<string>("SELECT Json FROM Avatars WHERE Id = @id", new { id }) ?? throw Refusal.Missing("avatar")
        );

    public JsonElement LastOf(string userId, Catalogue catalogue) =>
        LastIdOf(userId) is { } id ? Get(id) : JsonElement.Parse(catalogue.Starter.ToJson(id: ""));

    public bool IsWornBy(string id, string userId) => LastIdOf(userId) == id;

    string? LastIdOf(string userId) =>
        db.Value<string>("SELECT AvatarId FROM Users WHERE Id = @userId", new { userId });
}
