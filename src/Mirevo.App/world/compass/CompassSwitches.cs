namespace Mirevo.World;

/// <summary>Switches a compass rotator of any scene on and off, by the name of its object.</summary>
public sealed class ToggleCompass : Behaviour
{
    public required string HeadingCompassRotatorName { get; init; }

    public HeadingCompassRotator? CompassRotator =>
        field = field.IfExists() ?? HeadingCompassRotator.Named(HeadingCompassRotatorName);

    /// <returns>What the switch did, which is nothing where the scene has no rotator.</returns>
    public CompassSwitch ToggleNow()
    {
        CompassRotator?.ToggleEnabled();
        return new CompassSwitch(CompassRotator?.RotatorEnabled, Gyroscope: null);
    }
}

/// <summary>Where a compass switch left the world: following the compass or not, and the gyroscope camera.</summary>
/// <param name="IsFollowing">Missing where the scene has no compass rotator.</param>
/// <param name="Gyroscope">Missing where the scene has no gyroscope camera, or the switch leaves it alone.</param>
public readonly record struct CompassSwitch(bool? IsFollowing, bool? Gyroscope);

/// <summary>Switches a compass rotator and a gyroscope camera together.</summary>
public sealed class ToggleCompassGyro : Behaviour
{
    bool mustToggle;

    public required string HeadingCompassRotatorName { get; init; }
    public required string GyroCameraName { get; init; }

    /// <summary>Whether to switch them once, as soon as both can be found.</summary>
    public bool ToggleOnStart { get; init; }

    HeadingCompassRotator? CompassRotator =>
        field = field.IfExists() ?? HeadingCompassRotator.Named(HeadingCompassRotatorName);
    GyroCamera? Gyroscope => field = field.IfExists() ?? Find.Named(GyroCameraName)?.Get<GyroCamera>();

    public CompassSwitch Toggle()
    {
        CompassRotator?.ToggleEnabled();
        Gyroscope?.ToggleGyro();
        return new CompassSwitch(CompassRotator?.RotatorEnabled, Gyroscope?.IsEnabled);
    }

    protected override void OnStart() => mustToggle = ToggleOnStart;

    protected override void OnFrame()
    {
        if (!mustToggle || CompassRotator is null || Gyroscope is null)
            return;

        Toggle();
        mustToggle = false;
    }
}

/// <summary>Starts a timer once everything that the timer will call by name is in the loaded scenes.</summary>
public sealed class NamedCallersReadyEvent : Behaviour
{
    bool waitingToCall;

    public required EventTimer TimerToCall { get; init; }
    public required CallTimedEventByName ScanByName { get; init; }
    public required ARToggleByName ARToggleByName { get; init; }
    public ToggleCompass? ToggleCompassByName { get; init; }
    public bool CallOnStart { get; init; }
    public float OptionalCallDelay { get; init; }
    public bool IsReady { get; private set; }
    public Signal CallersReadyEvent { get; } = new();

    public void CallWhenReady() => waitingToCall = true;

    protected override void OnStart() => waitingToCall |= CallOnStart;

    protected override void OnFrame()
    {
        if (!waitingToCall)
            return;

        IsReady =
            ScanByName.TimedEvent is not null && ARToggleByName.ArToggle is not null && ToggleCompassByName.Exists();
        if (!IsReady)
            return;

        waitingToCall = false;
        CallersReadyEvent.Raise();
        After(OptionalCallDelay, TimerToCall.StartTimer);
    }
}
