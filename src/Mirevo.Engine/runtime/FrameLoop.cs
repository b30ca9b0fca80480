namespace Mirevo.Engine;

/// <summary>The moments of a frame at which a subsystem can work.</summary>
public enum FramePhase
{
    /// <summary>First of all.</summary>
    Input,

    /// <summary>In every fixed step, after the behaviours.</summary>
    Physics,

    /// <summary>After frame callbacks, routines, timers and tweens.</summary>
    Animation,

    /// <summary>After the late callbacks, and again when the frame is complete.</summary>
    Layout,
}

/// <summary>The order of a frame.</summary>
sealed class FrameLoop(Run run)
{
    readonly Signal[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new Signal())];

    public void Add(FramePhase phase, Action work) => phases[(int)phase].Listen(work);

    public void Step(TimeSpan elapsed)
    {
        run.Time.Advance(elapsed);
        run.Stage.CompleteLoads();
        RunPhase(FramePhase.Input);
        DeliverAnswers();
        RunFixedSteps();
        RunFrameWork();
        RunPhase(FramePhase.Animation);
        run.Behaviours.RunStarted(static behaviour => behaviour.OnLateFrame());
        EndFrame();
    }

    void DeliverAnswers()
    {
        run.Behaviours.RunPendingStarts();
        while (run.Inbox.TakeNext() is { } answer)
        {
            Guard.Attempt(answer);
            run.Behaviours.RunPendingStarts();
        }
    }

    void RunFixedSteps()
    {
        while (run.Time.TakeFixedStep())
        {
            run.Behaviours.RunStarted(static behaviour => behaviour.OnFixedStep());
            RunPhase(FramePhase.Physics);
            run.Routines.Resume(ResumePoint.FixedStep);
        }
    }

    void RunFrameWork()
    {
        run.Behaviours.RunStarted(static behaviour => behaviour.OnFrame());
        run.Routines.Resume(ResumePoint.Frame);
        run.Timers.FireDue(run.Time.Now);
        run.Tweens.Advance(Clock.Delta);
    }

    // Destruction comes on both sides of the end-of-frame routines: one that looks for "the" avatar must not find the
    // one that was just replaced, and what a routine destroys must not be drawn.
    void EndFrame()
    {
        run.Destruction.Flush();
        RunPhase(FramePhase.Layout);
        run.Routines.Resume(ResumePoint.EndOfFrame);
        run.Behaviours.RunPendingStarts();
        run.Destruction.Flush();
        RunPhase(FramePhase.Layout);
    }

    void RunPhase(FramePhase phase) => phases[(int)phase].Raise();
}
