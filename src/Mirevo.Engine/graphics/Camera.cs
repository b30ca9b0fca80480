namespace Mirevo.Engine.Graphics;

/// <summary>What a camera draws its picture over.</summary>
public enum ClearMode
{
    /// <summary>Starts from a plain daytime sky.</summary>
    Sky,

    /// <summary>Starts from the camera's background colour.</summary>
    SolidColor,

    /// <summary>Lets the cameras and canvases of lower order show through.</summary>
    Overlay,
}

/// <summary>Draws the meshes on its layers, looking along its object's forward axis.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    static readonly Color SkyColor = Color.Hex(0xBFE6FF);

    /// <summary>The camera of the first active object with the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Find.Tagged(MainTag)?.Get<Camera>();

    /// <summary>
    /// Cameras and canvases are drawn from the lowest order up; a camera goes before a canvas of its order.
    /// </summary>
    public int Order { get; set; }

    public ClearMode ClearMode { get; set; } = ClearMode.Overlay;
    public Color Background { get; set; } = Color.Black;
    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>For a camera that shows everything small.</summary>
    public bool PrefersCoarseMeshes { get; set; }

    /// <summary>A texture to draw into instead of the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The colour that the picture starts from.</summary>
    public Color Backdrop =>
        ClearMode switch
        {
            ClearMode.Sky => SkyColor,
            ClearMode.SolidColor => Background.WithAlpha(1),
            _ => Color.Clear,
        };

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to the cube that runs from -1 to 1 on each axis.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var height = 2 * HalfHeightAt(Near);
            var depthFromZero = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(height * Aspect, height, Near, Far);
            return depthFromZero * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        }
    }

    /// <summary>From the world to screen pixels, once X and Y are divided by W.</summary>
    public Matrix4x4 WorldToScreenMatrix =>
        WorldToView
        * Projection
        * Matrix4x4.CreateTranslation(1, 1, 0)
        * Matrix4x4.CreateScale(new Vector3(PixelSize / 2, 1));

    Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public bool Sees(SceneObject sceneObject) => LayerMask.Contains(sceneObject.Layer);

    /// <summary>A world point in screen pixels, with its distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var halfHeight = HalfHeightAt(seen.Z);
        var offset = halfHeight == 0 ? Vector2.Zero : seen.AsVector2() / halfHeight * PixelSize.Y;
        return new Vector3((PixelSize + offset) / 2, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (point.AsVector2() * 2 - PixelSize) / PixelSize.Y * HalfHeightAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(point, Far)) - origin);
    }

    float HalfHeightAt(float depth) =>
        IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
}
