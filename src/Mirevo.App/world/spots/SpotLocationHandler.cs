namespace Mirevo.World;

/// <summary>
/// Can stand a spot object at its geographic position, apart from others at the same place. Nothing here runs by
/// itself: today's screens leave spot objects where they were made.
/// </summary>
public sealed partial class SpotLocationHandler : Behaviour
{
    const float DefaultUpdateSeconds = 5;
    const float UpdateDelaySeconds = 0.1f;
    const float UnstackingStepSeconds = 0.4f;
    const int MostUnstackingSteps = 15;

    SpotCollection? parentCollection;
    float lastPositionUpdateTime;
    Vector3 unstackingOffset;

    public bool IsUnstackingFinished;

    /// <summary>The range of a step that separates two spots, on each level axis.</summary>
    public float MinRandomUnstacking;
    public float MaxRandomUnstacking = 1;

    /// <summary>Spots that are closer than this stand at the same place.</summary>
    public float CoplacedSpotThreshold = 1;

    /// <summary>The seconds between updates of the user's own live spot.</summary>
    public float UpdateIntervals = DefaultUpdateSeconds;
    public float TimerUntilNextMySpotUpdate;
    public float spawnScale = 1;
    public float GroundDifference = 0.5f;
    public bool WasInitialized;
    public bool Is3DIcon = true;

    /// <summary>Raised when the object first takes its separated position.</summary>
    public Signal OnUnstackingFinished { get; } = new();
    public bool StartedToUpdatePosition { get; private set; }
    public int unstackingIterations { get; private set; }

    public SpotComponent SpotComponent => field ??= Require<SpotComponent>();
    public GeolocationProvider? Geolocation => field = field.IfExists() ?? Find.First<GeolocationProvider>();
    public bool IsUnstackingActive => SpotComponent.IsUnstackingActive;
    public bool IsUpdateDue => Clock.Time - lastPositionUpdateTime > UpdateDelaySeconds;

    Vector3 GeographicPosition =>
        (SpotComponent.SpotInfo is { } record ? Geolocation?.GetSpotInstancePosition(record) : null).GetValueOrDefault()
        + Vector3.UnitY * GroundDifference;

    public static double GetRandomNumberInRange(double min, double max) =>
        min + Run.Current.Random.NextDouble() * (max - min);

    public static float GetRandomNumberInRange(float min, float max) => (float)GetRandomNumberInRange((double)min, max);

    public void Initialize() => WasInitialized = true;

    public void ResetSpotUpdateTimer() =>
        TimerUntilNextMySpotUpdate = UpdateIntervals > 0 ? UpdateIntervals : DefaultUpdateSeconds;

    public Vector3 PositionWithOffset() => Transform.Position + unstackingOffset;

    /// <summary>Looks, a random step at a time, for a place where no other spot stands.</summary>
    public void StartUnstacking()
    {
        if (!IsUnstackingActive)
            return;

        (unstackingIterations, IsUnstackingFinished) = (0, false);
        StartRoutine(Unstack(GeographicPosition));
    }

    public void UpdateLocalPositionAndScale()
    {
        if (!Is3DIcon)
            return;

        Transform.SetParent(null);
        if (!StartedToUpdatePosition && (!IsUnstackingActive || IsUnstackingFinished))
        {
            StartedToUpdatePosition = true;
            if (IsUnstackingActive)
                OnUnstackingFinished.Raise();
        }

        Transform.Position = GeographicPosition + unstackingOffset;
        Transform.LocalScale = new Vector3(spawnScale);
    }

    /// <summary>Moves the user's own live spot to where the phone is, and tells the service.</summary>
    public void UpdateMyLiveSpot()
    {
        if (SpotComponent.SpotInfo is not { } record || Geolocation is not { } phone)
            return;

        (record.latitude, record.longitude) = (phone.Latitude, phone.Longitude);
        parentCollection?.UpdateFollowmeLocation();
    }

    protected override void OnStart() =>
        (parentCollection, lastPositionUpdateTime) = (SpotComponent.SpotCollection, Clock.Time);

    IEnumerable<Wait> Unstack(Vector3 position)
    {
        if (position == Vector3.Zero)
            position += RandomOffset();

        while (unstackingIterations < MostUnstackingSteps && IsTaken(position))
        {
            unstackingIterations++;
            unstackingOffset = RandomOffset();
            yield return Wait.Seconds(UnstackingStepSeconds);
            position += unstackingOffset;
        }

        IsUnstackingFinished = true;
    }

    bool IsTaken(Vector3 position)
    {
        var spots = parentCollection?.Spots ?? [];
        spots.RemoveAll(static spot => !spot.Exists());
        return spots.Exists(spot => Vector3.Distance(spot.Transform.Position, position) < CoplacedSpotThreshold);
    }

    Vector3 RandomOffset() =>
        new(
            GetRandomNumberInRange(MinRandomUnstacking, MaxRandomUnstacking),
            0,
            GetRandomNumberInRange(MinRandomUnstacking, MaxRandomUnstacking)
        );
}
