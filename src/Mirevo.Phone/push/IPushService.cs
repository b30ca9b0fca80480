namespace Mirevo.Phone;

/// <param name="Data">What the sender attached for the app; null when nothing.</param>
public sealed record PushNotification(string Title, string Body, IReadOnlyDictionary<string, object>? Data = null);

/// <summary>Notifications that a server sends to this phone.</summary>
public interface IPushService
{
    /// <summary>The address that a server needs to reach this phone; null until the service has been started.</summary>
    string? SubscriptionId { get; }

    /// <summary>Raised when the user allows or forbids the app's notifications.</summary>
    Signal<bool> PermissionChanged { get; }

    /// <summary>
    /// Subscribes the phone and replaces any earlier handlers. When the app was started by a tap on a notification,
    /// <paramref name="onOpened"/> hears of it in the next frame.
    /// </summary>
    void Start(string applicationId, Action<PushNotification> onReceived, Action<PushNotification> onOpened);
}
