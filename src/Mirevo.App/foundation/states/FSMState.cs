namespace Brantwick.DesignPatters;

/// <summary>
/// A state of a <see cref="FiniteStateMachine{TState, TTransiction, TParam}"/>, which may hold others.
/// </summary>
public sealed class FSMState<TState, TTransiction, TParam>(
    TState stateName,
    Action<TParam>? onEnter,
    Action? update,
    Action<TParam>? onExit,
    bool canMoveBackToHere,
    FSMState<TState, TTransiction, TParam>? parent
)
    where TState : notnull
    where TTransiction : notnull
{
    public TState Name { get; } = stateName;
    public Action<TParam>? OnEnter { get; set; } = onEnter;
    public Action? Update { get; set; } = update;
    public Action<TParam>? OnExit { get; set; } = onExit;
    public Dictionary<TState, FSMState<TState, TTransiction, TParam>> States { get; } = [];
    public Dictionary<TTransiction, FSMTransition<TState, TTransiction, TParam>> Transitions { get; } = [];
    public FSMState<TState, TTransiction, TParam>? Parent { get; } = parent;

    /// <summary>The enclosing states, from the outermost down to the parent.</summary>
    public List<FSMState<TState, TTransiction, TParam>> Path { get; } = parent is null ? [] : [.. parent.Path, parent];
    public bool CanMoveBackToHere { get; set; } = canMoveBackToHere;

    /// <returns>The new sub-state, or null when the name is taken.</returns>
    public FSMState<TState, TTransiction, TParam>? CreateState(
        TState stateName,
        Action<TParam>? onEnter = null,
        Action? update = null,
        Action<TParam>? onExit = null,
        bool canMoveBackToHere = true
    )
    {
        if (States.TryAdd(stateName, new(stateName, onEnter, update, onExit, canMoveBackToHere, this)))
            return States[stateName];

        Log.Error($"[State] -> An State name {stateName} already exists.");
        return null;
    }

    /// <returns>The new transition, or null when the name is taken.</returns>
    public FSMTransition<TState, TTransiction, TParam>? CreateTransition(
        TTransiction name,
        FSMState<TState, TTransiction, TParam> to,
        Action<TParam>? action = null
    )
    {
        if (Transitions.TryAdd(name, new(name, this, to, action)))
            return Transitions[name];

        Log.Error($"[State] -> An Transition name {name} in State {Name} already exists.");
        return null;
    }
}

/// <summary>A state's name with a value that goes with it.</summary>
public sealed record FSMStateData<TEnumState, TEnumTransiction, TParam>(TEnumState State, TParam Data);
