namespace Quillon.PushNotification;

/// <summary>Connects the app to the push-notification service.</summary>
public sealed class NotificationManager : Behaviour
{
    const string SpotIdKey = "_id";

    static readonly RunLocal<NotificationManager?> _instance = new();
    static readonly RunLocal<string> waitingSpot = new(() => "");

    public static NotificationManager? Instance => _instance.Value.IfExists();

    /// <summary>The id of the Vell that the last opened notification named, or the empty text.</summary>
    public string WaitingSpot => waitingSpot.Value;

    /// <summary>A ready pair of events for a request of the waiting Vell.</summary>
    public SpotEvent onGetComplete { get; } = new();

    /// <inheritdoc cref="onGetComplete"/>
    public ErrorEvent onError { get; } = new();

    public Spot? SpotMessage { get; set; }

    /// <summary>This device's push subscription, or the empty text without one.</summary>
    public static string GetSignalId() => Device.Push.SubscriptionId ?? "";

    public void ClearSpot() => waitingSpot.Value = "";

    /// <summary>Tells the server this device's subscription, which a sign-in also does.</summary>
    public void UpdateTokenID()
    {
        if (UserData.GetUserID() is { Length: > 0 } userId)
            WebService.Instance.UserService.Update(userId, new NotificationIdPost { signal_id = GetSignalId() });
    }

    public void HandleNotificationReceived(Mirevo.Phone.PushNotification notification)
    {
        if (!UserData.HasRegistry() || Find.First<LoggedUser>() is not { } user)
            return;

        user.GetUnreadNotifications();
        user.GetAllNotifications();
    }

    public void HandleNotificationOpened(Mirevo.Phone.PushNotification result)
    {
        if (result.Data is not { } data)
        {
            Log.Info("NOTIF: No additional data");
            return;
        }

        foreach (var (key, value) in data)
            Log.Info($"NOTIF: {key}: {value}");
        if (data.GetValueOrDefault(SpotIdKey) is not string { Length: > 0 } spotId)
            return;

        Log.Info($"NOTIF: getting spot with id: {spotId}");
        waitingSpot.Value = spotId;
        ScreenCollection.Instance?.GetScreen<HomeScreen>()?.OpenPushedVell();
    }

    public void OnGetSpotComplete(Spot spot)
    {
        Log.Info($"NOTIF: Showing Profile with Spot id {spot._id}");
        ScreenCollection.Instance?.GetOrCreateScreen<ProfileScreen>().Show(spot);
    }

    public void OnGetSpotError(RequestException error) => Log.Error($"NOTIF: {error}");

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance.Value = this;
        onGetComplete.Listen(OnGetSpotComplete);
        onError.Listen(OnGetSpotError);
    }

    protected override void OnStart()
    {
        if (Instance != this)
            return;

        Device.Push.Start(
            ServiceSettings.Current.PushApplicationId,
            HandleNotificationReceived,
            HandleNotificationOpened
        );
        Device.Push.PermissionChanged.Listen(OnPermissionChanged);
    }

    /// <summary>The app works the same whether or not it may notify.</summary>
    void OnPermissionChanged(bool isAllowed) { }
}
