namespace Mirevo.World;

/// <summary>
/// Gives the main camera the phone's attitude, or else turns its own object at the phone's rate of turn.
/// </summary>
public sealed class CameraRemote : Behaviour
{
    Transform? cam;

    /// <summary>Whether the attitude is followed, rather than the rate.</summary>
    public bool modoGyroNormal { get; init; }

    /// <summary>Euler angles added to the attitude.</summary>
    public Vector3 offsetAngulo { get; init; }

    /// <summary>The last attitude.</summary>
    public Quaternion ati { get; private set; }

    /// <summary>The last acceleration.</summary>
    public Vector3 acel { get; private set; }

    public Vector2 gyroRead { get; private set; }

    protected override void OnStart()
    {
        cam = Camera.Main?.Transform;
        StartRoutine(RestartGyroscope());
    }

    protected override void OnFrame()
    {
        var gyroscope = Device.Gyroscope;
        acel = gyroscope.Acceleration;
        if (modoGyroNormal)
        {
            ati = gyroscope.Attitude;
            cam?.Euler = Rotations.ToEuler(ati) + offsetAngulo;
        }
        else
        {
            gyroRead = -gyroscope.RotationRate.AsVector2();
            Transform.Euler += new Vector3(gyroRead, 0);
        }
    }

    static IEnumerable<Wait> RestartGyroscope()
    {
        Device.Gyroscope.IsEnabled = false;
        yield return Wait.EndOfFrame;
        Device.Gyroscope.IsEnabled = true;
    }
}
