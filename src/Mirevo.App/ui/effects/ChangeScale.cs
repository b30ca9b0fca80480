namespace Mirevo.UI;

/// <summary>Scales its object at an even rate to another size, and back.</summary>
public sealed class ChangeScale : Behaviour
{
    Vector3? originalScale;

    public Vector3 scaleTo { get; set; } = Vector3.One;

    /// <summary>Whether <see cref="scaleTo"/> is a factor of the first scale.</summary>
    public bool multiply { get; set; } = true;

    public float duration { get; set; } = 1;

    // Taken on first use, since an inactive object is asked to scale before it has started.
    Vector3 OriginalScale => originalScale ??= Transform.LocalScale;

    public void startScaling()
    {
        Object.IsActive = true;
        ScaleTo(scaleTo * (multiply ? OriginalScale : Vector3.One));
    }

    public void scaleBack() => ScaleTo(OriginalScale);

    protected override void OnStart() => originalScale ??= Transform.LocalScale;

    void ScaleTo(Vector3 scale) => Transform.ScaleTo(scale, duration).Eased(Ease.Linear);
}
