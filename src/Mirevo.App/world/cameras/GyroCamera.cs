/*
 * Once Begin has found the camera and made a helper object, OnFrame eases the camera towards the
 * phone's attitude, turned about the vertical by a calibration angle. Calibrate takes that angle
 * from the raw yaw that OnFrame last stored and the camera yaw noted by Begin or ToggleGyro, so
 * both must be set before it runs. Switching off leaves OnFrame running and only sends the yaw to
 * 0.
 */
namespace Mirevo.World;

/// <summary>Turns a camera smoothly with the phone, starting from the way that the camera already faced.</summary>
public sealed class GyroCamera : Behaviour
{
    const int FramesPerSecond = 60;
    const float SettlingSeconds = 1;
    /// <summary>
    /// The share of the remaining turn covered in each frame: 50 degrees off becomes 45, then 40.5.
    /// </summary>
    const float Smoothing = 0.1f;

    Transform? cameraTransform;
    Transform? _rawGyroRotation;
    float _initialYAngle;
    float _appliedGyroYAngle;
    float _calibrationYAngle;
    float _smoothing = Smoothing;

    /// <summary>Whether the gyroscope drives the yaw. It drives the pitch and the roll either way.</summary>
    public new bool IsEnabled { get; set; } = true;

    public bool GetCameraViaName { get; init; }
    public string CameraName { get; init; } = "";

    public void SetEnableGyro(bool enableIt)
    {
        IsEnabled = enableIt;
        if (enableIt)
            StartRoutine(Begin());
    }

    public void ToggleGyro()
    {
        IsEnabled = !IsEnabled;
        SetCamera();
        if (!IsEnabled || cameraTransform is null)
            return;

        _initialYAngle = cameraTransform.Euler.Y;
        StartRoutine(Calibrate());
    }

    public float GetHorizontalModifier(float value) => IsEnabled ? value : 0;

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnFrame()
    {
        if (!cameraTransform.Exists() || !_rawGyroRotation.Exists())
            return;

        var attitude = GyroTest.BackCameraRotation;
        // Stored before the correction, because Calibrate needs the raw yaw: a corrected one would
        // carry the old calibration into the new.
        _appliedGyroYAngle = Rotations.ToEuler(attitude).Y;
        _rawGyroRotation.Rotation = Rotations.FromEuler(0, -_calibrationYAngle, 0) * attitude;

        var euler = _rawGyroRotation.Euler;
        var target = Rotations.FromEuler(euler with { Y = GetHorizontalModifier(euler.Y) });
        cameraTransform.Rotation = Quaternion.Slerp(cameraTransform.Rotation, target, _smoothing);
    }

    void SetCamera() => cameraTransform = GetCameraViaName ? Find.Named(CameraName)?.Transform : Transform;

    IEnumerable<Wait> Begin()
    {
        SetCamera();
        Device.Gyroscope.IsEnabled = true;
        Screen.Display.FrameRateCap = FramesPerSecond;
        if (cameraTransform is null)
            yield break;

        _initialYAngle = cameraTransform.Euler.Y;
        _rawGyroRotation = _rawGyroRotation.IfExists() ?? new SceneObject("GyroRaw").Spawn().Transform;
        (_rawGyroRotation.Position, _rawGyroRotation.Rotation) = (cameraTransform.Position, cameraTransform.Rotation);

        // Gives OnFrame time to store a raw yaw, which on a first run would otherwise still be 0.
        yield return Wait.Seconds(SettlingSeconds);
        StartRoutine(Calibrate());
    }

    // One frame without smoothing snaps the camera to the calibrated attitude.
    IEnumerable<Wait> Calibrate()
    {
        _smoothing = 1;
        // A raw yaw of 130 with the camera at 90 gives 40, which OnFrame takes off again to face
        // 90.
        _calibrationYAngle = _appliedGyroYAngle - _initialYAngle;
        yield return Wait.NextFrame;
        _smoothing = Smoothing;
    }
}
