/*
 * Each step draws a frame rate, makes one move and lets the inspector watch for a random pause.
 * Every so often it checks that the app can still be left by some way out: if so a new errand
 * begins, otherwise the app is restarted. Errands come before random moves while no sheet is up.
 * Fingers, weather, surroundings and errands share the same dice, so an added or removed draw
 * changes all that follows for a seed.
 */
namespace Mirevo.Soak;

/// <summary>Uses one phone at random, leaning towards the controls that it has tried least.</summary>
public sealed class Monkey(TestPhone phone, Random dice, Report report)
{
    const int FewestStepsBetweenChecks = 30;
    const int MostStepsBetweenChecks = 200;

    readonly Inspector inspector = new(phone, report);
    readonly Fingers fingers = new(phone, dice, report);
    readonly Weather weather = new(phone.Handset.Network, dice, report);
    readonly Surroundings surroundings = new(phone, dice, report);

    /// <summary>
    /// Empty, hence over from the start: random moves lead until the first check hands out a road.
    /// </summary>
    Errand errand = new();

    (double Weight, Action Make)[] Moves =>
        field ??= [
            (52, fingers.TapControl),
            (6, fingers.DoubleTap),
            (3, fingers.TapTwoControls),
            (1, fingers.TapManyTimes),
            (4, fingers.TapAnywhere),
            (3, fingers.GoBack),
            (7, fingers.Drag),
            (2, fingers.TurnWheel),
            (2, fingers.Pinch),
            (0.5, fingers.HoldMany),
            (5, fingers.TypeHostileText),
            (8, fingers.FillForm),
            (2, fingers.PressKey),
            (7, weather.Change),
            (1, surroundings.Change),
            (0.3, surroundings.Restart),
        ];

    public void Play(int steps)
    {
        // The first check comes at step 30, later ones 30 to 199 steps apart, and the last step is
        // checked whatever the count.
        var nextCheck = FewestStepsBetweenChecks;
        for (var step = 1; step <= steps; step++)
        {
            report.CountStep();
            phone.FrameLength = TimeSpan.FromSeconds(1.0 / dice.Pick(60, 30, 20));
            NextMove().Invoke();
            inspector.Watch(Pause());

            if (inspector.IsAppBroken)
            {
                // Lowered here because the inspector only ever raises it; left up, it would
                // restart the app after each step.
                inspector.IsAppBroken = false;
                surroundings.Restart();
            }
            if (step >= nextCheck || step == steps)
            {
                CheckForDeadEnd();
                nextCheck = step + dice.Next(FewestStepsBetweenChecks, MostStepsBetweenChecks);
            }
        }
    }

    /// <summary>
    /// The order of the cases matters. The settings page is left before anything else, and an
    /// errand pauses while a sheet is up. Other sheets, except a ConsentPrompt, are backed out of
    /// one time in four; whatever remains goes to the weighted draw.
    /// </summary>
    Action NextMove() =>
        phone.Handset.Sheets.Top switch
        {
            SettingsSheet => surroundings.LeaveSettings,
            null when !errand.IsOver => () => errand.Advance(phone, fingers, inspector),
            not (null or ConsentPrompt) when dice.OneIn(4) => fingers.GoBack,
            null when dice.OneIn(3) && fingers.SeesEntryForm => fingers.FillForm,
            _ => dice.Pick(Moves, move => move.Weight).Make,
        };

    /// <summary>Often too short for a transition to end, since that is where screens trip over each other.</summary>
    float Pause() =>
        dice.Next(100) switch
        {
            < 25 => dice.Between(0, 0.1f),
            < 85 => dice.Between(0.1f, 0.8f),
            < 98 => dice.Between(0.8f, 2.5f),
            _ => dice.Between(2.5f, 10),
        };

    void CheckForDeadEnd()
    {
        // Permissions and location are restored before the search, so that a refusal made by an
        // earlier move does not count as a dead end.
        weather.Clear();
        surroundings.Mend();
        if (new WayOut(phone, dice, fingers, inspector, report).Exists())
            errand = Errand.Any(dice);
        else
            surroundings.Restart();
        weather.Change();
    }
}
