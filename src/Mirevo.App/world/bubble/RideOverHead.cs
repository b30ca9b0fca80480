namespace Mirevo.World;

/// <summary>Lifts a bubble off a head that floats or jumps, and lets it sink back slowly enough to stay readable.</summary>
sealed class RideOverHead : UiBehaviour
{
    /// <summary>The highest that the head's bone gets while the avatar stands, in the avatar's own units.</summary>
    const float StandingHeight = 0.82f * AvatarTemplates.Height;

    const float SinkPixelsPerSecond = 700;

    Transform? head;

    protected override void OnLateFrame()
    {
        var avatar = Transform.Root;
        head = head.IfExists() ?? avatar.GetInChildren<Animator>()?.FindBone(HumanoidBone.Head);
        if (head is null)
            return;

        var rise = head.Position.Y - avatar.Position.Y - StandingHeight * avatar.LocalScale.Y;
        var needed = rise / Transform.Parent!.WorldScale.Y;
        var sunk = Rect.AnchoredPosition.Y - SinkPixelsPerSecond * Clock.Delta;
        Rect.AnchoredPosition = new Vector2(0, Math.Max(0, Math.Max(needed, sunk)));
    }
}
