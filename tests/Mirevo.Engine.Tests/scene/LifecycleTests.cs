/*
 * Pins down the order in which scene objects and their behaviours hear from the engine, and what
 * searches, copies and run-local state see meanwhile. Probes write their callbacks into the calls
 * list, and the tests compare it after advancing the engine with App.Frames or App.Run.Step. xUnit
 * builds a new instance of the class for each test, so the list starts empty.
 */
namespace Mirevo.Engine.Tests;

public class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void An_instance_is_created_at_once_and_started_before_its_first_frame()
    {
        var probe = new Template<Probe>("Box", () => new SceneObject("").Add(new Probe(calls))).Instantiate();
        Assert.Equal(["create", "enable"], calls);
        Assert.Equal("Box(Clone)", probe.Object.Name);

        App.Frames();
        probe.Object.Destroy();
        probe.Object.Destroy();
        // Destroy only dooms the object: it exists until the next frame removes it, and still gets
        // that frame's callbacks. The second Destroy adds nothing, hence the single disable and
        // destroy below.
        Assert.True(probe.Exists() && probe.IsDoomed);
        App.Frames(2);

        Assert.Equal(["create", "enable", "start", "frame", "late", "frame", "late", "disable", "destroy"], calls);
        Assert.False(probe.Exists());
        Assert.Equal("Box(Clone)", probe.Object.Name);
    }

    [Fact]
    public void An_inactive_object_gets_nothing_until_it_is_activated()
    {
        var child = new SceneObject("Child").With(new Probe(calls));
        var parent = new SceneObject("Parent") { IsActive = false }
            .Containing(child)
            .Spawn();
        App.Frames();
        Assert.Empty(calls);

        // Switching on and off between frames gives create, enable and disable but no start, which
        // waits for a frame that finds the object active. The later activation enables again
        // without a second create.
        parent.IsActive = true;
        parent.IsActive = false;
        App.Frames();
        parent.IsActive = true;
        App.Frames();

        Assert.Equal(["create", "enable", "disable", "enable", "start", "frame", "late"], calls);
    }

    [Fact]
    public void A_frame_keeps_its_order()
    {
        var doomed = new SceneObject("Doomed").Spawn();
        var probe = new SceneObject("Probe").Spawn().Add(new Probe(calls) { WhenFramed = doomed.Destroy });
        App.Run.On(FramePhase.Input, () => calls.Add("input"));
        App.Run.On(FramePhase.Animation, () => calls.Add("animation"));
        App.Run.Inbox.Post(() => calls.Add("answer"));
        Timers.After(0, () => calls.Add("timer"));
        // Noting calls its function only after the wait, so doomed is looked up at the end of the
        // frame. The probe destroys it in the frame callback, and the expected False shows that
        // removal comes before this wait resumes.
        probe.StartRoutine(Noting(Wait.EndOfFrame, () => $"end, doomed exists: {doomed.Exists()}"));
        probe.StartRoutine(Noting(Wait.NextFrame, () => "routine"));
        probe.StartRoutine(Noting(Wait.FixedStep, () => "fixed"));
        // Drops the create and enable that adding the probe has already written.
        calls.Clear();

        // A little longer than one fixed step, so that the routine waiting for one resumes within
        // this frame.
        App.Run.Step(TimeSpan.FromSeconds(Clock.FixedDelta + 0.001));

        Assert.Equal(
            [
                "input",
                "start",
                "answer",
                "fixed",
                "frame",
                "routine",
                "timer",
                "animation",
                "late",
                "end, doomed exists: False",
            ],
            calls
        );
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // This probe writes to a list of its own, so a "frame" in calls can only come from the
        // second object.
        new SceneObject("Broken").Spawn().Add(new Probe([]) { WhenFramed = () => throw new FormatException("Oops") });
        new SceneObject("Sound").Spawn().Add(new Probe(calls));

        App.Frames();

        Assert.Contains("frame", calls);
        Assert.Equal("FormatException: Oops", Assert.Single(App.Log.TakeExceptions()).Text);
    }

    [Fact]
    public void A_parent_hears_of_a_child_when_it_comes_moves_and_is_really_gone()
    {
        var parent = new SceneObject("Parent").With(new Probe(calls)).Spawn().Transform;
        var leaving = new SceneObject("Leaving").Spawn(parent);
        var doomed = new SceneObject("Doomed").Spawn(parent);
        leaving.Transform.SetParent(null);
        doomed.Destroy();
        // Two arrivals and one departure make 3. The destroyed child is not counted yet, as it
        // stays in Children until the frame removes it, which makes 4.
        Assert.Equal(3, calls.Count(call => call == "children"));
        Assert.True(Assert.Single(parent.Children).IsDoomed);

        App.Frames();

        Assert.Equal(4, calls.Count(call => call == "children"));
        Assert.Empty(parent.Children);
        Assert.False(new SceneObject("Orphan").Spawn(doomed.Transform).Exists());
    }

    [Fact]
    public void A_copy_is_built_afresh_from_the_template_of_its_tree()
    {
        var template = new Template<SceneObject>(() =>
            new SceneObject("").Containing(new SceneObject("First"), new SceneObject("Second").With(new Idle()))
        );
        var original = template.Instantiate().GetInChildren<Idle>()!;
        original.Object.Layer = 7;

        // Only the subtree of Second is built again, so a single First remains. The copy's layer
        // is 0 and not 7 because it comes from the template, not from the changed original.
        var copy = original.Copy();

        Assert.NotSame(original, copy);
        Assert.Equal(("Second(Clone)", 0, true), (copy.Object.Name, copy.Object.Layer, copy.IsRunning));
        Assert.Single(Find.All<Transform>(), found => found.Object.Name == "First");
    }

    [Fact]
    public void Searches_see_live_active_objects_oldest_first()
    {
        var older = new SceneObject("Older") { IsActive = false }.Spawn();
        var newer = new SceneObject("Newer") { Tag = "Astro" }
            .With(new Idle())
            .Spawn();
        _ = new SceneObject("Unspawned") { Tag = "Astro" }.With(new Idle());
        Assert.Same(newer, Find.Tagged("Astro"));
        Assert.Single(Find.All<Behaviour>());

        older.Tag = "Astro";
        older.Add(new Idle());
        Assert.Same(newer, Find.First<Behaviour>()?.Object);
        // older got its Idle last yet comes first, so the order goes by the age of the object and
        // not by when the behaviour was added.
        Assert.Same(older, Find.First<Behaviour>(includeInactive: true)?.Object);

        older.IsActive = true;
        Assert.Equal([older, newer], Find.AllTagged("Astro"));
        Assert.Same(newer, Find.Named("Newer"));

        newer.Name = "Renamed";
        // DestroyNow needs no frame to take effect, so the search right after it no longer finds
        // older.
        older.DestroyNow();
        Assert.Null(Find.Named("Newer"));
        Assert.Same(newer, Find.First<Idle>()?.Object);
    }

    [Fact]
    public void A_frame_of_idle_objects_allocates_nothing()
    {
        for (var i = 0; i < 2000; i++)
            new SceneObject("Idle").With(new Idle()).Spawn();
        var seeker = Find.First<Idle>()!;
        seeker.Watch(() => Find.First<Idle>() == Find.Named("Idle")?.Get<Idle>(), _ => { });
        seeker.Transform.TurnBy(new Vector3(0, 360, 0), 1).Looping();
        // Lets one-time allocations happen before the measurement. The watch and the looping tween
        // stay at work during it, so their cost per frame is measured too.
        App.Frames(5);

        // This counter covers the current thread alone, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            App.Run.Step(VirtualTime.Frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Class_level_state_belongs_to_the_run()
    {
        var counter = new RunLocal<int>(() => 10) { Value = 11 };
        // A nested run starts from the factory's 10, and disposing it brings back the outer run
        // with its 11.
        using (new TestRun())
            Assert.Equal(10, counter.Value);

        Assert.Equal(11, counter.Value);
    }

    IEnumerable<Wait> Noting(Wait wait, Func<string> note)
    {
        yield return wait;
        calls.Add(note());
    }
}
