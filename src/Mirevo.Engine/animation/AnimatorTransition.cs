namespace Mirevo.Engine.Animation;

/// <summary>The kinds of value that a transition can wait for.</summary>
public enum AnimatorParameterType
{
    Integer,
    Boolean,
    Trigger,
}

/// <summary>A way into a state, open when all its conditions hold.</summary>
public sealed class AnimatorTransition(AnimatorState target)
{
    readonly List<(string Parameter, AnimatorParameterType Type, int Value)> conditions = [];
    float exitTime;

    internal AnimatorState Target { get; } = target;
    internal float FadeSeconds { get; private set; } = 0.2f;
    internal IEnumerable<(string, AnimatorParameterType)> Parameters =>
        conditions.Select(condition => (condition.Parameter, condition.Type));

    /// <summary>Needs a trigger, and uses it up.</summary>
    public AnimatorTransition On(string trigger) => Needs(trigger, AnimatorParameterType.Trigger, 1);

    public AnimatorTransition When(string integer, int value) => Needs(integer, AnimatorParameterType.Integer, value);

    public AnimatorTransition When(string boolean, bool value) =>
        Needs(boolean, AnimatorParameterType.Boolean, value ? 1 : 0);

    /// <summary>Waits until the state has played its clip so many times: 0.9 is just before its end.</summary>
    public AnimatorTransition After(float plays)
    {
        exitTime = plays;
        return this;
    }

    public AnimatorTransition AtEnd() => After(1);

    /// <summary>The length of the cross-fade; 0.2 s unless set.</summary>
    public AnimatorTransition Over(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(Dictionary<string, int> parameters, float plays)
    {
        if (plays < exitTime)
            return false;

        foreach (var (parameter, _, value) in conditions)
        {
            if (parameters.GetValueOrDefault(parameter) != value)
                return false;
        }
        return true;
    }

    internal void UseUpTriggers(Dictionary<string, int> parameters)
    {
        foreach (var (parameter, type, _) in conditions)
        {
            if (type == AnimatorParameterType.Trigger)
                parameters[parameter] = 0;
        }
    }

    AnimatorTransition Needs(string parameter, AnimatorParameterType type, int value)
    {
        conditions.Add((parameter, type, value));
        return this;
    }
}
