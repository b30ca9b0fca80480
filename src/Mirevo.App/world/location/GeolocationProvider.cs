namespace Mirevo.World;

/// <summary>Tells the app where the phone is, and where places on the earth lie in the scene.</summary>
public class GeolocationProvider : Behaviour
{
    /// <summary>Metres in a degree, of latitude and of longitude alike.</summary>
    public const int DistanceLatitudeFactor = 111000;

    const double RadiansPerDegree = 0.01745329;
    const double EarthRadiusMetres = 6371 * 1000;
    const float FarAway = 2000;
    const float FarAwayRadius = 1000;
    const float LargestStackingOffset = 1.5f;

    LocationServices? locationServices;
    double lockedLatitude;
    double lockedLongitude;

    /// <summary>How far a reading must lie from the reference location for that to move.</summary>
    public int MetersRequiredForPositionUpdate { get; init; } = 20;

    /// <summary>Scene units in a metre.</summary>
    public float WorldScale { get; init; } = 1;

    /// <summary>Its rotation turns the directions of spots.</summary>
    public SceneObject? WorldParentObject { get; init; }

    public Label? textDebug { get; init; }

    /// <summary>Whether the location service has answered, well or badly.</summary>
    public bool IsLocationReady { get; private set; }

    /// <summary>Whether its last answer was good.</summary>
    public bool IsLocationSuccessful { get; private set; }

    /// <summary>Raised by every answer of the location service.</summary>
    public Signal LocationReadyEvent { get; } = new();

    /// <summary>Whether a developer has put a position in place of the phone's.</summary>
    public bool IsLocationLocked { get; private set; }

    /// <summary>The reference location, on which the scene is centred.</summary>
    public Vector2d LastValidRawLocation { get; private set; }

    public double Latitude => IsLocationLocked ? lockedLatitude : locationServices?.Latitude ?? 0;
    public double Longitude => IsLocationLocked ? lockedLongitude : locationServices?.Longitude ?? 0;

    SceneObject? Camera => field = field.IfExists() ?? Find.First<LookAroundUsingMouse>()?.Object;

    /// <summary>Pulls a position that is further than <paramref name="maxMagnitude"/> in to a radius.</summary>
    public static Vector3 GetFarAwayClampedPosition(Vector3 position, float maxMagnitude, float clampRadius) =>
        position.Length() > maxMagnitude ? Vector3.Normalize(position) * clampRadius : position;

    public void LockLocationTo(double latitude, double longitude)
    {
        UpdateLockLocation(latitude, longitude);
        IsLocationLocked = true;
    }

    public void UpdateLockLocation(double latitude, double longitude) =>
        (lockedLatitude, lockedLongitude) = (latitude, longitude);

    public void UnlockLocation() => IsLocationLocked = false;

    /// <summary>The reference location, after moving it to the phone if the phone has left it behind.</summary>
    public Vector2d GetDeviceLatitLongit()
    {
        var offset = GetScenePositionFromLatLong(new Vector2d(Latitude, Longitude), LastValidRawLocation);
        if (offset.Length() > MetersRequiredForPositionUpdate)
            ForceLatitudeLongitudeUpdate();
        return LastValidRawLocation;
    }

    public void ForceLatitudeLongitudeUpdate() => LastValidRawLocation = new Vector2d(Latitude, Longitude);

    public Vector3 GeoToWorldPosition(double latitude, double longitude) =>
        GeoToWorldPosition(new Vector2d(latitude, longitude));

    public Vector3 GeoToWorldPosition(Vector2d latLongVector) =>
        GetScenePositionFromLatLong(latLongVector, GetDeviceLatitLongit());

    public Vector3 GeoToWorldCurrentPosition() => GeoToWorldPosition(GetDeviceLatitLongit());

    public Vector3 GetSpotInstancePosition(Spot spotInfo)
    {
        var position = GeoToWorldPosition(spotInfo.latitude, spotInfo.longitude);
        var turn = WorldParentObject?.Transform.Rotation ?? Quaternion.Identity;
        return Vector3.Transform(GetFarAwayClampedPosition(position, FarAway, FarAwayRadius), turn);
    }

    /// <summary>The metres over the earth from the phone to a spot, or -1 when either has no position.</summary>
    public double CalculateWorldDistanceTo(SpotComponent otherSpot)
    {
        var here = new Vector2d(Latitude, Longitude);
        var there = new Vector2d(otherSpot.SpotInfo?.latitude ?? 0, otherSpot.SpotInfo?.longitude ?? 0);
        if (here.x != 0 && here.y != 0 && there.x != 0 && there.y != 0)
            return Haversine(here * RadiansPerDegree, there * RadiansPerDegree);

        Log.Warning(
            $"Posicao incorreta (user ou server); Current Latitude: {here.x}; Longitude: {here.y}; "
                + $"otherSpot Latitude: {there.x}; Longitude: {there.y} "
        );
        return -1;
    }

    /// <summary>Nudges a fixed spot aside when something stands over it.</summary>
    public Vector3 RandomizeSpotOffsetToAvoidStacking(Vector3 position, bool isDynamicSpot)
    {
        if (isDynamicSpot || Casts.Sphere(new Ray(position, Transform.Up), radius: 1) is null)
            return position;

        return position + new Vector3(Nudge(), 0, Nudge());

        static float Nudge() =>
            float.Lerp(-LargestStackingOffset, LargestStackingOffset, Run.Current.Random.NextSingle());
    }

    /// <summary>A metre below the camera that the mouse turns.</summary>
    public float GetSpotHeight() => (Camera?.Transform.Position.Y ?? 0) - 1;

    protected override void OnStart()
    {
        locationServices = Find.First<LocationServices>(includeInactive: true);
        locationServices?.LocationReadyEvent.Listen(HandleLocationReady);
        locationServices?.LocationFailedEvent.Listen(HandleFailedReady);
        ReferenceProvider.Instance?.Register(this);

        // A service that outlived the last scene has given its answer already, and gives no other.
        if (locationServices is { LocationReady: true })
            HandleLocationReady();
    }

    protected override void OnFrame() => textDebug?.Text = $"Lat {Latitude} Lng {Longitude}";

    static double Haversine(Vector2d from, Vector2d to)
    {
        var half = (to - from) * 0.5;
        var a = Mathd.Pow(Mathd.Sin(half.x), 2) + Mathd.Pow(Mathd.Sin(half.y), 2) * Mathd.Cos(from.x) * Mathd.Cos(to.x);
        return 2 * Mathd.Atan2(Mathd.Sqrt(a), Mathd.Sqrt(1 - a)) * EarthRadiusMetres;
    }

    Vector3 GetScenePositionFromLatLong(Vector2d newLocation, Vector2d baseLocation)
    {
        var offset = (newLocation - baseLocation) * DistanceLatitudeFactor * WorldScale;
        return new Vector3((float)offset.y, 0, (float)offset.x);
    }

    void HandleLocationReady() => Answer(isSuccessful: true);

    void HandleFailedReady() => Answer(isSuccessful: false);

    void Answer(bool isSuccessful)
    {
        (IsLocationReady, IsLocationSuccessful) = (true, isSuccessful);
        LocationReadyEvent.Raise();
    }
}
