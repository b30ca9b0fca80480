/*
 * Builds the clips for arriving and for admiring a change. Landings start a Timeline in the air
 * and come down through Touchdown; the others start from rest, and all finish with Settle.
 * Variants of a pose are made by copying it and changing a part or two, so only those parts move
 * between the two steps.
 */
using static Mirevo.Art.Motion.Poses;

namespace Mirevo.Art.Motion;

/// <summary>How an avatar arrives, and how it greets a change in the editor.</summary>
static class Reactions
{
    /// <summary>
    /// Lift carries the feet as well, so blending to Touchdown, whose lift is 0, is what brings the
    /// body down.
    /// </summary>
    static readonly Pose InTheAir = new()
    {
        Lift = .55f,
        Head = V(10, 0, 0),
        BothArms = Arms.Raised with { Grip = Grip.Open },
        BothFeet = new(V(.11f, .08f, -.03f), 10, 35),
    };

    public static BodyClip SoftLanding() =>
        new Timeline(InTheAir)
            .To(.33f, Touchdown, Ease.Falling)
            .To(.16f, Absorb, Ease.Rising)
            .To(.42f, new() { Chest = V(-4, 0, 0) })
            .Settle(.35f);

    public static BodyClip HeroLanding()
    {
        var fistDown = Arm.To(V(.33f, 1.02f, .32f), V(1, 0, -.4f), V(.2f, -.4f, 1), V(-.5f, -.5f, -.5f), Grip.Fist);
        var landed = new Pose
        {
            Shift = V(0, -.22f, -.09f),
            Hips = V(22, 0, 0),
            Chest = V(22, 14, 0),
            Head = V(-8, 0, 0),
            Right = fistDown,
            Left = Arms.SwungBack,
        };
        // Only the head changes after the impact. Nods add up along the trunk, so the face goes
        // from about 22 + 22 - 8 = 36 degrees down to 12, while the fist and crouch hold.
        return new Timeline(InTheAir with { Lift = .75f })
            .To(.36f, Touchdown, Ease.Falling)
            .To(.17f, landed, Ease.Rising)
            .To(.4f, landed with { Head = V(-32, -10, 0) })
            .To(.35f, ElbowOut, Ease.Falling)
            .To(.35f, Proud, Ease.Rising)
            .Hold(.15f)
            .To(.32f, ElbowOut, Ease.Falling)
            .Settle(.28f, Ease.Rising);
    }

    /// <summary>
    /// Turn is blended as a plain number, so -300 to 0 spins through 300 degrees on the way down.
    /// Blended as a rotation, it could take the short way of 60.
    /// </summary>
    public static BodyClip SpinLanding() =>
        new Timeline(InTheAir with { Turn = -300, BothArms = Arms.Guard })
            .To(.45f, Touchdown, Ease.Falling)
            .To(.16f, Absorb, Ease.Rising)
            .To(.45f, OnLeftLeg with { Chest = V(-7, 0, -8), BothArms = Arms.Spread }, Ease.Overshoot)
            .Hold(.35f)
            .Settle();

    public static BodyClip AdmireClothes()
    {
        var looking = OnLeftLeg with
        {
            Hips = V(0, 10, 4),
            Chest = V(3, 14, -6),
            Head = V(26, 6, 0),
            BothArms = Arms.Low,
        };
        // The mirrored pose moves the weight to the other leg and takes the gaze from about 30
        // degrees left to 30 right.
        return Timeline
            .FromRest()
            .To(.45f, looking, Ease.Overshoot)
            .Hold(.2f)
            .To(.6f, looking.Mirrored())
            .Hold(.15f)
            .To(.3f, ElbowOut, Ease.Falling)
            .To(.35f, Proud, Ease.Rising)
            .Hold(.15f)
            .To(.32f, ElbowOut, Ease.Falling)
            .Settle(.28f, Ease.Rising);
    }

    public static BodyClip PatHair()
    {
        // Moving away by .04 takes the wrist from .29 to .33 and the x of the next-but-one vector
        // from -.15 to .05, so the hand tips outwards as it leaves the hair.
        static Arm ByTheEar(float away) =>
            Arm.To(
                V(.29f + away, 1.405f, .05f),
                V(1, -.6f, .4f),
                V(-.15f + away * 5, 1, -.2f),
                V(-1, 0, 0),
                Grip.Loose
            );
        var patting = OnLeftLeg with { Head = V(-4, 14, -3), Right = ByTheEar(0) };
        return Timeline
            .FromRest()
            .To(.5f, patting)
            .Rock(2, .17f, patting with { Right = ByTheEar(.04f) })
            .To(.45f, OnRightLeg with { Head = V(-5, -14, -6) })
            .Settle(.45f);
    }

    public static BodyClip AdmireHands()
    {
        // The sign of palm flips y and z of the last vector while the wrist target stays put, so
        // the hand turns over on the spot.
        static Arm Held(float palm, Grip grip) =>
            Arm.To(V(.19f, 1.13f, .27f), V(.7f, -1, 0), V(0, 1, .6f), V(-.5f, -palm * .5f, palm), grip);
        var backs = new Pose
        {
            Chest = V(3, 0, 0),
            Head = V(17, -6, 0),
            Left = Arms.Guard,
            Right = Held(1, Grip.Open),
        };
        var palms = backs with { Head = V(17, -14, 4), Right = Held(-1, Grip.Open) };
        // The rocking pose differs from palms in its grip alone, so the fingers close and the arm
        // stays still.
        return Timeline
            .FromRest()
            .To(.5f, backs, Ease.Overshoot)
            .Hold(.2f)
            .To(.45f, palms)
            .Rock(1, .22f, palms with { Right = Held(-1, Grip.Fist) })
            .Settle();
    }

    public static BodyClip AdmireShoes()
    {
        var showing = OnLeftLeg with
        {
            Shift = V(.06f, -.03f, -.02f),
            Chest = V(12, -6, -5),
            Head = V(24, -12, 0),
            BothArms = Arms.Low,
            RightFoot = new(V(.15f, 0, .2f), 4, -28),
        };
        // The weight goes onto the left leg before the right foot reaches forwards, and stays
        // there until that foot is back. The rocking changes only ToeOut, swivelling the shoe
        // between 4 and 40 degrees.
        return Timeline
            .FromRest()
            .To(.25f, OnLeftLeg)
            .To(.4f, showing)
            .Rock(2, .24f, showing with { RightFoot = showing.RightFoot with { ToeOut = 40 } })
            .To(.42f, OnLeftLeg)
            .Settle(.35f);
    }
}
