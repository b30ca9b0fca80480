namespace Mirevo.World;

/// <summary>Shows a bubble's canvas square on to the camera that looks at the avatar.</summary>
sealed class BubbleFacing : Behaviour
{
    /// <summary>Whether only the studio camera shows it, one of its units to a pixel.</summary>
    public required bool IsForStudio { get; init; }

    protected override void OnLateFrame()
    {
        var view = ReferenceProvider.Instance?.Get<ARTouchesControl>();
        if ((IsForStudio ? view?.cameraStudio : view?.cameraUsar) is not { } camera)
            return;

        Require<Canvas>().Camera = camera;
        Transform.Rotation = camera.Transform.Rotation;
        if (IsForStudio)
            Transform.LocalScale = PixelSizeIn(camera) * Vector3.One / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    float PixelSizeIn(Camera camera)
    {
        var distance = camera.WorldToScreen(Transform.Position).Z;
        return 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Screen.Height;
    }
}
