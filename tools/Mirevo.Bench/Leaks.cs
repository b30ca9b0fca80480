namespace Mirevo.Bench;

/// <summary>
/// How much more is alive after many rounds of a road than after the first few. One road goes through a Vell, its
/// comments, a profile and the editor; the wider one, as the neighbourhood's host, through the messages, the
/// notifications, a search, a game, and a Vell filmed and found in the gallery.
/// </summary>
static class Leaks
{
    const int EarlyRound = 20;
    const int LastRound = 100;
    const int WideEarlyRound = 10;
    const int WideLastRound = 30;
    const double BytesPerMegabyte = 1024 * 1024;

    public static void Measure()
    {
        using var rig = new Rig { DrawsEvery = 20 };
        Compare("leak", rig.Phone.AtHome(), EarlyRound, LastRound, GoRound);
        Compare("leak_wide", rig.Phone.AtHomeAsHost(), WideEarlyRound, WideLastRound, WideRoad.GoRound);
    }

    static void Compare(string figure, TestPhone phone, int earlyRound, int lastRound, Action<TestPhone> goRound)
    {
        var early = TakeStockAfter(earlyRound, phone, goRound);
        var late = TakeStockAfter(lastRound - earlyRound, phone, goRound);
        var growth = Math.Max((double)late.Objects / early.Objects, (double)late.Bytes / early.Bytes) - 1;
        Figures.Print($"{figure}_percent", growth * 100);
        Figures.Explain($"{early.Objects} to {late.Objects} objects, {early.Bytes:N0} to {late.Bytes:N0} bytes");

        // What the managed heap does not see: textures, fonts, the drawing library's caches, the database's pages.
        Figures.Print($"{figure}_resident_mb", (late.Resident - early.Resident) / BytesPerMegabyte);
        Figures.Explain($"{early.Resident / BytesPerMegabyte:0} to {late.Resident / BytesPerMegabyte:0} MB resident");
    }

    static (int Objects, long Bytes, long Resident) TakeStockAfter(
        int rounds,
        TestPhone phone,
        Action<TestPhone> goRound
    )
    {
        for (var round = 0; round < rounds; round++)
            goRound(phone);

        // The journey's copy of the log is no part of the app.
        phone.Wait(2).Log.ThrowIfFaulted();
        phone.Log.Clear();
        var objects = phone.Read(() => Find.All<Component>(includeInactive: true).Count);
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return (objects, bytes, process.WorkingSet64);
    }

    static void GoRound(TestPhone phone)
    {
        phone.Tap(Roads.BusiestVell).Tap("Comments").WaitFor("Can confirm.").Wait(0.5).Tap("Back");
        phone.Tap("Author").WaitFor("Send a Vell").Wait(0.5).Tap("Back");
        phone.OpenEditor().Tap("Close").Tap("Leave").WaitFor("Profile");
    }
}
