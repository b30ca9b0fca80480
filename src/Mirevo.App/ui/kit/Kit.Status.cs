namespace Mirevo.UI;

// The logo, and what tells of waiting, progress and emptiness.
public static partial class Kit
{
    public static UiRect LogoMark(float size, Tone body, Tone face) =>
        Shape(Logo.Body, body).Named("Logo").Sized(size).Holding(Shape(Logo.Face, face));

    /// <summary>The mark and the name, in purple or, on the brand's gradient, in white.</summary>
    public static UiRect Wordmark(float height, bool isWhite = false)
    {
        var name = Text(null, Font.Black, height)
            .Saying("mirevo")
            .Toned(isWhite ? Palette.White : Palette.Ink)
            .Set<Label>(label => label.LetterSpacing = -0.03f);
        var mark = isWhite
            ? LogoMark(height, Palette.White, Palette.Purple)
            : LogoMark(height, Palette.Purple, Palette.White);
        return Row(mark, name).Named("Wordmark").Gap(0.18f * height).Justified(Align.Center).Hug();
    }

    /// <summary>What a list shows instead of rows.</summary>
    public static UiRect Empty(string? key) =>
        Column(LogoMark(200, Tone.Secondary, Tone.Background), Body(key).Centered().Toned(Tone.Muted))
            .Named("Empty")
            .Gap(Space.Large)
            .Aligned(Align.Center)
            .Across(Space.Touch);

    public static UiRect Spinner(float size = 64)
    {
        var ring = new Box(Corners.Round) { Outline = size / 7 };
        var arc = Shape(ring, Tone.Foreground)
            .Set<Image>(image => (image.FillDirection, image.FillAmount) = (FillDirection.Clockwise, 0.3f));
        return Shape(ring, Tone.Secondary)
            .Named("Spinner")
            .Sized(size)
            .Holding(arc.With(new SimpleRotation { Speed = -360 }));
    }

    /// <summary>A small spinner that shows while its indicator is held.</summary>
    public static UiRect Busy(out ActivityIndicator indicator) => Indicating(Spinner(), out indicator).Sized(64);

    /// <summary>A spinner on a tile that blocks the whole screen while its indicator is held.</summary>
    public static UiRect BlockingBusy(out ActivityIndicator indicator) =>
        Indicating(
            Scrim().Holding(Group(Spinner(96)).Sized(200).On(Style.Page, Radius.Bubble)).With(new LateFadeIn()),
            out indicator
        );

    /// <summary>
    /// Code sets the <c>FillAmount</c> of <paramref name="fill"/>, or gives it to a <see cref="ReactiveProgressBar"/>.
    /// </summary>
    public static UiRect ProgressBar(out Image fill)
    {
        var bar = Shape(Box.Pill, Tone.Secondary).Named("Progress").Tall(Space.Large).Clipped(Corners.Round);
        return bar.Holding(Shape(Box.Pill, Tone.Foreground).Set<Image>(image => image.FillAmount = 0).Ref(out fill));
    }

    /// <summary>A dash for each step of a form, lit up to the present one.</summary>
    public static UiRect Steps(int count, int done) =>
        Row(
                Enumerable
                    .Range(0, count)
                    .Select(step =>
                        Shape(Box.Pill, step < done ? Tone.Accent : Tone.Content.Faded(0.3f))
                            .Sized(ChipHeight, Space.Small)
                    )
            )
            .Named("Steps")
            .Gap(12)
            .Justified(Align.Center);

    /// <summary>A dot for each page, of which the present one is lit.</summary>
    public static UiRect PageDots(int count, Func<int> current) =>
        Row(
                Enumerable
                    .Range(0, count)
                    .Select(page =>
                        Shape(Box.Pill, Tone.Outline)
                            .Sized(20)
                            .Styled(Style.Quiet with { Outline = Palette.Lilac.WithAlpha(0.5f) })
                            .When(() => current() == page, Style.Quiet with { Outline = Palette.Sun })
                    )
            )
            .Named("Pages")
            .Gap(12)
            .Hug();

    /// <summary>The push-up game's bar, with yellow ends in which the marker is to be tapped.</summary>
    public static UiRect RhythmBar(out UiRect marker)
    {
        var track = new Gradient(
            GradientShape.TopToBottom,
            Palette.Sun,
            Palette.Sun,
            Palette.Lilac,
            Palette.Lilac,
            Palette.Lilac,
            Palette.Lilac,
            Palette.Lilac,
            Palette.Sun,
            Palette.Sun
        );
        marker = Shape(new Box(Corners.Round) { Shadow = Palette.LowShadow }, Palette.White)
            .Named("Marker")
            .Sized(112)
            .Holding(Shape(Box.Pill, Palette.Purple).Sized(72));
        return Shape(Box.Pill, Palette.Glass)
            .Named("Rhythm bar")
            .Sized(Space.Touch, 1080)
            .Holding(
                Picture(Box.Pill with { Gradient = track }).Fill(Space.Large),
                Notch().Top(104),
                Notch().Bottom(104),
                marker
            );

        static UiRect Notch() => Shape(Box.Pill, Palette.White).Sized(ChipHeight, 14);
    }

    static UiRect Indicating(UiRect visual, out ActivityIndicator indicator) =>
        Group(visual.Hidden())
            .Named("Activity indicator")
            .With(indicator = new ActivityIndicator { ActivityVisualObj = visual.Object });
}
