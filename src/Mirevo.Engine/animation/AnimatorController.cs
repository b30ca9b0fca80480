namespace Mirevo.Engine.Animation;

/// <summary>
/// The state machines that an animator runs, one per layer. A later layer overrides the channels that its clips move
/// and leaves the rest to the layers before it.
/// </summary>
public sealed class AnimatorController
{
    readonly IReadOnlyDictionary<string, AnimationClip> replacements;

    public AnimatorController(string name, params AnimatorLayer[] layers)
        : this(name, layers, new Dictionary<string, AnimationClip>()) { }

    AnimatorController(string name, AnimatorLayer[] layers, IReadOnlyDictionary<string, AnimationClip> replacements)
    {
        Name = name;
        Layers = layers;
        this.replacements = replacements;
    }

    public string Name { get; }

    /// <summary>
    /// When set, the pose changes only this often. Many small figures then take turns at being drawn again.
    /// </summary>
    public float? PosesPerSecond { get; init; }

    /// <summary>The parameters that its transitions read.</summary>
    public IEnumerable<(string Name, AnimatorParameterType Type)> Parameters =>
        Layers
            .SelectMany(layer => layer.States.SelectMany(state => state.Transitions).Concat(layer.AnyStateTransitions))
            .SelectMany(transition => transition.Parameters)
            .Distinct();

    internal AnimatorLayer[] Layers { get; }

    /// <summary>A controller of one state that plays one clip.</summary>
    public static AnimatorController Playing(string state, AnimationClip clip)
    {
        var layer = new AnimatorLayer();
        layer.Add(state, clip);
        return new AnimatorController(clip.Name, layer);
    }

    /// <summary>
    /// The same state machines with the clips of the given names replaced. An animator that switches to it keeps its
    /// states and parameters.
    /// </summary>
    public AnimatorController Override(string name, IReadOnlyDictionary<string, AnimationClip> clipsByName) =>
        new(name, Layers, clipsByName) { PosesPerSecond = PosesPerSecond };

    internal AnimationClip? ClipOf(AnimatorState state) =>
        state.Clip is { } clip ? replacements.GetValueOrDefault(clip.Name, clip) : null;
}

/// <summary>One state machine. It starts in the state that was added first.</summary>
public sealed class AnimatorLayer
{
    internal List<AnimatorState> States { get; } = [];
    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    /// <summary>Adds a state. Without a clip it moves nothing and counts as one second long.</summary>
    public AnimatorState Add(string name, AnimationClip? clip = null)
    {
        var state = new AnimatorState(name, clip);
        States.Add(state);
        return state;
    }

    /// <summary>Adds a way from every state, the target included. These are tried before a state's own.</summary>
    public AnimatorTransition FromAnyStateTo(AnimatorState target)
    {
        var transition = new AnimatorTransition(target);
        AnyStateTransitions.Add(transition);
        return transition;
    }
}

/// <summary>A clip in a layer, and the ways out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    public string Name { get; } = name;
    public AnimationClip? Clip { get; } = clip;
    internal List<AnimatorTransition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Adds a way out. The first one that is open is taken.</summary>
    public AnimatorTransition To(AnimatorState target)
    {
        var transition = new AnimatorTransition(target);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Attaches a behaviour, of which every animator makes its own.</summary>
    public AnimatorState With(Func<StateBehaviour> create)
    {
        Behaviours.Add(create);
        return this;
    }

    /// <inheritdoc cref="With"/>
    public AnimatorState With<T>()
        where T : StateBehaviour, new() => With(() => new T());
}

/// <summary>Code that runs with a state of an animator.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnAdvance(Animator animator, float seconds) { }

    public virtual void OnExit(Animator animator) { }
}
