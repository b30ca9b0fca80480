/*
 * Builds two compass displays and the controls for the world's rotation. HeatMap layers wrapping
 * images for a Compass, and Band lays out wind names for a UICompass. Both hand their behaviour
 * the camera's transform and the parts it works on, and both mark the middle with the same needle.
 * Controls works on a HeadingCompassRotator instead, through a button and a slider.
 */
namespace Mirevo.World;

/// <summary>The displays that tell which way the camera faces.</summary>
public static class CompassTemplates
{
    const float StripHeight = 72;
    static readonly string[] Winds = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];

    /// <summary>
    /// The out variables are filled while the group's children are created, which comes before the
    /// Compass that receives them. The shadow has a tick at each degree and the mask one at each
    /// 45, while the strip starts without a drawing.
    /// </summary>
    public static UiRect HeatMap(Transform camera) =>
        Kit.Group(
                WrappingImage
                    .Create(out var shadow, Ticks(Palette.Scrim, every: 1))
                    .Fill(new Insets(0, Space.Tiny, 0, -Space.Tiny)),
                WrappingImage.Create(out var strip),
                WrappingImage.Create(out var mask, Ticks(Palette.White, every: 45)),
                Needle()
            )
            .Named("Heat map")
            .Across()
            .Tall(StripHeight)
            .With(
                new Compass
                {
                    broadcastRate = 6,
                    spotWeight = 1,
                    ColorPalettes =
                    [
                        Palette.Deep,
                        Palette.Violet,
                        Palette.Lilac,
                        Palette.Blush,
                        Palette.Sun,
                        Palette.Berry,
                    ],
                    compassUI = strip,
                    compassMask = mask,
                    compassShadow = shadow,
                    cameraAR = camera,
                }
            );

    /// <summary>
    /// Wind indices run from -1 to 9. Adding 8 before the remainder keeps -1 valid: it becomes 7,
    /// NW, while 8 and 9 become N and NE again. Each wind lies an eighth of TurnWidth from the
    /// next, so E, at index 2, is a quarter of TurnWidth from the first N.
    /// </summary>
    public static UiRect Band(Transform camera)
    {
        // One wind more at each end, so that the band is never seen to stop.
        var winds = Enumerable
            .Range(-1, Winds.Length + 3)
            .Select(wind =>
                Kit.Heading()
                    .Saying(Winds[(wind + Winds.Length) % Winds.Length])
                    .Center(x: wind * UICompass.TurnWidth / Winds.Length)
            );
        // The labels are placed from the band's centre, so it needs no width, and the first N lies
        // at its origin.
        var band = Kit.Group(winds).Sized(0, StripHeight);
        return Kit.Group(band, Needle().Bottom())
            .Named("Compass band")
            .Across()
            .Tall(Space.Touch)
            .On(Style.Glass, Corners.Round)
            .Clipped(Corners.Round)
            .With(new UICompass { ARCamera = camera, ContentRect = band });
    }

    /// <summary>A button that stops the world following the compass, and a slider for the compass's offset.</summary>
    public static UiRect Controls(HeadingCompassRotator rotator)
    {
        var button = Kit.IconButton("Follow the compass", Icon.Fill("compass"), rotator.ToggleEnabled, Style.Secondary);
        // The button's first child serves as the enabled indicator, so changing the order of its
        // children would hand CompassSlider the wrong object. The other glyph starts hidden and
        // joins the button in the last line.
        var (on, off) = (button.Children[0].Object, Kit.Glyph(Icon.Bold("prohibit")).Named("Not following").Hidden());
        // The range set below is half a turn to either side, which covers the full circle.
        var offset = Kit.Slider().Named("Compass offset").Ref(out Slider slider);
        (slider.Min, slider.Max) = (-180, 180);
        slider.Changed.Bind(rotator.SetOffset);
        offset.With(
            new CompassSlider
            {
                CompassRotator = rotator,
                EnabledIndicator = on,
                DisabledIndicator = off.Object,
            }
        );
        return Kit.Card(Kit.Row(button.Holding(off), offset.Grow()).Gap(Space.Huge));
    }

    static UiRect Needle() => Kit.Shape(Box.Pill, Palette.Sun).Sized(Space.Tiny, Space.Medium).Top();

    /// <summary>
    /// One unit of width stands for one degree. With every at 45 there are 360 / 45 + 1 = 9 ticks,
    /// at 0, 45 and on to 360, so both edges carry one. The step must be above zero, and one that
    /// does not divide 360 leaves the right edge without a tick.
    /// </summary>
    static Drawing Ticks(Color color, int every) =>
        new(
            360,
            Space.Medium,
            new Figure(
                string.Concat(Enumerable.Range(0, 360 / every + 1).Select(tick => $"M{tick * every} 0v24")),
                color,
                stroke: 1
            )
        );
}
