/*
 * Makes the clips of the push-up game around Plank, which gives the lying body for any height from
 * 0 to 1. Prepare hops back, squats and kicks into Plank(1); Down and Up travel between the two
 * ends, and Top and Bottom hover beside them. Win and Lose leave the floor through GetUp and
 * return to rest. The poses on the floor share Heading and Room, which keeps the body from sliding
 * between clips.
 */
using static Mirevo.Art.Motion.Poses;

namespace Mirevo.Art.Motion;

/// <summary>The clips of the push-up game. The body lies at an angle, so that the camera sees its length.</summary>
static class PushUps
{
    const float Heading = 44;

    /// <summary>The hop back before lying down, which keeps the head clear of the controls at the screen's side.</summary>
    const float Room = .36f;

    /// <summary>
    /// Both the length of Down and Up and the divisor of their time, so the height arrives just as
    /// the clip ends.
    /// </summary>
    const float MoveSeconds = .5f;
    static readonly Foot OnToes = new(V(.085f, 0, -.86f), 0, 62);

    /// <summary>Reaching for the floor. Any deeper, and the thighs would press into the belly.</summary>
    static readonly Pose Squat = new()
    {
        Turn = Heading,
        Retreat = Room,
        Shift = V(0, -.135f, -.05f),
        Hips = V(20, 0, 0),
        Chest = V(34, 0, 0),
        Head = V(-30, 0, 0),
        BothArms = Arm.To(V(.35f, 1.12f, .36f), V(1, -1, 0), V(.25f, -.25f, 1), V(-1, .2f, .3f), Grip.Fist),
        BothFeet = Foot.Standing with { Heel = 20, ToeOut = 14 },
    };

    /// <summary>Both feet in the air, between the squat and the plank.</summary>
    static readonly Pose Kick = Squat with
    {
        Shift = V(0, -.27f, -.11f),
        Hips = V(80, 0, 0),
        Chest = V(18, 0, 0),
        Head = V(-48, 0, 0),
        HandsDown = 1,
        BothFeet = new(V(.1f, .1f, -.68f), 8, 60),
    };

    /// <summary>
    /// The body sways once a cycle but bobs twice: it sinks onto flat feet at each side and rises
    /// with the heels at 18 degrees in the middle.
    /// </summary>
    public static BodyClip WarmUp() =>
        BodyClip
            .Cycle(
                1.2f,
                phase =>
                    new()
                    {
                        Shift = V(.03f * Sin(phase), -.025f + .02f * Cos(2 * phase), 0),
                        Chest = V(4, 9 * Sin(phase), -3 * Sin(phase)),
                        Head = V(-2, -7 * Sin(phase), 5 * Sin(phase)),
                        Shrug = 3 * Cos(2 * phase),
                        BothArms = Arms.Guard,
                        BothFeet = Foot.Standing with { Heel = 9 + 9 * Cos(2 * phase) },
                    }
            )
            .WithFollowThrough();

    public static BodyClip Prepare()
    {
        // Halfway in turn and retreat, 22 degrees and .18, so the hop covers the ground while the
        // feet are off it.
        var hopping = new Pose
        {
            Turn = Heading / 2,
            Retreat = Room / 2,
            BothArms = Arms.Low,
        };
        var inPlace = new Pose
        {
            Turn = Heading,
            Retreat = Room,
            BothArms = Arms.Guard,
        };
        // Landing at .85 and then pushing to 1 lets the arms give under the weight. The clip ends
        // in the plank, not at rest.
        return Timeline
            .FromRest()
            .To(.2f, Dip)
            .Jump(.07f, hopping, inPlace)
            .To(.4f, Squat)
            .To(.22f, Kick, Ease.Falling)
            .To(.22f, Plank(.85f), Ease.Rising)
            .To(.25f, Plank(1))
            .Once();
    }

    /// <summary>
    /// Height moves between .97 and 1 and starts at 1, where Prepare and Up leave off.
    /// </summary>
    public static BodyClip Top() => BodyClip.Cycle(1.4f, phase => Plank(.985f + .015f * Cos(phase)));

    public static BodyClip Down() => new(MoveSeconds, false, time => Plank(1 - Ease.Smooth(time / MoveSeconds)));

