namespace Mirevo.Foundation;

/// <summary>What to make of an object's active state.</summary>
public enum DesiredState
{
    ENABLED,
    DISABLED,
    UNCHANGED,
}

/// <summary>Switches an object on or off when it starts.</summary>
public sealed class AutoActivation : Behaviour
{
    public DesiredState StateOnBuild { get; init; }

    /// <summary>What an editor's preview shows. The app ignores it.</summary>
    public DesiredState StateOnEditor { get; init; }

    public SceneObject? ObjectToEnable { get; init; }

    public void Apply(DesiredState desiredState) => ObjectToEnable?.IsActive = desiredState == DesiredState.ENABLED;

    protected override void OnStart()
    {
        if (StateOnBuild != DesiredState.UNCHANGED)
            Apply(StateOnBuild);
    }
}

/// <summary>Switches behaviours and objects on or off, optionally only when the app began in a certain scene.</summary>
public sealed class ComponentActivator : Behaviour
{
    public bool RequireSpecificScene { get; init; }

    /// <summary>A text that the name of the build's first scene must contain, while that scene is loaded.</summary>
    public string SceneRequiredAsFirst { get; init; } = "";

    public bool ExecuteOnStart { get; init; } = true;

    /// <summary>What an editor's preview shows. The app ignores it.</summary>
    public DesiredState StateInEditor { get; init; }

    public DesiredState StateInBuild { get; init; }
    public List<Behaviour> TargetComponents { get; init; } = [];
    public List<SceneObject> TargetObjects { get; init; } = [];

    bool IsRequiredSceneLoaded =>
        Stage.Loaded.Any(scene => scene.BuildIndex == 0 && scene.Name.Contains(SceneRequiredAsFirst));

    /// <summary>Any state but <see cref="DesiredState.ENABLED"/> switches the targets off.</summary>
    public void Execute(DesiredState desiredState)
    {
        if (RequireSpecificScene && !IsRequiredSceneLoaded)
            return;

        var isOn = desiredState == DesiredState.ENABLED;
        TargetComponents.ForEach(target => target.IsEnabled = isOn);
        TargetObjects.ForEach(target => target.IsActive = isOn);
    }

    protected override void OnStart()
    {
        if (ExecuteOnStart)
            Execute(StateInBuild);
    }
}
