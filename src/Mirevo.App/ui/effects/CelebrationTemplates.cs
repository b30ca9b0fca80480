/*
 * Builds the object trees of two celebrations, each wrapped in a template that is given a function
 * for building the tree. Both go through Celebration, which puts a glow, confetti and lettering
 * under a given root and adds the controller that refers to them. Posted has an untouchable root
 * and closes by fading it, while Sent has a coloured root that takes touches and closes by sending
 * its paper plane away. SentPanel hands the Sent template to an ExpandPanel, along with a hidden
 * blocker.
 */
namespace Mirevo.UI;

/// <summary>How the celebrations look.</summary>
public static class CelebrationTemplates
{
    /// <summary>
    /// Serves both as the trigger of the confetti's transition and as the controller's
    /// SharedAnimationName, so the two places have to keep using one value.
    /// </summary>
    const string Trigger = "Celebrate";

    /// <summary>Confetti, a glow and lettering over the avatar, after a public post.</summary>
    public static Template<AnimationGroupController> Posted() =>
        new(
            "Celebration",
            () =>
            {
                var root = Kit.Group().Untouchable();
                // The closing tween looks for the CanvasGroup on the root only when it runs, so
                // the root must still carry one then.
                return Celebration(
                    root,
                    new TweenAnimation(0.5f, seconds => root.Require<CanvasGroup>().FadeTo(0, seconds)),
                    after: 2.5f
                );
            }
        );

    /// <summary>
    /// Covers the screen in the private theme's colour, taking over from the <see cref="SentPanel"/>.
    /// </summary>
    public static Template<AnimationGroupController> Sent() =>
        new(
            "Celebration",
            () =>
            {
                var plane = Kit.Group(Kit.Glyph(Icon.Fill("paper-plane-tilt"), 160))
                    .Sized(320)
                    .Center(y: 160)
                    .On(Style.Page, Corners.Round)
                    .PopsIn();
                var words = Kit.Row(Kit.Display("celebration_sent"))
                    .Padded(Space.Huge, Space.Small)
                    .Hug()
                    .On(new Style(Tone.Foreground, Tone.Background), Corners.Round)
                    .Center(y: -120);
                var root = Panel().Touchable().With(new CanvasGroup());

                // Y grows upward here, so the plane leaves to the upper right. Ease.InQuad starts
                // slowly and gathers speed, like a take-off.
                var flyAway = new TweenAnimation(
                    0.5f,
                    seconds => plane.SlideTo(new Vector2(900, 1200), seconds).Eased(Ease.InQuad)
                );
                // Has to run before the plane and the words are added: it gives the root its first
                // three children, and later siblings are drawn over earlier ones.
                var celebration = Celebration(root, flyAway, after: 1.6f);

                // The confetti falls behind them.
                root.Holding(plane, words);
                return celebration;
            }
        );

    /// <summary>Lies flat until its <see cref="ExpandPanel"/> grows it over its parent.</summary>
    public static UiRect SentPanel()
    {
        // Comes before the panel among the group's children, so it lies beneath the panel once it
        // is shown.
        var blocker = Kit.Group().Touchable().Hidden();
        var panel = new ExpandPanel { AnimationGroupControllerTemplate = Sent(), Blocker = blocker.Object };

        // It lies over the screen that is put in place behind it.
        return Kit.Group(blocker, Panel().Named("Sent panel").With(panel)).AtDepth(Depth.AboveHeads + 1);
    }

    /// <summary>
    /// Shared by the root of Sent and the panel that grows ahead of it, so both have the same
    /// colour when one takes over from the other.
    /// </summary>
    static UiRect Panel() => Kit.Shape(null, Tone.Foreground).Themed(Palette.Private);

    static AnimationGroupController Celebration(UiRect root, TweenAnimation closing, float after)
    {
        // Ref fills the three variables while the children are being built, so this step must come
        // before the controller that takes them.
        root.Holding(
            Glow().Ref(out OuterGlowShift glow),
            Confetti.Create(Trigger).Ref(out Animator confetti),
            Lettering().Ref(out AnimatedTextEntry lettering)
        );
        return root.Object.Add(
            new AnimationGroupController
            {
                Animators = { confetti },
                SharedAnimationName = Trigger,
                GlowEffect = glow,
                Lettering = lettering,
                TweenAnimation = closing,
                Timer = after,
            }
        );
    }

    static UiRect Glow()
    {
        // White with no alpha, so that the gradient changes only in opacity on its way to the
        // white corners. Three clear stops leave the middle free.
        var clear = Palette.White.WithAlpha(0);
        // OuterGlowShift reads its first intensity from the image's alpha, hence the 0 set before
        // it is attached. It then climbs by 16 a second to its default maximum of 12, in 0.75
        // seconds, and pulses from there.
        return Kit.Picture(
                new Box
                {
                    Gradient = new Gradient(
                        GradientShape.CenterToCorners,
                        clear,
                        clear,
                        clear,
                        Palette.White.WithAlpha(0.18f),
                        Palette.White.WithAlpha(0.7f)
                    ),
                }
            )
            .Named("Glow")
            .Set<Image>(image => image.Alpha = 0)
            .With(
                new OuterGlowShift
                {
                    selfStart = true,
                    IncreaseRate = 16,
                    DecreaseRate = 10,
                    PulseAmplitude = 6,
                    PulseFrequency = 0.6f,
                }
            );
    }

    static UiRect Lettering() =>
        Kit.Spacer(0)
            .Named("Lettering")
            .Bottom(380)
            .With(
                new AnimatedTextEntry
                {
                    Lines = { "celebration_line_1", "celebration_line_2", "celebration_line_3" },
                    useTranslationKeys = true,
                    EntryOffset = new Vector2(1100, 0),
                    flipEach = true,
                    Template = new Template<Label>("Line", () => Line().Require<Label>()),
                }
            );

    /// <summary>
    /// The underlay requires a label on its own object, so it is attached to the line itself. Its
    /// copy shows as white, 6 to the right of the purple text and 8 below it.
    /// </summary>
    static UiRect Line() =>
        Kit.Score()
            .Toned(Palette.Purple)
            .Centered()
            .Sized(Kit.ScreenWidth, 140)
            .With(new RichTextUnderlay { Offset = new Vector2(6, -8), Color = Palette.White });
}
