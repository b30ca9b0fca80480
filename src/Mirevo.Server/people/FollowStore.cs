/*
 * Keeps follows as rows that are added, deleted and listed by rowid; adding one also triggers the
 * notification.
 */
using Mirevo.Server.Notifications;

namespace Mirevo.Server.People;

/// <summary>One user following another.</summary>
sealed record Follow(string UserId, string TargetId, string CreatedAt);

/// <summary>Who follows whom. Lists are newest first.</summary>
readonly struct FollowStore(Db db)
{
    public Follow Add(string userId, string targetId)
    {
        var follow = new Follow(userId, targetId, db.Stamp);
        // An existing row is left alone, so the read below returns its first CreatedAt and not
        // this call's stamp.
        db.Execute("INSERT OR IGNORE INTO Follows VALUES (@UserId, @TargetId, @CreatedAt)", follow);
        // Remove leaves the notification in place, so following again after an unfollow sends no
        // second one.
        db.Notifications.NotifyOnce(NotificationType.Follow, userId, targetId);
        return db.Value<Follow>("SELECT * FROM Follows WHERE UserId = @UserId AND TargetId = @TargetId", follow)!;
    }

    public Follow Remove(string userId, string targetId)
    {
        // The answer bears the time of this call, whether or not a row was deleted.
        var follow = new Follow(userId, targetId, db.Stamp);
        db.Execute("DELETE FROM Follows WHERE UserId = @UserId AND TargetId = @TargetId", follow);
        return follow;
    }

    public List<Follow> Followers(string userId) =>
        db.List<Follow>("SELECT * FROM Follows WHERE TargetId = @userId ORDER BY rowid DESC", new { userId });

    public List<Follow> Following(string userId) =>
        db.List<Follow>("SELECT * FROM Follows WHERE UserId = @userId ORDER BY rowid DESC", new { userId });
}
