/*
 * Builds the gesture card and wires it to a new TripleActionTutorial. Create passes the tutorial's
 * fields to Panel as out arguments, then puts the tutorial on a group around the card; Panel can
 * also be used alone. The tutorial switches the card, its gesture pictures and the page dots,
 * which DotsOf draws once for each page.
 */
namespace Mirevo.Social;

/// <summary>How the gesture tutorial looks: a dark card at the top, which lets the fingers through.</summary>
public static class TripleActionTemplate
{
    /// <summary>
    /// Matches the stages MOVE, SCALE and ROTATE: the tutorial uses the stage's distance from MOVE
    /// as the index of the dots.
    /// </summary>
    const int Pages = 3;

    public static UiRect Create(out TripleActionTutorial tutorial)
    {
        tutorial = new TripleActionTutorial();
        // The last three arguments have the same type, so a swapped pair would compile and show
        // the wrong gesture.
        var panel = Panel(
            out tutorial.TripleActionText,
            out tutorial.TripleActionPageIndicator,
            out tutorial.MoveIcon,
            out tutorial.PinchIcon,
            out tutorial.RotateIcon
        );
        // The tutorial needs the CanvasGroup on its own object, since Finish looks it up there to
        // fade everything out.
        return Kit.Group(panel.Ref(out tutorial.TopPanel)).Named("Gesture tutorial").With(new CanvasGroup(), tutorial);
    }

    /// <summary>The card alone, switched off.</summary>
    public static UiRect Panel(
        out TranslatedTextUI title,
        out SwitchableImage pages,
        out SceneObject move,
        out SceneObject pinch,
        out SceneObject rotate
    )
    {
        // Every drawing from DotsOf has the same size, so page 0 can give the size for all.
        var dots = Kit.Picture().Sized(DotsOf(0).Width, DotsOf(0).Height).Left(0).With(pages = new SwitchableImage());
        pages.image = dots.Require<Image>();
        // Added in page order, so the index picks the drawing in which that page is lit.
        pages.Switches.AddRange(Enumerable.Range(0, Pages).Select(DotsOf));

        // The spacer of 184 keeps the title clear of the gesture's picture, which is as wide. The
        // three gestures lie over each other, and SetStage leaves one active.
        return Kit.GlassCard(
                Kit.Row(
                        Kit.Spacer(184),
                        Kit.Column(
                                Kit.Title("Tutor_Triple_texto1").Lines(1).Ref(out title),
                                Kit.Spacer(Space.Margin),
                                Kit.Group(dots).Tall(20)
                            )
                            .Gap(Space.Small)
                            .Grow()
                    )
                    .Gap(Space.Huge)
            )
            .Overlaid(
                Gesture("hand-pointing", "arrows-horizontal", "tutorial_move_how").Ref(out move),
                Gesture("hand-peace", "arrows-out-simple", "tutorial_scale_how").Ref(out pinch),
                Gesture("hand-peace", "arrows-clockwise", "tutorial_rotate_how").Ref(out rotate)
            )
            .Top(Space.Huge)
            .PopsIn()
            .Untouchable()
            .Hidden();
    }

    /// <summary>A gesture's picture, and the line below the title that says how it is made.</summary>
    static UiRect Gesture(string hand, string motion, string howKey) =>
        Kit.Group(
            Kit.Group(
                    Kit.Glyph(Icon.Bold(motion), 52).Top(Space.Small),
                    Kit.Glyph(Icon.Fill(hand), 96).Bottom(Space.Small)
                )
                .Sized(184)
                .On(Style.Sun, Corners.Round)
                .Left(),
            Kit.Caption(howKey).Lines(1).Left(272).Top(124)
        );

    /// <summary>
    /// The width is the last dot's end: 10 + 2 * 34 + 36 + 10 = 124.
    /// </summary>
    static Drawing DotsOf(int current) =>
        new(124, 20, [.. Enumerable.Range(0, Pages).Select(page => Dot(page, current))]);

    static Figure Dot(int page, int current)
    {
        const int Pitch = 34;
        const int Stretch = 36;

        // Dots after the current one move right to make room for its bar. With page 1 current, the
        // bar runs from 44 to 80 and the circles are centred at 10 and 114.
        var x = 10 + page * Pitch + (page > current ? Stretch : 0);
        return page == current
            ? new Figure($"M{x} 10h{Stretch}", Palette.Sun, stroke: 20)
            : Figure.Circle(x, 10, 10, Palette.White.WithAlpha(0.5f));
    }
}
