/*
 * Checks a hierarchical state machine by the order in which its callbacks run. The constructor
 * builds one small tree of states and starts the machine in C, so a test begins with R, A, B and C
 * already entered. The callbacks write short marks into one shared list: + for entering, - for
 * leaving, ~ for updating, and the name with its parameter for a transition's own action. During
 * clears that list, runs an action and returns the marks as one string, and Send does the same for
 * an event.
 */
namespace Mirevo.App.Tests.Foundation;

public class StateMachineTests : AppTest
{
    readonly FiniteStateMachine<string, string, int> machine = new("test", defaultMoveBack: "back", anyState: "any");
    readonly Dictionary<string, FSMState<string, string, int>> states = [];
    readonly List<string> calls = [];

    // R holds A, which holds B, which holds C and E. D stands alone.
    public StateMachineTests()
    {
        // A parent has to stand before its children here, because the child is created through the
        // parent's entry in the dictionary.
        foreach (var (name, parent) in new[] { ("R", ""), ("A", "R"), ("B", "A"), ("C", "B"), ("E", "B"), ("D", "") })
        {
            var state = states[name] = (parent == "" ? machine.CreateState(name) : states[parent].CreateState(name))!;
            state.OnEnter = _ => calls.Add($"+{name}");
            state.OnExit = _ => calls.Add($"-{name}");
            state.Update = () => calls.Add($"~{name}");
        }

        Assert.Equal("+R +A +B +C", During(() => machine.Start(states["C"], 0)));
    }

    /// <summary>
    /// From C to D no ancestor is shared, so the whole chain is left, the leaf first and then the
    /// others from the root down. E shares R, A and B with C, so these stay untouched. Going to C
    /// itself leaves and re-enters it, while going to B, which is already active above the leaf,
    /// does nothing and skips the action too.
    /// </summary>
    [Theory]
    [InlineData("D", "-C -R -A -B go7 +D", "D")]
    [InlineData("E", "-C go7 +E", "RABE")]
    [InlineData("C", "-C go7 +C", "RABC")]
    [InlineData("B", "", "RABC")]
    public void A_transition_leaves_and_enters_only_what_differs(string to, string expected, string chain)
    {
        states["C"].CreateTransition("go", states[to], param => calls.Add($"go{param}"));

        Assert.Equal(expected, Send("go"));
        Assert.Equal(chain, string.Concat(machine.GetStateNames()));
    }

    [Fact]
    public void The_any_state_outranks_the_leaf_and_a_parent_is_not_asked()
    {
        // While C is the leaf, this transition of its parent is not considered, so "up" ends in
        // the log line that Verbose turns on.
        states["B"].CreateTransition("up", states["D"]);
        states["C"].CreateTransition("go", states["D"]);
        machine.CreateTransitionFromAnyState("go", states["E"]);
        machine.Verbose = true;

        Assert.Equal("", Send("up"));
        Assert.Contains("[FSM] -> Transition up not found.", App.Log.Lines);
        Assert.Equal("-C +E", Send("go"));
    }

    [Fact]
    public void The_way_back_outlives_a_restart_and_stops_at_a_state_that_forbids_it()
    {
        Assert.Equal("", Send("back"));
        states["C"].CreateTransition("go", states["E"]);
        Send("go");
        Assert.Equal("-E -B -A -R", During(() => machine.End(0)));
        Assert.Equal("", Send("back"));

        // The machine still remembers C from before End, so "back" leads there from D although D
        // was entered by a fresh start.
        machine.Start(states["D"], 0);
        Assert.Equal("-D +R +A +B +C", Send("back"));

        Send("go");
        // With C barred, "back" runs no callback and the memory ends up empty, so C is not kept
        // for a later try.
        states["C"].CanMoveBackToHere = false;
        Assert.Equal("", Send("back"));
        Assert.Empty(machine.Memento);
    }

    [Fact]
    public void Updates_forced_states_and_taken_names()
    {
        Assert.Equal("~C", During(machine.Update));
        Assert.Equal("~R ~A ~B ~C", During(machine.UpdateAncestors));
        Assert.Equal("", During(() => machine.ForceState("E", 0)));
        // Forcing reports only the change at the top of the tree: to E nothing is called, since R
        // stays, and to D only R leaves, without marks from A, B or C.
        Assert.Equal("-R +D", During(() => machine.ForceState("D", 0)));
        Assert.Equal(("D", false), (machine.GetLeafStateName(), machine.HasCurrentState("R")));

        Assert.Null(machine.CreateState("D"));
        Assert.Null(states["B"].CreateState("C"));
        Assert.Equal(
            ["[FSM] -> An State name D in FSM test already exists.", "[State] -> An State name C already exists."],
            App.Log.Lines.TakeLast(2)
        );
    }

    string Send(string name) => During(() => machine.SendEvent(name, 7));

    string During(Action action)
    {
        calls.Clear();
        action();
        return string.Join(' ', calls);
    }
}
