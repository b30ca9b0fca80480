/*
 * Lays out the mouse and key inputs as headed tables, with a button at the end that takes the
 * viewer back to the start. The texts are plain literals and nothing here binds a key, so a
 * control that changes elsewhere has to be changed here by hand. Table turns each pair of input
 * and effect into a Line and stacks the lines in one panel.
 */
using static Mirevo.Simulator.Blocks;

namespace Mirevo.Simulator;

/// <summary>How the list of controls looks.</summary>
static class HelpCard
{
    public static UiRect Build(SystemSheet sheet, Viewpoint view) =>
        Cards.Page(
            sheet,
            "Mouse and keys",
            Heading("Fingers"),
            Table(
                ("Click, drag", "One finger"),
                ("Wheel", "Pinch the 3D view; scroll lists and strips"),
                ("Shift + wheel", "Twist the 3D view"),
                ("Ctrl + drag", "Two mirrored fingers: pinch and twist"),
                ("Hold F3", "Hold three fingers"),
                ("F4", "Tap with four fingers")
            ),
            Heading("The room"),
            Table(
                ("Right-drag", "Look around"),
                ("W A S D", "Walk, while the right button is held"),
                ("Q, E", "Lower and raise the phone, likewise")
            ),
            Heading("The phone"),
            Table(
                ("Escape", "Close a sheet; else the back key, which Mirevo heeds only while it waits to film"),
                ("Drop a picture", "Add it to the gallery"),
                ("F1", "This help")
            ),
            Heading("For developers"),
            Table(
                ("F2", "The console: the log, and the commands clear and exit"),
                ("4", "The position and the compass"),
                ("Edit account", "Tap its title five times for the developer options")
            ),
            Controls.PlainButton("Go back to the rug", () => Return(sheet, view))
        );

    /// <summary>
    /// One tap does both steps: the view is reset while the sheet is still up, and closing it then
    /// uncovers the result.
    /// </summary>
    static void Return(SystemSheet sheet, Viewpoint view)
    {
        view.Reset();
        sheet.Dismiss();
    }

    static UiRect Table(params (string Input, string Effect)[] lines) =>
        Controls.Panel(lines.Select(line => Line(line.Input, line.Effect)));

    /// <summary>
    /// The input has a fixed width of 270, so the effects line up in a second column however short
    /// or long the input is. The effect grows into what is left of the row.
    /// </summary>
    static UiRect Line(string input, string effect) =>
        Row(
                Gap,
                Words(input, 34, Font.ExtraBold, Palette.Text).Sized(270, 0),
                Words(effect, 34, Font.SemiBold, Palette.ToolbarText).Growing()
            )
            .Padded(new Insets(0, 10));
}
