namespace Mirevo.Art.Motion;

/// <summary>Something that an avatar plays.</summary>
abstract record Clip(float Duration, bool Loops);

sealed record BodyClip(float Duration, bool Loops, Func<float, Pose> At) : Clip(Duration, Loops)
{
    /// <summary>A loop written as a function of its phase, which runs from 0 to a full turn.</summary>
    public static BodyClip Cycle(float duration, Func<float, Pose> atPhase) =>
        new(duration, true, time => atPhase(Tau * time / duration));

    /// <summary>Lets the loose ends trail behind the trunk: the head, then the forearms, then the hands.</summary>
    public BodyClip WithFollowThrough()
    {
        Pose Earlier(float time, float lag) =>
            At(Loops ? (time - lag + Duration) % Duration : Max(time - lag * Step(Duration, Duration - .4f, time), 0));
        return this with
        {
            At = time =>
            {
                var (now, late, later) = (At(time), Earlier(time, .035f), Earlier(time, .06f));
                return now with
                {
                    Head = later.Head,
                    Left = now.Left with { Fore = late.Left.Fore, Hand = later.Left.Hand },
                    Right = now.Right with { Fore = late.Right.Fore, Hand = later.Right.Hand },
                };
            },
        };
    }
}
