/*
 * Times frames while a screen is idle or kept moving. Each entry point builds its own rig and
 * brings the phone to its screen first, so that the frames of getting there stay out of the
 * recording. It then hands Report the action to record, and Report divides the median frame by
 * that of clearing and presenting the same window.
 */
using Mirevo.Server.Places;
using Mirevo.Social;

namespace Mirevo.Bench;

/// <summary>The median frame of the three busiest screens, in empty frames.</summary>
static class FrameTimes
{
    const int Comments = 200;
    const int SeededVells = 12;

    public static void OnHome()
    {
        using var rig = new Rig();
        var place = rig.Phone.Handset.Settings.Position;
        // Posts 15 - 12 = 3 Vells, as FindMore(15) below waits for a count of exactly 15.
        rig.Town.Post(15 - SeededVells, new Position(place.Latitude, place.Longitude), metres: 100);

        // The last page opens its first Vell, which has heads on both sides.
        rig.Phone.AtHome().FindMore(10).FindMore(15).WaitFor("Author").Wait(3);

        var frames = Report("frame_home", rig, phone => phone.Wait(10));
        // Counts only what the thread running the frames allocates.
        Figures.Print("idle_bytes", frames.Average(frame => frame.AllocatedBytes));
    }

    public static void InEditor()
    {
        using var rig = new Rig();
        var strip = rig.Phone.AtHome().OpenEditor().Pick("Clothes").Wait(1).AreaOf("Varsity").Center with { X = 540 };

        // Drags from x 840 to 240 and back, centred on 540.
        Report("frame_editor", rig, phone => phone.FlingToAndFro(strip, by: new Vector2(-600, 0)));
    }

    public static void InList()
    {
        using var rig = new Rig();
        var phone = rig.Phone.AtHome().OpenVell();
        var vell = phone.Read(() => Find.First<HomeScreen>()!.SpotButtonInstances[0].SpotComponent.SpotID!);
        rig.Town.Comment(vell, Comments);

        phone.Tap("Comments").Wait(1);
        // 200 / 10 = 20 scrolls load the comments before recording starts.
        for (var page = 0; page < Comments / 10; page++)
            phone.Scroll("List", notches: -100).Wait(0.5);
        phone.WaitUntil(() => Find.All<CommentItem>().Count == Comments);

        var list = phone.Scroll("List", notches: 40).Wait(1).AreaOf("List").Center;
        Report("frame_list", rig, phone => phone.FlingToAndFro(list, by: new Vector2(0, 600)));
    }

    static List<Frame> Report(string name, Rig rig, Action<TestPhone> use)
    {
        var processorTime = Environment.CpuUsage.TotalTime;
        var frames = rig.Record(use);
        // Taken before EmptyFrame draws its own frames, whose processor time would otherwise count
        // here.
        var work = (Environment.CpuUsage.TotalTime - processorTime) / frames.Count;
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        Figures.PrintRatio(name, times.Median(), rig.EmptyFrame());
        Figures.Explain($"19 in 20 of {times.Count} frames take less than {times.Percentile(95):0.00} ms");
        Figures.Explain($"{work.TotalMilliseconds:0.00} ms of processor time a frame, on all threads together");
        return frames;
    }
}
