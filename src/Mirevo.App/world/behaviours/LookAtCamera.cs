namespace Mirevo.World;

/// <summary>The cameras that things turn towards.</summary>
static class SceneCameras
{
    public static Camera? Main => Camera.Main ?? Find.First<Camera>();
    public static Camera? Ar => Find.First<ArCameraFeed>()?.Get<Camera>() ?? Main;
}

/// <summary>Points its object at a camera, about the axes that it is allowed.</summary>
public sealed class LookAtCamera : Behaviour
{
    public bool LookOnUpdate { get; set; } = true;
    public bool LookAtArCamera { get; init; }
    public string CameraName { get; init; } = "Main Camera";

    /// <summary>Whether the object turns its back instead.</summary>
    public bool FlipDirection { get; init; }

    public Vector3Bool IgnoreRotation { get; init; }
    public Transform? CameraInUse { get; private set; }
    public Vector3 lookAtRotation { get; private set; }

    public Transform? CameraTransform => field = field.IfExists() ?? Find.Named(CameraName)?.Transform;
    public Camera? ArCamera => field = field.IfExists() ?? SceneCameras.Ar;

    public void FaceCamera()
    {
        CameraInUse = LookAtArCamera ? ArCamera?.Transform : CameraTransform;
        if (CameraInUse is null)
            return;

        var toCamera = CameraInUse.Position - Transform.Position;
        lookAtRotation = Rotations.ToEuler(Rotations.Looking(FlipDirection ? -toCamera : toCamera));
        Transform.Euler = lookAtRotation * IgnoreRotation.GetReverseVector();
    }

    protected override void OnStart() => FaceCamera();

    protected override void OnFrame()
    {
        if (LookOnUpdate)
            FaceCamera();
    }
}

/// <summary>Keeps its object's back to a point above or below a camera.</summary>
public sealed class FaceCurrentCamera : Behaviour
{
    public required Camera Camera { get; init; }
    public float heightOffset { get; init; } = -8;

    protected override void OnFrame()
    {
        Transform.LookAt(Camera.Transform.Position + Vector3.UnitY * heightOffset);
        Transform.Rotate(new Vector3(0, 180, 0));
    }
}
