namespace Mirevo.Engine.Tests;

/// <summary>Writes each callback that it gets into a shared list, as "name:callback".</summary>
class Probe(List<string> calls, string name = "") : Behaviour
{
    public Action? WhenCreated { get; init; }
    public Action? WhenFramed { get; set; }

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        WhenFramed?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnChildrenChanged() => Note("children");

    void Note(string callback) => calls.Add(name.Length == 0 ? callback : $"{name}:{callback}");
}

/// <summary>A behaviour that does nothing, to own things.</summary>
sealed class Idle : Behaviour;
