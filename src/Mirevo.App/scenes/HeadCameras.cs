namespace Mirevo.Scenes;

/// <summary>
/// The cameras of the strips' 3D heads. For both, a world unit is a pixel and the world's origin the screen's, so a
/// head that is put at a button's position is drawn over that button.
/// </summary>
static class HeadCameras
{
    const float Reach = 1000;

    public static SceneObject Create()
    {
        // This one only measures where the buttons are.
        var home = Flat("HomeCamera");
        home.IsEnabled = false;
        return new SceneObject("Head Cameras").Containing(Flat("HeadCamera"), home);
    }

    static Camera Flat(string tag)
    {
        var camera = new SceneObject(tag) { Tag = tag }.Add(
            new Camera
            {
                Order = Depth.Heads,
                LayerMask = LayerMask.Only(AvatarComponent.HeadLayer),
                PrefersCoarseMeshes = true,
                IsOrthographic = true,
                OrthographicSize = Screen.Height / 2,
                Near = -Reach,
                Far = Reach,
            }
        );
        camera.Transform.LocalPosition = new Vector3(Screen.Size / 2, 0);
        return camera;
    }
}
