namespace Mirevo.World;

/// <summary>
/// Fills an image of the interface with the back camera's picture, upright and in its own proportions.
/// </summary>
public sealed class ShowDeviceCamera : Behaviour
{
    ICameraPicture? backCam;

    public required Image background { get; init; }
    public Texture? defaultBackground { get; private set; }
    public bool camAvailable => backCam is not null;

    protected override void OnStart()
    {
        defaultBackground = background.Texture;
        if (Device.Cameras.All.FirstOrDefault(device => !device.FacesUser) is not { } camera)
            return;

        backCam = Device.Cameras.Open(camera.Name, (int)Screen.Width, (int)Screen.Height);
        backCam.Play();
        (background.Texture, background.Fit) = (backCam.Texture, SpriteFit.Cover);
    }

    protected override void OnFrame()
    {
        if (backCam is null)
            return;

        background.Transform.LocalScale = new Vector3(1, backCam.IsMirroredVertically ? -1 : 1, 1);
        background.Transform.LocalEuler = new Vector3(0, 0, -backCam.RotationAngle);
    }

    protected override void OnDestroy() => backCam?.Stop();
}

/// <summary>Asks for the camera permission when it starts.</summary>
public sealed class RequestWebcam : Behaviour
{
    protected override void OnStart() => Device.Permissions.Request(Permission.Camera);
}

/// <summary>Makes the camera on its object start from a solid colour instead of a sky.</summary>
public sealed class FixCameraSkyboxMode : Behaviour
{
    protected override void OnStart() => Require<Camera>().ClearMode = ClearMode.SolidColor;
}

/// <summary>Marks a canvas as a preview. It has no behaviour.</summary>
public sealed class CanvasPreview : Behaviour;
