/*
 * Keeps a fixed set of marks and, in each late frame, lays one on each finger that the hand
 * reports.
 */
namespace Mirevo.Simulator;

/// <summary>Draws the fingers when there are several. A single one is the mouse pointer.</summary>
sealed class FingerMarks(Hand hand) : UiBehaviour
{
    const float Diameter = 104;

    readonly UiRect[] marks = [.. Enumerable.Range(0, InputQueue.MaxTouches).Select(_ => Mark())];

    protected override void OnCreate() => Rect.Holding(marks);

    protected override void OnLateFrame()
    {
        var fingers = hand.Fingers;
        for (var i = 0; i < marks.Length; i++)
        {
            // With one finger i < Count holds for the first mark, so the Count > 1 test is what
            // hides it.
            marks[i].Object.IsActive = fingers.Count > 1 && i < fingers.Count;
            // At anchored the mark to the bottom-left corner, which is also where finger positions
            // are measured from.
            if (marks[i].Object.IsActive)
                marks[i].AnchoredPosition = fingers[i];
        }
    }

    static UiRect Mark() =>
        Blocks
            .Shape(Box.Pill, Palette.Frame.WithAlpha(0.35f))
            .At(new Rect(0, 0, Diameter, Diameter))
            .Holding(Blocks.Shape(Box.Pill with { Outline = 6 }, Color.White.WithAlpha(0.9f)))
            .Named("Finger");
}
