/*
 * Plays a phone's location service from the settings. Start moves the status to Initializing, and
 * a timer then calls TakeFix, which ends in Running or Failed. Nothing is pushed afterwards:
 * LastReading compares the settings with the stored reading whenever it is read, and replaces it
 * only while running.
 */
namespace Mirevo.Simulator;

/// <summary>Reports the position in the phone's settings, a moment after it is started.</summary>
sealed class LocationService(PhoneSettings settings) : ILocationService
{
    const float SecondsToFix = 0.5f;
    const double MetresPerDegree = 111_320;

    IDisposable? awaitedFix;
    LocationReading reading;
    float smallestMove;

    public bool IsSwitchedOn => settings.IsLocationOn;
    public LocationStatus Status { get; private set; }

    /// <summary>None at all while location is switched off or not permitted, as a phone gives then.</summary>
    public LocationReading LastReading
    {
        get
        {
            if (!CanLocate)
                return default;
            if (Status == LocationStatus.Running && HasNews(settings.Position))
                reading = settings.Position;
            return reading;
        }
    }

    bool CanLocate => IsSwitchedOn && settings.IsGranted(Permission.Location);

    public void Start(float desiredAccuracy, float updateDistance)
    {
        // Set before the early return, so that a repeated Start still changes the threshold
        // without restarting the wait.
        smallestMove = updateDistance;
        if (Status is LocationStatus.Initializing or LocationStatus.Running)
            return;

        Status = LocationStatus.Initializing;
        awaitedFix = Timers.After(SecondsToFix, TakeFix);
    }

    public void Stop()
    {
        // Drops a fix still awaited, which would otherwise overwrite the Stopped status.
        awaitedFix?.Dispose();
        Status = LocationStatus.Stopped;
    }

    void TakeFix()
    {
        Status = CanLocate ? LocationStatus.Running : LocationStatus.Failed;
        if (CanLocate)
            reading = settings.Position;
    }

    bool HasNews(LocationReading position)
    {
        var north = position.Latitude - reading.Latitude;
        // Degrees of longitude shrink towards the poles: at latitude 60 the cosine is 0.5, so
        // 0.001 degrees east is about 56 m, against 111 m north.
        var east = (position.Longitude - reading.Longitude) * double.CosPi(position.Latitude / 180.0);
        // Measured from the last reading taken over, so small steps add up until they count.
        return double.Hypot(north, east) * MetresPerDegree >= smallestMove
            || position.HorizontalAccuracy != reading.HorizontalAccuracy;
    }
}
