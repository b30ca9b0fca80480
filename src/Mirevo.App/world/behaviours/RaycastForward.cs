namespace Assets.Scripts.Utils.Raycast;

/// <summary>A point from which a ray is cast along its object's forward axis.</summary>
public sealed class RaycastEmitter : Behaviour
{
    public float RaycastDistance { get; init; }
}

/// <summary>Finds what lies in front of its emitters. The first of them that hits something decides.</summary>
public sealed class RaycastForward : Behaviour
{
    /// <summary>Rays are cast only while this is set.</summary>
    public SceneObject? RaycastTarget { get; set; }

    public LayerMask LayerMask { get; init; } = LayerMask.All;
    public List<RaycastEmitter> RaycastEmitters { get; init; } = [];
    public Hit? FirstHit { get; private set; }
    public SceneObject? CurrentObject => FirstHit?.Collider.IfExists()?.Object;

    public Vector3 CameraDirectionFrom(RaycastEmitter raycastEmitter) => raycastEmitter.Transform.Forward;

    protected override void OnFrame()
    {
        if (!RaycastTarget.Exists())
            return;

        foreach (var emitter in RaycastEmitters)
        {
            var ray = new Ray(emitter.Transform.Position, CameraDirectionFrom(emitter));
            FirstHit = Casts.Ray(ray, emitter.RaycastDistance, LayerMask);
            if (FirstHit is not null)
                return;
        }
    }
}
