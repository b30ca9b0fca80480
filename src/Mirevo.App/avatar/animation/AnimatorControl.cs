namespace Mirevo.Avatars;

/// <summary>An animator's trigger and boolean, as actions that a template can bind.</summary>
public sealed class AnimatorControl : Behaviour
{
    /// <summary>Drives <see cref="Animator"/> as it was set, and not the object's own.</summary>
    public bool UseExternalAnimator;

    public string standardAnimationName = "";
    public Animator? Animator;
    public bool TriggerOnStart;
    public string TriggerName = "";
    public string BoolParameter = "";

    /// <summary>Whether the object's own animator is in the state <see cref="standardAnimationName"/>.</summary>
    public bool IsPlayingMyAnim => Get<Animator>()?.StateName == standardAnimationName;

    public void TriggerAnimation() => Animate(TriggerName);

    public void TriggerAnimation(string triggerName) => Animate(triggerName);

    public void Animate(string triggerName) => Animator?.SetTrigger(triggerName);

    public void SetBoolTrue() => Animator?.SetBool(BoolParameter, true);

    public void SetBoolFalse() => Animator?.SetBool(BoolParameter, false);

    protected override void OnStart()
    {
        if (!UseExternalAnimator)
            Animator = Get<Animator>();
        if (TriggerOnStart)
            TriggerAnimation();
    }
}
