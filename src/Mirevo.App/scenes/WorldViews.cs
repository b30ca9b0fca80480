namespace Mirevo.Scenes;

/// <summary>The ways in which a scene can look at the avatar.</summary>
static class WorldViews
{
    // Wider than the phone's lens, so that a floating avatar leaves room for its bubble.
    const float FieldOfViewWithoutAr = 76;

    // From here an avatar at either fixed pose stands between its screen's controls.
    static readonly Vector3 FixedCameraPosition = new(0, 1.4f, -8);

    /// <summary>On real surfaces, through a camera that follows the phone.</summary>
    public static IEnumerable<Entity> WithAr()
    {
        var camera = AvatarViewTemplate.MainCamera("AR Camera");
        var origin = ArRig.Origin(camera);
        return
        [
            ArRig.Tracker(),
            origin,
            AvatarViewTemplate.Create(ModoAR.arfound, camera),
            ARStartUpTemplate.Create(origin),
        ];
    }

    /// <summary>Over the camera's picture, through a camera that turns with the gyroscope if there is one.</summary>
    public static IEnumerable<Entity> WithoutAr()
    {
        var camera = FixedCamera("Main Camera");
        var picture = Kit.Picture().Named("Camera picture");
        return
        [
            UiRect
                .Create("Camera Background", new Canvas { Order = camera.Order - 1 })
                .Holding(picture.With(new ShowDeviceCamera { background = picture.Require<Image>() })),
            camera.Object.With(new GyroTest()),
            AvatarViewTemplate.Create(ModoAR.simplex, camera),
        ];
    }

    /// <summary>Before a plain sky, with no need of a phone's sensors.</summary>
    public static IEnumerable<Entity> ForDevelopers()
    {
        var camera = FixedCamera("DevCamera");
        camera.ClearMode = ClearMode.Sky;
        camera.Object.Add(new LookAroundUsingMouse { modo2 = true, IsEnabled = false });
        return [camera, AvatarViewTemplate.Create(ModoAR.simplex, camera)];
    }

    static Camera FixedCamera(string name)
    {
        var camera = AvatarViewTemplate.MainCamera(name);
        (camera.FieldOfView, camera.Transform.LocalPosition) = (FieldOfViewWithoutAr, FixedCameraPosition);
        return camera;
    }
}
