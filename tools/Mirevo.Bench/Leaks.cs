using System.Diagnostics;

namespace Mirevo.Bench;

/// <summary>
/// How much more is alive after many rounds of a Vell, its comments, a profile and the editor than after the first few.
/// </summary>
static class Leaks
{
    const int EarlyRound = 20;
    const int LastRound = 100;
    const double BytesPerMegabyte = 1024 * 1024;

    public static void Measure()
    {
        using var rig = new Rig { DrawsEvery = 20 };
        var phone = rig.Phone.AtHome();

        var early = TakeStockAfter(EarlyRound, phone);
        var late = TakeStockAfter(LastRound - EarlyRound, phone);
        var growth = Math.Max((double)late.Objects / early.Objects, (double)late.Bytes / early.Bytes) - 1;
        Figures.Print("leak_percent", growth * 100);
        Figures.Explain($"{early.Objects} to {late.Objects} objects, {early.Bytes:N0} to {late.Bytes:N0} bytes");

        // What the managed heap does not see: textures, fonts, the drawing library's caches, the database's pages.
        Figures.Print("leak_resident_mb", (late.Resident - early.Resident) / BytesPerMegabyte);
        Figures.Explain($"{early.Resident / BytesPerMegabyte:0} to {late.Resident / BytesPerMegabyte:0} MB resident");
    }

    static (int Objects, long Bytes, long Resident) TakeStockAfter(int rounds, TestPhone phone)
    {
        for (var round = 0; round < rounds; round++)
            GoRound(phone);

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
