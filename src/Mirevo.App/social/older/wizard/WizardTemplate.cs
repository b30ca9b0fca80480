/*
 * Builds the wizard's screen and fills the fields that WizardHomeScreen works with. Create adds
 * the demonstration spots, makes the strip and the create button, and aims the spotlight at those
 * two before Guidance lays the slides over them. The order of the spots, spotlight targets and
 * slides carries meaning, as the wizard refers to each by position or by an id taken from one.
 */
namespace Mirevo.Social;

/// <summary>How the home wizard looks.</summary>
static class WizardTemplate
{
    const float StripInset = 160;
    const float SpotlightSize = 260;

    public static Template<WizardHomeScreen> Create() =>
        Kit.Screen<WizardHomeScreen>(wizard =>
        {
            AddVells(wizard);
            var strip = Strip(wizard);
            var create = Kit.CreateButton(wizard.EndWizard).Bottom(Space.Large).With(wizard.MirevoButton = new());
            // Target 0 is the strip and target 1 the button, which the slides name by
            // SpotlightIndex. The scale stretches the frame of 260 to 286 by 169 around the
            // button, when both have the same world scale. The spotlight has to exist before
            // Guidance attaches it to its shape.
            wizard.spotlight = new() { targets = [new(strip.Object), new(create.Object) { Scale = new(1.1f, 0.65f) }] };
            return
            [
                Kit.FootShade(),
                Kit.Tag("wizard_demonstration").Left().Bottom(Space.Huge).Hidden().Ref(out wizard.FakeAnchored),
                strip,
                create,
                Guidance(wizard),
            ];
        });

    static void AddVells(WizardHomeScreen wizard)
    {
        // The second spot starts the exercise and the third opens the closing slide, since their
        // ids are picked by position below. A spot inserted before them would shift both roles.
        wizard.fakeSpots =
        [
            Vell("lia", "wizard_vell_hello"),
            Vell("theo", "wizard_vell_exercise"),
            Vell("nina", "wizard_vell_last"),
        ];
        (wizard.spotIdToTripleTutorial, wizard.spotIdToEnableNext) = (wizard.fakeSpots[1]._id, wizard.fakeSpots[2]._id);
        wizard.SpotTemplate = SpotTemplate.Create();
    }

    /// <summary>The slides, the spotlight and the swiping hand, over everything else.</summary>
    static UiRect Guidance(WizardHomeScreen wizard)
    {
        var welcome = Notice("wizard_welcome_title", "wizard_welcome_text");
        var exercise = TripleActionTemplate.Panel(
            out wizard.TripleActionText,
            out wizard.TripleActionPageIndicator,
            out wizard.MoveIcon,
            out wizard.PinchIcon,
            out wizard.RotateIcon
        );

        // Here the avatar has a bubble, which takes the top of the screen.
        exercise.Bottom(Space.Huge);
        var closing = Notice("wizard_closing_title", "wizard_closing_text").Hidden();
        // Positions 1 and 2 have to match ExerciseSlide and ClosingSlide in the wizard. The
        // welcome frames the strip through the default index 0, and the exercise has no spotlight.
        wizard.slides =
        [
            new(welcome.Object, showSpotlight: true, showSwipeIcon: true),
            new(exercise.Object),
            new(closing.Object, SpotlightIndex: 1, showSpotlight: true),
        ];
        // The group lies above the strip and the button, so it is made untouchable to let them
        // receive the taps.
        return Kit.Group(
                Kit.Shape(new Box(Corners.Round) { Outline = 10 }, Palette.Sun)
                    .Named("Spotlight")
                    .Sized(SpotlightSize)
                    .With(wizard.spotlight),
                Kit.Shape(Icon.Fill("hand-pointing"), Palette.White)
                    .Named("Swipe")
                    .Sized(132)
                    .Right(200)
                    .Bottom(96)
                    .Ref(out wizard.swipeHandIcon),
                welcome,
                exercise,
                closing
            )
            .AtDepth(Depth.AboveHeads)
            .Untouchable();
    }

    static UiRect Strip(WizardHomeScreen wizard)
    {
        // The canvas group attached here is what the exercise fades and closes to input.
        var frame = Kit.HeadStrip(out var strip).Bottom(StripInset).With(wizard.AvatarScroll = new());
        (wizard.headScrollToPosition, wizard.spotButtonParent) = (strip, strip.ContentPanel.With(new RadioToggle()));

        // The first snap aims at a head that is not yet in its place. A second one would take the welcome away.
        strip.ContentPanel.Require<UIGroup>().OnFinishRecalculate.Bind(() => strip.JumpTo(strip.LatestSnapped));
        // Whichever way a head is reached, by scrolling or by a tap, its button is turned on as
        // the snap begins.
        strip.OnSnapBegin.Bind((snapped, _) => snapped.Get<OnOffButton>()?.SetState(true));
        wizard.SpotButtonTemplate = new(() =>
        {
            var button = SpotButtonTemplate.Create().Build();
            // A tap only asks the strip to snap; selection follows from OnSnapBegin, the same path
            // that scrolling takes.
            button.Rect.OnTap(() => strip.SnapTo(button.Transform));

            // The tap goes on to flip the button, which has to end up on.
            button.Rect.OnTap(() => button.OnOffButton.IsOn = false);
            return button;
        });
        return frame;
    }

    static UiRect Notice(string titleKey, string textKey) =>
        Kit.GlassCard(Kit.Title(titleKey).Centered(), Kit.Body(textKey).Centered())
            .Gap(Space.Tiny)
            .Top(Space.Huge)
            .PopsIn();

    /// <summary>
    /// The id is made from the nickname, so lia becomes wizard-lia, and nicknames must differ for
    /// the wizard to tell the spots apart. Without a default avatar to use, a new one is created.
    /// </summary>
    static Spot Vell(string nickname, string textKey) =>
        new()
        {
            _id = $"wizard-{nickname}",
            text = textKey,
            user = new User { nickname = nickname },
            avatar = ReferenceProvider.Instance?.CustomizableAvatar?.DefaultAvatarInstance ?? new(),
            created_at = "2020-01-01 12:00:00",
        };
}
