/*
 * Builds the developers' console: a page with a title bar, filters, hidden settings, the scrolling
 * log and a command field. Create makes the DevConsole first, because the builders after it bind
 * its methods and fill its fields. The template from Line supplies the labels and images that
 * AddLog writes to. FollowsNewestLine sits on the scrolling log and moves it as lines come and go.
 */
using Brantwick.Console;

namespace Mirevo.Foundation;

/// <summary>How the developers' console looks.</summary>
public static class DevConsoleTemplate
{
    const int MostLinesOfAMessage = 6;

    static Sprite InfoIcon => Icon.Fill("info");
    static Sprite WarningIcon => Icon.Fill("warning");
    static Sprite ErrorIcon => Icon.Fill("x-circle");

    /// <summary>The console, closed until F2 is pressed.</summary>
    public static UiRect Create()
    {
        var console = NewConsole();
        var lines = Kit.ScrollingColumn().Named("Log").Grow().Ref(out ScrollView scroll);
        // AddLog places its lines under this content, so it has to be set before the console
        // captures anything.
        console.LogMessageParent = scroll.Content.Gap(Space.Tiny);

        var panel = Kit.Page(
                DevKit.Bar(
                    "Console",
                    console.Hide,
                    Kit.IconButton("Console settings", Icon.Bold("gear"), console.ToggleConfig, Style.Secondary)
                ),
                Filters(console),
                Settings(console).Hidden().Ref(out console.ConfigPanel),
                Kit.Column(lines.With(new FollowsNewestLine()))
                    .Tall(0)
                    .Grow()
                    .Padded(Space.Small)
                    .On(Style.Glass, Radius.Tile),
                DevKit.Field("Command: clear or exit", out console.CommandInput).Named("Command")
            )
            .With(console.Canvas = new CanvasGroup { Alpha = 0 })
            .Hidden();
        // Enter ends the editing, but a console takes one command after another.
        console.CommandInput.Submitted.Bind(_ =>
        {
            // Runs with the text as submitted. Neither this handler nor ProcessCommand empties the
            // field, so the command is still there to be changed or sent again.
            console.ProcessCommand();
            console.CommandInput.EditAtEnd();
        });
        // The console goes on the outer group, while SetPanel switches off only the panel inside.
        // It can therefore still watch for its key when closed.
        return Kit.Group(panel).Named("Developer console").AtDepth(Depth.DeveloperTools + 2).With(console);
    }

    /// <summary>
    /// The starting values have to lie within the sliders of Settings: 200 lines within 1 to 500,
    /// and text size 28 within 20 to 48.
    /// </summary>
    static DevConsole NewConsole() =>
        new()
        {
            OpenConsoleKey = Key.F2,
            MaxLogAmount = 200,
            TextLogColor = Palette.White,
            TextLogFontSize = 28,
            LogEnabledColor = Palette.Purple,
            LogDisabledColor = Palette.Line,
            InfoSprite = InfoIcon,
            WarningSprite = WarningIcon,
            ErrorSprite = ErrorIcon,
            LogMessageTemplate = Line(),
        };

    /// <summary>
    /// Each filter serves twice: one Ref takes its button, which Toggle recolours, and the other
    /// its count label, which KeepNewest writes.
    /// </summary>
    static UiRect Filters(DevConsole console) =>
        Kit.Row(
            Filter("Info", InfoIcon, console.ToggleInfo).Ref(out console.InfoButton).Ref(out console.InfoCount),
            Filter("Warnings", WarningIcon, console.ToggleWarning)
                .Ref(out console.WarningButton)
                .Ref(out console.WarningCount),
            Filter("Errors", ErrorIcon, console.ToggleError).Ref(out console.ErrorButton).Ref(out console.ErrorCount),
            Kit.IconButton("Clear", Icon.Bold("trash"), console.Clear, Style.Secondary).Sized(Kit.ChipHeight)
        );

    /// <summary>
    /// The background starts in the same purple as LogEnabledColor, because the three kinds start
    /// out shown and Toggle sets the colour only after a tap. That image is also the Graphic which
    /// Toggle requires on the button. The "0" stands until the first KeepNewest.
    /// </summary>
    static UiRect Filter(string name, Sprite icon, Action onTap) =>
        Kit.Row(Kit.Glyph(icon, 44), Kit.Strong().Saying("0"))
            .Named(name)
            .Gap(Space.Tiny)
            .Justified(Align.Center)
            .Tall(Kit.ChipHeight)
            .Grow()
            .Styled(Style.Primary)
            .With(new Image { Sprite = Box.Pill, Color = Palette.Purple }, new PressShrink())
            .OnTap(onTap);

