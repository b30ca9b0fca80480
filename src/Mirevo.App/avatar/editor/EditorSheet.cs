namespace Mirevo.Avatars;

/// <summary>
/// Keeps the editor's sheet as low as its bars allow, so that it hides as little of the avatar as it can.
/// </summary>
public sealed class EditorSheet(Func<float> neededHeight) : UiBehaviour
{
    const float Seconds = 0.2f;

    Tween? change;

    protected override void OnStart() => Watch(neededHeight, GrowTo);

    void GrowTo(float height)
    {
        change?.Kill();
        change = Rect.ResizeTo(Rect.SizeDelta with { Y = height }, Seconds).Eased(Ease.OutCubic);
    }
}
