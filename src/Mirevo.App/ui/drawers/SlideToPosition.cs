namespace Mirevo.UI;

/// <summary>A named place to glide to.</summary>
public sealed record SlideTarget(string Name, Transform Target);

/// <summary>Where a slider is heading.</summary>
public enum SlideDirection
{
    NONE,
    IN,
    OUT,
    OFFSCREEN,
    TARGET,
}

/// <summary>Glides its object to an in, an out or a named place, slowing as it nears.</summary>
public sealed class SlideToPosition : Behaviour
{
    Vector3 currentTarget;
    Vector3? originalPosition;

    public List<SlideTarget> Targets { get; } = [];
    public Transform? SlideInPosition { get; set; }
    public Transform? SlideOutPosition { get; set; }
    public Transform? OffscreenPosition { get; set; }

    /// <summary>How many times a second the remaining way would be covered at the present speed.</summary>
    public float LerpStep { get; set; } = 6;

    /// <summary>The slide ends this near to its target.</summary>
    public float ProximityTolerance { get; set; } = 8;

    /// <summary>The axes on which a named target counts as zero.</summary>
    public Vector3Bool IgnoreAxis { get; set; }

    public Signal OnSlideFinished { get; } = new();
    public bool isSliding { get; private set; }
    public SlideDirection LastSlideDirection { get; private set; }

    // Taken on first use, since a page may place its sliders before they have started.
    Vector3 OriginalPosition => originalPosition ??= Transform.Position;
    Vector3 InPlace => PlaceOf(SlideInPosition) ?? Targets.FirstOrDefault()?.Target.Position ?? OriginalPosition;
    Vector3 OutPlace => PlaceOf(SlideOutPosition) ?? OriginalPosition;

    public void SlideIn() => Slide(SlideDirection.IN, from: OutPlace, to: InPlace);

    public void SlideOut() => Slide(SlideDirection.OUT, from: InPlace, to: OutPlace);

    public void SlideTo(string targetName)
    {
        if (Targets.Find(target => target.Name == targetName)?.Target.Position is not { } place)
            return;

        LastSlideDirection = SlideDirection.TARGET;
        currentTarget = place * IgnoreAxis.GetReverseVector();
        isSliding = true;
    }

    public void SetTargetToIn() => Aim(InPlace);

    public void SetTargetToOut() => Aim(OutPlace);

    public void SetToInPosition() => JumpTo(InPlace);

    public void SetToOutPosition() => JumpTo(OutPlace);

    public void SetToOffscreenPosition() => JumpTo(OffscreenPosition.IfExists()?.Position ?? OutPlace);

    protected override void OnStart() => originalPosition ??= Transform.Position;

    protected override void OnLateFrame()
    {
        if (!isSliding)
            return;

        if (Vector3.Distance(Transform.Position, currentTarget) > ProximityTolerance)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, currentTarget, Math.Min(LerpStep * Clock.Delta, 1));
            return;
        }
        isSliding = false;
        OnSlideFinished.Raise();
    }

    protected override void OnDisable()
    {
        if (LastSlideDirection == SlideDirection.IN)
            SetToInPosition();
        else if (LastSlideDirection == SlideDirection.OUT)
            SetToOutPosition();
    }

    /// <summary>An anchor at the world's origin counts as not set.</summary>
    static Vector3? PlaceOf(Transform? anchor) =>
        anchor.Exists() && anchor.Position != Vector3.Zero ? anchor.Position : null;

    void Slide(SlideDirection direction, Vector3 from, Vector3 to)
    {
        LastSlideDirection = direction;
        JumpTo(Object.IsActiveInHierarchy ? from : to);
        currentTarget = to;
        isSliding = Object.IsActiveInHierarchy;
    }

    void Aim(Vector3 place) => (currentTarget, isSliding) = (place, false);

    void JumpTo(Vector3 place)
    {
        originalPosition ??= Transform.Position;
        Aim(place);
        Transform.Position = place;
    }
}
