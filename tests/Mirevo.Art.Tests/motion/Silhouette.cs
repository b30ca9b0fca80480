namespace Mirevo.Art.Tests.Motion;

/// <summary>The room that a posed figure takes up in its heaviest build, dressed, and with a head of hair.</summary>
sealed class Silhouette(Posture posture)
{
    const float Cloth = .015f;
    const float Hair = .035f;
    const float Chin = 1.38f;

    static readonly Warp Heavy = Builds.All.Single(build => build.Name == "heavy").Warp;

    static readonly (Bone Bone, int Side, Field Solid)[] Limbs =
    [
        (Bone.Skull, 1, p => HeadSpace.Distance(Skull.Solid, p) - Hair * Step(Chin, Chin + .1f, p.Y)),
        (Bone.Chest, 1, Dressed(p => Max(Anatomy.Torso(p), .98f - p.Y))),
        (Bone.Hips, 1, Dressed(p => Max(Anatomy.Torso(p), p.Y - .98f))),
        .. Sides.SelectMany(side =>
            new (Bone, int, Field)[]
            {
                (Bone.Thigh, side, Dressed(p => Limb(p, Skeleton.Hip, Skeleton.Knee, .068f, .048f), side)),
                (Bone.UpperArm, side, Dressed(UpperArm, side)),
            }
        ),
    ];

    /// <summary>The part that the points reach deepest into, and how deep; negative when they clear all.</summary>
    public (Bone Bone, float Depth) Deepest(IReadOnlyList<Vector3> points) =>
        Limbs
            .Select(limb =>
            {
                Matrix4x4.Invert(posture.Skinning(limb.Bone.Index(limb.Side)), out var toRest);
                return (limb.Bone, Depth: points.Max(p => -limb.Solid(Vector3.Transform(p, toRest))));
            })
            .MaxBy(hit => hit.Depth);

    static float UpperArm(Vector3 p) => Limb(ArmSpace.FromAvatar(p), default, V(ArmSpace.Elbow, 0, 0), .04f, .034f);

    /// <summary>Undoes the build, nearly, to measure against the average body.</summary>
    static Field Dressed(Field solid, int? side = null) =>
        p =>
        {
            p = side is null ? Mirror(p) : OnSide(p, side.Value);
            float distance = solid(p);
            return (distance > .1f ? distance : solid(p - (Heavy(p) - p) * .75f)) - Cloth;
        };
}
