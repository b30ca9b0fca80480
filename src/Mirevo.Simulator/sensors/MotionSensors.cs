/*
 * Derives compass and gyroscope readings from one shared Viewpoint each time they are asked for,
 * storing nothing but whether each sensor is enabled.
 */
namespace Mirevo.Simulator;

/// <summary>Reads the heading off the viewpoint.</summary>
sealed class Compass(Viewpoint view) : ICompass
{
    public bool IsEnabled { get; set; }
    public float TrueHeading => IsEnabled ? view.Yaw : 0;
}

/// <summary>Tells the viewpoint in the sensor's own terms.</summary>
sealed class Gyroscope(Viewpoint view, PhoneSettings settings) : IGyroscope
{
    static readonly Quaternion WorldToSensor = Quaternion.Inverse(Rotations.FromEuler(90, 180, 0));
    static readonly Quaternion CameraToScreen = Quaternion.Inverse(Rotations.FromEuler(0, 0, 180));

    public bool IsPresent => settings.HasGyroscope;
    public bool IsEnabled { get; set; }
    public Quaternion Attitude => IsReading ? WorldToSensor * view.Rotation * CameraToScreen : Quaternion.Identity;
    /// <summary>
    /// The viewpoint's rate is pitch and yaw in degrees a second, taken once per frame by
    /// MeasureTurn.
    /// </summary>
    public Vector3 RotationRate => IsReading ? Vector3.DegreesToRadians(new Vector3(-view.TurnRate, 0)) : Vector3.Zero;

    /// <summary>
    /// World down as seen from the camera, with z flipped; a level view gives (0, -1, 0). It does
    /// not depend on IsEnabled.
    /// </summary>
    public Vector3 Acceleration =>
        Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(view.Rotation)) * new Vector3(1, 1, -1);

    bool IsReading => IsPresent && IsEnabled;
}
