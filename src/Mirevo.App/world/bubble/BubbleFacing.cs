namespace Mirevo.World;

/// <summary>
/// Shows a bubble's canvas square on to the camera that looks at the avatar. In the scene it grows and shrinks with the
/// avatar, but never past the width of the screen, as it would over a head that is close to the camera, nor over the
/// controls at the screen's side.
/// </summary>
sealed class BubbleFacing : Behaviour
{
    /// <summary>How long a bubble stays short of controls after it last came to their height.</summary>
    const float BesideSeconds = 0.5f;

    readonly List<ClearOfBubbles> controls = [];

    /// <summary>When the bubble last came to each shown control's height.</summary>
    readonly Dictionary<ClearOfBubbles, float> besideAt = [];
    Vector3 grown;

    /// <summary>Whether only the studio camera shows it, one of its units to a pixel.</summary>
    public required bool IsForStudio { get; init; }

    Vector3 ParentScale => Transform.Parent?.WorldScale ?? Vector3.One;

    /// <summary>The most of the screen's width that the bubble takes, in pixels.</summary>
    static float WidestOnScreen => Screen.Width - 2 * Space.Margin;

    protected override void OnCreate() => grown = Transform.LocalScale;

    protected override void OnLateFrame() => Face();

    /// <summary>Faces the camera again, for a bubble that has moved since in this frame.</summary>
    public void Face()
    {
        var view = ReferenceProvider.Instance?.Get<ARTouchesControl>();
        if ((IsForStudio ? view?.cameraStudio : view?.cameraUsar) is not { } camera)
            return;

        Require<Canvas>().Camera = camera;
        Transform.Rotation = camera.Transform.Rotation;
        Transform.LocalScale = IsForStudio ? PixelSizeIn(camera) * Vector3.One / ParentScale : FittedScale(camera);
    }

    Vector3 FittedScale(Camera camera)
    {
        if (GetInChildren<BubbleFit>()?.Transform is not UiRect bubble)
            return grown;

        var pixels = bubble.Size.X * ParentScale.X * grown.X / PixelSizeIn(camera);
        var widest = WidestBesideControls(camera, bubble.ScreenBounds, Math.Min(pixels, WidestOnScreen));
        return pixels > widest ? grown * (widest / pixels) : grown;
    }

    /// <summary>
    /// The most of the screen's width that the bubble may take, centred over its tip, so that it ends short of the
    /// controls that it would reach at their height if it were as wide as it may be elsewhere. Seen from above, the head
    /// and its bubble come down the screen to the buttons at its side. It stays short of them for a moment after it
    /// leaves their height, so that a head that bobs past it does not make the bubble jump wide and back.
    /// </summary>
    float WidestBesideControls(Camera camera, Rect seen, float widest)
    {
        // A bubble not laid out yet, as in its first frame, is at no height, and so beside no control: held as beside
        // one, it would stay short of it after it had come in, and then jump wider.
        if (seen.Size.Y <= 0)
            return widest;

        // The bubble grows and shrinks about the tip of its tail where it is lifted to, since the lift follows the
        // head on the screen whatever the bubble's size. Grown about the tail's foot, lift and all, a bubble lifted
        // far enough would reach the controls' height only while it was narrowed, and widen and narrow by turns.
        var lifted = GetInChildren<RideOverHead>()?.Transform ?? Transform;
        var tip = camera.WorldToScreen(lifted.Position).AsVector2();
        var growth = widest / Math.Max(seen.Size.X, 1);
        var (bottom, top) = (tip.Y + (seen.Min.Y - tip.Y) * growth, tip.Y + (seen.Max.Y - tip.Y) * growth);
        ClearOfBubbles.Shown(controls);
        ForgetHidden();
        foreach (var shown in controls)
        {
            var area = shown.Rect.ScreenBounds;
            if (bottom < area.Max.Y && top > area.Min.Y)
                besideAt[shown] = Clock.Time;
            if (!besideAt.TryGetValue(shown, out var at) || Clock.Time - at >= BesideSeconds)
                continue;
            if (area.Min.X > tip.X)
                widest = Math.Min(widest, 2 * (area.Min.X - Space.Small - tip.X));
            else if (area.Max.X < tip.X)
                widest = Math.Min(widest, 2 * (tip.X - area.Max.X - Space.Small));
        }
        return widest;
    }

    /// <summary>Lets go of the controls that are no longer shown, which may be on their way out with their screen.</summary>
    void ForgetHidden()
    {
        foreach (var control in besideAt.Keys)
        {
            if (!controls.Contains(control))
                besideAt.Remove(control);
        }
    }

    float PixelSizeIn(Camera camera)
    {
        var distance = camera.WorldToScreen(Transform.Position).Z;
        return 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Screen.Height;
    }
}
