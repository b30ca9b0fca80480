namespace Mirevo.World;

/// <summary>
/// Shows a bubble's canvas square on to the camera that looks at the avatar. In the scene it grows and shrinks with the
/// avatar, but never past the width of the screen, as it would over a head that is close to the camera.
/// </summary>
sealed class BubbleFacing : Behaviour
{
    Vector3 grown;

    /// <summary>Whether only the studio camera shows it, one of its units to a pixel.</summary>
    public required bool IsForStudio { get; init; }

    Vector3 ParentScale => Transform.Parent?.WorldScale ?? Vector3.One;

    /// <summary>The most of the screen's width that the bubble takes, in pixels.</summary>
    static float WidestOnScreen => Screen.Width - 2 * Space.Margin;

    protected override void OnCreate() => grown = Transform.LocalScale;

    protected override void OnLateFrame()
    {
        var view = ReferenceProvider.Instance?.Get<ARTouchesControl>();
        if ((IsForStudio ? view?.cameraStudio : view?.cameraUsar) is not { } camera)
            return;

        Require<Canvas>().Camera = camera;
        Transform.Rotation = camera.Transform.Rotation;
        Transform.LocalScale = IsForStudio ? PixelSizeIn(camera) * Vector3.One / ParentScale : FittedScale(camera);
    }

    Vector3 FittedScale(Camera camera)
    {
        if (GetInChildren<BubbleFit>()?.Transform is not UiRect bubble)
            return grown;

        var pixels = bubble.Size.X * ParentScale.X * grown.X / PixelSizeIn(camera);
        return pixels > WidestOnScreen ? grown * (WidestOnScreen / pixels) : grown;
    }

    float PixelSizeIn(Camera camera)
    {
        var distance = camera.WorldToScreen(Transform.Position).Z;
        return 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Screen.Height;
    }
}