    static UiRect Settings(DevConsole console)
    {
        var format = DevKit.Field("Time format", out var field).Wide(484).Tall(Kit.ChipHeight);
        // Filled in before the handler is bound. The format is handed over when editing ends and
        // not at each key, so half-typed formats are not tested or reported.
        field.Text = console.TimeStampFormat;
        field.EditEnded.Bind(console.SetTimeStampFormat);
        // White comes first, followed by up to three of the palette's backings. White is also the
        // starting colour set in NewConsole.
        var swatches = Palette.Backings.Take(3).Prepend(Palette.White).Select(color => Swatch(console, color));
        return Kit.Column(
                DevKit.Slider("Lines kept", 1, 500, console.MaxLogAmount, console.SetMaxLogAount),
                DevKit.Slider("Text size", 20, 48, console.TextLogFontSize, console.SetFntSize),
                DevKit.Slider("Backing", 0, 1, console.LogAlpha, console.SetAlpha),
                DevKit.Setting("Time stamp", format),
                DevKit.Setting(
                    "Text colour",
                    Kit.Row(swatches).Padded(Space.Medium, Space.Tiny).Hug().On(Style.Glass, Corners.Round)
                )
            )
            .Gap(0);
    }

    static UiRect Swatch(DevConsole console, Color color)
    {
        var swatch = new UIChangeFontColor { DevConsole = console };
        var dot = Kit.Picture(Box.Pill).Named($"Colour {color}").Sized(72).Ref(out swatch.Background);
        swatch.Background.Color = color;
        return dot.OnTap(swatch.OnClick_SetColor).With(swatch, new PressShrink());
    }

    /// <summary>
    /// The stack trace starts hidden, and a tap anywhere on the line calls ToggleStackTrace. With
    /// adds the Button before Set looks it up to bind that tap, so their order matters.
    /// </summary>
    static Template<UILogMessage> Line() =>
        Kit.Item<UILogMessage>(line =>
            Kit.Row(
                    Kit.Picture(Icon.Fill("bug")).Sized(36).Ref(out line.Type),
                    DevKit.Text(out line.TimeStamp, size: 24).Lines(1).Hug(),
                    Kit.Column(
                            DevKit.Text(out line.Condition).Lines(MostLinesOfAMessage),
                            DevKit.Text(out line.StackTrace).Hidden()
                        )
                        .Gap(Space.Tiny)
                        .Grow()
                )
                .Named("Line")
                .Gap(Space.Small)
                .Aligned(Align.Start)
                .Padded(Space.Small)
                .With(line.Background = new Image { Sprite = new Box(Space.Medium), Color = Palette.Ink }, new Button())
                .Set<Button>(button => button.Clicked.Bind(line.ToggleStackTrace))
        );

    /// <summary>Keeps the end of the log in view, unless the reader has scrolled away from it.</summary>
    sealed class FollowsNewestLine : UiBehaviour
    {
        /// <summary>
        /// How far the content reached beyond the view at the last check, which is also the scroll
        /// position of the end at that time.
        /// </summary>
        float lastOverflow;

        protected override void OnLateFrame()
        {
            var content = Require<ScrollView>().Content;
            // Content shorter than the view has nothing to scroll, so it counts as zero and not as
            // a negative overflow.
            var overflow = Math.Max(content.Height - Rect.Height, 0);
            // The position is compared with the old end, since the new lines have already moved
            // the real one. Say the overflow grows from 500 to 560: a reader at 500 is taken to
            // 560, while one further above 500 than Space.Touch stays put. Without a change in
            // overflow nothing moves, which leaves the reader free to scroll.
            if (overflow != lastOverflow && content.AnchoredPosition.Y >= lastOverflow - Space.Touch)
                content.AnchoredPosition = content.AnchoredPosition with { Y = overflow };
            // Stored even when the view was not moved, so that the next change is measured from
            // the latest end.
            lastOverflow = overflow;
        }
    }
}
