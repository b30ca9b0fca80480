namespace Mirevo.Engine;

/// <summary>Something that an object does. Subclasses override the callbacks that they need.</summary>
public abstract class Behaviour : Component
{
    List<Routine>? routines;
    bool wasCreated;
    bool isBeingDestroyed;

    /// <summary>The behaviour's own switch. A disabled one is created, but gets no start and no frames.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsScheduled { get; set; }

    /// <summary>Runs <paramref name="steps"/> over the coming frames. An inactive object starts none.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Object.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Run.Current.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <inheritdoc cref="Timers.After"/>
    public IDisposable After(float seconds, Action action) => Timers.After(seconds, action, this);

    /// <inheritdoc cref="Timers.Every"/>
    public IDisposable Every(float seconds, Action action) => Timers.Every(seconds, action, this);

    /// <inheritdoc cref="Timers.Watch"/>
    public IDisposable Watch<T>(Func<T> read, Action<T> onChanged) => Timers.Watch(read, onChanged, this);

    /// <summary>Removes this behaviour at once and leaves its object.</summary>
    public sealed override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        Retire();
        MarkDestroyed();
        Object.Remove(this);
    }

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after whoever made the object has configured it and before its first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after all frame callbacks and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, for a behaviour that was created. It still exists during this call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A direct child was added, moved among its siblings, taken away or actually destroyed.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnAppPauseChanged(bool isPaused) { }

    protected internal virtual void OnAppFocusChanged(bool hasFocus) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Brings the callbacks up to date with the object's activity and the behaviour's switch.</summary>
    internal void Refresh()
    {
        if (!wasCreated && IsInPlay)
        {
            wasCreated = true;
            Guard.Attempt(this, static behaviour => behaviour.OnCreate());
        }

        if (!IsInPlay)
            StopRoutines();
        SetRunning(IsInPlay && IsEnabled);
    }

    internal void Retire()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        Refresh();
        if (wasCreated)
            Guard.Attempt(this, static behaviour => behaviour.OnDestroy());
    }

    bool IsInPlay => !isBeingDestroyed && Object.IsActiveInHierarchy;

    void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
            return;

        IsRunning = isRunning;
        if (isRunning)
        {
            Run.Current.Behaviours.Add(this);
            Guard.Attempt(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Guard.Attempt(this, static behaviour => behaviour.OnDisable());
        }
    }
}
