namespace Mirevo.Phone;

/// <summary>How far the location service has come.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,

    /// <summary>Location is switched off, or the app lacks the permission.</summary>
    Failed,
}

/// <summary>A position in degrees, with its altitude and horizontal accuracy in metres.</summary>
public readonly record struct LocationReading(
    float Latitude,
    float Longitude,
    float Altitude,
    float HorizontalAccuracy
);

/// <summary>Where the phone is.</summary>
public interface ILocationService
{
    /// <summary>Whether the user has location switched on for the whole phone.</summary>
    bool IsSwitchedOn { get; }

    LocationStatus Status { get; }

    /// <summary>All zero before the first fix.</summary>
    LocationReading LastReading { get; }

    /// <param name="desiredAccuracy">In metres. The service may do worse.</param>
    /// <param name="updateDistance">How many metres the phone must move before the reading changes.</param>
    void Start(float desiredAccuracy, float updateDistance);

    void Stop();
}
