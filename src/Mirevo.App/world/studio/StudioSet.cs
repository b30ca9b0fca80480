namespace Mirevo.World;

/// <summary>
/// The studio: a wall with two halos, a podium and a level camera. The lens and the avatar's pose are chosen together,
/// so that each of the camera's positions frames the avatar and its bubble between that screen's controls.
/// </summary>
static class StudioSet
{
    public const string Tag = "StudioObject";
    public const float AvatarScale = 0.53f;
    public const float FeetHeight = -1.65f;

    const float FieldOfView = 42.5f;

    // Far from the room, so that an avatar on its way out of the studio is not seen there.
    static readonly Vector3 Origin = new(0, -50, 0);

    public static Vector3 Feet => Origin + Vector3.UnitY * FeetHeight;
    public static Vector3 OverHead => Feet + Vector3.UnitY * SpeechBubbleTemplate.TipHeight * AvatarScale;

    /// <summary>The set, switched off.</summary>
    public static SceneObject Create(out Camera camera)
    {
        camera = new SceneObject("Studio Camera").Add(
            new Camera
            {
                Order = AvatarViewTemplate.CameraOrder + 1,
                ClearMode = ClearMode.SolidColor,
                FieldOfView = FieldOfView,
                Near = 1,
                Far = 30,
                LayerMask = AvatarViewTemplate.WorldLayers,
            }
        );
        camera.Transform.LocalPosition = ARTouchesControl.StudioCameraPositionFor(default);

        var podium = new SceneObject("Podium")
            .With(new RoomToLie())
            .Add(new MeshRenderer(null, Material.Unlit(Color.White)));
        var scenery = new SceneObject("Scenery") { Tag = Tag }.With(
            new MeshRenderer(null, Material.Unlit(Color.White)),
            new StudioScenery(podium)
        );
        var set = new SceneObject("Studio") { IsActive = false }.Containing(camera, scenery, podium);
        set.Transform.LocalPosition = Origin;
        return set;
    }
}
