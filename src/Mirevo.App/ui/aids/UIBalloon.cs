namespace Mirevo.UI;

/// <summary>A hint whose pointer slides along its edge to aim at a target.</summary>
public sealed class UIBalloon : UiBehaviour
{
    /// <summary>The pointer.</summary>
    public required SceneObject Point { get; init; }

    public UiRect? Target { get; set; }
    public Axis Axis { get; set; }

    /// <summary>How far the pointer keeps from the balloon's ends.</summary>
    public float boundPadding { get; set; }

    public bool HideWhenOutOfRange { get; set; }

    public UiRect pointRTransform => (UiRect)Point.Transform;
    public UiRect RTransform => Rect;

    protected override void OnFrame()
    {
        if (!Target.Exists())
            return;

        var axis = (int)Axis;
        var pointer = pointRTransform;
        var reach = Math.Max((Rect.SizeAlong(Axis) - pointer.SizeAlong(Axis)) / 2 - boundPadding, 0);
        var middle = Rect.ToWorld(new Vector3(Rect.Bounds.Center, 0))[axis];
        var wanted = Target.Position[axis];
        var possible = Math.Clamp(wanted, middle - reach, middle + reach);

        Point.IsActive = possible == wanted || !HideWhenOutOfRange;
        pointer.Position = pointer.Position.WithElement(axis, possible) with { Z = 0 };
    }
}
