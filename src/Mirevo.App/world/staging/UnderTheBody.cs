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

        Transform.LocalPosition = (top + feet) / 2;
        Transform.LocalRotation = length > 0 ? Rotations.Looking(top - feet) : Quaternion.Identity;
        Transform.LocalScale = new Vector3(1, 1, MathF.Max(1, (length / 2) / Radius + Margin));

        Vector3 OnTheFloor(Vector3 world) => holder.ToLocal(world) with { Y = 0 };
    }
}
