/*
 * Builds the clips of an avatar that is left to itself. Cyclic clips compute a pose from a phase
 * and use it only in sines and cosines of whole multiples, so the end of a cycle meets its start.
 * The others string key poses on a Timeline that starts from rest and closes with Settle. Their
 * key poses are copies of shared ones, so whatever a copy does not name carries over unchanged.
 */
using static Mirevo.Art.Motion.Poses;

namespace Mirevo.Art.Motion;

/// <summary>What an avatar does when nothing is asked of it.</summary>
static class Idles
{
    /// <summary>One breath and a slight sway, starting from the pose of rest.</summary>
    public static BodyClip Breathing() =>
        BodyClip.Cycle(
            3,
            phase =>
            {
                // Runs from 0 at phase 0 to 1 at half a turn and back. Sway is 0 at phase 0 as
                // well, so the cycle opens on the resting arms with no shift or turn.
                float breath = .5f - .5f * Cos(phase);
                float sway = Sin(phase);
                return new()
                {
                    Shift = V(.009f * sway, -.002f * sway * sway, 0),
                    Hips = V(0, 0, 1.1f * sway),
                    Chest = V(-2.2f * breath, 1.2f * sway, -1.8f * sway),
                    Head = V(1.4f * breath, -1.5f * sway, 1.6f * sway),
                    Shrug = 2 * breath,
                    Right = Arm.Blend(Arms.Relaxed, Arms.Low, .06f * breath),
                    Left = Arm.Blend(Arms.Carrying, Arms.Low, .05f * breath),
                };
            }
        );

    /// <summary>
    /// Head turns add to chest turns, so the first look goes about 16 + 34 = 50 degrees left of the
    /// hips. The weight changes legs along with the gaze.
    /// </summary>
    public static BodyClip LookAround() =>
        Timeline
            .FromRest()
            .To(.6f, OnLeftLeg with { Chest = V(0, 16, -7), Head = V(-3, 34, 2) }, Ease.Overshoot)
            .Hold(.7f)
            .To(.85f, OnRightLeg with { Chest = V(0, -16, 7), Head = V(-5, -34, -2) }, Ease.Overshoot)
            .Hold(.7f)
            .Settle(.7f);

    public static BodyClip Stretch()
    {
        var reaching = new Pose
        {
            Shift = V(0, .03f, .02f),
            Chest = V(-11, 0, 0),
            Head = V(-13, 0, 0),
            Shrug = 4,
            BothArms = Arms.Raised,
            BothFeet = Foot.Standing with { Heel = 20 },
        };
        // The side bends alter only the chest, so raised arms and lifted heels hold while the body
        // leans 11 degrees each way.
        return Timeline
            .FromRest()
            .To(.45f, Dip with { BothArms = Arms.Guard })
            .To(.8f, reaching)
            .To(.55f, reaching with { Chest = V(-9, 0, 11) })
            .To(.7f, reaching with { Chest = V(-9, 0, -11) })
            .To(.6f, Dip with { BothArms = Arms.Low })
            .Settle();
    }

    public static BodyClip TapFoot()
    {
        var waiting = OnLeftLeg with
        {
            Left = Arms.Jaunty,
            Right = Arms.OnHip,
            Head = V(-6, -14, 4),
            RightFoot = new(V(.15f, 0, .08f), 22),
        };
        // A negative heel angle tilts the foot about a point under the heel, so the toes rise and
        // the heel stays planted.
        var toesUp = waiting with { Head = V(-9, -14, 4), RightFoot = waiting.RightFoot with { Heel = -20 } };
        // ElbowOut comes both before and after the hand is on the hip, so the arm travels by way
        // of Arms.OffHip instead of blending straight between hip and rest.
        return Timeline
            .FromRest()
            .To(.3f, ElbowOut)
            .To(.45f, waiting)
            .Rock(4, .2f, toesUp)
            .To(.45f, ElbowOut)
            .Settle(.4f);
    }

    public static BodyClip InspectNails()
    {
        // Arm targets are written for the left side, hence the positive x on a right arm; Posture
        // mirrors them.
        var handUp = Arm.To(V(.16f, 1.13f, .27f), V(.6f, -1, 0), V(-.3f, .7f, .7f), V(-.5f, .6f, -.8f), Grip.Holding);
        var inspecting = OnRightLeg with { Chest = V(4, -6, 6), Head = V(20, -8, 0), Right = handUp };
        return Timeline
            .FromRest()
            .To(.6f, inspecting, Ease.Overshoot)
            .Hold(1)
            .To(.45f, inspecting with { Head = V(-4, 18, 4) })
            .Hold(.4f)
            .Settle(.7f);
    }

    /// <summary>Drifting in the air, until there is somewhere to land.</summary>
    public static BodyClip Floating() =>
        BodyClip
            .Cycle(
                2.8f,
                phase =>
                    new()
                    {
                        Lift = .12f + .03f * Sin(phase),
                        Hips = V(4 + 2 * Cos(phase), 0, 2 * Sin(phase)),
                        Chest = V(-4, 4 * Sin(phase), 0),
                        Head = V(8, 6 * Cos(phase), 0),
                        BothArms = Arm.Blend(Arms.Low, Arms.Spread with { Twist = -20 }, .4f - .25f * Cos(phase)),
                        LeftFoot = new(V(.11f, -.03f, -.1f + .04f * Cos(phase)), 8, 26),
                        RightFoot = new(V(.11f, -.04f, -.04f - .04f * Cos(phase)), 8, 20),
                    }
            )
            .WithFollowThrough();

    /// <summary>For avatars shown as a head, which must stay in its place.</summary>
    public static BodyClip HeadOnly() =>
        BodyClip.Cycle(6, phase => new() { Head = V(2.5f * Sin(3 * phase), 11 * Sin(phase), 4 * Sin(2 * phase)) });
}
