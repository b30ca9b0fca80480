namespace Mirevo.World;

/// <summary>
/// Lifts a bubble off a head that floats or jumps, and lowers it to one that lies on the floor. It moves back slowly
/// enough to stay readable. The head is followed where the camera sees it: seen from above, a head that lies down
/// comes towards the feet, further down the screen than its height alone would take it. A head that drops in from
/// above takes it no higher than the top bar. One that may not rise, as in the studio right under a screen's header,
/// makes way for a head that jumps up to it, and comes back as the head comes down.
/// </summary>
sealed class RideOverHead : UiBehaviour
{
    const float PixelsPerSecond = 700;

    /// <summary>How far above its standing height a head takes the place of a bubble that may not rise.</summary>
    const float MakesWayOver = 40;

    readonly Stance stance = new();

    Animator? watched;

    /// <summary>Whether it may go above its own place.</summary>
    public bool Rises { get; init; }

    Transform Tip => Transform.Parent!;

    CanvasGroup Group => Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    static float TopBarBottom => Screen.Height - (Space.Huge + Space.Touch);

    protected override void OnLateFrame()
    {
        var avatar = Transform.Root;
        if (stance.HeadOf(avatar) is not { } head || Tip.Object.Get<Canvas>()?.Camera is not { } camera)
            return;
        if (!Rises)
            WatchPoses(head);

        var scale = avatar.LocalScale.Y;
        var upright = Upright(avatar);
        var needed = SeenAbove(camera, head.Position, upright);
        var isLying = head.Position.Y - avatar.Position.Y < Stance.Lying * scale;
        var floor = head.Position with { Y = avatar.Position.Y + Stance.Lying * scale };
        var resting = isLying ? SeenAbove(camera, floor, upright) : 0;

        var (now, step) = (Rect.AnchoredPosition.Y, PixelsPerSecond * Clock.Delta);
        var lift = Math.Max(needed, Math.Clamp(resting, now - step, now + step));
        Rect.AnchoredPosition = new Vector2(0, Rises ? UnderTheTopBar(camera, lift) : Math.Min(lift, 0));
        if (!Rises)
            MakeWay();

        // Its width on the screen depends on where it is now.
        Tip.Object.Get<BubbleFacing>()?.Face();
    }

    static Vector3 Upright(Transform avatar) =>
        avatar.Position + Vector3.UnitY * (Stance.Standing * avatar.LocalScale.Y);

    // A pose can come after this frame's turn, as when an avatar that waited out of sight comes in already in the air.
    void WatchPoses(Transform head)
    {
        if (head.GetInParents<Animator>() is { } animator && animator != watched)
            (watched = animator).Posed.Listen(this, MakeWay);
    }

    /// <summary>Fades a bubble that may not rise away from a head that jumps up to it.</summary>
    void MakeWay()
    {
        var avatar = Transform.Root;
        if (stance.HeadOf(avatar) is { } head && Tip.Object.Get<Canvas>()?.Camera is { } camera)
            Group.Alpha = 1 - Math.Clamp(SeenAbove(camera, head.Position, Upright(avatar)) / MakesWayOver, 0, 1);
    }

    /// <summary>Lowers a lift that would take the bubble's top above the top bar, down to its own place at most.</summary>
    float UnderTheTopBar(Camera camera, float lift)
    {
        var pixelsPerUnit = camera.WorldToScreen(Tip.ToWorld(Vector3.UnitY)).Y - camera.WorldToScreen(Tip.Position).Y;
        if (lift <= 0 || pixelsPerUnit <= 0 || GetInChildren<BubbleFit>()?.Transform is not UiRect bubble)
            return lift;

        var top = bubble.ScreenBounds.Max.Y + (lift - Rect.AnchoredPosition.Y) * pixelsPerUnit;
        return Math.Clamp(lift - (top - TopBarBottom) / pixelsPerUnit, 0, lift);
    }

    /// <summary>How far above another point the camera sees one, in the bubble's units, on the bubble's plane.</summary>
    float SeenAbove(Camera camera, Vector3 point, Vector3 other) =>
        Tip.ToLocal(OnPlane(camera, point)).Y - Tip.ToLocal(OnPlane(camera, other)).Y;

    /// <summary>Where the line from the camera through a point meets the plane that the bubble is drawn on.</summary>
    Vector3 OnPlane(Camera camera, Vector3 point)
    {
        var (eye, facing) = (camera.Transform.Position, camera.Transform.Forward);
        var depth = Vector3.Dot(point - eye, facing);
        return depth <= 0 ? point : eye + (point - eye) * (Vector3.Dot(Tip.Position - eye, facing) / depth);
    }
}
