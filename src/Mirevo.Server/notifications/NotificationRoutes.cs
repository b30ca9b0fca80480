/*
 * Serves the actor's notification lists, marks one as viewed and announces a message. Each filter
 * takes its recipient from call.Actor, so the path's {me} never chooses whose list is read. The
 * unpaged lists stop at Newest, while Page follows the client's paging and counts with the same
 * filter, so its total covers the rows it pages through.
 */
namespace Mirevo.Server.Notifications;

/// <summary>The actor's notifications. To the app, "react" stands for everything but messages.</summary>
static class NotificationRoutes
{
    static readonly Slice Newest = Slice.First(200);

    public static void Map(RouteGroup routes)
    {
        routes.Get("/user/{me}/notifications", call => List(call, new(call.Actor, Messages: true, Others: true)));
        routes.Get("/user/{me}/news/notifications/{type}", Unviewed);
        routes.Get("/v2", Page);
        // This GET changes a row, hence GetWriting. MarkViewed matches the recipient too, so
        // somebody else's notification is refused as missing.
        routes.GetWriting("/user/viewed/{id}", call => One(call.Db.Notifications.MarkViewed(call["id"], call.Actor)));
        routes.Limited.Post("/user/{me}/message/{id}", AnnounceMessage);
    }

    static Answer Unviewed(Call call) => List(call, OfType(call, call["type"]) with { OnlyUnviewed = true });

    static Answer Page(Call call)
    {
        var filter = OfType(call, call.Query.Search("type"));
        var paging = call.Query.Paging;
        return paging.ToAnswer(call.Db.Notifications.List(filter, paging), call.Db.Notifications.Count(filter));
    }

    /// <summary>
    /// Repeats are absorbed while the last announcement to this target is unviewed: that one is
    /// returned, and no phone gets a second push. Once it is viewed, the next call creates and
    /// pushes a new one.
    /// </summary>
    static Answer AnnounceMessage(Call call)
    {
        var notifications = call.Db.Notifications;
        var target = call.Db.Users.Get(call["id"]).Id;
        if (notifications.Latest(NotificationType.Message, call.Actor, target) is { Viewed: false } waiting)
            return One(waiting);

        return One(
            notifications.Notify(NotificationType.Message, call.Actor, target)
                ?? throw Refusal.Invalid("Nobody notifies themselves.")
        );
    }

    /// <summary>
    /// A null type is refused like an unknown one.
    /// </summary>
    static NotificationFilter OfType(Call call, string? type) =>
        type switch
        {
            NotificationType.React => new(call.Actor, Messages: false, Others: true),
            NotificationType.Message => new(call.Actor, Messages: true, Others: false),
            _ => throw Refusal.Invalid("The type is neither react nor message."),
        };

    static Answer One(Notification notification) => Answer.Of("notification", notification);

    static Answer List(Call call, NotificationFilter filter) =>
        Answer.Of("notifications", call.Db.Notifications.List(filter, Newest));
}
