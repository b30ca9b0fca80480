namespace Mirevo.World;

/// <summary>
/// Lifts a bubble off a head that floats or jumps, and lowers it to one that lies on the floor. It moves back slowly
/// enough to stay readable.
/// </summary>
sealed class RideOverHead : UiBehaviour
{
    /// <summary>The highest that the head's bone gets while the avatar stands, in the avatar's own units.</summary>
    const float StandingHeight = 0.82f * AvatarTemplates.Height;

    /// <summary>The same while it lies, as for push-ups.</summary>
    const float LyingHeight = 0.4f * AvatarTemplates.Height;

    const float PixelsPerSecond = 700;

    Transform? head;

    protected override void OnLateFrame()
    {
        var avatar = Transform.Root;
        head = head.IfExists() ?? avatar.GetInChildren<Animator>()?.FindBone(HumanoidBone.Head);
        if (head is null)
            return;

        var height = (head.Position.Y - avatar.Position.Y) / avatar.LocalScale.Y;
        var pixelsPerUnit = avatar.LocalScale.Y / Transform.Parent!.WorldScale.Y;
        var needed = (height - StandingHeight) * pixelsPerUnit;
        var resting = height < LyingHeight ? (LyingHeight - StandingHeight) * pixelsPerUnit : 0;

        var (now, step) = (Rect.AnchoredPosition.Y, PixelsPerSecond * Clock.Delta);
        Rect.AnchoredPosition = new Vector2(0, Math.Max(needed, Math.Clamp(resting, now - step, now + step)));
    }
}
