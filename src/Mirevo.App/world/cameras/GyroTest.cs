namespace Mirevo.World;

/// <summary>
/// On a phone with a gyroscope, puts the avatar view into its gyroscope mode and turns with the phone.
/// </summary>
public sealed class GyroTest : Behaviour
{
    static readonly Quaternion SensorToWorld = Rotations.FromEuler(90, 180, 0);
    static readonly Quaternion ScreenToCamera = Rotations.FromEuler(0, 0, 180);

    /// <summary>Whether the phone has a gyroscope.</summary>
    public bool permiteGyro { get; private set; }

    /// <summary>Which way the phone's back camera points, by the gyroscope.</summary>
    public static Quaternion BackCameraRotation => SensorToWorld * Device.Gyroscope.Attitude * ScreenToCamera;

    protected override void OnStart()
    {
        permiteGyro = Device.Gyroscope.IsPresent;
        if (!permiteGyro)
            return;

        Find.First<ARTouchesControl>()?.modoAR = ModoAR.gyro;
        Device.Gyroscope.IsEnabled = true;
    }

    protected override void OnFrame()
    {
        if (permiteGyro)
            Transform.Rotation = BackCameraRotation;
    }
}
