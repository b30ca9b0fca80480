namespace Mirevo.World;

/// <summary>
/// Keeps the shadows under the shown avatar's body, wherever its moves take it from the spot where it stands: centred
/// between its head and its toes, and drawn out along the body when it lies down, as it does for push-ups.
/// </summary>
public sealed class UnderTheBody : Behaviour
{
    /// <summary>The radius of the round shadow, in the avatar's units.</summary>
    public required float Radius { get; init; }

    /// <summary>How far past the head and the toes the shadow reaches, as a share of its radius.</summary>
    const float Margin = 0.5f;

    /// <summary>
    /// A move of the shadows shorter than this share of their radius leaves them where they are. Their darkness fades
    /// over the whole radius, so no pixel would change by more than a step of 8-bit colour, yet each frame of an
    /// avatar's sway would have the whole shadow, and the body over it, drawn again.
    /// </summary>
    const float UnseenShare = 1 / 200f;

    protected override void OnLateFrame()
    {
        if (
            Transform.Parent is not { } holder
            || Find.Tagged(AvatarComponent.ShownTag)?.GetInChildren<Animator>() is not { } animator
            || animator.FindBone(HumanoidBone.Head) is not { } head
            || animator.FindBone(HumanoidBone.LeftToes) is not { } leftToes
            || animator.FindBone(HumanoidBone.RightToes) is not { } rightToes
        )
            return;

        var top = OnTheFloor(head.Position);
        var feet = (OnTheFloor(leftToes.Position) + OnTheFloor(rightToes.Position)) / 2;
        var length = Vector3.Distance(top, feet);

        var rotation = length > 0 ? Rotations.Looking(top - feet) : Quaternion.Identity;
        var (position, scale) = ((top + feet) / 2, new Vector3(1, 1, MathF.Max(1, (length / 2) / Radius + Margin)));
        if (IsUnseen(position, rotation, scale))
            return;

        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (position, rotation, scale);

        Vector3 OnTheFloor(Vector3 world) => holder.ToLocal(world) with { Y = 0 };
    }

    bool IsUnseen(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var unseen = UnseenShare * Radius;
        return Vector3.Distance(position, Transform.LocalPosition) < unseen
            && Vector3.Distance(scale, Transform.LocalScale) * Radius < unseen
            && Vector3.Distance(Along(rotation), Along(Transform.LocalRotation)) * Radius * scale.Z < unseen;
    }

    static Vector3 Along(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);
}
