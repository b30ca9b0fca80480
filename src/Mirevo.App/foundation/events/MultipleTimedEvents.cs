namespace Mirevo.Foundation;

/// <summary>Raises a series of events, each at its own time after the start.</summary>
public sealed class MultipleTimedEvents : Behaviour
{
    public bool TriggerOnStart { get; init; }
    public bool TriggerOnEnable { get; init; }
    public Signal StartupEvents { get; } = new();
    public List<TimedEvent> TimedEvents { get; init; } = [];
    public float StartingTime { get; private set; }
    public bool IsExecuting { get; private set; }

    /// <summary>Starts the series from its beginning, also while it is running.</summary>
    public void StartAllEvents()
    {
        IsExecuting = true;
        StartingTime = Clock.Time;
        TimedEvents.ForEach(entry => entry.Reset());
        StartupEvents.Raise();
    }

    protected override void OnEnable()
    {
        if (TriggerOnEnable)
            StartAllEvents();
    }

    protected override void OnStart()
    {
        if (TriggerOnStart)
            StartAllEvents();
    }

    protected override void OnFrame()
    {
        if (!IsExecuting)
            return;

        IsExecuting = false;
        foreach (var entry in TimedEvents)
        {
            if (Clock.Time - StartingTime >= entry.TimeToWaitFromStart)
                entry.Invoke();
            else
                IsExecuting = true;
        }
    }
}

/// <summary>One event of a series. It is raised once, until it is reset.</summary>
public sealed class TimedEvent
{
    public float TimeToWaitFromStart { get; init; }
    public Signal Events { get; } = new();
    public bool WasTriggered { get; private set; }

    public void Invoke()
    {
        if (WasTriggered)
            return;

        WasTriggered = true;
        Events.Raise();
    }

    public void Reset() => WasTriggered = false;
}
