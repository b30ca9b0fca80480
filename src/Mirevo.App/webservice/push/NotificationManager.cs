namespace Quillon.PushNotification;

/// <summary>Connects the app to the push-notification service.</summary>
public class NotificationManager : Behaviour
{
    /// <summary>This device's push subscription, or the empty text without one.</summary>
    public static string GetSignalId() => Device.Push.SubscriptionId ?? "";
}
