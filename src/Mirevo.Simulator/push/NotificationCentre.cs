namespace Mirevo.Simulator;

/// <summary>
/// Collects the phone's pushes, whether or not the app is running, and keeps them until they are tapped.
/// </summary>
public sealed class NotificationCentre
{
    static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(2);

    readonly SimulatedPhone phone;
    readonly List<PushNotification> unread = [];
    TimeSpan sinceLastPoll;
    bool isPolling;

    internal NotificationCentre(SimulatedPhone phone) => this.phone = phone;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<PushNotification> Unread => unread;

    /// <summary>Every notification that has arrived, tapped or not.</summary>
    public History<PushNotification> Received { get; } = new();

    PushService? Subscriber => phone.App?.FindService<IPushService>() as PushService;

    /// <summary>Takes a notification as if a server had pushed it.</summary>
    public void Deliver(PushNotification notification)
    {
        if (!phone.Settings.AllowsNotifications)
            return;

        unread.Insert(0, notification);
        Received.Add(notification);
        Subscriber?.Receive(notification);
    }

    /// <summary>Taps a notification, which starts the app when it is closed.</summary>
    public void Open(PushNotification notification)
    {
        unread.Remove(notification);
        if (phone.App is null)
            phone.Restart();
        Subscriber?.Open(notification);
    }

    public void Clear() => unread.Clear();

    internal void Poll(TimeSpan elapsed)
    {
        sinceLastPoll += elapsed;
        if (sinceLastPoll < PollPeriod || isPolling || phone.Settings.PushSubscription is not { } subscription)
            return;

        (sinceLastPoll, isPolling) = (TimeSpan.Zero, true);
        phone.Cloud.TakePushes(subscription, phone.Language, DeliverAll);
    }

    void DeliverAll(IReadOnlyList<PushNotification>? pushes)
    {
        isPolling = false;
        foreach (var push in pushes ?? [])
            Deliver(push);
    }
}
