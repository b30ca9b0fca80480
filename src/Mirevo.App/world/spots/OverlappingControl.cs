using Assets.Scripts.Camera;

namespace Mirevo.World;

/// <summary>
/// Sits on an icon's hit box, and lists the other icons that overlap it and are nearer to the camera.
/// </summary>
public sealed class OverlappingControl : Behaviour
{
    public const string HitBoxTag = "SpotIconHitbox";

    public SpotIcon SpotIcon = null!;
    public Canvas? Canvas;
    public RaycastForward RaycastForward = null!;
    public string OtherSpotTag = HitBoxTag;

    bool hasObstaclesInFront;

    public List<SceneObject> CollidingObjs { get; } = [];

    /// <summary>How many times the hit box has reported a contact or its end.</summary>
    public int triggerSyncCount { get; private set; }

    public Camera? SpotCamera { get; private set; }
    public SceneObject? ObjectInFront => RaycastForward.CurrentObject;
    public bool IsOverlapFree => CollidingObjs.Count == 0;

    /// <summary>Whether nothing overlaps it or stands in front of it.</summary>
    public bool IsCompletellyUnblocked => IsOverlapFree && !HasObstaclesInFront;

    /// <summary>
    /// Whether the ray towards the camera hits a nearer spot. While it hits nothing, the last answer holds.
    /// </summary>
    public bool HasObstaclesInFront =>
        ObjectInFront is { } hit ? hasObstaclesInFront = IsNearer(hit) : hasObstaclesInFront;

    public void Clear() => CollidingObjs.Clear();

    protected override void OnStart()
    {
        SpotCamera = Find.First<SpotCamera>()?.Get<Camera>();
        Canvas?.Camera = SpotCamera;
        RaycastForward.RaycastTarget = SpotCamera?.Object;

        var hitBox = Require<Collider>();
        hitBox.Entered.Listen(HandleContact);
        hitBox.Stayed.Listen(HandleContact);
        hitBox.Exited.Listen(HandleParting);
    }

    static SpotComponent? SpotOf(Entity hitBox) => hitBox.Get<OverlappingControl>()?.SpotIcon.SpotComponent.IfExists();

    bool IsAnotherSpot(Collider other) =>
        other.Object.Tag == OtherSpotTag && SpotCamera.Exists() && SpotOf(other) is not null;

    bool IsNearer(Entity other) =>
        SpotCamera?.Transform.Position is { } eye
        && SpotOf(other) is { } theirs
        && SpotOf(this) is { } ours
        && Vector3.Distance(theirs.Transform.Position, eye) < Vector3.Distance(ours.Transform.Position, eye);

    void HandleContact(Collider other)
    {
        triggerSyncCount++;
        if (!IsAnotherSpot(other))
            return;

        if (!IsNearer(other))
            CollidingObjs.Remove(other.Object);
        else if (!CollidingObjs.Contains(other.Object))
            CollidingObjs.Add(other.Object);
    }

    void HandleParting(Collider other)
    {
        triggerSyncCount++;
        if (IsAnotherSpot(other))
            CollidingObjs.Remove(other.Object);
    }
}
