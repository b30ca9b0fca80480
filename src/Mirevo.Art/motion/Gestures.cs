/*
 * Builds the body clips for gestures, mostly as chains of key poses on a Timeline. One-shot
 * gestures start with FromRest and end with Settle; Peace and Think start in their own pose and
 * end with Loop, and Clap is computed from a phase. Key poses are derived from one another using
 * "with", so whatever a variant leaves out stays still during that move. Arms are given as for the
 * left side, even when they are assigned to Right.
 */
using static Mirevo.Art.Motion.Poses;

namespace Mirevo.Art.Motion;

/// <summary>The gestures that people choose for a Vell.</summary>
static class Gestures
{
    public static BodyClip Wave()
    {
        // Begins with the hand at the outer end of its swing; the rocking pose below takes it
        // towards the head and gives the chest back its OnLeftLeg angle, so the trunk sways with
        // the hand.
        var greeting = OnLeftLeg with { Chest = V(-1, 3, -6.5f), Head = V(-2, -3, 9), Right = Arms.Waving(1) };
        return Timeline
            .FromRest()
            .To(.2f, Dip)
            .To(.42f, greeting, Ease.Overshoot)
            .Rock(4, .19f, greeting with { Right = Arms.Waving(-1), Chest = OnLeftLeg.Chest })
            .Settle(.65f);
    }

    public static BodyClip Cheer()
    {
        var triumphant = new Pose
        {
            Chest = V(-7, 0, 0),
            Head = V(1, 0, 0),
            BothArms = Arms.Raised,
        };
        // The arms of Touchdown and Absorb are replaced so that the hands are still up on landing
        // and drop to guard only afterwards, ready to be thrown up again.
        return Timeline
            .FromRest()
            .To(.36f, Crouch)
            .Jump(.26f, Leap, Touchdown with { BothArms = Arms.Raised })
            .To(.15f, Absorb with { BothArms = Arms.Guard }, Ease.Rising)
            .To(.38f, triumphant, Ease.Overshoot)
            .Rock(2, .18f, Dip with { BothArms = Arms.Flexed })
            .Settle(.7f);
    }

    public static BodyClip Clap()
    {
        var apart = new Pose
        {
            Shift = V(0, -.008f, 0),
            Chest = V(-2, 0, 0),
            Head = V(-3, 0, 4),
            BothArms = Arms.Clapping(1),
        };
        var together = apart with
        {
            Shift = V(0, -.022f, 0),
            Chest = V(2, 0, 0),
            Head = V(1, 0, 4),
            BothArms = Arms.Clapping(0),
        };
        return BodyClip.Cycle(
            2.3f,
            phase =>
            {
                // Splits the loop into six claps of about .38 seconds, each running from 0 to 1.
                // At the full turn 6 % 1 is 0 again, so the loop closes.
                float beat = phase / Tau * 6 % 1;
                // The hands speed up until they meet at beat .35, then part fast and slow down.
                // Both branches give 1 at .35, and the second returns to 0 at beat 1, so nothing
                // jumps. Beats .175 and .675 both give a blend of .25.
                var pose = Pose.Blend(
                    apart,
                    together,
                    beat < .35f ? Ease.Falling(beat / .35f) : 1 - Ease.Rising((beat - .35f) / .65f)
                );
                // Adds one slow sway across the six claps. The head's tilt of 4 degrees gains
                // between 0 and -8, so it swings evenly from 4 to -4.
                return pose with
                {
                    Shift = pose.Shift + V(.02f * Sin(phase), 0, 0),
                    Hips = V(0, 4, 2) * Sin(phase),
                    Head = pose.Head + V(0, 0, 4 * Cos(phase) - 4),
                };
            }
        );
    }

    public static BodyClip ThumbsUp()
    {
        var approval = OnRightLeg with
        {
            Chest = V(-4, 8, 6),
            Head = V(-2, -6, -8),
            Right = Arms.ThumbUp,
            Left = Arms.Jaunty,
        };
        // The dip turns the chest to -12 degrees, away from the 8 of the final pose, as a wind-up.
        // The rocking pose changes only the head's pitch, from -2 to 9, which reads as a nod.
        return Timeline
            .FromRest()
            .To(.3f, Dip with { Chest = V(4, -12, 0), Right = Arms.Guard })
            .To(.36f, approval, Ease.Overshoot)
            .Rock(1, .22f, approval with { Head = V(9, -6, -8) })
            .Hold(1.1f)
            .Settle();
    }

    public static BodyClip Peace()
    {
        var sign = Arm.To(V(.32f, 1.35f, .18f), V(.7f, -1, 0), V(.12f, 1, .05f), V(0, 0, 1), Grip.Peace);
        var pose = OnLeftLeg with
        {
            Head = V(0, -4, 14),
            Right = sign,
            Left = Arms.Jaunty,
            RightFoot = Foot.Standing with { Heel = 22 },
        };
        return new Timeline(pose)
            .To(1.1f, pose with { Shift = V(.05f, -.022f, 0), Chest = V(1, 7, -5), Head = V(2, -8, 8) })
            .Loop(1.1f);
    }

    public static BodyClip Shrug()
    {
        var puzzled = new Pose
        {
            Shrug = 15,
            Chest = V(-4, 0, 0),
            Head = V(2, 4, 13),
            BothArms = Arms.Offering,
        };
        // The first hold lets the shrug register before the head tips from 13 to -9 degrees and
        // the shoulders ease from 15 to 11.
        return Timeline
            .FromRest()
            .To(.25f, Dip)
            .To(.42f, puzzled, Ease.Overshoot)
            .Hold(.5f)
            .To(.45f, puzzled with { Head = V(2, -4, -9), Shrug = 11 })
            .Hold(.4f)
            .Settle(.6f);
    }

    public static BodyClip Think()
    {
        var atChin = Arm.To(
            V(.075f, 1.245f, .205f),
            V(.5f, -1, .3f),
            V(-.35f, 1, -.12f),
            V(-.5f, 0, -1),
            new(.1f, .45f, .9f, 1)
        );
        var musing = OnRightLeg with { Head = V(3, 9, 7), Right = atChin, Left = Arms.Jaunty };
        // A negative Heel raises the toes, so the foot taps with its heel on the floor.
        var tapping = musing with { LeftFoot = Foot.Standing with { Heel = -16 } };
        return new Timeline(musing)
            .Hold(.8f)
            .Rock(3, .2f, tapping)
            .To(.7f, musing with { Head = V(-4, -10, 2) })
            .Hold(.8f)
            .Loop(.7f);
    }

    public static BodyClip Flex()
    {
        var flexing = new Pose
        {
            Shift = V(0, -.06f, 0),
            Chest = V(-8, 0, 0),
            BothArms = Arms.Flexed,
        };
        // The arms open to Spread before they bend into Flexed. The two turns that follow are
        // mirror images: the Y and Z angles of the chest and the Y angle of the head change sign,
        // while the arms stay flexed.
        return Timeline
            .FromRest()
            .To(.4f, new() { Chest = V(-4, 0, 0), BothArms = Arms.Spread })
            .To(.36f, flexing, Ease.Overshoot)
            .To(.45f, flexing with { Chest = V(-6, 14, -5), Head = V(4, 26, 0) })
            .Hold(.4f)
            .To(.5f, flexing with { Chest = V(-6, -14, 5), Head = V(4, -26, 0) })
            .Hold(.4f)
            .Settle(.7f);
    }
}
