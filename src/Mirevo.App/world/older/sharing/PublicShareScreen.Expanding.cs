/*
 * Ends a post in timed steps: the panel is resized, the editor is hidden and OnPanelFullyOpened is
 * raised. PanelFullyOpenedHandler then swaps the screen's contents for home and starts the
 * celebration, and TimedScreenClose closes the editor and this screen.
 */
namespace Mirevo.World;

// An earlier way to end a post: a panel grows over the screen, and a celebration plays over home.
public sealed partial class PublicShareScreen
{
    public UiRect? ExpandPanel { get; set; }
    public SceneObject? ScreenContents { get; set; }
    public float PanelSlideTimer { get; set; } = 0.7f;
    public float AnimationTimer { get; set; } = 3;
    public Signal OnPanelFullyOpened { get; } = new();

    public void ExpandPanelAndHidePreviousScreen()
    {
        ExpandPanel?.ResizeTo(Vector2.Zero, PanelSlideTimer);
        // Waits as long as the resize takes, so the editor disappears only when the panel has
        // finished moving.
        After(
            PanelSlideTimer,
            () =>
            {
                Editor?.Hide();
                OnPanelFullyOpened.Raise();
            }
        );
    }

    public void PanelFullyOpenedHandler()
    {
        ExpandPanel?.Object.IsActive = false;
        ScreenContents?.IsActive = false;
        Collection.GetOrCreateScreen<HomeScreen>().Show();
        AnimationGroupControllerTemplate.Instantiate(Transform).StartAndFadeIn();
    }

    public void TimedScreenClose()
    {
        // Both delays are taken from AnimationTimer at the call, so changing it afterwards does
        // not move the closing.
        After(AnimationTimer, () => Editor?.Close());
        After(AnimationTimer, Close);
    }
}
