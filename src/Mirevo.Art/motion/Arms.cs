namespace Mirevo.Art.Motion;

/// <summary>
/// Arm positions that several clips share. What the left hand carries stands out on its thumb's side, so these keep the
/// thumb turned away from the head and the body.
/// </summary>
static class Arms
{
    public static readonly Arm Relaxed = Arm.To(
        wrist: V(.272f, .775f, .04f),
        elbow: V(.12f, 0, -1),
        fingers: V(.08f, -1, .22f),
        palm: V(-1, 0, -.35f),
        Grip.Loose
    );

    /// <summary>The left arm at rest, bent a little to hold something up.</summary>
    public static readonly Arm Carrying = Arm.To(
        wrist: V(.275f, .792f, .085f),
        elbow: V(.1f, 0, -1),
        fingers: V(.18f, -.8f, .58f),
        palm: V(-1, 0, .18f),
        Grip.Holding
    );

    /// <summary>The elbow bent and the hand beside the waist, clear of every build.</summary>
    public static readonly Arm Jaunty = Arm.To(
        wrist: V(.29f, .92f, .16f),
        elbow: V(.2f, -.3f, -1),
        fingers: V(.25f, -.35f, 1),
        palm: V(-1, .15f, .15f),
        Grip.Holding
    );

    /// <summary>For the right arm. The knuckles rest on the back of the hip, where the builds differ least.</summary>
    public static readonly Arm OnHip = Arm.To(
        wrist: V(.191f, .925f, -.099f),
        elbow: V(1, .1f, -.1f),
        fingers: V(-1, -.5f, -.25f),
        palm: V(.2f, -.3f, -1),
        Grip.Holding
    );

    /// <summary>On the way to the hip and back, round the thigh.</summary>
    public static readonly Arm OffHip = Arm.To(
        wrist: V(.33f, .87f, -.16f),
        elbow: V(1, .1f, -.6f),
        fingers: V(0, -1, -.3f),
        palm: V(-.7f, 0, -1),
        Grip.Loose
    );

    public static readonly Arm SwungBack = Arm.To(
        wrist: V(.31f, .86f, -.15f),
        elbow: V(.4f, .3f, -1),
        fingers: V(.3f, -1, -.4f),
        palm: V(-1, 0, .2f),
        Grip.Holding
    );

    public static readonly Arm Low = Arm.To(
        wrist: V(.43f, .88f, .05f),
        elbow: V(.2f, 0, -1),
        fingers: V(1, -.45f, .2f),
        palm: V(-.2f, -1, .2f),
        Grip.Loose
    );

    public static readonly Arm Spread = Arm.To(
        wrist: V(.56f, 1.2f, .1f),
        elbow: V(0, -1, -.6f),
        fingers: V(1, .3f, .2f),
        palm: V(0, .1f, 1),
        Grip.Open
    );

    public static readonly Arm Offering = Arm.To(
        wrist: V(.37f, 1.04f, .19f),
        elbow: V(.2f, -1, -.5f),
        fingers: V(1, .1f, .55f),
        palm: V(0, 1, 0),
        Grip.Open
    );

    public static readonly Arm Guard = Arm.To(
        wrist: V(.24f, 1.09f, .25f),
        elbow: V(.6f, -1, -.2f),
        fingers: V(.08f, .3f, 1),
        palm: V(-1, .3f, 0),
        Grip.Fist
    );

    public static readonly Arm Raised = Arm.To(
        wrist: V(.495f, 1.54f, .07f),
        elbow: V(1, -.5f, -.1f),
        fingers: V(.55f, 1, .25f),
        palm: V(-1, .45f, -.15f),
        Grip.Fist
    );

    public static readonly Arm Flexed = Arm.To(
        wrist: V(.385f, 1.44f, .04f),
        elbow: V(1, -.6f, 0),
        fingers: V(-.5f, .8f, 0),
        palm: V(-1, -.6f, .1f),
        Grip.Fist
    );

    public static readonly Arm ThumbUp = Arm.To(
        wrist: V(.24f, 1.14f, .3f),
        elbow: V(.6f, -1, -.2f),
        fingers: V(-.1f, .35f, 1),
        palm: V(-1, 0, 0),
        Grip.ThumbUp
    );

    /// <param name="swing">From -1, towards the head, to 1.</param>
    public static Arm Waving(float swing) =>
        Arm.To(
            wrist: V(.425f + .055f * swing, 1.4f - .02f * swing, .12f),
            elbow: V(.6f, -1, -.1f),
            fingers: V(.2f + .5f * swing, 1, .05f),
            palm: V(0, 0, 1),
            Grip.Open
        );

    /// <param name="apart">From 0, hands together, to 1.</param>
    public static Arm Clapping(float apart) =>
        Arm.To(
            wrist: V(.0475f + .1225f * apart, 1.09f, .28f),
            elbow: V(1, -.7f, -.1f),
            fingers: V(-.05f + .4f * apart, .22f, 1),
            palm: V(-1, .25f, 0),
            new(.1f, 0, .04f, .08f)
        );
}
