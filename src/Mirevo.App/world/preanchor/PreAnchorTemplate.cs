/*
 * Builds the template of the PreAnchorScreen from a scanning panel, a swaying hand and a hint in
 * words. Create gives the screen what it works with: the hand and the hint as objects that it
 * switches on after a delay, and a ScanPopup that slides the panel between two empty marks. The
 * helpers place their parts by height from the bottom, so the height constants decide what might
 * overlap.
 */
namespace Mirevo.World;

/// <summary>How the search for a surface looks.</summary>
public static class PreAnchorTemplate
{
    // Between the floating avatar's face and the buttons and hints at the foot of the editor.
    const float PanelHeight = 960;
    const float HintHeight = 1030;
    const float HandHeight = 800;
    const float HandSway = 70;
    const float SwaySeconds = 0.5f;

    /// <summary>Nothing on it takes the pointer, since the screen beneath stays in use.</summary>
    public static Template<PreAnchorScreen> Create() =>
        Kit.Screen<PreAnchorScreen>(
            screen =>
            {
                screen.IsModal = false;
                var (shown, hidden) = (Mark(PanelHeight), Mark(PanelHeight - Space.Touch));
                // The panel starts at the height of the lower mark, where Hide sends it, so that
                // the first Show has a way to slide.
                var panel = Mark(PanelHeight - Space.Touch).Holding(Scanning());
                var (hand, hint) = (Hand(), Hint());
                (screen.visualMao, screen.visualTop) = (hand.Object, hint.Object);
                screen.ScanPopup = screen.Object.Add(
                    new ScanPopup
                    {
                        panel = panel,
                        showPosition = shown,
                        hidePosition = hidden,
                    }
                );
                // The marks show nothing, but they must be laid out with the rest, since ScanPopup
                // reads their positions.
                return [shown, hidden, panel, hand, hint];
            },
            Depth.AboveHeads,
            Motion.QuickFade
        );

    static UiRect Mark(float height) => Kit.Group().Sized(0).Bottom(height);

    static UiRect Scanning() =>
        Glass(Kit.Glyph(Icon.Bold("scan")), Kit.Strong("preanchor_scanning"))
            .Padded(Space.Large, Space.Medium)
            .Hug()
            .Center();

    static UiRect Hint() =>
        Glass(Kit.Strong("preanchor_hint").Centered().Grow())
            .Padded(Space.Huge, Space.Large)
            .Across(Space.Margin + Space.Touch + Space.Medium)
            .Bottom(HintHeight)
            .PopsIn();

    static UiRect Hand()
    {
        var disc = Kit.Shape(Box.Pill, Palette.Sun)
            .Sized(144)
            .Holding(Kit.Shape(Icon.Fill("hand-tap"), Palette.Ink).Sized(88));
        // The disc starts 70 left of the middle and slides to 70 right, so a pass covers 140 in
        // half a second. The mark around it stays put and keeps the height.
        disc.Center(x: -HandSway)
            .SlideToX(HandSway, SwaySeconds)
            .Eased(Ease.InOutSine)
            .Looping(mode: LoopMode.BackAndForth);
        return Mark(HandHeight).Holding(disc.Named("Move the phone")).PopsIn();
    }

    static UiRect Glass(params IEnumerable<Entity?> content) =>
        Kit.Row(content).On(Style.Glass, Radius.Bubble).Untouchable();
}
