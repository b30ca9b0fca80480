namespace Mirevo.World;

/// <summary>Tells within a moment whether the phone has a compass, by watching the one on its own object.</summary>
public sealed class CompassCheck : Behaviour
{
    /// <summary>When the check began.</summary>
    float? lastCheck;

    public bool StartOnLoad { get; init; }
    public float CheckDuration { get; init; } = 0.9f;
    public Signal CompassFoundEvent { get; } = new();
    public Signal CompassNotFoundEvent { get; } = new();
    public bool CheckIsFinished { get; private set; }
    public bool HasCompassHardware { get; private set; }

    public void StartCheck() => (lastCheck, CheckIsFinished) = (Clock.Time, false);

    protected override void OnStart()
    {
        if (StartOnLoad)
            StartCheck();
    }

    protected override void OnFrame()
    {
        if (CheckIsFinished || lastCheck is null)
            return;

        if (TimeOver())
            Finish(CompassNotFoundEvent);
        HasCompassHardware = Require<HeadingCompass>().RawCompassHeading != 0;
        if (HasCompassHardware)
            Finish(CompassFoundEvent);
    }

    bool TimeOver() => Clock.Time - lastCheck > CheckDuration;

    void Finish(Signal verdict)
    {
        CheckIsFinished = true;
        verdict.Raise();
    }
}

/// <summary>
/// Keeps the slider of its object, and two indicators, in step with whether the world follows the compass.
/// </summary>
public sealed class CompassSlider : Behaviour
{
    public required HeadingCompassRotator CompassRotator { get; init; }
    public required SceneObject EnabledIndicator { get; init; }
    public required SceneObject DisabledIndicator { get; init; }

    protected override void OnFrame()
    {
        var slider = Require<Slider>();
        if (slider.IsEnabled == CompassRotator.RotatorEnabled)
            return;

        EnabledIndicator.IsActive = slider.IsEnabled = CompassRotator.RotatorEnabled;
        DisabledIndicator.IsActive = !slider.IsEnabled;
    }
}
