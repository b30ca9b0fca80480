namespace Mirevo.Account;

/// <summary>
/// Shows a picture from the gallery on its object's image, lets the user move it with one finger and scale it with two,
/// and cuts out what the square in the middle of the screen then shows.
/// </summary>
public sealed class PictureCropper : UiBehaviour
{
    const int LargestSide = 2048;
    const float SmallestScale = 0.1f;
    const float LargestScale = 4;
    const float QuadDistance = 2.5f;
    const float QuadSeconds = 5;

    /// <summary>
    /// "Initial distance" between the fingers, and "initial scale" of the picture, when a pinch began.
    /// </summary>
    (float distanciaInicial, float escalaInicial) pinchStart;

    SceneObject? quad;

    public Image imageRaw => Require<Image>();

    /// <summary>"Marker size": the side of the square, in pixels.</summary>
    public int tamanhoMarcador { get; set; } = 512;

    public int startPosX => (int)Screen.Width / 2 - tamanhoMarcador / 2;
    public int startPosY => (int)Screen.Height / 2 - tamanhoMarcador / 2;

    /// <summary>"Current photo": the last square that was cut out.</summary>
    public Texture? photoAtual { get; private set; }

    /// <summary>The file of the last square. Before there is one, it names a file that nothing writes.</summary>
    public string imagePath
    {
        get => field ?? InDataFolder("photo01.jpg");
        private set;
    }

    public void Begin()
    {
        Transform.LocalScale = Vector3.One;
        PickFromGallery();
    }

    public void PickFromGallery()
    {
        if (!Device.Gallery.IsPicking)
            PickImage(LargestSide);
    }

    public void PickImage(int maxSize) =>
        Device.Gallery.PickImage("Select a PNG image", "image/png", path => Load(path, maxSize));

    /// <summary>
    /// Cuts the square out of the frame, which must be complete, and writes it to <see cref="imagePath"/>.
    /// </summary>
    /// <returns>The file's bytes.</returns>
    public byte[] Capture()
    {
        photoAtual = FrameCapture.Take().Crop(startPosX, startPosY, tamanhoMarcador, tamanhoMarcador);
        imagePath = InDataFolder("ProfilePhoto.png");

        var png = photoAtual.EncodePng();
        Guard.Attempt(() => File.WriteAllBytes(imagePath, png));
        return png;
    }

    protected override void OnFrame()
    {
        if (Input.IsPointerDown)
            Transform.Position += new Vector3(Input.Touches[0].Delta, 0);
        if (Input.Touches is [var first, var second, ..])
            Pinch(first, second);
    }

    protected override void OnDisable() => quad.IfExists()?.Destroy();

    static string InDataFolder(string file) => Path.Combine(Device.Info.PersistentDataPath, file);

    void Pinch(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began || pinchStart.distanciaInicial == 0)
        {
            pinchStart = (distance, Transform.LocalScale.X);
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            var scale = distance * pinchStart.escalaInicial / pinchStart.distanciaInicial;
            Transform.LocalScale = new Vector3(Math.Clamp(scale, SmallestScale, LargestScale));
        }
    }

    void Load(string? path, int maxSize)
    {
        if (path is null || !this.Exists() || Device.Gallery.LoadImage(path, maxSize) is not { } texture)
            return;

        ShowInScene(texture);
        imageRaw.Texture = texture;
        Rect.SizeDelta = new Vector2(texture.Width, texture.Height);
    }

    /// <summary>
    /// Hangs the picture before the camera for a moment, but never for longer than the editor is open.
    /// </summary>
    void ShowInScene(Texture texture)
    {
        if (Camera.Main?.Transform is not { } camera)
            return;

        quad.IfExists()?.Destroy();
        quad = new SceneObject("Picked picture").With(
            new MeshRenderer(MeshBuilder.UnitQuad, new Material { Texture = texture })
        );
        quad.Transform.Position = camera.Position + camera.Forward * QuadDistance;
        quad.Transform.Rotation = camera.Rotation;
        quad.Transform.LocalScale = new Vector3(1, (float)texture.Height / texture.Width, 1);
        quad.Spawn();
        After(QuadSeconds, quad.Destroy);
    }
}
