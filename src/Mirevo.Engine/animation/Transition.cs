namespace Mirevo.Engine.Animation;

/// <summary>A way into a state, open when all its conditions hold.</summary>
public sealed class Transition(AnimatorState target)
{
    readonly List<string> triggers = [];
    readonly List<(string Parameter, int Value)> values = [];
    float exitTime;

    internal AnimatorState Target { get; } = target;
    internal float FadeSeconds { get; private set; } = 0.2f;

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        triggers.Add(trigger);
        return this;
    }

    public Transition When(string integer, int value)
    {
        values.Add((integer, value));
        return this;
    }

    public Transition When(string boolean, bool value) => When(boolean, value ? 1 : 0);

    /// <summary>Waits until the state has played its clip so many times: 0.9 is just before its end.</summary>
    public Transition After(float plays)
    {
        exitTime = plays;
        return this;
    }

    public Transition AtEnd() => After(1);

    /// <summary>The length of the cross-fade; 0.2 s unless set.</summary>
    public Transition Over(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(Dictionary<string, int> parameters, float plays)
    {
        if (plays < exitTime)
            return false;

        foreach (var trigger in triggers)
        {
            if (parameters.GetValueOrDefault(trigger) == 0)
                return false;
        }
        foreach (var (parameter, value) in values)
        {
            if (parameters.GetValueOrDefault(parameter) != value)
                return false;
        }
        return true;
    }

    internal void UseUpTriggers(Dictionary<string, int> parameters)
    {
        foreach (var trigger in triggers)
            parameters[trigger] = 0;
    }
}
