namespace Mirevo.UI;

/// <summary>Triggers an animation when it starts, and notes when the animator has come to its last state.</summary>
public sealed class AnimateOnStart : Behaviour
{
    public required Animator Animator { get; init; }
    public string animationTrigger { get; set; } = "";
    public string EndedState { get; set; } = "";

    /// <summary>Nothing reads it.</summary>
    public string AnimationState { get; set; } = "";

    public bool hasAlreadyEnded { get; private set; }

    /// <summary>Raised once, when the last state is reached.</summary>
    public Signal AnimationEndEvent { get; } = new();

    protected override void OnStart()
    {
        if (animationTrigger.Length > 0)
            Animator.SetTrigger(animationTrigger);
    }

    protected override void OnFrame()
    {
        if (hasAlreadyEnded || Animator.IsInTransition || Animator.StateName != EndedState)
            return;

        hasAlreadyEnded = true;
        AnimationEndEvent.Raise();
    }
}

/// <summary>
/// Draws which of five variations an icon plays next, whenever the state that carries this is entered.
/// </summary>
public sealed class RandomIcone : StateBehaviour
{
    const int Variations = 5;

    public override void OnEnter(Animator animator) =>
        animator.SetInteger("Random", Run.Current.Random.Next(Variations));
}
