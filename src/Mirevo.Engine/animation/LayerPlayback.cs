namespace Mirevo.Engine.Animation;

/// <summary>Where one animator is in one layer: its state, and the earlier ones that are still fading out.</summary>
sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
{
    readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours = layer.States.ToDictionary(
        state => state,
        state => state.Behaviours.Select(create => create()).ToArray()
    );

    // Oldest first; each fades in over all that are before it, so an interrupted fade never jumps.
    readonly List<Visit> visits = [];
    AnimatorTransition? chosen;

    // A layer that wakes with its animator has shown nothing yet, so its first way out has nothing to fade from.
    bool isWaking;

    public AnimatorState State => visits.Count > 0 ? visits[^1].State : layer.States[0];
    public float Plays => visits.Count > 0 ? visits[^1].Plays : 0;
    public bool IsFading => visits.Count > 1;

    public void Rewind() => visits.Clear();

    public void Play(string stateName, float plays)
    {
        foreach (var state in layer.States)
        {
            if (state.Name != stateName)
                continue;

            if (visits.Count > 0 && state == State)
                visits[^1] = visits[^1] with { Plays = plays };
            else
                Enter(state, fadeSeconds: 0, plays);
            return;
        }
    }

    /// <summary>Lets time pass and picks the way out, if one is open.</summary>
    /// <param name="isWakingUp">Whether the animator has just come on, so that a layer which was not playing wakes.</param>
    public void Advance(
        AnimatorController controller,
        Dictionary<string, int> parameters,
        float seconds,
        bool isWakingUp = false
    )
    {
        isWaking = isWakingUp && visits.Count == 0;
        if (visits.Count == 0)
            Enter(State, fadeSeconds: 0);

        for (var i = 0; i < visits.Count; i++)
            visits[i] = visits[i].Later(seconds, controller.ClipOf(visits[i].State));
        visits.RemoveRange(0, Math.Max(0, visits.FindLastIndex(static visit => visit.Weight >= 1)));

        foreach (var behaviour in behaviours[State])
            behaviour.OnAdvance(animator, seconds);
        chosen = FirstOpen(layer.AnyStateTransitions, parameters) ?? FirstOpen(State.Transitions, parameters);
    }

    public void UseUpTriggers(Dictionary<string, int> parameters) => chosen?.UseUpTriggers(parameters);

    public void TakeChosenTransition()
    {
        if (chosen is not null)
            Enter(chosen.Target, isWaking ? 0 : chosen.FadeSeconds);
    }

    public void Shape(Pose pose, AnimatorController controller)
    {
        pose.BeginLayer();
        foreach (var visit in visits)
        {
            var clip = controller.ClipOf(visit.State);
            pose.FadeTo(clip, clip?.ProgressAfter(visit.Plays) ?? 0, visit.Weight);
        }
    }

    AnimatorTransition? FirstOpen(List<AnimatorTransition> transitions, Dictionary<string, int> parameters)
    {
        foreach (var transition in transitions)
        {
            if (transition.IsOpen(parameters, Plays))
                return transition;
        }
        return null;
    }

    void Enter(AnimatorState state, float fadeSeconds, float plays = 0)
    {
        foreach (var behaviour in visits.Count > 0 ? behaviours[State] : [])
            behaviour.OnExit(animator);

        if (fadeSeconds <= 0)
            visits.Clear();
        visits.Add(new Visit(state, plays, Seconds: 0, fadeSeconds));

        foreach (var behaviour in behaviours[state])
            behaviour.OnEnter(animator);
    }

    readonly record struct Visit(AnimatorState State, float Plays, float Seconds, float FadeSeconds)
    {
        const float ShortestClipSeconds = 0.001f;

        public float Weight => Seconds >= FadeSeconds ? 1 : Smooth(Seconds / FadeSeconds);

        public Visit Later(float seconds, AnimationClip? clip) =>
            this with
            {
                Plays = Plays + seconds / Math.Max(clip?.Length ?? 1, ShortestClipSeconds),
                Seconds = Seconds + Math.Abs(seconds),
            };

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }
}
