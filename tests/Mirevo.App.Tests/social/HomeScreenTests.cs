/*
 * Exercises home's animations and its create button, which travels between the head of a strip of
 * Vells and a place in the footer. The simpler tests build one piece, start its movement and let
 * time run to look at it part-way or at its end. The button's tests share CreateButtonInStrip,
 * which wires the button, the strip and the home screen together by hand. Callers then move the
 * button and wait for it to arrive before they check where it is and what it announced.
 */
namespace Mirevo.App.Tests.Social;

// Home's pieces that no road of the app reaches yet.
public class HomeScreenTests : ScreenTest
{
    [Fact]
    public void The_strip_fades_in_over_most_of_a_second()
    {
        var fade = new HomeScrollAvatarAnimation();
        var strip = Put(Kit.Group().With(new CanvasGroup { Alpha = 0 }, fade)).Require<CanvasGroup>();

        fade.Show();
        // At 0.4 seconds the fade must be visibly under way, and by 0.85 in total it must have
        // ended at exactly 1, so its length lies between the two.
        App.Seconds(0.4);
        Assert.InRange(strip.Alpha, 0.1f, 0.9f);
        App.Seconds(0.45);
        Assert.Equal(1, strip.Alpha);
    }

    [Fact]
    public void Ending_the_wizard_takes_only_its_hint_away()
    {
        var home = new HomeScreen();
        var screen = Put(UiRect.Create("Home", new CanvasGroup(), home).Holding(Kit.Group().Named("Strip")));
        var wizard = home.Wizard = new SceneObject("Wizard").Spawn(screen.Transform);

        home.EndWizard();

        // The strip is checked through its whole chain of parents, so hiding the home screen along
        // with the wizard would fail here.
        Assert.Equal((false, true), (wizard.IsActive, Find.Named("Strip")!.IsActiveInHierarchy));
    }

    [Fact]
    public void A_panel_slides_to_its_hidden_mark_in_a_second_and_back()
    {
        // The two marks and the panel have the same height and parent and are placed from the same
        // edge, so their local positions can be compared directly.
        var (shown, hidden) = (Kit.Group().Tall(120).Top(48), Kit.Group().Tall(120).Top(-200));
        var slide = new HomeSettingAnimation { showPosition = shown, hidePosition = hidden };
        var panel = Kit.Group().Tall(120).Top(48).With(slide);
        Put(Kit.Group(shown, hidden, panel).Fill());

        slide.Hide();
        App.Seconds(1);
        Assert.Equal(hidden.LocalPosition, panel.LocalPosition);
        slide.Show();
        App.Seconds(1);
        Assert.Equal(shown.LocalPosition, panel.LocalPosition);
    }

    [Fact]
    public void Reset_brings_the_create_button_back_from_the_footer_and_snaps_the_strip_to_the_first_Vell()
    {
        var (create, strip) = CreateButtonInStrip(out _);
        create.MoveToFooterAndScaleDown();
        App.Seconds(0.6);
        // The strip is moved off its first Vell beforehand, so that Reset has something to snap
        // back. The listeners are attached only afterwards, and the lists therefore hold nothing
        // from this preparation.
        strip.SnapToIndex(2, duration: 0);
        App.Seconds(0.2);
        List<string> snaps = [];
        strip.OnSnapBegin.Listen((current, _) => snaps.Add(current.Name));
        List<bool> browsing = [];
        create.OnBrowsingChanged.Listen(browsing.Add);

        create.Reset();
        create.ExternalClick();
        App.Seconds(0.6);

        // A click on the way back neither turns it round nor composes.
        Assert.Equal([false], browsing);
        Assert.Null(Screens.GetScreen<PreAnchorScreen>());
        Assert.Equal(["Vell 0"], snaps);
        // The button itself must return as the first child, not a copy of it, and the strip's own
        // animation must be running again while sideways scrolling is off.
        Assert.Same(create.Transform, create.contentScrollView.Children[0]);
        Assert.True(create.homeScrollAvatarAnimation.IsEnabled);
        Assert.False(create.avatarList.Horizontal);
    }

    [Fact]
    public void A_click_from_outside_brings_the_button_back_from_the_footer_and_in_the_strip_composes()
    {
        var (create, _) = CreateButtonInStrip(out var home);
        List<bool> browsing = [];
        create.OnBrowsingChanged.Listen(browsing.Add);
        create.MoveToFooterAndScaleDown();
        App.Seconds(0.6);

        create.ExternalClick();
        App.Seconds(0.6);
        // Leaving for the footer announces true and coming back announces false. Home stays
        // visible, because this click only brought the button back.
        Assert.Equal([true, false], browsing);
        Assert.False(home.IsHidden);

        // The same call now finds the button in the strip, so it opens the composing screen and
        // hides home.
        create.ExternalClick();
        Assert.True(Screens.GetScreen<PreAnchorScreen>()!.WasShown);
        Assert.True(home.IsHidden);
    }

    /// <summary>Home's create button at the head of a strip of three Vells, with its place in the footer.</summary>
    (HomeMirevoButtonAnimation, ScrollToPosition) CreateButtonInStrip(out HomeScreen home)
    {
        Screens.ScreenTemplates.Add(PreAnchorTemplate.Create());
        var create = new HomeMirevoButtonAnimation();
        // The button object comes first because the layout below fills its fields as it is built:
        // the face here, and the list, the footer place and the outer holder further down.
        var button = Kit.Group(Kit.Spacer(0), Kit.Group().Sized(200).Ref(out create.Face))
            .Sized(Kit.HeadSize)
            .OnTap(null)
            .With(create);
        var frame = Kit.HeadStrip(out var strip).Bottom(136).Ref(out create.avatarList);
        // The button has to be the first child, since Reset is expected to put it back at index 0.
        strip.ContentPanel.Holding([
            button,
            .. Enumerable.Range(0, 3).Select(i => Kit.Group().Named($"Vell {i}").Sized(Kit.HeadSize)),
        ]);
        // The strip's animation and the button refer to each other, so one reference is set here
        // from each side.
        strip.Viewport.With(create.homeScrollAvatarAnimation = new() { mirevoButtonAnimation = create });
        create.scrollToPosition = strip;
        create.contentScrollView = strip.ContentPanel;
        create.scrollPosition = strip.Center;

        home = new HomeScreen();
        var footer = Kit.Group().Sized(96).Bottom(8).Ref(out create.footerPosition);
        var outOfStrip = Kit.Group().Ref(out create.outScrollView);
        Put(UiRect.Create("Home", new CanvasGroup(), home).Fill().Holding(frame, footer, outOfStrip));
        // This home was not created from a template, so it is registered by hand for the composing
        // flow to find and hide it.
        Screens.Register(home);
        return (create, strip);
    }
}
