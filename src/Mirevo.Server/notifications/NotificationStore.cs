using Mirevo.Server.Phone;

namespace Mirevo.Server.Notifications;

/// <summary>Creates notifications, pushes them to the recipient's phones, and lists them newest first.</summary>
readonly struct NotificationStore(Db db)
{
    const string Select = """
        SELECT Id, Type, UserFrom, UserTo, ifnull(SpotId, '') AS SpotId, Viewed, CreatedAt, UpdatedAt FROM Notifications
        """;

    const string Filtered = """
        WHERE UserTo = @UserTo AND iif(Type = 'message', @Messages, @Others) AND NOT (@OnlyUnviewed AND Viewed)
        """;

    /// <returns>Null for one's own act, which is no news.</returns>
    public Notification? Notify(string type, string from, string to, string spotId = "")
    {
        if (from == to)
            return null;

        var notification = new Notification
        {
            Id = Ids.New(),
            Type = type,
            UserFrom = from,
            UserTo = to,
            SpotId = spotId,
            CreatedAt = db.Stamp,
            UpdatedAt = db.Stamp,
        };
        db.Execute(
            """
            INSERT INTO Notifications
            VALUES (@Id, @Type, @UserFrom, @UserTo, nullif(@SpotId, ''), 0, @CreatedAt, @UpdatedAt)
            """,
            notification
        );
        Push(notification);
        return notification;
    }

    /// <summary>For an act that can be undone and done again: only the first time is news.</summary>
    public void NotifyOnce(string type, string from, string to, string spotId = "")
    {
        if (Latest(type, from, to, spotId) is null)
            Notify(type, from, to, spotId);
    }

    /// <summary>
    /// Takes back the notification of an act that is undone, which was written in the act's own transaction and so
    /// bears its time.
    /// </summary>
    public void Withdraw(string type, string from, string to, string spotId, string createdAt) =>
        db.Execute(
            """
            DELETE FROM Notifications WHERE rowid = (
                SELECT rowid FROM Notifications
                WHERE SpotId = @spotId AND UserFrom = @from AND UserTo = @to AND Type = @type AND CreatedAt = @createdAt
                ORDER BY rowid LIMIT 1)
            """,
            new
            {
                type,
                from,
                to,
                spotId,
                createdAt,
            }
        );

    public Notification? Latest(string type, string from, string to, string spotId = "") =>
        db.Value<Notification>(
            $"""
            {Select} WHERE SpotId IS nullif(@spotId, '') AND UserFrom = @from AND UserTo = @to AND Type = @type
            ORDER BY rowid DESC
            """,
            new
            {
                type,
                from,
                to,
                spotId,
            }
        );

    public List<Notification> List(NotificationFilter filter, Slice slice) =>
        db.List<Notification>($"{Select} {Filtered} ORDER BY CreatedAt DESC, rowid DESC", filter, slice);

    public int Count(NotificationFilter filter) =>
        db.Value<int>($"SELECT count(*) FROM Notifications {Filtered}", filter);

    public Notification MarkViewed(string id, string owner)
    {
        var values = new
        {
            id,
            owner,
            db.Stamp,
        };
        db.Execute(
            "UPDATE Notifications SET Viewed = 1, UpdatedAt = @Stamp WHERE Id = @id AND UserTo = @owner",
            values
        );
        return db.Value<Notification>($"{Select} WHERE Id = @id AND UserTo = @owner", values)
            ?? throw Refusal.Missing("notification");
    }

    void Push(Notification notification)
    {
        var subscriptions = db.Sessions.SubscriptionsOf(notification.UserTo);
        if (subscriptions.Count == 0)
            return;

        var sender = db.Users.Get(notification.UserFrom).Nickname;
        var (english, portuguese) = Describe(notification.Type);
        var data = new Dictionary<string, string> { ["type"] = notification.Type };
        // The app opens "_id" on the recipient's own profile, so it may only name a Vell of theirs.
        if (notification.Type is NotificationType.React or NotificationType.Comment)
            data["_id"] = notification.SpotId;

        // The account's language may not be the phone's: each phone shows the text in its own.
        var contents = new Dictionary<string, string>
        {
            ["en"] = $"@{sender} {english}",
            ["pt"] = $"@{sender} {portuguese}",
        };
        foreach (var subscription in subscriptions)
            db.Outbox.Push(subscription, new Push(notification.Id, "Mirevo", contents, data, db.Stamp));
    }

    static (string English, string Portuguese) Describe(string type) =>
        type switch
        {
            NotificationType.React => ("reacted to your Vell", "reagiu ao seu Vell"),
            NotificationType.Comment => ("commented on your Vell", "comentou no seu Vell"),
            NotificationType.Follow => ("started following you", "começou a seguir você"),
            _ => ("sent you a Vell", "enviou um Vell para você"),
        };
}
