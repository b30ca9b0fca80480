namespace Mirevo.Avatars;

/// <summary>The triggers with which the body's states steer the face.</summary>
public static class FaceTriggers
{
    public const string Idle = "FacialIdle";
    public const string Chosen = "FacialAnimTrigger";
    public const string SwitchOn = "LigarFacial";
    public const string SwitchOff = "DesligarFacial";

    public static void AskForIdle(Animator animator)
    {
        animator.ResetTrigger(Chosen);
        animator.SetTrigger(Idle);
    }

    public static void AskForChosen(Animator animator)
    {
        animator.ResetTrigger(Idle);
        animator.SetTrigger(Chosen);
    }
}

/// <summary>Keeps the chosen face on for as long as its state lasts.</summary>
public sealed class LoopTest : StateBehaviour
{
    public override void OnEnter(Animator animator)
    {
        animator.ResetTrigger(FaceTriggers.SwitchOff);
        animator.SetTrigger(FaceTriggers.SwitchOn);
    }

    public override void OnExit(Animator animator) => animator.SetTrigger(FaceTriggers.SwitchOff);
}

/// <summary>Forces the chosen face when its state is left.</summary>
public sealed class ForcaAnimaFacial : StateBehaviour
{
    public override void OnExit(Animator animator) => FaceTriggers.AskForChosen(animator);
}

/// <summary>Forces a resting face when its state is entered.</summary>
public sealed class ForcaFacialIdle : StateBehaviour
{
    public override void OnEnter(Animator animator) => FaceTriggers.AskForIdle(animator);
}

/// <summary>Picks the next resting face at random.</summary>
public sealed class RamdomFace : StateBehaviour
{
    public const string Choice = "RandomFace";
    public const int FaceCount = 3;

    public override void OnEnter(Animator animator) => animator.SetInteger(Choice, Run.Current.Random.Next(FaceCount));
}

/// <summary>The blink timer: asks for a blink at random intervals.</summary>
public sealed class PiscarTempo : StateBehaviour
{
    public const string Blink = "Piscar";

    /// <summary>The shortest interval, in seconds.</summary>
    public float tempoPiscarMinimo = 1.8f;

    /// <summary>The longest interval.</summary>
    public float tempoPiscarMaximo = 5.6f;

    /// <summary>The current interval.</summary>
    public float tempoPiscar = 5.6f;

    /// <summary>The time since the last blink.</summary>
    public float tempoAtual;

    public override void OnAdvance(Animator animator, float seconds)
    {
        tempoAtual += seconds;
        if (tempoAtual <= tempoPiscar)
            return;

        tempoAtual = 0;
        tempoPiscar = float.Lerp(tempoPiscarMinimo, tempoPiscarMaximo, Run.Current.Random.NextSingle());
        animator.SetTrigger(Blink);
    }
}
