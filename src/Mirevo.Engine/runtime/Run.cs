using System.Globalization;

namespace Mirevo.Engine;

/// <summary>
/// One life of an app, from its first scene to its end. All state belongs to a run, so a process can restart an app
/// or run several side by side.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? current;

    readonly Dictionary<Type, object> services = [];
    readonly FrameLoop loop;
    bool hasEnded;

    public Run(RunOptions? options = null)
    {
        Options = options ?? new RunOptions();
        Random = Options.RandomSeed is { } seed ? new Random(seed) : new Random();
        Inbox = new Inbox(Time);
        loop = new FrameLoop(this);
    }

    /// <summary>The run that this thread has entered.</summary>
    public static Run Current =>
        current ?? throw new InvalidOperationException("This thread has not entered a run of the engine.");

    public RunOptions Options { get; }
    public Locale Locale => Options.Locale;
    public DisplaySettings Display { get; } = new();
    public Random Random { get; }
    public Inbox Inbox { get; }

    internal FrameTime Time { get; } = new();
    internal RunLocalValues Locals { get; } = new();
    internal BehaviourSchedule Behaviours { get; } = new();
    internal RoutineSchedule Routines { get; } = new();
    internal TimerSchedule Timers { get; } = new();
    internal TweenSchedule Tweens { get; } = new();
    internal DestructionQueue Destruction { get; } = new();
    internal SceneIndex Index { get; } = new();
    internal SceneStage Stage { get; } = new();

    /// <summary>Makes this the thread's run until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame that comes <paramref name="elapsed"/> after the last.</summary>
    public void Step(TimeSpan elapsed)
    {
        ObjectDisposedException.ThrowIf(hasEnded, this);
        using var scope = Enter();
        loop.Step(elapsed);
    }

    /// <summary>Gives a subsystem its turn in every frame.</summary>
    public void On(FramePhase phase, Action work) => loop.Add(phase, work);

    /// <summary>Hands the run something that only its host can supply, such as the phone or a frame grabber.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? FindService<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    /// <summary>Tells the app that it went to the background, or came back.</summary>
    public void NotifyPaused(bool isPaused)
    {
        using var scope = Enter();

        // A paused app no longer has the screen, so the fingers that were on it will not be seen to lift.
        if (isPaused)
            UI.Input.Queue.CancelTouches();
        Behaviours.Broadcast(behaviour => behaviour.OnAppFocusChanged(!isPaused));
        Behaviours.Broadcast(behaviour => behaviour.OnAppPauseChanged(isPaused));
    }

    /// <summary>Quits the app: announces it, destroys every object and releases the run's state.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        using var scope = Enter();
        Behaviours.Broadcast(behaviour => behaviour.OnAppQuit());
        Stage.DestroyEverything();
        Locals.Dispose();
        hasEnded = true;
    }

    /// <summary>Restores the thread's earlier run and culture when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly Run? outerRun = current;
        readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

        internal Scope(Run run) => SwitchTo(run, run.Locale.Culture);

        public void Dispose() => SwitchTo(outerRun, outerCulture);

        static void SwitchTo(Run? run, CultureInfo culture)
        {
            current = run;

            // Setting the culture allocates, even when it is unchanged.
            if (!CultureInfo.CurrentCulture.Equals(culture))
                CultureInfo.CurrentCulture = culture;
        }
    }
}
