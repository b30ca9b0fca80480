/*
 * Drives the device's location service through attempts that end in LocationReadyEvent or
 * LocationFailedEvent. StartServiceAsync turns on the compass, asks for the permission if needed
 * and runs Attempt as a routine. Succeed ends the cycle, while Fail schedules another attempt, so
 * the failure event can be raised many times before a success. The coordinates are read from the
 * device at each access and not stored here.
 */
namespace Mirevo.World;

/// <summary>Starts the phone's location service and compass, and keeps trying until there is a reading.</summary>
public sealed class LocationServices : Behaviour
{
    const float AccuracyMetres = 1;
    const float UpdateDistanceMetres = 1;
    const float RemoteDelaySeconds = 2;
    const float PollSeconds = 1;
    const int Polls = 3;
    const float RetrySeconds = 2.5f;

    static readonly RunLocal<LocationServices?> First = new();

    public static LocationServices? Instance => First.Value.IfExists();

    public bool InitializeOnStart { get; init; }

    /// <summary>Whether the phone is at the other end of a cable, and needs time to hear of the start.</summary>
    public bool IsSceneRemote { get; init; } = true;

    public bool LocationReady { get; private set; }
    public bool IsInitializing { get; private set; }

    /// <summary>Whether an attempt has found location switched on.</summary>
    public bool HasUserPermission { get; private set; }

    public Signal Initializing { get; } = new();
    public Signal LocationReadyEvent { get; } = new();
    public Signal LocationFailedEvent { get; } = new();

    public double Latitude => Device.Location.LastReading.Latitude;
    public double Longitude => Device.Location.LastReading.Longitude;
    public double HorizontalAccuracy => Device.Location.LastReading.HorizontalAccuracy;

    /// <summary>Begins an attempt, which ends in one of the two events.</summary>
    public void StartServiceAsync()
    {
        IsInitializing = true;
        Initializing.Raise();
        Device.Compass.IsEnabled = true;
        // The answer to the request is not awaited. If location is still off when the attempt
        // begins, that attempt fails and a later retry finds the change.
        if (!Device.Permissions.IsGranted(Permission.Location))
            Device.Permissions.Request(Permission.Location);
        StartLocationServicesNow();
    }

    /// <summary>
    /// An instance that still exists keeps its place, so a second one created later does not take
    /// over Instance.
    /// </summary>
    protected override void OnCreate() => First.Value = Instance ?? this;

    protected override void OnStart()
    {
        if (InitializeOnStart)
            StartServiceAsync();
    }

    void StartLocationServicesNow() => StartRoutine(Attempt(Device.Location));

    IEnumerable<Wait> Attempt(ILocationService service)
    {
        if (!service.IsSwitchedOn)
        {
            Fail();
            yield break;
        }

        HasUserPermission = true;
        service.Start(AccuracyMetres, UpdateDistanceMetres);
        if (IsSceneRemote)
            yield return Wait.Seconds(RemoteDelaySeconds);

        // Waits a second at a time, at most three times, and stops early once the status leaves
        // Initializing. With the remote delay of two seconds an attempt takes up to about five.
        var pollsLeft = Polls;
        for (; service.Status == LocationStatus.Initializing && pollsLeft > 0; pollsLeft--)
            yield return Wait.Seconds(PollSeconds);

        if (pollsLeft > 0 && service.Status == LocationStatus.Running)
        {
            Succeed(service.LastReading);
            yield break;
        }

        // The service is stopped before the failure is reported, so that the retry begins with a
        // fresh Start.
        service.Stop();
        Fail();
    }

    void Succeed(LocationReading fix)
    {
        Log.Info(
            $"Location > Lat:{fix.Latitude}, Long: {fix.Longitude} -- Altitude: {fix.Altitude} {fix.HorizontalAccuracy}"
        );
        Log.Info($"Compass > {Device.Compass.TrueHeading}");
        (LocationReady, IsInitializing) = (true, false);
        // Raised after the flags are set, so that a listener reading LocationReady sees true.
        LocationReadyEvent.Raise();
    }

    void Fail()
    {
        LocationReady = IsInitializing = false;
        // The retry skips StartServiceAsync, so it neither asks for the permission again nor
        // raises Initializing, and IsInitializing stays false while it runs.
        After(RetrySeconds, StartLocationServicesNow);
        LocationFailedEvent.Raise();
    }
}
