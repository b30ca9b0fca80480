/*
 * Gives rectangles, graphics and canvas groups their tween methods, built like those for
 * transforms from static Tweenables. Claims are kept by target object and name, and a UiRect is
 * itself a Transform, so a slide also competes with MoveTo and MoveLocallyTo on the same
 * rectangle.
 */
namespace Mirevo.Engine.UI;

/// <summary>The tweens of rectangles, graphics and canvas groups.</summary>
public static class UiTweens
{
    static readonly Tweenable<UiRect, Vector2> Anchored = new(
        "position",
        r => r.AnchoredPosition,
        (r, value) => r.AnchoredPosition = value,
        Vector2.Lerp
    );
    /// <summary>
    /// Takes the present Y at each write, so other code may change Y meanwhile. The shared name
    /// still makes it outdo a running SlideTo as a whole, Y included.
    /// </summary>
    static readonly Tweenable<UiRect, float> AnchoredX = new(
        "position",
        r => r.AnchoredPosition.X,
        (r, x) => r.AnchoredPosition = r.AnchoredPosition with { X = x },
        float.Lerp
    );
    static readonly Tweenable<UiRect, Vector2> SizeDelta = new(
        "size",
        r => r.SizeDelta,
        (r, value) => r.SizeDelta = value,
        Vector2.Lerp
    );
    static readonly Tweenable<Graphic, Color> Tint = new(
        "color",
        g => g.Color,
        (g, value) => g.Color = value,
        Color.Lerp
    );
    /// <summary>
    /// Competes with Tint: a fade that begins during a tint stops the tint's writing.
    /// </summary>
    static readonly Tweenable<Graphic, float> GraphicAlpha = new(
        "color",
        g => g.Alpha,
        (g, value) => g.Alpha = value,
        float.Lerp
    );
    /// <summary>
    /// An overshooting easing may set values beyond 0 to 1, which CanvasGroup.Around clamps.
    /// </summary>
    static readonly Tweenable<CanvasGroup, float> GroupAlpha = new(
        "alpha",
        g => g.Alpha,
        (g, value) => g.Alpha = value,
        float.Lerp
    );

    public static Tween SlideTo(this UiRect rect, Vector2 anchoredPosition, float seconds) =>
        Anchored.To(rect, anchoredPosition, seconds);

    public static Tween SlideToX(this UiRect rect, float anchoredX, float seconds) =>
        AnchoredX.To(rect, anchoredX, seconds);

    /// <summary>
    /// The end is a SizeDelta: with anchors 0 and 1 in a parent 800 wide, -100 gives a width of
    /// 700.
    /// </summary>
    public static Tween ResizeTo(this UiRect rect, Vector2 sizeDelta, float seconds) =>
        SizeDelta.To(rect, sizeDelta, seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) => Tint.To(graphic, color, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        GraphicAlpha.To(graphic, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        GroupAlpha.To(group, alpha, seconds);
}
