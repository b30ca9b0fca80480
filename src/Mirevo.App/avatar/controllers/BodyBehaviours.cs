namespace Mirevo.Avatars;

/// <summary>Counts plain idle loops, and after so many asks for a random variation.</summary>
public sealed class IdleBehaviour : StateBehaviour
{
    public const string Variation = "IdleVariation";
    public const int VariationCount = 4;

    public int counter;
    public int countUntilVariation = 15;

    public override void OnEnter(Animator animator)
    {
        counter = counter < countUntilVariation ? counter + 1 : 0;
        animator.SetInteger(Variation, counter > 0 ? 0 : Run.Current.Random.Next(1, VariationCount + 1));
        animator.SetInteger("IdleLoopCounter", counter);
    }

    public override void OnExit(Animator animator) => FaceTriggers.AskForChosen(animator);
}

/// <summary>Switches the animated object off when its state is entered or left.</summary>
public sealed class AnimaDesligaObjeto : StateBehaviour
{
    /// <summary>Switch off on entering.</summary>
    public bool desligarEntrar = true;

    /// <summary>Switch off on leaving.</summary>
    public bool desligarSair;

    public override void OnEnter(Animator animator) => animator.Object.IsActive &= !desligarEntrar;

    public override void OnExit(Animator animator) => animator.Object.IsActive &= !desligarSair;
}

/// <summary>Forces a change to the chosen body animation.</summary>
public sealed class ForcaTrocaAnima : StateBehaviour
{
    public const string Trigger = "ForcaTrocaAnima";

    public bool executeOnEnter;
    public bool executeOnExit;

    public override void OnEnter(Animator animator)
    {
        if (executeOnEnter)
            animator.SetTrigger(Trigger);
    }

    public override void OnExit(Animator animator)
    {
        if (executeOnExit)
            animator.SetTrigger(Trigger);
    }
}

/// <summary>Anchors without triggers: drops what was still waiting, and puts the face at rest.</summary>
public sealed class AncoraSemTriggers : StateBehaviour
{
    public override void OnEnter(Animator animator)
    {
        animator.ResetTrigger(ForcaTrocaAnima.Trigger);
        animator.ResetTrigger("AvatarAnimTrigger");
        FaceTriggers.AskForIdle(animator);
    }
}
