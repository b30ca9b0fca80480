namespace Mirevo.Phone;

/// <summary>Which way the phone faces.</summary>
public interface ICompass
{
    bool IsEnabled { get; set; }

    /// <summary>Degrees clockwise from north, in [0, 360); 0 while the compass is off.</summary>
    float TrueHeading { get; }
}

/// <summary>How the phone is held and turned. Its axes are the screen's: X right, Y up, Z towards the user.</summary>
public interface IGyroscope
{
    bool IsPresent { get; }
    bool IsEnabled { get; set; }

    /// <summary>
    /// The rotation from lying flat, in the sensor's right-handed frame; none while it is off. Turned 180 degrees about
    /// its own forward axis and then by Euler (90, 180, 0) in the world, it is the back camera's rotation.
    /// </summary>
    Quaternion Attitude { get; }

    /// <summary>Radians a second about each axis, without bias; zero while it is off.</summary>
    Vector3 RotationRate { get; }

    /// <summary>In units of gravity, gravity included.</summary>
    Vector3 Acceleration { get; }
}
