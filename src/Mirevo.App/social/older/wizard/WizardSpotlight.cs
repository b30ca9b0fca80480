namespace Mirevo.Social;

/// <summary>Something that the spotlight can frame.</summary>
/// <param name="Dynamic">Whether it moves, and has to be followed.</param>
public sealed record WizardTarget(SceneObject? TargetObject, bool Dynamic = false)
{
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>From the target's middle, in the target's own units.</summary>
    public Vector2 Offset { get; init; }
}

/// <summary>A frame that jumps from one part of the screen to the next.</summary>
public sealed class WizardSpotlight : UiBehaviour
{
    public List<WizardTarget> targets { get; init; } = [];
    public int currentTargetIndex { get; private set; }
    public bool loopAround { get; set; }
    public WizardTarget? currentTarget => currentTargetIndex < targets.Count ? targets[currentTargetIndex] : null;

    public void GoToTarget(int index)
    {
        if (index >= 0 && index < targets.Count)
            currentTargetIndex = index;
        else if (loopAround)
            currentTargetIndex = index < 0 ? Math.Max(targets.Count - 1, 0) : 0;
        Reposition();
    }

    public void GoToNext() => GoToTarget(currentTargetIndex + 1);

    public void Reposition()
    {
        if (currentTarget is not { } target || target.TargetObject.IfExists()?.Transform is not UiRect area)
            return;

        Transform.Position = area.ToWorld(new Vector3(area.Bounds.Center + target.Offset, 0));
        Transform.LocalScale =
            new Vector3(target.Scale, 1) * area.WorldScale / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    protected override void OnStart() => Reposition();

    protected override void OnFrame()
    {
        if (currentTarget is { Dynamic: true })
            Reposition();
    }
}

/// <summary>Moves its object back and forth, as a target for trying the spotlight.</summary>
public sealed class DynamicWizardExample : Behaviour
{
    static readonly Vector2 Travel = new(50, 50);

    protected override void OnStart()
    {
        var initialPos = Transform.Position.AsVector2();
        Transform.MoveTo(new Vector3(initialPos + Travel, 0), seconds: 1).Looping(mode: LoopMode.BackAndForth);
    }
}
