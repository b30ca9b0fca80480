/*
 * Adds blank notification rows to a scroll view whenever the provider's collection changes.
 * OnCreate finds the scroll view, and OnStart subscribes to the provider and asks it for a first
 * notification. HandleChange then passes the size of the whole collection to
 * NotificationChangedHandler, which instantiates that many rows.
 */
using System.Collections.Specialized;

namespace Mirevo.Social;

/// <summary>
/// The prototype of the list, fed with made-up notifications. Each change adds a row for all of them.
/// </summary>
public sealed class NotificationList : Behaviour
{
    ScrollView scrollRect = null!;

    public required Template<NotificationItem> NotificationTemplate { get; init; }
    public NotificationProvider? Provider { get; private set; }

    public void NotificationChangedHandler(int count)
    {
        // Rows already present stay, so two additions to an empty collection give one row and then
        // two more, three in all.
        for (var i = 0; i < count; i++)
            NotificationTemplate.Instantiate(scrollRect.Content);
    }

    public void ClearCountChild() => scrollRect.Content.DestroyChildren();

    protected override void OnCreate() => scrollRect = Require<ScrollView>();

    protected override void OnStart()
    {
        Provider = ReferenceProvider.Current.Get<NotificationProvider>();
        Provider?.Notifications.CollectionChanged += HandleChange;
        // Added after subscribing, so that this notification also reaches HandleChange.
        Provider?.AddNotification();
    }

    /// <summary>
    /// The provider's event would otherwise keep a reference to this list and go on calling it
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy() => Provider?.Notifications.CollectionChanged -= HandleChange;

    void HandleChange(object? sender, NotifyCollectionChangedEventArgs change)
    {
        // Moving or replacing entries leaves their number as it was, so neither adds rows.
        if (change.Action is not (NotifyCollectionChangedAction.Move or NotifyCollectionChangedAction.Replace))
            NotificationChangedHandler(Provider!.Notifications.Count);
    }
}

/// <summary>A row of the prototype, which fills none of its labels.</summary>
public sealed class NotificationItem : Behaviour
{
    public Label? MainText;
    public Label? TimeLabel;
    public Label? AuthorLabel;

    public Notification.NotificationType? Type { get; private set; }

    public void SetContent(Notification notification) => Type = notification.Type;
}
