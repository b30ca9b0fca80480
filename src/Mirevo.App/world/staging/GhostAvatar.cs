namespace Assets.Scripts.Avatar;

/// <summary>Gives the shown avatar the holder's pose, and can hide it while the camera is within its height.</summary>
public sealed class GhostAvatar : Behaviour
{
    // Hidden by shrinking: whether the avatar is active is its screen's business, and an inactive one is never found
    // again.
    const float HiddenScale = 1e-5f;

    public required Transform myTransform { get; init; }

    /// <summary>Where the avatar's head is.</summary>
    public required Transform colisorCabeca { get; init; }

    public ARTouchesControl? arTouches { get; set; }
    public SceneObject? avatar { get; private set; }
    public bool isHideable { get; set; }

    /// <summary>The avatar hides when the camera is nearer than this many times the height of its head.</summary>
    public float factorDist { get; set; } = 1.1f;

    /// <summary>The share by which that distance exceeds the height.</summary>
    public float FactorDist
    {
        get => factorDist - 1;
        set => factorDist = value + 1;
    }

    bool IsCameraTooClose =>
        isHideable
        && arTouches is { estudioLigado: false, cameraUsar: { } camera }
        && DistanceTo(camera.Transform) < DistanceTo(colisorCabeca) * factorDist;

    public void UseHideAvatar(bool hide) => isHideable = hide;

    protected override void OnLateFrame()
    {
        if (!avatar.Exists() || !avatar.IsActiveInHierarchy || avatar.IsDoomed)
            avatar = Find.Tagged(AvatarComponent.ShownTag);
        if (avatar?.Transform is not { } body)
            return;

        (body.Position, body.Rotation) = (myTransform.Position, myTransform.Rotation);
        var isOutOfSight = IsCameraTooClose || avatar.Get<AvatarComponent>() is { awaitsEntrance: true };
        body.LocalScale = isOutOfSight ? new Vector3(HiddenScale) : myTransform.LocalScale;
    }

    float DistanceTo(Transform other) => Vector3.Distance(myTransform.Position, other.Position);
}
