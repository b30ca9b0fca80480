/*
 * Checks that home's gesture tutorial counts as done, with its panel hidden, when the screen is
 * shown in local studio mode.
 */
namespace Mirevo.App.Tests.Social;

public sealed class GestureTutorialTests : ScreenTest
{
    [Fact]
    public void In_the_studio_there_is_nothing_to_teach()
    {
        AvatarServices.CreateFor(Hub);
        Screens.ScreenTemplates.Add(PreHomeTemplate.Create());
        var prehome = Screens.GetOrCreateScreen<PreHomeScreen>();
        prehome.IsLocalStudioModeOn = true;
        prehome.Show();
        App.Frames(3);

        Assert.True(prehome.Tutorial.Done);
        Assert.True(PrefsManager.sawTripleActionTutorial);
        Assert.False(prehome.Tutorial.TopPanel.IsActive);

        // Calling the handler directly must not bring the panel up once the tutorial is done.
        prehome.Tutorial.HandleAnchor();
        Assert.False(prehome.Tutorial.TopPanel.IsActive);
    }
}
