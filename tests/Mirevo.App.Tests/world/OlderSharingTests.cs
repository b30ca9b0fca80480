/*
 * Drives the older share screens, a publish button and a map marker through the running test app.
 * Screen tests register a template in Screens.ScreenTemplates before asking for the screen, then
 * show it and trigger its ending directly. Time moves only when App.Frames or App.Seconds is
 * called, so each assertion describes the state after a known delay.
 */
namespace Mirevo.App.Tests.World;

public sealed class OlderSharingTests : ScreenTest
{
    [Fact]
    public void A_publish_button_waits_for_a_character()
    {
        Put(Kit.EditableBubble().Ref(out TextField field));
        Put(Kit.Button(null, null).With(new PublishButton { InputField = field }).Ref(out Button button));
        Assert.False(button.Interactable);

        field.Text = "a";
        App.Frames();
        Assert.True(button.Interactable);
    }

    [Fact]
    public void The_plain_share_screen_brings_the_public_theme_back()
    {
        // Starting from the private theme gives the assertion its meaning: if the public theme
        // were already on, it would pass without any switch.
        ThemeContainer.Switch("Private");
        Screens.ScreenTemplates.Add(Kit.Screen<SharePublicScreen>(_ => []));
        Screens.GetOrCreateScreen<SharePublicScreen>().Show();

        Assert.Same(Palette.Public, Root.Require<ThemeContainer>().GlobalTheme);
    }

    [Fact]
    public void The_expanding_ending_announces_its_panel_and_closes_later()
    {
        Screens.ScreenTemplates.Add(ShareTemplates.Public());
        var screen = Screens.GetOrCreateScreen<PublicShareScreen>();
        var opened = 0;
        screen.OnPanelFullyOpened.Listen(() => opened++);
        screen.Show();
        screen.ExpandPanelAndHidePreviousScreen();
        screen.TimedScreenClose();

        // After 2.9 seconds the panel has announced itself once and the screen is still up; at 3.9
        // seconds it is gone, so the close must fall between the two.
        App.Seconds(2.9);
        Assert.Equal((1, false), (opened, screen.IsHidden));
        App.Seconds(1);
        Assert.False(screen.Exists());
    }

    [Fact]
    public void The_older_ending_celebrates_over_home_and_leaves_it_usable()
    {
        var profileTaps = 0;
        Screens.ScreenTemplates.AddRange([ShareTemplates.Public(), PlainHome.For(Hub, () => profileTaps++)]);
        var screen = Screens.GetOrCreateScreen<PublicShareScreen>();
        screen.Show();
        App.Seconds(1);

        screen.PanelFullyOpenedHandler();
        App.Seconds(1);
        var confetti = Find.Named("Confetti")!;
        Assert.Equal("Bursting", confetti.Require<Animator>().StateName);
        Assert.Equal(1, CanvasGroup.Around(confetti.Transform).Alpha);
        Assert.False(screen.ScreenContents!.IsActiveInHierarchy);
        Assert.False(Screens.GetScreen<HomeScreen>()!.IsNotBeingShown);

        // The confetti is opaque one second after the handler ran and fully faded at 3.5 seconds.
        // The tap then proves that nothing left over home swallows touches.
        App.Seconds(2.5);
        Assert.Equal(0, CanvasGroup.Around(confetti.Transform).Alpha);
        Tap("Profile");
        Assert.Equal(1, profileTaps);
    }

    [Fact]
    public void A_marker_stands_where_its_coordinates_are()
    {
        var geolocation = new GeolocationProvider();
        var marker = Spawn(
            new SetLocationOnMap
            {
                GeolocationProvider = geolocation,
                SetOnStart = true,
                Latitude = 0.001,
            }
        );
        App.Frames();

        // A degree of latitude is about 111 km, so 0.001 degrees is about 111 m, at one world unit
        // per metre. Length ignores direction, so only the distance is pinned.
        Assert.Equal(111, marker.Transform.Position.Length(), tolerance: 1);
    }
}
