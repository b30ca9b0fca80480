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

        Assert.Equal((false, true), (wizard.IsActive, Find.Named("Strip")!.IsActiveInHierarchy));
    }

    [Fact]
    public void A_panel_slides_to_its_hidden_mark_in_a_second_and_back()
    {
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
}
