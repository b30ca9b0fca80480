namespace Mirevo.UI;

/// <summary>Switches its object off when that has been active for some seconds.</summary>
public sealed class DisableObjectTime : Behaviour
{
    /// <summary>Seconds until the object is switched off.</summary>
    public float segundosDesligar { get; set; } = 8;

    /// <summary>Seconds that have passed.</summary>
    public float tempoAtual { get; private set; }

    protected override void OnFrame()
    {
        tempoAtual += Clock.Delta;
        if (tempoAtual <= segundosDesligar)
            return;

        tempoAtual = 0;
        Object.IsActive = false;
    }
}

/// <summary>Switches an animator's object off when the state that carries this is left.</summary>
public sealed class FadeDesligaObj : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.IsActive = false;
}
