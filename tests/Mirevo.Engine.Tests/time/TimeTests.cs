/*
 * Tests timers, watches, routines and the inbox against time that the tests advance themselves.
 * calls keeps what was heard, in order, and owner is a freshly spawned behaviour for each test to
 * tie work to.
 */
namespace Mirevo.Engine.Tests;

public class TimeTests : EngineTest
{
    readonly List<string> calls = [];
    readonly Idle owner;

    public TimeTests() => owner = new SceneObject("Owner").Spawn().Add(new Idle());

    [Fact]
    public void Timers_fire_by_deadline_then_by_age_and_never_inside_the_call()
    {
        Timers.After(1, () => calls.Add("first at 1 s"));
        Timers.After(1, () => calls.Add("second at 1 s"));
        Timers.After(0, () => calls.Add("at once"));
        Timers.After(0.5f, () => calls.Add("cancelled")).Dispose();
        Assert.Empty(calls);

        // A frame lasts 1/60 s, so 59 of them stop just short of the 1 s timers, and the next one
        // reaches both.
        App.Frames(59);
        Assert.Equal(["at once"], calls);
        App.Frames();
        Assert.Equal(["at once", "first at 1 s", "second at 1 s"], calls);
    }

    [Fact]
    public void Intervals_and_watches_outlast_deactivation_but_not_their_owner()
    {
        var value = 1;
        owner.Every(0.1f, () => value++);
        owner.Watch(() => value, seen => calls.Add($"{seen}"));
        Assert.Equal(["1"], calls);

        owner.Object.IsActive = false;
        // Ticks at 0.1 and 0.2 s raise value from 1 to 3 although the owner is inactive.
        App.Seconds(0.25);
        owner.Object.DestroyNow();
        App.Seconds(1);

        Assert.Equal(["1", "2", "3"], calls);
    }

    [Fact]
    public void A_stall_does_not_replay_the_missed_ticks()
    {
        Timers.Every(0.1f, () => calls.Add("tick"));

        // 36,000 intervals fit into this hour, yet only one tick is raised, and the next frame
        // owes none.
        App.Run.Step(TimeSpan.FromHours(1));
        App.Frames();

        Assert.Single(calls);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_ends_for_good_with_deactivation()
    {
        owner.StartRoutine(Counting());
        Assert.Equal(["0"], calls);

        // The routine resumes at 0.5 and 1.0 s. The wait that would end at 1.5 s is dropped, as
        // reactivation does not revive it.
        App.Seconds(1.2);
        owner.Object.IsActive = false;
        owner.Object.IsActive = true;
        App.Seconds(2);

        Assert.Equal(["0", "1", "2"], calls);
    }

    [Fact]
    public void Background_work_is_answered_in_a_later_frame_with_its_result_or_its_failure()
    {
        var inbox = App.Run.Inbox;
        // This Await begins only when the posted action runs inside the first frame, so its answer
        // belongs to the second. The failed task is awaited before any frame and is answered in
        // the first.
        inbox.Post(() => inbox.Await(Task.Run(() => "result"), calls.Add));
        inbox.Await(
            Task.FromException<string>(new IOException("failure")),
            calls.Add,
            error => calls.Add(error.Message)
        );

        App.Frames();
        Assert.Equal(["failure"], calls);
        App.Frames();
        Assert.Equal(["failure", "result"], calls);
    }

    [Fact]
    public void Work_posted_after_the_next_frame_waits_for_that_frame_to_end()
    {
        App.Run.Inbox.PostAfterNextFrame(() => calls.Add("after"));
        App.Run.Inbox.Post(() => calls.Add("next"));

        App.Frames();
        Assert.Equal(["next"], calls);
        App.Frames();
        Assert.Equal(["next", "after"], calls);
    }

    IEnumerable<Wait> Counting()
    {
        // The loop has no end of its own, so it stops only when the engine drops the routine.
        for (var count = 0; ; count++)
        {
            calls.Add($"{count}");
            yield return Wait.Seconds(0.5f);
        }
    }
}
