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

/// <summary>How a move spends its time; each takes the share of the time and gives the share of the way.</summary>
static class Ease
{
    public static float Smooth(float t) => Step(0, 1, t);

    public static float Falling(float t) => t * t;

    public static float Rising(float t) => t * (2 - t);

    /// <summary>Gathers speed, passes the target by about a tenth, and comes back.</summary>
    public static float Overshoot(float t) => Step(0, .6f, t) * 1.1f - Step(.6f, 1, t) * .1f;
}

/// <summary>Writes a body clip from pose to pose.</summary>
sealed class Timeline(Pose start)
{
    readonly List<(float Start, float Seconds, Func<float, Pose> AtShare)> moves = [];
    Pose last = start;
    float duration;

    public static Timeline FromRest() => new(Pose.Rest);

    public Timeline To(float seconds, Pose pose, Func<float, float>? ease = null)
    {
        var from = last;
        ease ??= Ease.Smooth;
        return Play(seconds, share => Pose.Blend(from, pose, ease(share)));
    }

    /// <summary>Keeps the pose alive with one breath.</summary>
    public Timeline Hold(float seconds)
    {
        var pose = last;
        float Breath(float share) => Sin(PI * share) * Sin(PI * share) * Min(seconds, 1);
        return Play(
            seconds,
            share =>
                pose with
                {
                    Chest = pose.Chest - V(1.5f, 0, 0) * Breath(share),
                    Shrug = pose.Shrug + 1.5f * Breath(share),
                }
        );
    }

    /// <summary>Goes to a pose and back again, several times.</summary>
    public Timeline Rock(int times, float secondsEachWay, Pose pose)
    {
        var home = last;
        for (int i = 0; i < times; i++)
            To(secondsEachWay, pose).To(secondsEachWay, home);
        return this;
    }

    /// <summary>Springs from the floor, reaches a pose at the top, and falls until the feet touch again.</summary>
    public Timeline Jump(float height, Pose top, Pose landing)
    {
        const float Gravity = 9.8f;
        float seconds = Sqrt(2 * height / Gravity);
        var launch = Pose.Blend(last, top, .45f) with
        {
            Shift = top.Shift,
            LeftFoot = last.LeftFoot with { Heel = 25 },
            RightFoot = last.RightFoot with { Heel = 25 },
        };
        return To(.1f, launch, Ease.Falling)
            .To(seconds, top with { Lift = height }, Ease.Rising)
            .To(seconds, landing, Ease.Falling);
    }

    /// <summary>Ends by settling into the pose of rest.</summary>
    public BodyClip Settle(float seconds = .55f) =>
        To(seconds, Pose.Rest with { Turn = 360 * Round(last.Turn / 360) }).Once();

    public BodyClip Once() => new BodyClip(duration, false, At).WithFollowThrough();

    /// <summary>Ends by returning to the first pose.</summary>
    public BodyClip Loop(float seconds)
    {
        To(seconds, moves[0].AtShare(0));
        return new BodyClip(duration, true, At).WithFollowThrough();
    }

    Timeline Play(float seconds, Func<float, Pose> atShare)
    {
        moves.Add((duration, seconds, atShare));
        duration += seconds;
        last = atShare(1);
        return this;
    }

    Pose At(float time)
    {
        var move = moves[Math.Max(moves.FindLastIndex(move => move.Start <= time), 0)];
        return move.AtShare(Saturate((time - move.Start) / move.Seconds));
    }
}