    /// <summary>
    /// A quick tremble between 0 and .024 that starts at 0, where Down ends.
    /// </summary>
    public static BodyClip Bottom() => BodyClip.Cycle(.3f, phase => Plank(.012f - .012f * Cos(phase)));

    public static BodyClip Up() => new(MoveSeconds, false, time => Plank(Ease.Smooth(time / MoveSeconds)));

    /// <summary>
    /// The cosine passes the edges at -.9 and .9, so the body pauses briefly at the top and bottom
    /// of each slow push-up.
    /// </summary>
    public static BodyClip Steady() => BodyClip.Cycle(1.5f, phase => Plank(Step(-.9f, .9f, Cos(phase))));

    /// <summary>
    /// The leap undoes part of the turn and retreat in the air, and Touchdown, which has neither,
    /// brings the body back to its place facing front.
    /// </summary>
    public static BodyClip Win() =>
        GetUp(1)
            .To(.3f, Crouch with { Turn = Heading, Retreat = Room })
            .Jump(.28f, Leap with { Turn = Heading / 3, Retreat = Room / 2 }, Touchdown with { BothArms = Arms.Raised })
            .To(.15f, Absorb with { BothArms = Arms.Guard }, Ease.Rising)
            .To(
                .4f,
                new()
                {
                    Chest = V(-8, 0, 0),
                    Head = V(8, 0, 0),
                    BothArms = Arms.Flexed,
                },
                Ease.Overshoot
            )
            .Hold(1)
            .Settle(.7f);

    public static BodyClip Lose()
    {
        var hanging = Arm.To(V(.29f, .9f, .25f), V(.6f, 0, -1), V(0, -1, .8f), V(-1, 0, 0), Grip.Loose);
        var spent = Crouch with
        {
            Shift = V(0, -.11f, -.12f),
            Hips = V(34, 0, 0),
            Chest = V(16, 0, 0),
            Head = V(-10, 0, 0),
            BothArms = hanging,
        };
        var stepping = Foot.Standing with { At = V(.112f, .05f, 0) };
        // Walks back in three moves, leaving .7, .3 and then none of the turn and retreat. Those
        // carry the feet along too, so one foot is lifted in each of the first two moves to make
        // the slide look like steps.
        return GetUp(1.6f)
            .To(.5f, spent with { Turn = Heading, Retreat = Room })
            .To(.3f, spent with { Turn = Heading * .7f, Retreat = Room * .7f, LeftFoot = stepping })
            .To(.3f, spent with { Turn = Heading * .3f, Retreat = Room * .3f, RightFoot = stepping })
            .To(.3f, spent)
            .Rock(3, .3f, spent with { Chest = V(9, 0, 0), Shrug = 7 })
            .Settle(.9f);
    }

    /// <summary>
    /// Slowness stretches the first and last moves but not the airborne one: 1 takes .65 seconds in
    /// all, 1.6 takes .92.
    /// </summary>
    static Timeline GetUp(float slowness) =>
        new Timeline(Plank(1))
            .To(.2f * slowness, Plank(.7f))
            .To(.2f, Kick, Ease.Falling)
            .To(.25f * slowness, Squat, Ease.Rising);

    /// <summary>The straight body pivots on its toes.</summary>
    /// <param name="height">From 0, chest at the floor, to 1, arms straight.</param>
    static Pose Plank(float height)
    {
        float pitch = Mix(83.5f, 70.2f, height);
        var ankle = V(0, .155f, OnToes.At.Z + .115f);
        // The body is a straight line from the ankle, tilted by the pitch. About .34 of its length
        // counts as height at 70.2 degrees and .11 at 83.5, which lowers the hips.
        var hips = ankle + V(0, Skeleton.Hips.Y - Skeleton.Ankle.Y - .002f, 0).Turned(Euler(pitch, 0, 0));
        // Shift is a distance from the hips at rest, because Posture adds it to them. The head
        // bends back against the pitch, leaving a nod of about 26 to 30 degrees at any height.
        return new()
        {
            Turn = Heading,
            Retreat = Room,
            Shift = hips - Skeleton.Hips,
            Hips = V(pitch, 0, 0),
            Head = V(Mix(-54, -44, height), -14, 0),
            HandsDown = 1,
            BothFeet = OnToes,
        };
    }
}
