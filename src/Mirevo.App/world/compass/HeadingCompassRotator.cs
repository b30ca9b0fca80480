namespace Mirevo.World;

/// <summary>
/// Turns an object about one axis to the compass's heading, so that it stays aligned with the real world.
/// </summary>
public sealed class HeadingCompassRotator : Behaviour
{
    const float CatchUpPerSecond = 5;

    public required SceneObject ObjectToRotate { get; init; }

    /// <summary>Something that turns along with it.</summary>
    public SceneObject? PlaneRepresentation { get; init; }

    public SceneObject? ArCamera { get; init; }
    public VectorAxis RotationPivot { get; init; }
    public bool Is3D { get; init; }
    public bool InvertDirection { get; init; }
    public bool FindCompassByName { get; init; }
    public string CompassName { get; init; } = "";
    public HeadingCompass? compass { get; set; }
    public bool RotatorEnabled { get; set; } = true;
    public float CameraOffset { get; set; }
    public float currentHeading { get; private set; }

    HeadingCompass? FoundCompass =>
        compass = compass.IfExists() ?? (FindCompassByName ? Find.Named(CompassName)?.Get<HeadingCompass>() : null);

    /// <summary>The rotator on the object of a name, set to follow the first compass. None without either.</summary>
    public static HeadingCompassRotator? Named(string name)
    {
        var rotator = Find.Named(name)?.Get<HeadingCompassRotator>();
        rotator?.compass = Find.First<HeadingCompass>();
        return rotator?.compass is null ? null : rotator;
    }

    public void ToggleEnabled()
    {
        RotatorEnabled = !RotatorEnabled;
        if (ArCamera.Exists())
            CameraOffset = VectorAxisHelper.GetComponentValue(ArCamera.Transform.Euler, RotationPivot);
    }

    public void SetOffset(float value) => FoundCompass?.EulerOffset = value;

    protected override void OnFrame()
    {
        if (!RotatorEnabled || FoundCompass is not { } found)
            return;

        currentHeading = found.CompassHeading;
        var angle = CameraOffset + (InvertDirection || Is3D ? -currentHeading : currentHeading);
        var target = Rotations.FromEuler(Vector3.Zero.WithElement((int)RotationPivot, angle));

        var turned = ObjectToRotate.Transform;
        turned.Rotation = Quaternion.Slerp(turned.Rotation, target, Math.Min(1, CatchUpPerSecond * Clock.Delta));
        PlaneRepresentation?.Transform.Rotation = turned.Rotation;
    }
}
