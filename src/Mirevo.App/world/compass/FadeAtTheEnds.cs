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
        var (wind, window) = (Rect.ScreenBounds, Window.ScreenBounds);
        var room = Math.Min(wind.Min.X - window.Min.X, window.Max.X - wind.Max.X);
        Require<CanvasGroup>().Alpha = Math.Clamp((room - Gone) / FadeWidth, 0, 1);
    }
}
