namespace Mirevo.Simulator;

/// <summary>
/// Films the room from the phone's viewpoint, inside the app's run. The room is on the host's layer and has a camera to
/// itself, so the app's cameras never see it and it is drawn again only when the viewpoint moves.
/// </summary>
sealed class RoomCamera(SimulatedPhone phone, Camera camera, bool facesUser) : Behaviour, IDisposable
{
    static readonly RunLocal<SceneObject?> Room = new();

    /// <param name="target">A texture to film into instead of the screen.</param>
    public static RoomCamera Spawn(SimulatedPhone phone, int order, Texture? target = null, bool facesUser = false)
    {
        Room.Value ??= SpawnRoom();
        var camera = new Camera
        {
            Order = order,
            Target = target,
            ClearMode = ClearMode.SolidColor,
            FieldOfView = Viewpoint.FieldOfView,
            Far = 50,
        };
        var lens = new SceneObject("Phone camera").With(camera).Add(new RoomCamera(phone, camera, facesUser));
        lens.Object.KeepAcrossScenes();
        return lens;
    }

    public void Dispose() => Object.DestroyNow();

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        var view = phone.View;
        Transform.LocalPosition = view.Position;
        Transform.LocalRotation = facesUser ? view.Rotation * Rotations.FromEuler(0, 180, 0) : view.Rotation;
        camera.LayerMask = phone.Settings.IsGranted(Permission.Camera) ? LayerMask.Only(LayerMask.HostLayer) : default;
    }

    static SceneObject SpawnRoom()
    {
        var room = new SceneObject("Phone surroundings") { Layer = LayerMask.HostLayer }.With(new RoomRenderer());
        room.KeepAcrossScenes();
        return room;
    }

    /// <summary>
    /// Asks for the model only when a camera draws it, so a run that is never drawn does not pay for it.
    /// </summary>
    sealed class RoomRenderer : MeshRenderer
    {
        public override Mesh? MeshSeenBy(Camera camera)
        {
            if (Mesh is null)
                (Mesh, Materials) = RoomModel.Shared;
            return Mesh;
        }
    }
}
