namespace Mirevo.Phone;

/// <summary>Places the session's space in the scene, and moves the AR camera through it.</summary>
public sealed class ArOrigin : Behaviour
{
    public required Camera Camera { get; init; }

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        var session = Device.Ar;
        (Camera.Transform.LocalPosition, Camera.Transform.LocalRotation) = session.CameraPose;
        Camera.FieldOfView = session.FieldOfView;
    }
}
