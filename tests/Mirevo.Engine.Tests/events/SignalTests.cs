/*
 * Checks the order, lifetime and re-entry rules of signals by letting listeners write to a shared
 * list and comparing that list after the raises. The log's own signal is held to the same kind of
 * test, as its callback may log again.
 */
namespace Mirevo.Engine.Tests;

public class SignalTests : EngineTest
{
    readonly List<string> calls = [];
    readonly Signal<int> signal = new();

    [Fact]
    public void Bindings_run_first_and_outlast_remove_all()
    {
        Action<int> listener = value => calls.Add($"listened {value}");
        signal.Listen(listener);
        signal.Listen(listener);
        signal.Bind(value => calls.Add($"bound {value}"));

        // The binding runs first although it was added last, and a listener added twice is called
        // twice.
        signal.Raise(1);
        signal.RemoveAll();
        signal.Raise(2);

        Assert.Equal(["bound 1", "listened 1", "listened 1", "bound 2"], calls);
    }

    [Fact]
    public void A_listener_may_throw_raise_again_and_change_the_list()
    {
        signal.Listen(_ =>
        {
            signal.RemoveAll();
            signal.Listen(value => calls.Add($"new {value}"));
            signal.Raise(2);
            throw new FormatException();
        });
        signal.Listen(value => calls.Add($"old {value}"));

        // The outer raise goes on with the listeners it began with, so old still hears 1 after its
        // removal, while new hears just the nested 2.
        signal.Raise(1);

        Assert.Equal(["new 2", "old 1"], calls);
        Assert.Single(App.Log.TakeExceptions());
    }

    [Fact]
    public void A_listener_for_one_raise_runs_once_even_when_that_raise_is_interrupted()
    {
        var plain = new Signal();
        // This listener raises the signal again from within. It must be off the list before it is
        // called, or it would recurse without end; the nested raise runs the second listener,
        // which the outer one then has to skip.
        plain.ListenOnce(null, plain.Raise);
        plain.ListenOnce(null, () => calls.Add("once"));

        plain.Raise();

        Assert.Equal(["once"], calls);
    }

    [Fact]
    public void Listeners_end_with_their_owner()
    {
        var owner = new SceneObject("Owner").Spawn().Add(new Recorder(calls));
        signal.Listen(owner.Record);
        signal.Listen(owner, _ => calls.Add("lambda"));
        // An explicit null owner outweighs the delegate's target, so this one call survives the
        // owner's destruction.
        signal.Listen(null, owner.Record);

        owner.Object.DestroyNow();
        signal.Raise(1);

        Assert.Equal(["1"], calls);
    }

    [Fact]
    public void Logging_from_the_log_callback_does_not_recurse()
    {
        Log.Written.Listen(entry => Log.Info($"heard {entry.Text}"));

        Log.Warning("one");

        Assert.Equal(["one", "heard one"], App.Log.Lines);
    }

    sealed class Recorder(List<string> calls) : Behaviour
    {
        public void Record(int value) => calls.Add($"{value}");
    }
}
