namespace Mirevo.Foundation;

/// <summary>
/// Raises one event when started and another after a delay. The delayed one also waits until someone has signed in,
/// unless told otherwise.
/// </summary>
public sealed class TimedEvents : Behaviour
{
    bool logged;

    public bool EnableOnStart { get; init; }
    public bool EnableOnEnable { get; init; }
    public bool WaitsForSignIn { get; init; } = true;
    public float TimeToWait { get; set; }
    public bool IsExecuting { get; private set; }
    public float StartingTime { get; private set; }
    public Signal ImmediateEvents { get; } = new();
    public Signal Events { get; } = new();

    /// <summary>Starts the wait, unless it is running already.</summary>
    public void StartAllEvents()
    {
        if (IsExecuting)
            return;

        IsExecuting = true;
        StartingTime = Clock.Time;
        ImmediateEvents.Raise();
    }

    public float ElapsedTime() => Clock.Time - StartingTime;

    public float TimeRemaining() => TimeToWait - ElapsedTime();

    /// <summary>Postpones the delayed event.</summary>
    public void AddToStartTime(float extraDisplayingTime) => StartingTime += extraDisplayingTime;

    protected override void OnEnable()
    {
        if (EnableOnEnable)
            StartAllEvents();
    }

    protected override void OnStart()
    {
        if (EnableOnStart)
            StartAllEvents();
    }

    protected override void OnFrame()
    {
        if (!logged)
        {
            logged = !WaitsForSignIn || !string.IsNullOrEmpty(ReferenceProvider.Instance?.LoggedUser?.ID);
        }
        else if (IsExecuting && TimeRemaining() <= 0)
        {
            IsExecuting = false;
            Events.Raise();
        }
    }
}

/// <summary>Starts the <see cref="TimedEvents"/> of an object that it knows only by name.</summary>
public sealed class CallTimedEventByName : Behaviour
{
    public required string TimedEventName { get; init; }

    public TimedEvents? TimedEvent => field = field.IfExists() ?? Find.Named(TimedEventName)?.Get<TimedEvents>();

    public void CallEvents() => TimedEvent?.StartAllEvents();
}
