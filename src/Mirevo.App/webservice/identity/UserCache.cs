namespace Mirevo.WebServices;

/// <summary>A user, and the local time at which it was cached.</summary>
public sealed record CachedUser(DateTime cached_at, User user);

/// <summary>The users fetched by id, kept for the rest of the run.</summary>
public static class UserCache
{
    static readonly RunLocal<List<CachedUser>?> Entries = new();

    public static List<CachedUser> CachedUsers => Entries.Value ??= [];

    public static User? GetUser(string? id) => CachedUsers.Find(entry => entry.user._id == id)?.user;

    public static void AddUserToCache(User? user)
    {
        if (user is not null && GetUser(user._id) is null)
            CachedUsers.Add(EntryFor(user));
    }

    /// <summary>Refreshes a cached user. It adds one only when the cache has never been used.</summary>
    public static void AddOrReplaceUserToCache(User? user)
    {
        if (Entries.Value is null)
            AddUserToCache(user);
        else if (user is not null)
            ReplaceUser(user._id, user);
    }

    public static void ReplaceUser(string? originalUserId, User newUserData)
    {
        for (var i = 0; i < CachedUsers.Count; i++)
        {
            if (CachedUsers[i].user._id == originalUserId)
                CachedUsers[i] = EntryFor(newUserData);
        }
    }

    public static void RemoveUser(string? userId) => CachedUsers.RemoveAll(entry => entry.user._id == userId);

    static CachedUser EntryFor(User user) => new(Clock.LocalNow, user);
}
