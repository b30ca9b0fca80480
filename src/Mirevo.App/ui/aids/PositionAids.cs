namespace Mirevo.UI;

/// <summary>Nudges its object up or down.</summary>
public sealed class MoveVertically : Behaviour
{
    public float Scale { get; set; } = 0.5f;

    public void Increase() => Transform.Position += Vector3.UnitY * Scale;

    public void Decrease() => Transform.Position -= Vector3.UnitY * Scale;
}

/// <summary>Scales its place to the screen's width, and tells how far a followed rectangle has moved.</summary>
public sealed class ObjectFollowRectRelative : Behaviour
{
    const float DesignWidth = 1080;

    public SceneObject? GraphicsObject { get; set; }
    public required UiRect RectToFollow { get; init; }

    /// <summary>Nothing reads it.</summary>
    public Vector3Bool activeAxis { get; set; }

    /// <summary>Nothing sets it.</summary>
    public Vector3 myStartingPosition { get; set; }

    public Vector3 rectStartingPosition { get; set; }

    public Vector3 Delta(float aspect) => (RectToFollow.LocalPosition - rectStartingPosition) * aspect;

    protected override void OnStart() => Transform.LocalPosition *= Screen.Width / DesignWidth;
}

/// <summary>Records the screen's size and the part of it that is safe to draw in. The screen has no cut-outs.</summary>
public sealed class SolveNotchesOnHeader : Behaviour
{
    public Vector2 res { get; private set; }
    public Rect safeArea { get; private set; }
    public IReadOnlyList<Rect> cutouts { get; } = [];

    protected override void OnStart() => OnFrame();

    protected override void OnFrame() => (res, safeArea) = (Screen.Size, Screen.Bounds);
}

/// <summary>Marks a camera that fades. It has no behaviour.</summary>
public sealed class CameraFade : Behaviour;
