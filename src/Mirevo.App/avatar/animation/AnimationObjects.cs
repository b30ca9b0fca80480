namespace Mirevo.Avatars;

/// <summary>Gives the shown avatar a prop, which moves in step with one of the avatar's animations.</summary>
public sealed class AnimationObjects : Behaviour
{
    /// <summary>The state of a prop's own animator that holds its movement.</summary>
    public const string PropState = "Animation";

    public Template<SceneObject> vellPinTemplate = AvatarTemplates.Pin;

    /// <summary>A prop for trying things out.</summary>
    public Template<SceneObject>? objTeste;

    /// <summary>Whether the prop's pose follows the avatar's state.</summary>
    public bool usarAnimator;

    /// <summary>
    /// Whether the prop shows only between <see cref="tempoIniciaObjeto"/> and <see cref="tempoDesligaObjeto"/>.
    /// </summary>
    public bool usarTempoNome;

    /// <summary>The name of the avatar's state that the prop belongs to.</summary>
    public string astroAnimaNome = "";

    /// <summary>The state's normalised time at which the prop appears.</summary>
    public float tempoIniciaObjeto;

    /// <summary>The state's normalised time at which the prop goes.</summary>
    public float tempoDesligaObjeto = 1;

    /// <summary>The shown avatar.</summary>
    SceneObject? astro;

    /// <summary>The shown avatar's animator.</summary>
    Animator? astroAnimator;

    /// <summary>The prop's animator.</summary>
    Animator? objetoAnimator;

    /// <summary>The current prop.</summary>
    public SceneObject? objetoAtual { get; private set; }

    /// <summary>The prop's holder, which gives it the figure's scale.</summary>
    public SceneObject? objetoParent { get; private set; }

    /// <summary>The name of the bone that the prop is stuck to.</summary>
    public string? boneGrudar { get; private set; }

    /// <summary>That bone.</summary>
    public Transform? ossoAtual { get; private set; }

    /// <summary>Creates the pin of the share animation.</summary>
    public void CriaObjetoPinShare() => Accompany(AvatarController.ShareState, vellPinTemplate);

    /// <summary>Creates the trial prop for a state of the avatar.</summary>
    public void PrepararObjetoAnimado(string nomeAsset, string nomeAnima)
    {
        if (objTeste is not null)
            Accompany(nomeAnima, objTeste);
    }

    /// <summary>Creates an animated prop in the avatar's own space.</summary>
    public void CriarObjetoAnimado(Template<SceneObject> template)
    {
        var prop = CreateProp(template);
        if (astro is null)
            return;

        objetoParent = new SceneObject("Prop").Spawn(astro.Transform);
        objetoParent.Transform.LocalScale = astroAnimator?.Transform.LocalScale ?? Vector3.One;
        Seat(prop, objetoParent.Transform);
    }

    /// <summary>Creates a prop and sticks it to one of the avatar's <see cref="HumanoidBone"/>s.</summary>
    public void GrudarObjeto(Template<SceneObject> template, string bone)
    {
        var prop = CreateProp(template);
        boneGrudar = bone;
        ossoAtual = astroAnimator?.FindBone(bone);
        if (ossoAtual is not null)
            Seat(prop, ossoAtual);
    }

    protected override void OnLateFrame()
    {
        if (!astroAnimator.Exists() || !objetoAtual.Exists() || !(usarAnimator || usarTempoNome))
            return;

        var isInState = astroAnimator.StateName == astroAnimaNome;
        var time = astroAnimator.NormalizedTime;
        var isInTime = !usarTempoNome || (time >= tempoIniciaObjeto && time <= tempoDesligaObjeto);
        objetoAtual.IsActive = isInState && isInTime;
        if (!usarAnimator || !isInState || objetoAnimator is null)
            return;

        objetoAnimator.Speed = 0;
        objetoAnimator.Play(PropState, time);
        objetoAnimator.Advance(Clock.Delta);
    }

    void Accompany(string state, Template<SceneObject> template)
    {
        CriarObjetoAnimado(template);
        usarAnimator = true;
        astroAnimaNome = state;
    }

    SceneObject CreateProp(Template<SceneObject> template)
    {
        objetoAtual = template.Instantiate();
        objetoAnimator = objetoAtual.GetInChildren<Animator>();
        astro = Find.Tagged(AvatarComponent.ShownTag);
        astroAnimator = astro?.GetInChildren<Animator>(includeInactive: true);
        return objetoAtual;
    }

    static void Seat(SceneObject prop, Transform parent)
    {
        prop.Transform.SetParent(parent, keepWorldPose: false);
        prop.Transform.LocalPosition = Vector3.Zero;
        prop.Transform.LocalRotation = Quaternion.Identity;
        prop.Transform.LocalScale = Vector3.One;
    }
}
