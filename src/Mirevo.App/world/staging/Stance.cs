namespace Mirevo.World;

/// <summary>Tells whether an avatar stands, jumps or lies, by the height of its head's bone in its own units.</summary>
sealed class Stance
{
    /// <summary>The highest that the bone gets while the avatar stands.</summary>
    public const float Standing = 0.82f * AvatarTemplates.Height;

    /// <summary>The same while it lies, as for push-ups.</summary>
    public const float Lying = 0.4f * AvatarTemplates.Height;

    Transform? head;

    /// <returns>None while the avatar's body is not on show.</returns>
    public float? HeadHeightOf(Transform? avatar) =>
        (HeadOf(avatar)?.Position.Y - avatar?.Position.Y) / avatar?.LocalScale.Y;

    /// <summary>The bone of the head, or none while the avatar's body is not on show.</summary>
    public Transform? HeadOf(Transform? avatar)
    {
        if (!head.Exists() || head.Root != avatar)
            head = avatar?.GetInChildren<Animator>()?.FindBone(HumanoidBone.Head);
        return head;
    }
}
