namespace Mirevo.World;

/// <summary>
/// Lifts a bubble off a head that floats or jumps, and lowers it to one that lies on the floor. It moves back slowly
/// enough to stay readable.
/// </summary>
sealed class RideOverHead : UiBehaviour
{
    const float PixelsPerSecond = 700;

    readonly Stance stance = new();

    /// <summary>Whether it may go above its own place.</summary>
    public bool Rises { get; init; }

    protected override void OnLateFrame()
    {
        var avatar = Transform.Root;
        if (stance.HeadHeightOf(avatar) is not { } height)
            return;

        var pixelsPerUnit = avatar.LocalScale.Y / Transform.Parent!.WorldScale.Y;
        var needed = (height - Stance.Standing) * pixelsPerUnit;
        var resting = height < Stance.Lying ? (Stance.Lying - Stance.Standing) * pixelsPerUnit : 0;

        var (now, step) = (Rect.AnchoredPosition.Y, PixelsPerSecond * Clock.Delta);
        var lift = Math.Max(needed, Math.Clamp(resting, now - step, now + step));
        Rect.AnchoredPosition = new Vector2(0, Rises ? lift : Math.Min(lift, 0));
    }
}
