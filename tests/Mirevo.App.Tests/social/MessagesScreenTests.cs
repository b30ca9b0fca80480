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
}
