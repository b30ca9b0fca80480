namespace Mirevo.Foundation;

/// <summary>Switches an object off at start, unless this is a debug build that wants it otherwise.</summary>
public sealed class AutoActivationDev : Behaviour
{
    public bool IsTargetSelf { get; init; }
    public SceneObject? ActivationTarget { get; set; }
    public DesiredState StateOnDevelopmentBuild { get; init; }

    public void Apply(DesiredState desiredState) => ActivationTarget?.IsActive = desiredState == DesiredState.ENABLED;

    protected override void OnCreate() => ActivationTarget = IsTargetSelf ? Object : ActivationTarget;

    protected override void OnStart() =>
        Apply(AppBuild.Current.IsDebug ? StateOnDevelopmentBuild : DesiredState.DISABLED);
}

/// <summary>Switches a scene's test objects on at start.</summary>
public sealed class TestObjectsCollection : Behaviour
{
    public List<SceneObject> TestObjects { get; init; } = [];

    protected override void OnStart() => TestObjects.ForEach(static member => member.IsActive = true);
}
