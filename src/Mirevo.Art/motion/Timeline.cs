namespace Mirevo.Art.Motion;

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
    public BodyClip Settle(float seconds = .55f, Func<float, float>? ease = null) =>
        To(seconds, Pose.Rest with { Turn = 360 * Round(last.Turn / 360) }, ease).Once();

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
