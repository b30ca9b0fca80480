/*
 * Advances the phone in slices of at most half a second and looks after each one. A look records
 * the shown screens, reports logged exceptions at once, and ages the oddities found, reporting
 * those that last. A lasting oddity also raises IsAppBroken, which the monkey lowers when it
 * restarts the app.
 */
namespace Mirevo.Soak;

/// <summary>Lets time pass, and reports what is logged meanwhile and what goes on looking broken.</summary>
sealed class Inspector(TestPhone phone, Report report)
{
    const float LookSeconds = 0.5f;

    /// <summary>Longer than any transition, in which two screens or avatars may well be seen.</summary>
    const float LastingSeconds = 4;

    static readonly TimeSpan IdleFrame = TimeSpan.FromSeconds(0.125);

    Dictionary<string, float> oddities = [];
    string lastShown = "";

    /// <summary>Whether an oddity was reported, from which any number of others would follow until a restart.</summary>
    public bool IsAppBroken { get; set; }

    public void Watch(float seconds)
    {
        // Waits above 0.25 s switch to coarse frames, which stay until the monkey sets a length
        // for its next step.
        if (seconds > IdleFrame.TotalSeconds * 2)
            phone.FrameLength = IdleFrame;
        // Looks at least once, even for zero seconds; 1.2 s becomes slices of 0.5, 0.5 and 0.2.
        do
        {
            var slice = Math.Min(seconds, LookSeconds);
            phone.Wait(slice);
            // A paused app draws nothing new, so its oddities are seen but do not age.
            Look(phone.Handset.IsAppPaused ? 0 : slice);
        } while ((seconds -= LookSeconds) > 0);
    }

    void Look(float elapsed)
    {
        var shown = phone.ShownScreens();
        NoteScreens([.. shown.Select(screen => screen.GetType().Name)]);

        foreach (var fault in phone.Log.TakeExceptions())
            report.Add(Trouble.Error, $"{fault.Text} {Origin(fault)}", fault.Trace);

        var before = oddities;
        // Only what is seen now is carried over, so an oddity that vanishes for one look starts
        // again from zero.
        oddities = phone.Read(() =>
            Oddities.Among(shown).ToDictionary(what => what, what => before.GetValueOrDefault(what) + elapsed)
        );
        foreach (var (what, age) in oddities)
        {
            // True only on the look that crosses the limit: 3.5 to 4 reports, 4 to 4.5 does not.
            if (age >= LastingSeconds && before.GetValueOrDefault(what) < LastingSeconds)
            {
                report.Add(Trouble.Error, what, phone.Circumstances());
                IsAppBroken = true;
            }
        }
    }

    void NoteScreens(List<string> names)
    {
        names.ForEach(report.Visit);
        if (phone.Handset.Sheets.Top is { } sheet)
            report.Visit(sheet.GetType().Name);

        var shown = string.Join(" + ", names);
        if (shown == lastShown)
            return;

        report.NoteChange($"[{lastShown = shown}]");
        report.Expect(
            phone.Read(() => ScreenCollection.Instance?.ScreenTemplates.ConvertAll(template => template.Kind.Name))
                ?? []
        );
    }

    /// <summary>
    /// Takes the first trace line inside the app, or else the top one, and cuts off the source
    /// location.
    /// </summary>
    static string Origin(LogEntry fault) =>
        fault
            .Trace.Split('\n')
            .FirstOrDefault(line => line.Contains("Mirevo.App"), fault.Trace.Split('\n')[0])
            .Split(" in ")[0]
            .Trim();
}
