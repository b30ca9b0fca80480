/*
 * Builds two motions that must agree in time: a body clip for the avatar and a path for the pin it
 * handles. Choreograph chains poses into Clip once, when the type is initialised. Pin answers for
 * one moment at a time: before Thrown it follows the palm through InHand, which reads Clip, and
 * afterwards it flies to Ground and stays there.
 */
using static Mirevo.Art.Motion.Poses;

namespace Mirevo.Art.Motion;

/// <summary>The celebration of a post: the avatar draws a pin, shows it, plants it beside itself and cheers.</summary>
static class Sharing
{
    const float Appears = .45f;
    /// <summary>
    /// Absolute seconds, whereas Choreograph adds up durations, so retiming an earlier move means
    /// shifting these as well. The planting move runs from 3.0 to 3.3 s, so the pin leaves just
    /// after it starts and lands in the hold that follows.
    /// </summary>
    const float Thrown = 3.05f;
    const float Lands = 3.4f;
    static readonly Vector3 Ground = V(-.65f, 0, .1f);

    public static readonly BodyClip Clip = Choreograph();

    /// <summary>The pin at a moment of the clip.</summary>
    public static (Vector3 Position, Quaternion Turn, Vector3 Scale) Pin(float time)
    {
        const float SizeInHand = .5f;
        if (time < Thrown)
            return (
                InHand(time),
                Euler(0, 360 * Step(1.3f, 2.3f, time), 0),
                new(SizeInHand * Ease.Overshoot(Saturate((time - Appears) / .5f)))
            );

        // At flight 0 the position, the size of .5 and the turn (0 after a full 360) match the
        // branch above, so the pin does not jump on release.
        float flight = Saturate((time - Thrown) / (Lands - Thrown));
        float since = Max(time - Lands, 0);
        // Stays 0 until landing because since is 0, then rings out; the first peak, about .22 some
        // .075 s after touchdown, makes the pin wider and lower.
        float squash = .3f * Exp(-4 * since) * Sin(18 * since);
        float size = Mix(SizeInHand, 1.12f, flight) * Step(Clip.Duration, Clip.Duration - .4f, time);
        return (
            Vector3.Lerp(InHand(Thrown), Ground, Ease.Falling(flight)),
            Euler(0, 720 * Step(5.3f, 8.6f, time), 9 * Exp(-2.5f * since) * Sin(11 * since)),
            size * V(1 + squash, 1 - squash, 1 + squash)
        );
    }

    static Vector3 InHand(float time)
    {
        // The palm point is in the rest pose, and the wrist's skinning matrix carries it along;
        // both must name the same side.
        var palm = OnSide(ArmSpace.ToAvatar(V(ArmSpace.Wrist + .07f, -.03f, 0)), -1);
        return Vector3.Transform(palm, new Posture(Clip.At(time)).Skinning(Bone.Wrist.Index(-1)));
    }

    static BodyClip Choreograph()
    {
        var aloft = Arm.To(V(.42f, 1.34f, .16f), V(.5f, -1, -.2f), V(1, .3f, .3f), V(0, 1, 0), Grip.Loose);
        var showing = OnLeftLeg with { Head = V(-10, -24, 0), Right = aloft, Left = Arms.Jaunty };
        var windingUp = showing with
        {
            Shift = V(.05f, .01f, 0),
            Chest = V(-10, -6, -14),
            Head = V(-8, -26, 0),
            Right = Arms.Raised,
        };
        var planting = Crouch with
        {
            Shift = V(-.05f, -.14f, -.05f),
            Chest = V(10, -18, 10),
            Head = V(4, -26, 0),
            Right = Arms.Low,
        };
        var presenting = OnLeftLeg with
        {
            Chest = V(-4, -8, -8),
            Head = V(-2, 8, 8),
            Right = Arms.Offering,
            Left = Arms.Jaunty,
        };
        var pumping = OnLeftLeg with { Shift = V(.05f, -.05f, 0), Left = Arms.Raised, Right = Arms.Guard };
        return Timeline
            .FromRest()
            .To(.45f, Dip with { Chest = V(6, -20, 0), Head = V(10, -18, 0), Right = Arms.SwungBack })
            .To(.7f, showing, Ease.Overshoot)
            .Hold(.6f)
            .To(.35f, showing with { Head = V(-2, 4, 8) })
            .Hold(.35f)
            .To(.55f, windingUp)
            .To(.3f, planting, Ease.Falling)
            .Hold(.4f)
            .To(.55f, presenting, Ease.Overshoot)
            .Hold(.85f)
            .To(.36f, Crouch)
            .Jump(.3f, Leap, Touchdown with { BothArms = Arms.Raised })
            .To(.15f, Absorb with { BothArms = Arms.Guard }, Ease.Rising)
            .To(.35f, pumping)
            .Rock(2, .32f, pumping.Mirrored())
            .To(.5f, OnRightLeg with { Head = V(-2, 0, -8), Right = Arms.ThumbUp, Left = Arms.Jaunty }, Ease.Overshoot)
            .Hold(.9f)
            .Settle(.765f);
    }
}
