namespace Mirevo.Soak;

/// <summary>
/// Hands the monkey one phone after another. Each has a server and dice of its own, so any of them can be replayed
/// alone.
/// </summary>
public static class SoakRun
{
    const int StepsPerPhone = 1000;

    public static Report Play(int seed, int steps, int? onlyPhone, TextWriter output)
    {
        var report = new Report(output);
        var phones = (steps + StepsPerPhone - 1) / StepsPerPhone;
        if (onlyPhone >= phones && phones > 0)
            output.WriteLine(
                $"Phone {onlyPhone} is past the last of a run of {steps} steps, which is phone {phones - 1}."
            );
        for (var number = 0; number * StepsPerPhone < steps; number++)
        {
            if (number == (onlyPhone ?? number))
                PlayPhone(seed, number, Math.Min(StepsPerPhone, steps - number * StepsPerPhone), report);
        }
        report.Conclude();
        return report;
    }

    static void PlayPhone(int seed, int number, int steps, Report report)
    {
        var dice = new Random(unchecked(seed * 7919 + number));
        report.BeginPhone($"seed {seed}, phone {number}");
        try
        {
            using var world = new JourneyWorld();
            new Monkey(Unbox(world, number, dice), dice, report).Play(steps);
        }
        catch (Exception fault)
        {
            // The server, the phone or the driver gave up: the next phone may still find something else.
            report.Add(Trouble.Error, fault.Message.Split('\n')[0], fault.ToString());
        }
    }

    static TestPhone Unbox(JourneyWorld world, int number, Random dice)
    {
        // An account that no phone has used yet, for signing in to and for recovering.
        world.Phone().WithAccount().Handset.Quit();

        var phone = world.Phone(new BlankFrames());
        var settings = phone.Handset.Settings;
        settings.Language = dice.OneIn(3) ? "pt-BR" : "en-US";
        settings.SupportsAr = !dice.OneIn(4);
        settings.HasGyroscope = !dice.OneIn(3);
        return (number % 5) switch
        {
            1 => phone.WithAccount("newcomer").Open(),
            2 => phone.Open(),
            3 => phone.SignedIn("regular"),
            _ => phone.SignedInAsHost(),
        };
    }

    /// <summary>Spares the recorder the drawing, which would cost more than all the rest.</summary>
    sealed class BlankFrames : IFrameGrabber
    {
        public Texture Capture(Run run, int width, int height) => new(width, height);
    }
}
