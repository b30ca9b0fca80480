/*
 * Picks the AR, named or main camera, in that order of precedence, and turns the object to it at
 * start, then each frame unless FaceOnStartOnly is set.
 */
namespace Quillon;

/// <summary>Turns its object towards a camera, and keeps it upright.</summary>
public sealed class FaceCamera : Behaviour
{
    public bool FaceOnStartOnly { get; set; }
    public bool FindAndUseARCamera { get; init; }
    public bool FindByName { get; init; }
    public string CameraName { get; init; } = "";

    /// <summary>Euler angles added in the object's own frame.</summary>
    public Vector3 RotationOffset { get; init; }

    public Camera? NamedCamera { get; private set; }
    /// <summary>
    /// Looked up again once the cached camera is gone; falls back to the main camera when there is
    /// no AR one.
    /// </summary>
    public Camera? ArCamera => field = field.IfExists() ?? SceneCameras.Ar;
    public Camera? MainCamera => field = field.IfExists() ?? SceneCameras.Main;

    public void FaceDefinedCamera() =>
        FaceIt(
            FindAndUseARCamera ? ArCamera
            : FindByName ? NamedCamera
            : MainCamera
        );

    public void FaceIt(Camera? camera)
    {
        if (!camera.Exists())
            return;

        // Aiming at the object's own height avoids tilt: from height 1, a camera at height 3 is
        // treated as at 1.
        Transform.LookAt(camera.Transform.Position with { Y = Transform.Position.Y });
        // LookAt sets the rotation afresh, so the offset does not build up over frames.
        Transform.Rotate(RotationOffset);
    }

    protected override void OnStart()
    {
        // Looked up only once, before the first turn; if nothing is found, FaceIt leaves the
        // object unturned.
        NamedCamera = Find.Named(CameraName)?.Get<Camera>();
        FaceDefinedCamera();
    }

    protected override void OnFrame()
    {
        if (!FaceOnStartOnly)
            FaceDefinedCamera();
    }
}
