/*
 * Builds the shell's object tree once, when PhoneShell calls Spawn inside the shell's run. The
 * app's area holds the home screen, finger marks, sheets and notices, with the toolbar and hint
 * line around it. Afterwards nothing is rebuilt here: followers read the phone and the walker in
 * each frame and adjust what is shown.
 */
using static Mirevo.Simulator.Blocks;

namespace Mirevo.Simulator;

/// <summary>Everything that the shell shows, from the back to the front.</summary>
static class ShellScene
{
    const string TouchHint = "Wheel: pinch    Shift + wheel: twist    Right-drag: look around    F1: help";
    const string WalkHint = "W A S D: walk    Q: lower the phone    E: raise it";

    public static void Spawn(SimulatedPhone phone, Hand hand, Walker walker)
    {
        var overApp = UiRect
            .Create("Phone screen", new Mask())
            .At(ShellLayout.PhoneScreen)
            .Holding(
                UiRect.Create("Home screen").Holding(HomeScreen(phone, out var home)).Following(_ => ShowHome()),
                UiRect.Create("Fingers", new FingerMarks(hand)),
                UiRect.Create("Sheets", new SheetHost(phone)),
                UiRect.Create("Notices", new Notices(phone))
            );
        UiRect.Create("Shell", new Canvas()).Holding(overApp, Toolbar.Build(phone), HintLine(walker)).Object.Spawn();

        // The follower sits on the parent, which stays active. On the wallpaper itself it would
        // stop running once hidden and could not show it again when the app closes.
        void ShowHome() => home.IsActive = phone.App is null;
    }

    static UiRect HintLine(Walker walker)
    {
        var hint = Words(TouchHint, 29, Font.Bold, Palette.ToolbarText)
            .Centred()
            .Following(rect => rect.Require<Label>().Text = walker.IsActive ? WalkHint : TouchHint);
        return UiRect.Create("Hint line").Backed(Palette.Frame).At(ShellLayout.HintLine).Holding(hint);
    }

    /// <summary>What the screen shows while the app is closed.</summary>
    static UiRect HomeScreen(SimulatedPhone phone, out SceneObject home)
    {
        var launcher = Column(
            40,
            Note("Mirevo is closed. Its notifications still arrive.").Centred(),
            Controls.MainButton("Open Mirevo", () => phone.Restart())
        );
        var screen = UiRect.Create("Wallpaper").Backed(Palette.Sheet).Holding(launcher.Across(200, level: 0.5f));
        home = screen.Object;
        return screen;
    }
}
