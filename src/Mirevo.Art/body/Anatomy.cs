/*
 * Measures how far a point is from the body's surface, with negative results inside. Solid is the
 * whole: it folds the point onto the left half, converts it once to arm space, and blends trunk,
 * leg, arm and hand. The parts can be asked for one by one, but they do not fold the point
 * themselves. Suppleness returns a detail factor instead of a distance.
 */
using static Mirevo.Art.Rig.Skeleton;

namespace Mirevo.Art.Body;

/// <summary>The solids of the body from the neck down. Each describes the left half; garments are cut around them.</summary>
static class Anatomy
{
    public static float Solid(Vector3 p)
    {
        p = Mirror(p);
        var a = ArmSpace.FromAvatar(p);
        float trunk = Union(Torso(p), Neck(p), .035f);
        float leg = Union(Leg(p), Foot(p), .025f);
        return Union(Union(trunk, leg, .025f), Union(Arm(a), Hand(a), .016f), .016f);
    }

    public static float Torso(Vector3 p)
    {
        float chest = Ellipsoid(p, V(0, 1.13f, .004f), V(.133f, .145f, .094f));
        float waist = Ellipsoid(p, V(0, .98f, .002f), V(.106f, .17f, .078f));
        float shoulders = Limb(p, V(0, 1.258f, -.018f), ArmSpace.Shoulder - V(.012f, .002f, 0), .042f, .036f);
        return Union(Union(Union(chest, Pelvis(p), .04f), waist, .03f), shoulders, .04f);
    }

    public static float Pelvis(Vector3 p) => Ellipsoid(p, V(0, .845f, -.005f), V(.128f, .115f, .09f));

    public static float Neck(Vector3 p) => Limb(p, V(0, 1.25f, -.018f), V(0, 1.44f, -.01f), .051f, .05f);

    public static float Leg(Vector3 p)
    {
        float thigh = Limb(p, Hip - V(0, .015f, 0), Knee, .068f, .048f);
        float calf = .011f * Bell((p.Y - .33f) / .085f) * Step(.06f, -.03f, p.Z);
        // Thigh and shin share the radius .048 at the knee, so a plain Min joins them without a
        // step. Subtracting the calf swells the leg.
        return Min(thigh, Limb(p, Knee, Ankle, .048f, .029f)) - calf;
    }

    public static float Foot(Vector3 p)
    {
        p.X -= Ankle.X;
        float heel = Ball(p, V(0, .036f, -.022f), .034f);
        float arch = Limb(p, V(0, .062f, 0), V(0, .026f, .095f), .031f, .022f);
        float ball = Ellipsoid(p, V(0, .022f, .09f), V(.042f, .021f, .052f));
        // The cut at .003 flattens the sole: the heel alone would reach down to .036 - .034 =
        // .002.
        return Intersect(Union(Union(Union(heel, arch, .025f), ball, .02f), Toes(p), .008f), .003f - p.Y, .008f);
    }

    /// <param name="a">A point in arm space.</param>
    public static float Arm(Vector3 a)
    {
        float muscle = .002f * Bell((a.X - .11f) / .06f) + .0055f * Bell((a.X - .3f) / .06f);
        return Limb(a, V(.01f, -.002f, 0), V(ArmSpace.Wrist, 0, 0), .043f, .026f) - muscle;
    }

    /// <param name="a">A point in arm space.</param>
    public static float Hand(Vector3 a)
    {
        const float FarFromTheHand = .1f;
        // At .1 or more the hand is far outside its .016 blend with the arm, so a rough distance
        // does and the fingers need no visit.
        if (a.X < ArmSpace.Wrist - FarFromTheHand)
            return ArmSpace.Wrist - a.X;

        float fingers = 1;
        foreach (var finger in Digit.Fingers)
            fingers = Min(fingers, Limb(a, finger.Root, finger.Tip, .0122f, .0104f));
        // The fingers meet each other by a plain Min and are rounded only into the palm, which
        // keeps them from webbing together.
        return Union(Union(Palm(a), fingers, .012f), Thumb(a), .014f);
    }

    public static float Palm(Vector3 a) => Ellipsoid(a, V(ArmSpace.Wrist + .053f, 0, 0), V(.056f, .021f, .045f));

    public static float Thumb(Vector3 a) =>
        Min(
            Limb(a, Digit.Thumb.Root, Digit.Thumb.Middle, .019f, .0135f),
            Limb(a, Digit.Thumb.Middle, Digit.Thumb.Tip, .0135f, .0118f)
        );

    /// <summary>How much more detail a place needs for bending: a long triangle across a joint cuts the corner.</summary>
    public static float Suppleness(Vector3 p)
    {
        float Near(Bone joint) => Bell(Vector3.Distance(Mirror(p), joint.Position()) / .085f);
        // The centre of the first joint gets 25 times the usual detail, and that of the second 11
        // times.
        return 1 + 24 * Near(Bone.Shin) + 10 * Near(Bone.Forearm);
    }

    static float Toes(Vector3 p)
    {
        float toes = 1;
        // From the big toe at X -.02 outwards; the square sets them back by 0, .0028, .0112 and
        // .0252.
        for (int i = 0; i < 4; i++)
            toes = Min(toes, Ball(p, V(-.02f + i * .016f, .014f, .137f - .0028f * i * i), i == 0 ? .0135f : .0105f));
        return toes;
    }
}
