namespace Mirevo.UI;

/// <summary>
/// Fades its part out while a condition does not hold. Whether the part is active stays its screen's business.
/// </summary>
/// <param name="goesAtOnce">Whether it goes without a fade, for a part whose place something else takes at once.</param>
public sealed class ShownWhile(Func<bool> isShown, bool goesAtOnce = false) : Behaviour
{
    const float Seconds = 0.2f;

    protected override void OnStart()
    {
        var group = GetOrAdd<CanvasGroup>();
        group.Alpha = isShown() ? 1 : 0;
        Watch(isShown, Fade);

        void Fade(bool shown)
        {
            group.BlocksPointer = shown;
            group.FadeTo(shown ? 1 : 0, shown || !goesAtOnce ? Seconds : 0);
        }
    }
}
