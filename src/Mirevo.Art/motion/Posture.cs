/*
 * Turns a Pose into a turn and a place for every joint, all within the constructor. The trunk
 * comes first, then each side's arm and leg, and last the heading, lift and retreat of the whole
 * body. Joints are placed from their parent's current turn and place, so a parent must be set
 * before its children. Place, LocalTurn and Skinning then read the finished arrays.
 */
using static Mirevo.Art.Rig.Skeleton;

namespace Mirevo.Art.Motion;

/// <summary>A pose worked out bone by bone, in the avatar's space.</summary>
sealed class Posture
{
    /// <summary>Where the left wrist is when the fists are on the floor.</summary>
    static readonly Vector3 FloorHold = V(.27f, .109f, .3f);
    static readonly float ThighLength = Vector3.Distance(Hip, Knee);
    static readonly float ShinLength = Vector3.Distance(Knee, Ankle);

    readonly Pose pose;
    /// <summary>
    /// Turns are held in avatar space, not relative to the parent. Until the constructor's last
    /// loop they lack the heading, and the places also lack lift and retreat.
    /// </summary>
    readonly Quaternion[] turns = new Quaternion[Joints.Count];
    readonly Vector3[] places = new Vector3[Joints.Count];

    public Posture(Pose pose)
    {
        this.pose = pose;
        PlaceTrunk();
        foreach (int side in Sides)
        {
            PlaceArm(side);
            PlaceLeg(side);
        }

        var heading = Euler(0, pose.Turn, 0);
        for (int i = 0; i < turns.Length; i++)
        {
            turns[i] = Quaternion.Normalize(heading * turns[i]);
            // Retreat is added before turning, so it follows the heading: .36 at 44 degrees ends
            // about .26 back and .25 to the side.
            places[i] = (places[i] + V(0, pose.Lift, -pose.Retreat)).Turned(heading);
        }
    }

    public Vector3 Place(Bone bone, int side = 1) => places[bone.Index(side)];

    /// <summary>The turn of a joint relative to its parent.</summary>
    public Quaternion LocalTurn(int joint) =>
        Joints[joint].Parent < 0 ? turns[joint] : Quaternion.Conjugate(turns[Joints[joint].Parent]) * turns[joint];

    /// <summary>Takes a point of the figure at rest to where the joint has moved it.</summary>
    public Matrix4x4 Skinning(int joint) =>
        Matrix4x4.CreateTranslation(-Joints[joint].Position)
        * Matrix4x4.CreateFromQuaternion(turns[joint])
        * Matrix4x4.CreateTranslation(places[joint]);

    /// <summary>
    /// Mirrors a turn across the body's middle plane: a nod about x stays the same, while turns
    /// about y and z reverse.
    /// </summary>
    static Quaternion Sided(Quaternion left, int side) => side > 0 ? left : new(left.X, -left.Y, -left.Z, left.W);

    Quaternion Turn(Bone bone, int side = 1) => turns[bone.Index(side)];

    /// <summary>
    /// The place depends on the parent alone, not on the turn given here. Children that are already
    /// set do not follow, so set them again after changing their parent.
    /// </summary>
    void Set(Bone bone, int side, Quaternion turn)
    {
        int index = bone.Index(side);
        int parent = Joints[index].Parent;
        turns[index] = turn;
        places[index] = places[parent] + (Joints[index].Position - Joints[parent].Position).Turned(turns[parent]);
    }

    void SetHalfway(Bone cap, int side, Bone from, Bone to) =>
        Set(cap, side, Quaternion.Slerp(Turn(from, side), Turn(to, side), .5f));

    void PlaceTrunk()
    {
        var hips = Euler(pose.Hips);
        var chest = hips * Euler(pose.Chest);
        turns[0] = hips;
        places[0] = Hips + pose.Shift;
        // Sinks the hips by the larger need of the two legs, so both can reach. It must happen
        // before the spine and thighs take their places from the hips.
        places[0].Y -= Sides.Max(side => Shortfall(side, places[0] + OnSide(Hip - Hips, side).Turned(hips)));
        // Half the chest's angles go to the spine, to spread the bend: a chest nod of 34 gives the
        // spine 17. The chest itself is still measured from the hips.
        Set(Bone.Spine, 1, hips * Euler(pose.Chest * .5f));
        Set(Bone.Chest, 1, chest);
        Set(Bone.Neck, 1, chest * Euler(pose.Head * .45f));
        Set(Bone.Skull, 1, chest * Euler(pose.Head));
    }

    /// <summary>How far the hips must sink for a leg to reach its foot.</summary>
    float Shortfall(int side, Vector3 hip)
    {
        var span = hip - AnklePlace(side);
        float reach = (ThighLength + ShinLength) * .999f;
        float level = Hypot(span.X, span.Z);
        // Pythagoras gives the greatest hip height at this level distance: a reach of .8 and a
        // distance of .48 allow .64, so a hip at .7 sinks by .06. With the hands fully down
        // nothing sinks, and the pose's own hips stand.
        return Max(span.Y - Sqrt(Max(reach * reach - level * level, 0)), 0) * (1 - pose.HandsDown);
    }

    Foot FootOf(int side) => side > 0 ? pose.LeftFoot : pose.RightFoot;

