namespace Mirevo.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(ResumePoint point, float seconds = 0, Func<bool>? condition = null)
    {
        Point = point;
        Duration = FrameTime.Span(seconds);
        Condition = condition;
    }

    public static Wait NextFrame => new(ResumePoint.Frame);

    /// <summary>The end of this frame, when all that was destroyed in it is gone.</summary>
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    public static Wait FixedStep => new(ResumePoint.FixedStep);

    internal ResumePoint Point { get; }
    internal TimeSpan Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, seconds);

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, condition: condition);
}

/// <summary>Where in the frame a waiting routine goes on.</summary>
enum ResumePoint
{
    FixedStep,
    Frame,
    EndOfFrame,
}
