/*
 * Passes received and tapped notifications to the handlers given to Start, by way of the run's
 * inbox. Until Start is called there are no handlers and SubscriptionId is null; the latest tap in
 * that time is kept for Start to replay. Each input phase also compares the notification setting
 * with its last known value and raises PermissionChanged when they differ.
 */
namespace Mirevo.Simulator;

/// <summary>One launch's end of the phone's pushes.</summary>
sealed class PushService : IPushService
{
    readonly PhoneSettings settings;
    readonly Inbox inbox;
    (Action<PushNotification> Received, Action<PushNotification> Opened)? handlers;
    PushNotification? tappedBeforeStart;
    bool wasAllowed;

    public PushService(SimulatedPhone phone, Run run)
    {
        (settings, inbox) = (phone.Settings, run.Inbox);
        wasAllowed = settings.AllowsNotifications;
        run.On(FramePhase.Input, AnnouncePermission);
    }

    public string? SubscriptionId => handlers is null ? null : settings.PushSubscription;
    public Signal<bool> PermissionChanged { get; } = new();

    public void Start(string applicationId, Action<PushNotification> onReceived, Action<PushNotification> onOpened)
    {
        settings.PushSubscription ??= Guid.NewGuid().ToString();
        // Set before the kept tap is replayed, or Open would only store it again.
        handlers = (onReceived, onOpened);
        if (tappedBeforeStart is { } tapped)
            Open(tapped);
    }

    public void Receive(PushNotification notification) => inbox.Post(() => handlers?.Received(notification));

    public void Open(PushNotification notification)
    {
        tappedBeforeStart = handlers is null ? notification : null;
        if (handlers is not null)
            inbox.Post(() => handlers?.Opened(notification));
    }

    void AnnouncePermission()
    {
        if (wasAllowed == settings.AllowsNotifications)
            return;

        wasAllowed = settings.AllowsNotifications;
        PermissionChanged.Raise(wasAllowed);
    }
}
