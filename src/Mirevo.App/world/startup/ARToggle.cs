namespace Mirevo.World;

/// <summary>Switches all of a scene's AR off and on together, for trying the scene without it.</summary>
public sealed class ARToggle : Behaviour
{
    public bool ToggleOnStart { get; init; }
    public bool IsAROn { get; set; }

    /// <summary>Whether a missing <see cref="Tracker"/> is looked up by its name.</summary>
    public bool FindTrackerByName { get; init; }

    public string TrackerName { get; init; } = ArRig.TrackerName;
    public SceneObject? Tracker { get; set; }

    /// <summary>
    /// Carries the plane detector and the ray caster. Its camera carries the background and the feed.
    /// </summary>
    public required ArOrigin Origin { get; init; }

    public LookAroundUsingMouse? LookAroundUsingMouse { get; init; }

    Behaviour?[] ArBehaviours =>
        [
            Origin,
            Origin.Get<ArPlaneDetector>(),
            Origin.Get<ArRaycaster>(),
            Origin.Camera.Get<ArCameraBackground>(),
            Origin.Camera.Get<ArCameraFeed>(),
        ];

    public void Toggle()
    {
        IsAROn = !IsAROn;
        if (FindTrackerByName && !Tracker.Exists())
            Tracker = Find.Named(TrackerName);

        Tracker?.IsActive = !Tracker.IsActive;
        foreach (var behaviour in ArBehaviours)
            behaviour?.IsEnabled = !behaviour.IsEnabled;
        LookAroundUsingMouse?.IsEnabled = IsAROn;
    }

    protected override void OnStart()
    {
        if (ToggleOnStart)
            Toggle();
    }
}

/// <summary>Reaches an <see cref="ARToggle"/> of any scene by the name of its object.</summary>
public sealed class ARToggleByName : Behaviour
{
    public required string ARToggleObjectName { get; init; }

    public ARToggle? ArToggle => field = field.IfExists() ?? Find.Named(ARToggleObjectName)?.Get<ARToggle>();

    public void ToggleNow() => ArToggle?.Toggle();
}
