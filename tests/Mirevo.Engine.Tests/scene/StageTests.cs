/*
 * Tests how scenes are loaded, replaced, held and unloaded, and what outlives a change of scene.
 * The constructor registers two scenes before each test, First at build index 0 and Second at 1,
 * whose probes write prefixed callbacks into calls. A load takes effect in a later frame, so the
 * tests advance the engine before they look at its result.
 */
namespace Mirevo.Engine.Tests;

public class StageTests : EngineTest
{
    readonly List<string> calls = [];

    public StageTests() =>
        Stage.Register(
            new SceneDefinition("First", () => [Probed("a", () => calls.Add($"finds {Find.Named("b")}")), Probed("b")]),
            new SceneDefinition("Second", () => [Probed("c")])
        );

    [Fact]
    public void In_a_loaded_scene_all_creations_precede_all_starts_and_see_every_object()
    {
        Stage.Load("First");
        App.Frames();

        // a finds b before b has had its own create, so the objects are searchable before the
        // first callback runs. The slice leaves out the frame callbacks that follow the starts.
        Assert.Equal(["a:create", "finds b", "a:enable", "b:create", "b:enable", "a:start", "b:start"], calls[..7]);
    }

    [Fact]
    public void A_replacing_load_is_deferred_and_spares_persistent_objects()
    {
        Stage.Load(0);
        App.Frames();
        Find.Named("a")!.KeepAcrossScenes();
        Stage.ActiveChanged.Listen(change => calls.Add($"{change.Previous.BuildIndex} to {change.Next.Name}"));

        Stage.Load(1);
        // b is still there because the replacement waits for the frame.
        Assert.NotNull(Find.Named("b"));
        App.Frames();

        Assert.Equal(["a", "c"], Find.All<Probe>().Select(probe => probe.Object.Name));
        Assert.Contains("0 to Second", calls);
    }

    [Fact]
    public void Timers_tweens_and_watches_go_on_through_a_replacing_load()
    {
        Stage.Load("First");
        App.Frames();
        calls.Clear();
        var kept = new SceneObject("Kept") { IsActive = false }.Spawn();
        kept.KeepAcrossScenes();
        var count = 0;
        Timers.After(0.5f, () => calls.Add("timer"));
        Timers.Every(0.25f, () => count++, kept);
        Timers.Watch(() => count, seen => calls.Add($"seen {seen}"), kept);
        kept.Transform.MoveTo(new Vector3(3, 0, 0), 0.5f);

        Stage.Load("Second");
        // 0.6 s covers two intervals of 0.25 s, the timer at 0.5 s and the whole move, although
        // kept is inactive. The watch reports its first value, 0, as well as both changes.
        App.Seconds(0.6);

        Assert.Equal(["seen 0", "seen 1", "seen 2"], calls.Where(call => call.StartsWith("seen")));
        Assert.Single(calls, "timer");
        Assert.Equal(new Vector3(3, 0, 0), kept.Transform.Position);
        Assert.Equal(["c"], Find.All<Probe>().Select(probe => probe.Object.Name));
    }

    [Fact]
    public void A_held_additive_load_waits_for_its_release_and_can_be_unloaded()
    {
        Stage.Load("First");
        var load = Stage.Load("Second", LoadMode.Additive);
        load.IsHeld = true;
        App.Frames(3);
        Assert.False(load.IsDone);

        load.IsHeld = false;
        App.Frames();
        // The three probes are a, b and c: an additive load keeps First, which also stays the
        // active scene until it is unloaded.
        Assert.Equal((true, "First", 3), (load.IsDone, Stage.Active.Name, Find.All<Probe>().Count));

        Stage.Unload("First");
        App.Frames();
        Assert.Equal(("Second", 1), (Stage.Active.Name, Find.All<Probe>().Count));
    }

    [Fact]
    public void A_missing_scene_is_reported_and_a_missing_resource_is_null()
    {
        Stage.Load("Third");
        App.Frames();

        Assert.Contains("The build has no scene named \"Third\".", App.Log.Lines);
        Assert.Null(Resources.Load<string>("Nothing"));
    }

    Probe Probed(string name, Action? whenCreated = null) =>
        new SceneObject(name).Add(new Probe(calls, name) { WhenCreated = whenCreated });
}
