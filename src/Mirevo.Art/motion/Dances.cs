/*
 * Builds body clips that repeat without a seam, in two ways. Groove and Jog compute each pose from
 * sines of a phase that makes one full turn per loop, then pass through WithFollowThrough so that
 * head, forearms and hands trail. Disco instead moves between two key poses on a Timeline. Arm
 * targets and key poses are worked out before the clip is made, and the clip reuses them.
 */
namespace Mirevo.Art.Motion;

/// <summary>Looping moves that keep a beat.</summary>
static class Dances
{
    static readonly Foot Wide = new(V(.17f, 0, 0), 16);

    /// <summary>The hips swing from side to side and drop on every beat, while the arms pump in turn.</summary>
    public static BodyClip Groove()
    {
        // Solved outside the lambda because Arm.To takes six passes, and follow-through samples
        // the pose three times for each moment.
        var low = Arm.To(V(.3f, .96f, .14f), V(.6f, -.3f, -1), V(.2f, -.1f, 1), V(-1, .1f, 0), Grip.Holding);
        var high = Arm.To(V(.27f, 1.17f, .25f), V(.7f, -1, 0), V(.1f, .6f, 1), V(-1, .2f, .1f), Grip.Fist);
        return BodyClip
            .Cycle(
                1.1f,
                phase =>
                {
                    float sway = Sin(phase);
                    // The square peaks at both ends of the sway, so the body drops twice per loop,
                    // every .55 seconds: Shift.Y is -.03 in the middle and -.085 at either side.
                    float drop = sway * sway;
                    // At sway 1 the left arm is fully high, the right fully low, and the right
                    // heel is up, since the hips are over the left foot.
                    return new()
                    {
                        Shift = V(.065f * sway, -.03f - .055f * drop, 0),
                        Hips = V(3, 10 * sway, 7 * sway),
                        Chest = V(5 * drop, -22 * sway, -12 * sway),
                        Head = V(7 * drop - 5, 8 * sway, 9 * sway),
                        Left = Arm.Blend(low, high, .5f + .5f * sway),
                        Right = Arm.Blend(low, high, .5f - .5f * sway),
                        LeftFoot = Wide with { Heel = 20 * Step(0, -1, sway) },
                        RightFoot = Wide with { Heel = 20 * Step(0, 1, sway) },
                    };
                }
            )
            .WithFollowThrough();
    }

    public static BodyClip Disco()
    {
        var up = new Pose
        {
            Shift = V(.06f, -.02f, 0),
            Hips = V(0, -8, 8),
            Chest = V(-6, -8, -15),
            Head = V(-10, -16, 2),
            Left = Arms.Jaunty,
            Right = Arm.To(V(.45f, 1.58f, .1f), V(1, -1, -.3f), V(.62f, 1, .1f), V(0, 0, 1), Grip.Pointing),
            LeftFoot = Wide,
            RightFoot = Wide with { Heel = 26 },
        };
        // Starts from the other pose, so RightFoot has to be set back to Wide or its heel would
        // stay raised.
        var down = up with
        {
            Shift = V(-.055f, -.09f, -.02f),
            Hips = V(6, 12, -7),
            Chest = V(9, 16, 7),
            Head = V(6, 4, 0),
            Right = Arm.To(V(.04f, .99f, .28f), V(1, -.2f, .2f), V(-.8f, -.7f, .3f), V(0, -.3f, -1), Grip.Pointing),
            RightFoot = Wide,
        };
        // Aiming at the same pose again for .08 seconds holds it before the way back.
        return new Timeline(down).To(.5f, up, Ease.Overshoot).To(.08f, up).Loop(.5f);
    }

    public static BodyClip Jog()
    {
        var back = Arm.To(V(.28f, .97f, .03f), V(.3f, 0, -1), V(.1f, -.5f, 1), V(-1, .15f, .1f), Grip.Fist);
        static Foot Stride(float phase)
        {
            // Above 0 while the sine exceeds -.15, which is more than half the loop, so both feet
            // are briefly off the floor between steps. Dividing by 1.15 makes the peak 1.
            float up = Max(Sin(phase) + .15f, 0) / 1.15f;
            return new(V(.1f, .15f * up * up * (2 - up), .03f * up), 5, 8 + 32 * up);
        }
        return BodyClip
            .Cycle(
                .72f,
                phase =>
                {
                    float swing = Sin(phase);
                    // The right foot runs half a turn behind the left, and each arm swings back as
                    // its own foot lifts. The blend runs from -.05 to 1.05, slightly past both arm
                    // poses.
                    return new()
                    {
                        Shift = V(-.018f * swing, -.008f - .045f * Pow(Cos(phase - .6f), 2), 0),
                        Hips = V(5, -6 * swing, 2 * swing),
                        Chest = V(3, 17 * swing, -2 * swing),
                        Head = V(-6 + 2 * Cos(2 * phase), -9 * swing, 0),
                        Left = Arm.Blend(back, Arms.Guard, .5f - .55f * swing),
                        Right = Arm.Blend(back, Arms.Guard, .5f + .55f * swing),
                        LeftFoot = Stride(phase),
                        RightFoot = Stride(phase + PI),
                    };
                }
            )
            .WithFollowThrough();
    }
}
