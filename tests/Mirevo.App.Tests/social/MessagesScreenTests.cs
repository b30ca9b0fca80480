/*
 * Checks how the private messages screen opens and closes, and how the app's colour theme follows
 * it. Open switches the global theme to the private palette, and both closing all screens and
 * hiding this one must bring the public palette back. The Show overloads are expected to do
 * nothing at all.
 */
namespace Mirevo.App.Tests.Social;

public sealed class MessagesScreenTests : ScreenTest
{
    // A screen that closes the others, as the tutorial's end does, closes them with their sub-screens.
    [Fact]
    public void Messages_closed_along_with_every_screen_give_the_public_colours_back()
    {
        Screens.ScreenTemplates.Add(MessagesTemplate.Create());
        var messages = Screens.GetOrCreateScreen<MensageriaScreen>();
        messages.Open();
        App.Frames(2);
        var themes = Find.First<ThemeContainer>()!;
        Assert.Equal(Palette.Private, themes.GlobalTheme);

        Screens.CloseAllScreens();
        App.Seconds(1);

        Assert.Equal(Palette.Public, themes.GlobalTheme);
    }

    // Only home's button opens the messages, and no road of the app hides them.
    [Fact]
    public void Showing_is_no_way_in_and_hiding_gives_home_back()
    {
        Screens.ScreenTemplates.AddRange([PlainHome.For(Hub), MessagesTemplate.Create()]);
        var home = Screens.GetOrCreateScreen<HomeScreen>();
        home.Show();
        var messages = Screens.GetOrCreateScreen<MensageriaScreen>();
        App.Seconds(1);

        // None of the four overloads may show the screen, hide home or ask the server for
        // contacts.
        messages.Show();
        messages.Show(getMessagesOnStart: true);
        messages.Show(new User());
        messages.Show(new Spot());
        App.Seconds(0.5);
        Assert.False(messages.WasShown || IsSeen(messages));
        Assert.True(IsSeen(home));
        Assert.DoesNotContain(Phone.Network.Sent, request => request.Url.Contains("/contacts"));

        // Since Show does not open the screen, its open state is put together by hand: home
        // hidden, messages back in view, private colours on. Hide then has all three to undo.
        home.HideWithAnchoredScreen();
        messages.Reappear();
        ThemeContainer.Switch(Palette.Private.Name);
        App.Seconds(1);
        Assert.True(IsSeen(messages) && !IsSeen(home));

        messages.Hide();
        App.Seconds(1);
        Assert.True(IsSeen(home) && !IsSeen(messages));
        Assert.Same(Palette.Public, Root.Require<ThemeContainer>().GlobalTheme);

        // Being active is not enough, because a screen can be active and fully transparent, so the
        // opacity around it counts as well.
        static bool IsSeen(BaseScreen screen) =>
            screen.Object.IsActiveInHierarchy && CanvasGroup.Around(screen.Transform).Alpha > 0;
    }
}
