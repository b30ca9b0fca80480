namespace Mirevo.World;

// Where the spot's icon belongs, seen from the camera.
public sealed partial class SpotLocationHandler
{
    public float IconRadiusFromCamera = 15;

    /// <summary>The icon's height over that of the middle of the screen.</summary>
    public float IconHeight = -5;

    /// <summary>How much higher a far icon stands.</summary>
    public float IconHeightOffset = 0.8f;

    /// <summary>How far an icon is pushed out for each icon that it overlaps.</summary>
    public float DeOverlappingOffset = 0.5f;

    /// <summary>How far it has been pushed out so far. It never comes back.</summary>
    public float DeoverlapDistance;
    public float RelativeDistanceFactor = 0.1f;
    public float CameraInsideSpotThreshold = 2;

    /// <summary>For how many frames nothing at all has been in its way.</summary>
    public int completellyUnblockedForHowManyFrames { get; private set; }

    public SpotIcon? SpotIconInstance => SpotComponent.SpotIcon.IfExists();

    public float DistanceFromCamera => Vector3.Distance(Transform.Position, CameraPosition);
    public float DistanceFromIcon =>
        Vector3.Distance(Transform.Position, (SpotIconInstance?.Transform ?? Transform).Position);

    /// <summary>The icon's distance from the camera, were it to grow with the spot's.</summary>
    public float RelativeIconRadius => IconRadiusFromCamera + DistanceFromCamera * RelativeDistanceFactor;

    Vector3 CameraPosition => SpotComponent.PlayerCamera?.Transform.Position ?? Vector3.Zero;
    float NearIconHeight => (SpotComponent.PlayerCamera?.ScreenToWorld(HalfScreenPosition()).Y ?? 0) + IconHeight;

    public static Vector3 HalfScreenPosition() => SpotIcon.HalfScreenPosition();

    public float GetDistanceFromCameraIgnoringY() => ((Transform.Position - CameraPosition) with { Y = 0 }).Length();

    public bool IsInsideSpot() => GetDistanceFromCameraIgnoringY() < CameraInsideSpotThreshold;

    public void TurnIconInvisibleIfInsideSpot() => SpotIconInstance?.SetIconVisible(!IsInsideSpot());

    public void EnableIconLookAt() => SpotIconInstance?.EnableLookAt(true);

    /// <summary>
    /// The place of a far spot's icon: on a ring around the camera, pushed out while it overlaps others.
    /// </summary>
    public Vector3 GetIconPosition()
    {
        PushOutOfOverlaps();
        var direction = DistanceFromCamera > 0 ? Vector3.Normalize(Transform.Position - CameraPosition) : Vector3.Zero;
        var onRing = CameraPosition + direction * (IconRadiusFromCamera + DeoverlapDistance);
        return onRing with { Y = NearIconHeight + IconHeightOffset };
    }

    /// <summary>The place of a near spot's icon, which is hidden while the camera stands inside the spot.</summary>
    public Vector3 GetNearIconPosition()
    {
        TurnIconInvisibleIfInsideSpot();
        return Transform.Position with { Y = NearIconHeight };
    }

    void PushOutOfOverlaps()
    {
        if (SpotIconInstance is not { } icon)
            return;

        if (icon.OverlappingControl.IsCompletellyUnblocked)
            completellyUnblockedForHowManyFrames++;
        else
            DeoverlapDistance += DeOverlappingOffset * icon.OverlapingCount();
    }
}
