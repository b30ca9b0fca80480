namespace Mirevo.Engine;

/// <summary>
/// A behaviour's work spread over frames. It runs at once to its first wait, and ends early when it is stopped or its
/// object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly FrameTime time = Run.Current.Time;
    Wait wait;
    TimeSpan resumeAt;
    long waitingSinceFrame;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance() => Attempt(static routine => routine.RunToNextWait());

    internal void ResumeAt(ResumePoint point)
    {
        if (!IsRunning || wait.Point != point || time.Now < resumeAt)
            return;
        if (point == ResumePoint.Frame && time.Frame == waitingSinceFrame)
            return;

        Attempt(static routine => routine.ResumeWhenConditionHolds());
    }

    void Attempt(Action<Routine> step)
    {
        if (!Guard.Attempt(this, step))
            Stop();
    }

    void ResumeWhenConditionHolds()
    {
        if (wait.Condition?.Invoke() ?? true)
            RunToNextWait();
    }

    void RunToNextWait()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        resumeAt = time.Now + wait.Duration;
        waitingSinceFrame = time.Frame;
    }
}

/// <summary>A run's waiting routines, resumed in the order they were started.</summary>
sealed class RoutineSchedule
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(ResumePoint point)
    {
        // A routine started by one of these waits for the next turn.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeAt(point);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
