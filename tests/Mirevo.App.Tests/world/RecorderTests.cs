/*
 * Calls the recorder screen's actions directly and checks what they leave on the menu, in the
 * toasts, in the preferences and on the share sheet. A single test runs them in order on one
 * screen, after providing a frame grabber and spawning the bridge.
 */
namespace Mirevo.App.Tests.World;

// The recorder's actions that no button reaches.
public sealed class RecorderTests : ScreenTest
{
    [Fact]
    public void The_actions_that_no_button_reaches_leave_the_menu_as_it_was()
    {
        App.Run.Provide<IFrameGrabber>(new BlankFrames());
        Spawn(RecorderTemplate.Bridge());
        Screens.ScreenTemplates.Add(RecorderTemplate.Create());
        var screen = Screens.GetOrCreateScreen<VideoRecorderScreen>();
        screen.Show(new Spot { user = new User { nickname = "<b>bold</b>" } });
        App.Seconds(1);
        var video = screen.imageVideoComponent;
        // The tags in the nickname must appear as typed characters and not act as formatting.
        Assert.Equal("@<b>bold</b>", screen.UsernamePreparing.PlainText);
        Assert.True(Shown(video.menuPreparaGravar));

        var watermark = video.ligarParaVideo.Single();
        // The capture swaps the menu for the watermark at once, and within a second the two have
        // changed back. Single also demands that exactly one object is switched on for the video.
        video.CaptureScreenshot();
        Assert.Equal((false, true), (Shown(video.menuPreparaGravar), Shown(watermark)));
        App.Seconds(1);
        Assert.Equal((true, false), (Shown(video.menuPreparaGravar), Shown(watermark)));

        video.MostraToast();
        screen.HideWizard();
        Assert.Equal("TOAST SIMPLES ...", Phone.Toasts[^1]);
        Assert.True(PrefsManager.sawVideoWizard);
        video.ShareContent();
        App.Frames();
        Assert.Equal("Quillon", Phone.Sheets.Require<ShareSheet>().Content.Subject);

        static bool Shown(SceneObject part) => part.IsActiveInHierarchy;
    }

    /// <summary>A still is taken and thrown away, so any picture will do.</summary>
    sealed class BlankFrames : IFrameGrabber
    {
        public Texture Capture(Run run, int width, int height) => new(width, height);
    }
}
