namespace Brantwick.DesignPatters;

/// <summary>A way from one state to another. States that enclose both ends are neither left nor entered.</summary>
public sealed class FSMTransition<TState, TTransiction, TParam>(
    TTransiction name,
    FSMState<TState, TTransiction, TParam> fromState,
    FSMState<TState, TTransiction, TParam> toState,
    Action<TParam>? action
)
    where TState : notnull
    where TTransiction : notnull
{
    public TTransiction Name { get; } = name;
    public FSMState<TState, TTransiction, TParam> Origin { get; } = fromState;
    public FSMState<TState, TTransiction, TParam> Destination { get; } = toState;
    public Action<TParam>? Action { get; } = action;

    /// <summary>The origin first, then what enclosed it, outermost first.</summary>
    public List<FSMState<TState, TTransiction, TParam>> ExitPath { get; } =
    [fromState, .. fromState.Path.Except(toState.Path)];
    public List<FSMState<TState, TTransiction, TParam>> EnterPath { get; } =
    [.. toState.Path.Except(fromState.Path), toState];
}
