namespace Mirevo.Engine.Animation;

/// <summary>
/// Runs a controller on its object and the objects below it. Switched off, it goes back to its first states and keeps
/// its parameters. A parameter that no transition reads has no effect.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : Behaviour
{
    const float GoldenRatio = 0.618f;

    static readonly RunLocal<FrameRoster<Animator>> Roster = new(() =>
        new(FramePhase.Animation, static animator => animator.Animate())
    );

    readonly Dictionary<string, int> parameters = [];
    LayerPlayback[]? playbacks;
    Pose? pose;
    float secondsOwed;
    int lastBeat = -1;

    /// <summary>An override of the present controller keeps states and parameters; any other starts afresh.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (value?.Layers != field?.Layers)
                Forget();
            field = value;
        }
    } = controller;

    public float Speed { get; set; } = 1;

    /// <summary>Raised after each pose is written: the moment for <see cref="Kinematics"/>.</summary>
    public Signal Posed { get; } = new();

    /// <summary>The first layer's state. During a cross-fade it is the one being faded to.</summary>
    public string? StateName => StateNameOf(layer: 0);

    /// <summary>
    /// How many times the first layer's state has played its clip: 0.5 is halfway, 2 the end of a second loop.
    /// </summary>
    public float NormalizedTime => Playbacks is [var first, ..] ? first.Plays : 0;

    public bool IsInTransition => Playbacks is [{ IsFading: true }, ..];

    internal Pose Pose => pose ??= new Pose(Object);

    LayerPlayback[] Playbacks =>
        playbacks ??= [.. Controller?.Layers.Select(layer => new LayerPlayback(this, layer)) ?? []];

    public string? StateNameOf(int layer) => layer < Playbacks.Length ? Playbacks[layer].State.Name : null;

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => parameters[name] = value;

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(string name) => GetInteger(name) != 0;

    public int GetInteger(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Jumps to a state of the first layer. An unknown state is ignored.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Playbacks is [var first, ..])
            first.Play(state, normalizedTime);
    }

    /// <summary>
    /// Lets time pass, at the animator's speed, and writes the pose. Every frame does this by itself.
    /// </summary>
    public void Advance(float seconds) => Advance(seconds, isWakingUp: false);

    void Advance(float seconds, bool isWakingUp)
    {
        if (Controller is not { } running)
            return;

        // Every layer chooses before any trigger is used up, so that one trigger can move several layers.
        var layers = Playbacks;
        foreach (var layer in layers)
            layer.Advance(running, parameters, seconds * Speed, isWakingUp);
        foreach (var layer in layers)
            layer.UseUpTriggers(parameters);
        foreach (var layer in layers)
            layer.TakeChosenTransition();

        Pose.Rest();
        foreach (var layer in layers)
            layer.Shape(Pose, running);
        Pose.Apply();
        Posed.Raise();
    }

    /// <summary>The first object of that name under the animator, or null.</summary>
    public Transform? FindBone(string name) => Pose.Find(name);

    protected override void OnCreate() => Roster.Value.Open();

    // A figure that appears late in a frame would otherwise be drawn once as it was modelled. What was asked of it
    // before it came on, it does at once: nobody saw it do anything else.
    protected internal override void OnStart() => Advance(0, isWakingUp: true);

    // Switched on again late in a frame, it would be drawn once in the pose that it had when it went off.
    protected override void OnEnable()
    {
        if (HasStarted)
            Advance(0, isWakingUp: true);
    }

    protected override void OnDisable()
    {
        foreach (var layer in playbacks ?? [])
            layer.Rewind();
    }

    void Animate()
    {
        secondsOwed += Clock.Delta;
        if (Controller?.PosesPerSecond is { } rate)
        {
            var beat = (int)(Clock.Time * rate + Object.Serial * GoldenRatio % 1);
            if (beat == lastBeat)
                return;
            lastBeat = beat;
        }

        Advance(secondsOwed);
        secondsOwed = 0;
    }

    void Forget()
    {
        pose?.Rest();
        pose?.Apply();
        pose = null;
        playbacks = null;
        parameters.Clear();
    }
}
