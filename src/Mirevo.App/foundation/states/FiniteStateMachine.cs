/*
 * Keeps a chain of nested active states and moves it along named transitions, giving the caller's
 * parameter to each callback. Start enters a state with all that enclose it, and End leaves the
 * whole chain. In between, SendEvent passes the move-back event to MoveBack and other events to
 * Follow, and both finish in Transit, which edits CurrentStates. Follow pushes the leaf that it
 * leaves onto Memento, and MoveBack pops it from there. Nothing runs by itself: the owner has to
 * call Update or UpdateAncestors.
 */
namespace Brantwick.DesignPatters;

/// <summary>A state machine with nested states, transitions that apply from any state, and a way back.</summary>
/// <typeparam name="TTransiction">The names of events and transitions.</typeparam>
/// <typeparam name="TParam">What every enter, exit and transition callback is given.</typeparam>
public sealed class FiniteStateMachine<TState, TTransiction, TParam>(
    string name,
    TTransiction defaultMoveBack,
    TState anyState
)
    where TState : notnull
    where TTransiction : notnull
{
    public bool Verbose { get; set; }
    public string Name { get; } = name;
    public Dictionary<TState, FSMState<TState, TTransiction, TParam>> States { get; } = [];

    /// <summary>The active chain: the outermost state first, the leaf last.</summary>
    public List<FSMState<TState, TTransiction, TParam>> CurrentStates { get; } = [];

    /// <summary>The states to move back to. It outlives <see cref="End"/>.</summary>
    public Stack<FSMState<TState, TTransiction, TParam>> Memento { get; } = [];
    public bool Running { get; private set; }

    /// <summary>The event that moves back.</summary>
    public TTransiction DefaultMoveBack { get; } = defaultMoveBack;

    /// <summary>The name of the top-level state whose transitions apply whatever the leaf is.</summary>
    public TState AnyState { get; private set; } = anyState;
    public FSMTransition<TState, TTransiction, TParam>? moveBacktransition { get; private set; }

    FSMState<TState, TTransiction, TParam>? Leaf => CurrentStates is [.., var leaf] ? leaf : null;

    /// <summary>
    /// Ignored while the machine runs. Call it before CreateTransitionFromAnyState, which ties its
    /// transitions to the name that is set at that moment.
    /// </summary>
    public void SetAnyState(TState anyState)
    {
        if (!Running)
            AnyState = anyState;
    }

    /// <returns>The new top-level state, or null when the name is taken.</returns>
    public FSMState<TState, TTransiction, TParam>? CreateState(
        TState stateName,
        Action<TParam>? onEnter = null,
        Action? update = null,
        Action<TParam>? onExit = null,
        bool canMoveBack = true
    )
    {
        if (States.TryAdd(stateName, new(stateName, onEnter, update, onExit, canMoveBack, parent: null)))
            return States[stateName];

        Log.Error($"[FSM] -> An State name {stateName} in FSM {Name} already exists.");
        return null;
    }

    /// <summary>
    /// The any-state is an ordinary top-level state, made here on first need. It only holds
    /// transitions and is not entered by them. The result is null when it already has a transition
    /// of that name.
    /// </summary>
    public FSMTransition<TState, TTransiction, TParam>? CreateTransitionFromAnyState(
        TTransiction name,
        FSMState<TState, TTransiction, TParam> to,
        Action<TParam>? action = null
    ) =>
        (States.GetValueOrDefault(AnyState) ?? CreateState(AnyState, canMoveBack: false))?.CreateTransition(
            name,
            to,
            action
        );

    public void Start(FSMState<TState, TTransiction, TParam> startState, TParam param)
    {
        if (Running)
            return;

        Running = true;
        Trace($"FSM {Name} has been started.");
        foreach (var state in startState.Path.Append(startState))
        {
            Trace($"Entering into State name {state.Name}");
            Enter(state, param);
        }
    }

    public void End(TParam param)
    {
        if (!Running)
            return;

        // Leaves from the leaf outwards. The loop runs over a copy, because an exit callback that
        // changed the list would otherwise make the enumeration throw.
        CurrentStates.Reverse();
        foreach (var state in CurrentStates.ToArray())
            state.OnExit?.Invoke(param);
        CurrentStates.Clear();
        Running = false;
        Trace($"FSM {Name} has ended.");
    }

    public void Update()
    {
        if (Running)
            Leaf?.Update?.Invoke();
    }

    /// <summary>
    /// Runs the leaf's update too, after those of the states around it, so calling this and Update
    /// in the same frame updates the leaf twice.
    /// </summary>
    public void UpdateAncestors()
    {
        // By index, because an update may send an event that changes the chain.
        for (var i = 0; i < CurrentStates.Count; i++)
            CurrentStates[i].Update?.Invoke();
    }

    public bool HasCurrentState(TState stateName) => CurrentStates.Exists(state => state.Name.Equals(stateName));

    /// <summary>
    /// Hands out the live list, not a copy: it changes with the next transition, and a caller's
    /// edits change the machine.
    /// </summary>
    public List<FSMState<TState, TTransiction, TParam>> GetStates() => CurrentStates;

    public List<TState> GetStateNames() => CurrentStates.ConvertAll(state => state.Name);

    /// <summary>
    /// Without an active state this is the type's default. For an enum that is the zero member,
    /// which looks the same as a real state of that value.
    /// </summary>
    public TState? GetLeafStateName() => Leaf is { } leaf ? leaf.Name : default;

    public void SendEvent(TTransiction eventName, TParam param)
    {
        Trace($"Receive event name: {eventName}");
        if (!Running)
            return;

        // The chain can be empty while running: a transition's action that sends an event comes
        // here if no state encloses both ends, as the old states are gone and the new ones not yet
        // entered.
        if (Leaf is not { } leaf)
        {
            Log.Error($"[FSM] -> FSM has no states. Event received: {eventName}");
        }
        else if (eventName.Equals(DefaultMoveBack))
        {
            MoveBack(param);
            Trace("Moving back.");
        }
        else
        {
            Follow(eventName, leaf, param);
        }
    }

    /// <summary>
    /// Pushes nothing itself, so repeated calls go further back: after A to B to C, the first
    /// returns to B and the second to A. The popped entry is used up even if its state refuses to
    /// be moved back to.
    /// </summary>
    public void MoveBack(TParam param)
    {
        if (Leaf is { } leaf && Memento.TryPop(out var target) && target.CanMoveBackToHere)
            Transit(moveBacktransition = new(DefaultMoveBack, leaf, target, action: null), param);
    }

    /// <summary>
    /// From A1 inside A to A2 inside A, only A1 is left and A2 entered. From A1 to a top-level B,
    /// A1 and A are left, then B is entered. Called directly, it records no way back.
    /// </summary>
    public void Transit(FSMTransition<TState, TTransiction, TParam> transition, TParam param)
    {
        foreach (var state in transition.ExitPath)
        {
            // The exit callback runs before the removal, so it still finds its own state among the
            // current ones.
            state.OnExit?.Invoke(param);
            CurrentStates.Remove(state);
            Trace($"Leaving State name {state.Name}");
        }

        transition.Action?.Invoke(param);
        Trace($"Executing transition name {transition.Name}");

        foreach (var state in transition.EnterPath)
        {
            Enter(state, param);
            Trace($"Entering into State name {state.Name}");
        }
    }

    /// <summary>Jumps to a top-level state. Of the current ones, only the outermost hears that it is left.</summary>
    public void ForceState(TState newState, TParam param)
    {
        // Finds top-level names only and ignores others silently. Memento stays as it was, so a
        // later move back skips the state that was forced out.
        if (!States.TryGetValue(newState, out var state))
            return;

        CurrentStates.FirstOrDefault()?.OnExit?.Invoke(param);
        CurrentStates.Clear();
        Enter(state, param);
    }

    void Follow(TTransiction eventName, FSMState<TState, TTransiction, TParam> leaf, TParam param)
    {
        // The any-state's transition wins over the leaf's own. It is rebuilt with the leaf as its
        // origin, since the exit path comes from the origin and must name states that are really
        // active. Transitions of the leaf's parents are not searched.
        var transition = States.GetValueOrDefault(AnyState)?.Transitions.GetValueOrDefault(eventName) is { } fromAny
            ? new(eventName, leaf, fromAny.Destination, fromAny.Action)
            : leaf.Transitions.GetValueOrDefault(eventName);
        if (transition is null)
        {
            TraceError($"Transition {eventName} not found.");
            return;
        }

        // Pushed before the move, because an enter callback may send the next event, whose own
        // push has to land on top of this one.
        Memento.Push(leaf);
        if (transition.Destination.States.Count > 0)
            TraceError(
                $"You cannot transit to a state that has sub states. {leaf.Name} -> {transition.Destination.Name}"
            );
        else
            Transit(transition, param);
    }

    void Enter(FSMState<TState, TTransiction, TParam> state, TParam param)
    {
        CurrentStates.Add(state);
        state.OnEnter?.Invoke(param);
    }

    void Trace(string line)
    {
        if (Verbose)
            Log.Info($"[FSM] -> {line}");
    }

    /// <summary>
    /// Silent unless Verbose is set, so by default an unknown event or a refused destination leaves
    /// no trace.
    /// </summary>
    void TraceError(string line)
    {
        if (Verbose)
            Log.Error($"[FSM] -> {line}");
    }
}
