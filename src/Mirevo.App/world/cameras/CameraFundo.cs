namespace Mirevo.World;

/// <summary>The camera background: shows the phone's camera on a screen that stands behind the scene.</summary>
public sealed class CameraFundo : Behaviour
{
    const float ScreenSide = 16;

    // A picture that has not started yet reports a token size.
    const int SmallestRealWidth = 100;

    /// <summary>Whether the picture's real size has been taken.</summary>
    bool pegouInfo;

    /// <summary>The screen in the scene.</summary>
    public required MeshRenderer tela3d { get; init; }

    /// <summary>An on-screen debug log.</summary>
    public Label? output { get; init; }

    public int requestedWidth { get; init; } = 512;
    public int requestedHeight { get; init; } = 512;
    public int requestedFps { get; init; } = 16;

    /// <summary>The name of the open camera.</summary>
    public string cameraNome { get; private set; } = "";

    /// <summary>The camera that the switch last chose: 0 or 1.</summary>
    public int cameraIndice { get; private set; }

    public ICameraPicture? cameraTexture { get; private set; }

    static IReadOnlyList<DeviceCamera> Devices => Device.Cameras.All;

    /// <summary>Opens the last camera that faces away from the user, or else the first there is.</summary>
    public void Initialize()
    {
        output?.Text += "\n" + string.Concat(Devices.Select(device => "\n" + device.Name));
        if (Devices.Count == 0)
            return;

        cameraNome = Devices.LastOrDefault(device => !device.FacesUser, Devices[0]).Name;
        Show(Device.Cameras.Open(cameraNome, (int)Screen.Width, (int)Screen.Height));
    }

    /// <summary>The button that switches to the other camera.</summary>
    public void BotaoMudaCamera() => SwitchTo(1 - cameraIndice);

    /// <summary>Switches to the first camera.</summary>
    public void SetaCamera0() => SwitchTo(0);

    /// <summary>Switches to the second camera or, without one, to the default.</summary>
    public void SetaCamera1() => SwitchTo(1);

    /// <summary>Stops the picture.</summary>
    public void PararCamera() => cameraTexture?.Stop();

    protected override void OnStart()
    {
        tela3d.Transform.LocalScale = new Vector3(ScreenSide, ScreenSide * (Camera.Main?.Aspect ?? 1), 1);
        Initialize();
    }

    protected override void OnFrame()
    {
        if (pegouInfo || cameraTexture is not { Texture.Width: > SmallestRealWidth } picture)
            return;

        pegouInfo = true;
        output?.Text +=
            $"\n[Camera] RESOLUCAO w: {picture.Texture.Width} h: {picture.Texture.Height}"
            + $"\n[Camera] ROTACAO: {picture.RotationAngle}"
            + $"\n[Camera] MIRROR Vertical: {picture.IsMirroredVertically}";
    }

    protected override void OnDestroy() => PararCamera();

    void SwitchTo(int index)
    {
        cameraIndice = index;
        PararCamera();
        if (Devices.Count == 0)
            return;

        var name = Devices.ElementAtOrDefault(index)?.Name;
        cameraNome = name ?? "";
        output?.Text += $"\n  usa CAMERA {index}:{name ?? " ERRO!"}";
        Show(Device.Cameras.Open(cameraNome, requestedWidth, requestedHeight, requestedFps));
    }

    void Show(ICameraPicture picture)
    {
        PararCamera();
        cameraTexture = picture;
        picture.Play();
        tela3d.Material = tela3d.Material with { Texture = picture.Texture };
    }
}
