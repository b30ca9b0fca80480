/*
 * Lays out the resting skeleton as one flat list, in which a bone's place is its index for parents
 * and skin weights alike. Layout describes the centre and the left side only; Describe turns that
 * into a joint and mirrors it for the right. The list holds the bones in enum order, with the
 * sided ones as the left's, followed by the sided ones again as the right's, and Index relies on
 * exactly that order.
 */
namespace Mirevo.Art.Rig;

/// <summary>The bones from <see cref="Clavicle"/> on exist on both sides. A cap turns half as far as its joint.</summary>
enum Bone
{
    /// <summary>
    /// The order carries meaning: parents come before children, sided bones run unbroken from
    /// Clavicle to Toe, and the second bone of a digit directly follows its first, because skinning
    /// reaches it by adding 1.
    /// </summary>
    Hips,
    Spine,
    Chest,
    Neck,
    Skull,
    Clavicle,
    UpperArm,
    ShoulderCap,
    Forearm,
    ElbowCap,
    Wrist,
    Thumb1,
    Thumb2,
    Index1,
    Index2,
    Middle1,
    Middle2,
    Ring1,
    Ring2,
    Thigh,
    Shin,
    KneeCap,
    Ankle,
    Toe,
}

/// <summary>A bone of the skeleton at rest.</summary>
/// <param name="Parent">The parent's index, which is always lower; -1 for the hips.</param>
sealed record Joint(string Name, int Parent, Vector3 Position);

/// <summary>Where the joints are at rest, in metres. Sided figures are the left's.</summary>
static class Skeleton
{
    public const float Height = 1.75f;
    const int SidedBones = Bone.Toe - Bone.Clavicle + 1;

    public static readonly Vector3 Hips = V(0, .85f, 0);
    public static readonly Vector3 Hip = V(.074f, .8f, 0);
    public static readonly Vector3 Knee = V(.108f, .445f, .008f);
    public static readonly Vector3 Ankle = V(.138f, .095f, -.012f);
    public static readonly Vector3 Toe = V(.138f, .02f, .1f);

    /// <summary>
    /// Must stay below the positions above: static fields are initialised in textual order, and
    /// Layout reads them while this list is built.
    /// </summary>
    public static readonly IReadOnlyList<Joint> Joints =
    [
        .. Enum.GetValues<Bone>().Select(bone => Describe(bone, 1)),
        .. Enum.GetValues<Bone>().Where(IsSided).Select(bone => Describe(bone, -1)),
    ];

    /// <summary>
    /// With 19 sided bones, the left forearm is 8 and the right one 27. A centre bone ignores the
    /// side, so the right clavicle still finds the chest at 2.
    /// </summary>
    public static int Index(this Bone bone, int side = 1) => (int)bone + (side < 0 && IsSided(bone) ? SidedBones : 0);

    public static Vector3 Position(this Bone bone) => Joints[bone.Index()].Position;

    static bool IsSided(Bone bone) => bone >= Bone.Clavicle;

    static Joint Describe(Bone bone, int side)
    {
        var (parent, position) = Layout(bone);
        string suffix = side > 0 ? ".L" : ".R";
        return new(bone + (IsSided(bone) ? suffix : ""), parent?.Index(side) ?? -1, OnSide(position, side));
    }

    /// <summary>
    /// A cap has the parent and position of its joint, and no bone hangs from a cap. The last case
    /// is meant for Toe but would also take a new bone that has no case of its own.
    /// </summary>
    static (Bone? Parent, Vector3 Position) Layout(Bone bone) =>
        bone switch
        {
            Bone.Hips => (null, Hips),
            Bone.Spine => (Bone.Hips, V(0, .96f, 0)),
            Bone.Chest => (Bone.Spine, V(0, 1.09f, 0)),
            Bone.Neck => (Bone.Chest, V(0, 1.3f, -.014f)),
            Bone.Skull => (Bone.Neck, V(0, 1.41f, -.01f)),
            Bone.Clavicle => (Bone.Chest, V(.035f, 1.225f, -.008f)),
            Bone.UpperArm or Bone.ShoulderCap => (Bone.Clavicle, ArmSpace.Shoulder),
            Bone.Forearm or Bone.ElbowCap => (Bone.UpperArm, ArmSpace.ToAvatar(V(ArmSpace.Elbow, 0, 0))),
            Bone.Wrist => (Bone.Forearm, ArmSpace.ToAvatar(V(ArmSpace.Wrist, 0, 0))),
            Bone.Thumb1 => (Bone.Wrist, ArmSpace.ToAvatar(Digit.Thumb.Root)),
            Bone.Thumb2 => (Bone.Thumb1, ArmSpace.ToAvatar(Digit.Thumb.Middle)),
            Bone.Index1 => (Bone.Wrist, ArmSpace.ToAvatar(Digit.Fingers[0].Root)),
            Bone.Index2 => (Bone.Index1, ArmSpace.ToAvatar(Digit.Fingers[0].Middle)),
            Bone.Middle1 => (Bone.Wrist, ArmSpace.ToAvatar(Digit.Fingers[1].Root)),
            Bone.Middle2 => (Bone.Middle1, ArmSpace.ToAvatar(Digit.Fingers[1].Middle)),
            Bone.Ring1 => (Bone.Wrist, ArmSpace.ToAvatar(Digit.Outer.Root)),
            Bone.Ring2 => (Bone.Ring1, ArmSpace.ToAvatar(Digit.Outer.Middle)),
            Bone.Thigh => (Bone.Hips, Hip),
            Bone.Shin or Bone.KneeCap => (Bone.Thigh, Knee),
            Bone.Ankle => (Bone.Shin, Ankle),
            _ => (Bone.Ankle, Toe),
        };
}
