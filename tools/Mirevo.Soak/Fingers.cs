/*
 * Turns random draws into moves on the phone: taps, drags, wheel turns, pinches, holds, keys and
 * text. Moves on a control ask the phone afresh for what is reachable and fall back to a random
 * point or another move when nothing is. Moves are noted in the report before they are made, so a
 * fault that one causes finds it in the trail already. Single taps on targets also raise a count,
 * which makes that control less likely to be drawn again.
 */
namespace Mirevo.Soak;

/// <summary>The monkey's taps, gestures and typing.</summary>
sealed class Fingers(TestPhone phone, Random dice, Report report)
{
    static readonly Rect Display = new(0, 0, 1080, 1920);

    /// <summary>
    /// Counts by the target's text, "Owner/Name", so the count outlives the control itself, and
    /// namesakes on one screen share it.
    /// </summary>
    readonly Dictionary<string, int> taps = [];

    /// <summary>Whether a form of the way in is waiting, which few random moves would get past.</summary>
    public bool SeesEntryForm => Fields().Exists(input => input.Owner.StartsWith("Sign", StringComparison.Ordinal));

    public void TapControl() => WithControl(Tap);

    public void DoubleTap() =>
        WithControl(target =>
        {
            Tap(target);
            // Between 0 and 5 frames pass. The second tap reuses the first one's target, so it
            // lands on the same point even if the screen has moved on.
            phone.Frames(dice.Next(6));
            Tap(target);
        });

    /// <summary>The second comes before the first has had its effect.</summary>
    public void TapTwoControls()
    {
        if (phone.Reachable() is not [_, _, ..] controls)
            return;

        // Both picks come from the list read before the first tap, so the second may hit a control
        // that has gone, or the same one twice.
        Tap(dice.Pick(controls));
        Tap(dice.Pick(controls));
    }

    public void TapManyTimes()
    {
        var point = phone.Reachable() is [_, ..] controls ? dice.Pick(controls).Point : dice.PointIn(Display);
        report.Note($"tap many times at {point:0}");
        for (var count = dice.Next(3, 9); count > 0; count--)
        {
            TapAt(point);
            phone.Frames(dice.Next(3));
        }
    }

    public void TapAnywhere()
    {
        var point = dice.PointIn(Display);
        report.Note($"tap at {point:0}");
        phone.TapAt(point);
    }

    public void GoBack()
    {
        // The last exit in the list is taken; with none in reach, Escape does the job.
        if (phone.Reachable().FindLast(target => target.IsExit) is { } exit)
            Tap(exit);
        else
            Press(Key.Escape);
    }

    public void Drag()
    {
        var from = dice.OneIn(2) && phone.Reachable() is [_, ..] controls ? dice.Pick(controls).Point : Anywhere();
        // The factor is a signed distance along the chosen axis: UnitX by -300 goes 300 to one
        // side, while One by 900 gives (900, 900), a longer diagonal.
        var by = dice.Pick(Vector2.UnitX, Vector2.UnitY, Vector2.One) * dice.Between(-900, 900);
        report.Note($"drag from {from:0} by {by:0}");
        phone.Drag(from, by, restSeconds: dice.Pick(0, 0, 0.3));
    }

    public void TurnWheel()
    {
        var over = phone.Reachable() is [_, ..] controls ? dice.Pick(controls).Point : Anywhere();
        // Runs from -40 to 19, so about two turns in three are negative.
        var notches = dice.Next(-40, 20);
        report.Note($"turn the wheel by {notches} at {over:0}");
        phone.Scroll(over, notches);
    }

    public void Pinch()
    {
        report.Note("pinch");
        phone.Pinch(Anywhere(), spread: dice.Between(0, 3), twistDegrees: dice.Between(-180, 180));
    }

    public void HoldMany()
    {
        // From one finger to InputQueue.MaxTouches; the upper bound of Next is exclusive, hence
        // the + 1. The points are fixed here, so each finger rests where it landed.
        Vector2[] points = [.. Enumerable.Range(0, dice.Next(1, InputQueue.MaxTouches + 1)).Select(_ => Anywhere())];
        report.Note($"hold {string.Join(", ", points.Select(point => $"{point:0}"))}");
        phone.Stroke(points.Length, (finger, _) => points[finger], restSeconds: dice.Between(0, 4));
    }

    public void TypeHostileText()
    {
        if (Fields() is [_, ..] fields)
            Fill(dice.Pick(fields), dice.Pick(Phrases.Hostile));
        else
            TapControl();
    }

    /// <summary>
    /// Gives every field what it asks for, without which the screens behind a form would never be seen.
    /// </summary>
    public void FillForm()
    {
        var fields = Fields();
        foreach (var field in fields)
            Fill(field, Phrases.Fitting(field, phone, dice));

        // The count is of the fields found before filling. Without any, Enter would have no form
        // to send, so the move becomes a tap.
        if (fields.Count > 0)
            Press(Key.Enter);
        else
            TapControl();
    }

    public void PressKey() =>
        Press(
            dice.OneIn(2) ? dice.Pick(Key.Escape, Key.Enter, Key.Tab, Key.Backspace) : dice.Pick(Enum.GetValues<Key>())
        );

    public void Tap(Target target)
    {
        report.Note($"tap {target}");
        taps[target.ToString()] = taps.GetValueOrDefault(target.ToString()) + 1;
        TapAt(target.Point);
    }

    /// <summary>Stops short of the settings page, which the tap before may have opened.</summary>
    void TapAt(Vector2 point)
    {
        if (phone.Handset.Sheets.Top is not SettingsSheet)
            phone.TapAt(point);
    }

    void WithControl(Action<Target> use)
    {
        if (phone.Reachable() is [_, ..] controls)
            use(dice.Pick(controls, Appeal));
        else
            TapAnywhere();
    }

    /// <summary>
    /// An untapped control weighs 1; after three taps it weighs 1 / √4 = 0.5, and an exit tapped as
    /// often 0.15. The weight never reaches zero, so nothing is ruled out.
    /// </summary>
    double Appeal(Target target) =>
        (target.IsExit ? 0.3 : 1) / Math.Sqrt(1 + taps.GetValueOrDefault(target.ToString()));

    List<Target> Fields() => phone.Reachable().FindAll(target => target.Field is not null);

    Vector2 Anywhere() => dice.PointIn(Display);

    void Fill(Target field, string text)
    {
        report.Note($"fill {field} with {text[..Math.Min(text.Length, 24)].ReplaceLineEndings(" ")}");
        // Selecting all and deleting first makes the text replace what the field held instead of
        // adding to it.
        phone.TapAt(field.Point).Press(Key.A, KeyModifiers.Control).Press(Key.Backspace).Type(text);
    }

    void Press(Key key)
    {
        report.Note($"press {key}");
        // Escape closes the system's sheet directly when one is up; other keys go to the phone
        // regardless.
        if (key == Key.Escape && phone.Handset.Sheets.Top is { } sheet)
            sheet.Dismiss();
        else
            phone.Press(key);
    }
}
