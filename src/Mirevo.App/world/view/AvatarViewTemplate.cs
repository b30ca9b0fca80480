namespace Mirevo.World;

/// <summary>
/// All that shows an avatar: the view's controller, the holder with its shadows, the studio and the effects.
/// </summary>
public static class AvatarViewTemplate
{
    /// <summary>The order of the camera that looks at the avatar outside the studio.</summary>
    public const int CameraOrder = 0;

    /// <summary>A swipe across the studio spins the avatar once, its face following the finger.</summary>
    const float StudioTurnDegrees = -360;

    const float HeadHeight = 0.85f * AvatarTemplates.Height;

    public static LayerMask WorldLayers => LayerMask.All.Without(AvatarComponent.HeadLayer);

    /// <summary>The scene's main camera, which draws the avatar over whatever lies behind it.</summary>
    public static Camera MainCamera(string name) =>
        new SceneObject(name) { Tag = Camera.MainTag }
            .With(new Assets.Scripts.Camera.SpotCamera())
            .Add(
                new Camera
                {
                    Order = CameraOrder,
                    LayerMask = WorldLayers,
                    Far = 100,
                }
            );

    public static SceneObject Create(ModoAR mode, Camera camera)
    {
        var head = new SceneObject("Head");
        head.Transform.LocalPosition = Vector3.UnitY * HeadHeight;
        var holder = new SceneObject("Avatar Holder").Containing(head, StagingTemplates.Shadows());
        var studio = StudioSet.Create(out var studioCamera);

        var view = new ARTouchesControl
        {
            modoAR = mode,
            quemRotar = holder,
            cameraUsar = camera,
            cameraARFound = mode == ModoAR.arfound ? camera : null,
            estudio3D = studio,
            cameraStudio = studioCamera,
            posicaoStudio = StudioSet.Feet,
            rotacaoStudio = new Vector3(0, 180, 0),
            escalaStudio = new Vector3(StudioSet.AvatarScale),
            velocidadeRotacionaAvatar = StudioTurnDegrees,
        };
        var ghost = new GhostAvatar
        {
            myTransform = holder.Transform,
            colisorCabeca = head.Transform,
            arTouches = view,
        };
        return new SceneObject("Avatar View")
            .With(view, ghost, new AnimationObjects())
            .Containing(holder, studio, StagingTemplates.Effects());
    }
}
