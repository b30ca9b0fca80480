namespace Mirevo.World;

/// <summary>Plays the scene's particle effects. Each has one instance, which is used again and again.</summary>
public sealed class EffectsCentral : Behaviour
{
    const float CreationEffectSeconds = 8;

    /// <summary>The effect of an avatar being placed. It switches itself off.</summary>
    public ITemplate<SceneObject>? templateFxAncorar { get; init; }

    /// <summary>The effect of a Vell being posted. Its forward axis is turned to point up.</summary>
    public ITemplate<SceneObject>? templateFxCriarVell { get; init; }

    /// <summary>From the avatar to its anchoring effect.</summary>
    public Vector3 offsetFxAncorar { get; init; } = new(0, -1, 0);

    /// <summary>The anchoring effect, once it has been played.</summary>
    public SceneObject? fxAncorar { get; private set; }

    /// <summary>The effect of creating a Vell, once it has been played.</summary>
    public SceneObject? fxCriarVell { get; private set; }

    /// <summary>Plays the anchoring effect at a position and scale.</summary>
    public void EfeitoAncorar(Vector3 posicao, float escala) =>
        fxAncorar = Play(
            fxAncorar.IfExists() ?? templateFxAncorar?.Instantiate(),
            posicao + offsetFxAncorar,
            default,
            escala
        );

    /// <summary>Plays the creation effect at a position and scale.</summary>
    public void EfeitoCriarVell(Vector3 posicao, float escala)
    {
        var effect = fxCriarVell.IfExists() ?? templateFxCriarVell?.Instantiate();
        fxCriarVell = Play(effect, posicao, new Vector3(-90, 0, 0), escala);
        After(CreationEffectSeconds, DesligaEfeito);
    }

    static SceneObject? Play(SceneObject? effect, Vector3 position, Vector3 euler, float scale)
    {
        if (effect?.Transform is { } pose)
            (pose.Position, pose.Euler, pose.LocalScale, effect.IsActive) = (position, euler, new Vector3(scale), true);
        return effect;
    }

    /// <summary>Switches the effect of creating a Vell off.</summary>
    void DesligaEfeito() => fxCriarVell.IfExists()?.IsActive = false;
}
