namespace Mirevo.Bench;

/// <summary>From home through the editor to a posted Vell, in a process that has done none of it before.</summary>
static class MainRoad
{
    const double BytesPerMegabyte = 1 << 20;

    public static void Measure()
    {
        using var rig = new Rig();
        rig.Phone.AtHome();

        var times = rig.Record(EditAndPost).ConvertAll(frame => frame.Milliseconds);
        Figures.PrintRatio("worst_frame", times.Max(), times.Median());
        Figures.Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
    }

    static void EditAndPost(TestPhone phone)
    {
        phone.OpenEditor().Pick("Clothes", "Varsity", "Coral", "Look", "HAIR", "LONG", "Waves", "BodyAnim", "Wave");
        phone.Tap("TextTab").WaitFor("Bubble").Type("Hello from the benchmark 👋").Wait(1);
        phone.Tap("Share").Tap("Public").WaitFor("Public Share").Wait(1);
        phone.Tap("Post").WaitFor("Vell by pixel_pip").Wait(3);
    }
}
