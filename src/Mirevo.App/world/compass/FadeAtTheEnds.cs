namespace Mirevo.World;

/// <summary>
/// Fades a wind out as it slides towards an end of the compass band, whose rounded corners would cut it, so that it
/// is seen whole or not at all.
/// </summary>
sealed class FadeAtTheEnds : UiBehaviour
{
    /// <summary>Nearer than this to an end, in pixels, it is gone.</summary>
    const float Gone = 40;

    /// <summary>Over this much farther in, it comes back whole.</summary>
    const float FadeWidth = 40;

    /// <summary>What the band is seen through.</summary>
    public required UiRect Window { get; init; }

    protected override void OnLateFrame()
    {
        var (wind, window) = (EdgesOnScreen(Rect), EdgesOnScreen(Window));
        var room = Math.Min(wind.Left - window.Left, window.Right - wind.Right);
        Require<CanvasGroup>().Alpha = Math.Clamp((room - Gone) / FadeWidth, 0, 1);
    }

    /// <summary>
    /// Where an upright rectangle's left and right edges show, found from two corners: every wind asks this in every
    /// frame, and the whole screen bounds would allocate each time.
    /// </summary>
    static (float Left, float Right) EdgesOnScreen(UiRect rect)
    {
        var (one, other) = (rect.LocalToScreen(rect.Bounds.Min).X, rect.LocalToScreen(rect.Bounds.Max).X);
        return (Math.Min(one, other), Math.Max(one, other));
    }
}
