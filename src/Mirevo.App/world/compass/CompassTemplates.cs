namespace Mirevo.World;

/// <summary>The displays that tell which way the camera faces, and where the Vells around it lie.</summary>
public static class CompassTemplates
{
    const float BandWidth = 440;
    const float StripHeight = 16;
    const float StripInset = 20;
    const float WindsHeight = 64;
    const int MinorTickDegrees = 15;
    static readonly string[] WindKeys =
    [
        "compass_n",
        "compass_ne",
        "compass_e",
        "compass_se",
        "compass_s",
        "compass_sw",
        "compass_w",
        "compass_nw",
    ];

    /// <summary>
    /// The pill in the camera view's top bar: how good the position is, the band of the winds that the camera faces,
    /// and under it the heat of the Vells all around, with what lies ahead in the middle of both. The studio has no
    /// directions, and does without it.
    /// </summary>
    public static UiRect OnCamera(Transform? camera = null)
    {
        var pill = Kit.Group(
                AccuracyIcon().Left(0),
                Kit.Shape(Box.Pill, Palette.White.WithAlpha(0.24f)).Sized(2, 56).Left(Space.Touch),
                Kit.Group(
                        Band(camera).Top(Space.Tiny),
                        HeatMap(camera).Across(StripInset).Bottom(StripInset),
                        // A notch over the wind, short enough to leave its letters whole, and a mark across the strip.
                        Needle(Space.Small).Named("Heading notch").Top(),
                        Needle(Space.Large).Bottom(StripInset - Space.Tiny)
                    )
                    .Wide(BandWidth)
                    .Right(0)
                    .Clipped(Corners.Round)
            )
            .Named("Compass")
            .Sized(Space.Touch + BandWidth, Space.Touch)
            .On(Style.Glass, Corners.Round)
            .Untouchable();
        return pill.ShownWhile(() => !Look.At(pill).IsStudio);
    }

    /// <summary>The heat of the Vells in each direction, a whole turn with the camera's heading in the middle.</summary>
    public static UiRect HeatMap(Transform? camera = null) =>
        Kit.Group(
                WrappingImage.Create(out var shadow, Ticks(Palette.Ink, every: 1)),
                WrappingImage.Create(out var strip),
                WrappingImage.Create(out var mask, Ticks(Palette.Ink, every: 45))
            )
            .Named("Heat map")
            .Tall(StripHeight)
            .With(
                new Compass
                {
                    broadcastRate = 6,
                    spotWeight = 1,
                    ColorPalettes =
                    [
                        Palette.White.WithAlpha(0.2f),
                        Palette.Lilac,
                        Palette.Blush,
                        Palette.Sun,
                        Palette.Berry,
                        Palette.Berry,
                    ],
                    compassUI = strip,
                    compassMask = mask,
                    compassShadow = shadow,
                    cameraAR = camera,
                },
                new VellBearings()
            );

    /// <summary>The winds, sliding as the camera turns, with a tick at every fifteen degrees.</summary>
    public static UiRect Band(Transform? camera = null)
    {
        // One wind more at each end, so that the band is never seen to stop.
        var marks = Enumerable
            .Range(-MinorTickDegrees * 3, 360 + MinorTickDegrees * 6)
            .Where(degree => degree % MinorTickDegrees == 0)
            .Select(degree => Mark(degree).Center(x: degree * UICompass.TurnWidth / 360));
        var band = Kit.Group(marks).Named("Winds").Sized(0, WindsHeight);
        var window = Kit.Group(band).Named("Compass band");
        foreach (var wind in band.Children.OfType<UiRect>().Where(mark => mark.Get<Label>() is not null))
            wind.With(new CanvasGroup(), new FadeAtTheEnds { Window = window });
        return window.Across(0).Tall(WindsHeight).With(new UICompass { ARCamera = camera, ContentRect = band });
    }

    /// <summary>A button that stops the world following the compass, and a slider for the compass's offset.</summary>
    public static UiRect Controls(HeadingCompassRotator rotator)
    {
        var button = Kit.IconButton("Follow the compass", Icon.Fill("compass"), rotator.ToggleEnabled, Style.Secondary);
        var (on, off) = (button.Children[0].Object, Kit.Glyph(Icon.Bold("prohibit")).Named("Not following").Hidden());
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
        return Kit.Row(button.Holding(off), offset.Grow()).Gap(Space.Huge);
    }

    static UiRect AccuracyIcon() =>
        Kit.Group(
                Kit.Glyph(Icon.Fill("gps"))
                    .Toned(Tone.Content)
                    .Named("Position accuracy")
                    .With(
                        new GPSAccuracyIcon
                        {
                            Good = Icon.Fill("gps-fix"),
                            Mid = Icon.Fill("gps"),
                            Bad = Icon.Fill("gps-slash"),
                        }
                    )
                    .Center()
            )
            .Sized(Space.Touch);

    static UiRect Mark(int degree) =>
        degree % 45 == 0
            ? Kit.Strong(WindKeys[(int)Rotations.Wrap(degree) / 45])
            : Kit.Shape(Box.Pill, Palette.White.WithAlpha(0.5f)).Sized(4, Space.Medium);

    static UiRect Needle(float length) => Kit.Shape(Box.Pill, Palette.Sun).Sized(6, length);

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
