namespace Mirevo.Art.Motion;

/// <summary>Arm positions that several clips share.</summary>
static class Arms
{
    public static readonly Arm Relaxed = Arm.To(
        V(.245f, .768f, .04f),
        V(.12f, 0, -1),
        V(.06f, -1, .22f),
        V(-1, 0, -.35f),
        Grip.Loose
    );

    /// <summary>The left hand may be holding something, so it rests a little bent and closed.</summary>
    public static readonly Arm Carrying = Arm.To(
        V(.25f, .785f, .085f),
        V(.1f, 0, -1),
        V(.14f, -.8f, .62f),
        V(-1, 0, .12f),
        Grip.Holding
    );

    public static readonly Arm OnHip = Arm.To(
        V(.212f, .935f, .015f),
        V(1, 0, -.4f),
        V(-.4f, -.5f, .72f),
        V(-1, 0, -.4f),
        Grip.Loose
    );
    public static readonly Arm SwungBack = Arm.To(
        V(.27f, .85f, -.17f),
        V(.4f, .3f, -1),
        V(.2f, -1, -.4f),
        V(-1, 0, -.3f),
        Grip.Holding
    );
    public static readonly Arm Low = Arm.To(
        V(.43f, .88f, .05f),
        V(.2f, 0, -1),
        V(1, -.45f, .2f),
        V(-.2f, -1, 0),
        Grip.Loose
    );
    public static readonly Arm Spread = Arm.To(
        V(.56f, 1.2f, .1f),
        V(0, -1, -.6f),
        V(1, .3f, .2f),
        V(0, .35f, 1),
        Grip.Open
    );
    public static readonly Arm Offering = Arm.To(
        V(.37f, 1.04f, .19f),
        V(.2f, -1, -.5f),
        V(1, .1f, .55f),
        V(0, 1, 0),
        Grip.Open
    );
    public static readonly Arm Guard = Arm.To(
        V(.2f, 1.11f, .25f),
        V(.6f, -1, -.2f),
        V(-.15f, .6f, 1),
        V(-1, 0, 0),
        Grip.Fist
    );
    public static readonly Arm Raised = Arm.To(
        V(.41f, 1.6f, .07f),
        V(1, -.5f, -.1f),
        V(.3f, 1, .1f),
        V(-.3f, 0, 1),
        Grip.Fist
    );
    public static readonly Arm Flexed = Arm.To(
        V(.385f, 1.44f, .04f),
        V(1, -.6f, 0),
        V(-.6f, .8f, 0),
        V(-1, -.6f, .3f),
        Grip.Fist
    );
    public static readonly Arm ThumbUp = Arm.To(
        V(.24f, 1.14f, .3f),
        V(.6f, -1, -.2f),
        V(-.1f, .35f, 1),
        V(-1, 0, 0),
        Grip.ThumbUp
    );

    /// <param name="swing">From -1, towards the head, to 1.</param>
    public static Arm Waving(float swing) =>
        Arm.To(
            V(.41f + .055f * swing, 1.4f - .02f * swing, .12f),
            V(.6f, -1, -.1f),
            V(.2f + .5f * swing, 1, .05f),
            V(0, 0, 1),
            Grip.Open
        );

    /// <param name="apart">From 0, palms together, to 1.</param>
    public static Arm Clapping(float apart) =>
        Arm.To(
            V(.032f + .13f * apart, 1.11f, .27f),
            V(1, -.9f, -.1f),
            V(-.12f + .4f * apart, .6f, 1),
            V(-1, 0, 0),
            new(.5f, 0, .04f, .08f)
        );
}
