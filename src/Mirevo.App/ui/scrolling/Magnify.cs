namespace Mirevo.UI;

/// <summary>A rectangle, and the size that it had when it became a target.</summary>
public sealed class MagnificationTarget(UiRect? rectangle)
{
    public UiRect? RTransform => rectangle;
    public Vector2 originalSize { get; } = rectangle?.SizeDelta ?? default;
}

/// <summary>Enlarges one rectangle at a time, and shrinks the last one back.</summary>
public sealed class Magnify : Behaviour
{
    public const float ResizeSeconds = 0.2f;

    // The targets that are still shrinking, whose present size is not their own.
    readonly Dictionary<UiRect, (MagnificationTarget Target, Tween Shrinking)> previousTargets = [];

    public float Magnification { get; set; } = 1.2f;

    public MagnificationTarget? CurrentTarget
    {
        get;
        set
        {
            if (value?.RTransform.IfExists() is not { } rect || rect == field?.RTransform)
                return;

            if (field is not null)
                Shrink(field);
            field = previousTargets.Remove(rect, out var previous) ? previous.Target : value;
            previous.Shrinking?.Kill();
            rect.ResizeTo(field.originalSize * Magnification, ResizeSeconds);
        }
    }

    void Shrink(MagnificationTarget target)
    {
        if (target.RTransform.IfExists() is { } rect)
            previousTargets[rect] = (
                target,
                rect.ResizeTo(target.originalSize, ResizeSeconds).Then(() => previousTargets.Remove(rect))
            );
    }
}

/// <summary>Points the magnifier on its object, while that is enabled, at the strip's middle item.</summary>
public sealed class MagnifyAtScrollCenter : Behaviour
{
    protected override void OnFrame()
    {
        var magnify = Require<Magnify>();
        var middle = Require<ScrollToPosition>().ClosestToCenter();
        if (magnify.IsEnabled && middle is not null && middle != magnify.CurrentTarget?.RTransform)
            magnify.CurrentTarget = new MagnificationTarget(middle);
    }
}