    Vector3 AnklePlace(int side)
    {
        var foot = FootOf(side);
        var pivot = foot.Heel >= 0 ? Toe - Ankle : V(0, -Ankle.Y, -.04f);
        // The ankle shift that keeps the pivot still while the foot rolls: the toe joint for a
        // raised heel, a floor point behind the ankle for raised toes. A heel of 0 gives no shift.
        var rolled = pivot - pivot.Turned(Euler(foot.Heel, 0, 0));
        return OnSide(foot.At + V(0, Ankle.Y, Ankle.Z) + rolled.Turned(Euler(0, foot.ToeOut, 0)), side);
    }

    void PlaceLeg(int side)
    {
        var foot = FootOf(side);
        // Only finds the hip joint's place; the real turn is set below and leaves that place as it
        // is.
        Set(Bone.Thigh, side, Quaternion.Identity);
        var span = AnklePlace(side) - Place(Bone.Thigh, side);
        var axle = Vector3.UnitX.Turned(Euler(0, side * foot.ToeOut * .8f + pose.Hips.Y * .4f, 0));
        // For a leg hanging straight down with its axle along x, the cross product points along
        // positive z, so the knee bends forwards.
        var (thigh, shin) = Hinge.Reach(span, ThighLength, ShinLength, Vector3.Cross(span, axle));

        float inTheAir = Step(0, .05f, foot.At.Y + pose.Lift);
        Set(Bone.Thigh, side, Aim(OnSide(Knee - Hip, side), thigh, axle));
        Set(Bone.Shin, side, Aim(OnSide(Ankle - Knee, side), shin, axle));
        SetHalfway(Bone.KneeCap, side, Bone.Thigh, Bone.Shin);
        Set(Bone.Ankle, side, Euler(foot.Heel, side * foot.ToeOut, 0));
        // With the heel up on the floor the toes stay flat; as the foot leaves the floor they come
        // to follow its tilt.
        Set(Bone.Toe, side, Euler(foot.Heel < 0 ? foot.Heel : foot.Heel * inTheAir, side * foot.ToeOut, 0));
    }

    /// <summary>Points a bone along a direction, with the axle of its joint kept as near as it can be.</summary>
    static Quaternion Aim(Vector3 atRest, Vector3 direction, Vector3 axle)
    {
        static Quaternion Frame(Vector3 along, Vector3 right) =>
            Quaternion.CreateFromRotationMatrix(
                Matrix4x4.CreateWorld(default, Unit(along), Across(right, Unit(along)))
            );
        // Undoes the bone's frame at rest, then applies the frame of the new direction.
        return Frame(direction, axle) * Quaternion.Conjugate(Frame(atRest, Vector3.UnitX));
    }

    void PlaceArm(int side)
    {
        var arm = side > 0 ? pose.Left : pose.Right;
        if (pose.HandsDown > 0)
            arm = Arm.Blend(arm, ToFloor(side), pose.HandsDown);

        void SetFromChest(Bone bone, Quaternion turn) => Set(bone, side, Turn(Bone.Chest) * Sided(turn, side));
        // Spreads the twist along the arm, so that the wrist does not take it all at once: a twist
        // of 50 gives 14, 33 and 50 degrees.
        Quaternion Twist(float share) => Quaternion.CreateFromAxisAngle(ArmSpace.Along, arm.Twist * share * Degree);
        var upper = Swing(ArmSpace.Along, arm.Upper);
        var fore = Swing(arm.Upper, arm.Fore) * upper;
        SetFromChest(Bone.Clavicle, Euler(0, 0, arm.ClavicleLift + pose.Shrug));
        SetFromChest(Bone.UpperArm, upper * Twist(.28f));
        SetFromChest(Bone.Forearm, fore * Twist(.66f));
        SetFromChest(Bone.Wrist, Swing(arm.Fore, arm.Hand) * fore * Twist(1));
        SetHalfway(Bone.ShoulderCap, side, Bone.Clavicle, Bone.UpperArm);
        SetHalfway(Bone.ElbowCap, side, Bone.UpperArm, Bone.Forearm);

        // A clip cannot know whether the left hand carries something, so that hand never lets go.
        Curl(side, side > 0 ? arm.Grip.KeepingHold() : arm.Grip);
    }

    /// <summary>The fist rolls onto its knuckles, which lifts what it holds clear of the floor.</summary>
    Arm ToFloor(int side)
    {
        Vector3 FromChest(Vector3 direction) =>
            OnSide(OnSide(direction, side).Turned(Quaternion.Conjugate(Turn(Bone.Chest))), side);
        // Expressed from the chest at rest, so that the chest's present turn and place carry the
        // wrist back to FloorHold. The trunk must already be placed.
        var wrist = Bone.Chest.Position() + FromChest(FloorHold - OnSide(Place(Bone.Chest), side));
        return Arm.To(
            wrist,
            FromChest(V(.7f, .4f, -1)),
            FromChest(V(-.26f, -1, 0)),
            FromChest(V(-1, .26f, .12f)),
            Grip.Fist
        );
    }

    void Curl(int side, Grip grip)
    {
        Quaternion InAvatar(Quaternion turn) => Sided(ArmSpace.Turn * turn * Quaternion.Conjugate(ArmSpace.Turn), side);
        foreach (var (first, root, tip) in grip.Bends())
        {
            Set(first, side, Turn(Bone.Wrist, side) * InAvatar(root));
            // Relies on Bone listing a digit's second joint directly after its first.
            Set(first + 1, side, Turn(first, side) * InAvatar(tip));
        }
    }
}
