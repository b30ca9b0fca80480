namespace Mirevo.Account;

// The placeholder avatars, which take turns while the user waits.
public sealed partial class PreHomeScreen
{
    const float BalloonDelaySeconds = 0.7f;
    const string GestureParameter = "Numero";

    static readonly string[] MessageKeys = ["loading_please_wait1", "loading_please_wait2", "loading_please_wait3"];

    public ITemplate<Entity> fakeTemplate = null!;

    /// <summary>The current placeholder, and the one before it.</summary>
    SceneObject? fakeAtual;

    /// <summary>The placeholder that was shown before the present one.</summary>
    SceneObject? fakeUltimo;

    FakeAvatar? fakeScript;
    Animator? fakeAnimator;

    /// <summary>Seconds until the next placeholder.</summary>
    public float tempoAtual { get; set; } = 1;

    /// <summary>Seconds between placeholders.</summary>
    public float tempoCriar { get; set; } = 20;

    /// <summary>How many placeholders have been made.</summary>
    public int totalFakeCriados { get; private set; }

    /// <summary>The number of the last waiting message, from 1.</summary>
    public int mensagemAtual { get; private set; }

    /// <summary>How many waiting messages take turns.</summary>
    public int mensagensTotal { get; set; } = MessageKeys.Length;

    /// <summary>Shows the placeholder's balloon with the next waiting message.</summary>
    public IEnumerable<Wait> MostraBalao()
    {
        yield return Wait.Seconds(BalloonDelaySeconds);
        if (!fakeAtual.Exists() || !fakeScript.Exists())
            yield break;

        var (balloon, text) = View is { estudioLigado: true }
            ? (fakeScript.balao2d, fakeScript.textoBalao2d)
            : (fakeScript.balao3d, fakeScript.textoBalao3d);
        balloon.IsActive = true;

        mensagemAtual = mensagemAtual < mensagensTotal ? mensagemAtual + 1 : 1;
        if (MessageKeys.ElementAtOrDefault(mensagemAtual - 1) is not { } key)
            yield break;

        text.Text = Texts.Get(key);
        fakeAnimator.IfExists()?.SetInteger(GestureParameter, mensagemAtual - 1);
    }

    static ARTouchesControl? View => ReferenceProvider.Current.Get<ARTouchesControl>();

    void KeepCompany()
    {
        tempoAtual -= Clock.Delta;
        if (tempoAtual > 0)
            return;

        tempoAtual = tempoCriar;
        ReplacePlaceholder();
        Log.Info($"<<PREHOME>> ANCORAR FAKE - esperando download... total: {totalFakeCriados}");
        if (completouTutor)
            StartRoutine(MostraBalao());
    }

    void ReplacePlaceholder()
    {
        // The view anchors the first avatar that it finds by its tag, which must not be the one that is leaving.
        fakeUltimo = fakeAtual.IfExists();
        fakeUltimo?.IsActive = false;

        fakeAtual = fakeTemplate.Instantiate().Object;
        fakeAtual.Tag = AvatarComponent.ShownTag;
        fakeScript = fakeAtual.Get<FakeAvatar>();
        fakeAnimator = fakeAtual.GetInChildren<Animator>();
        View?.Ancorar();

        totalFakeCriados++;
        fakeUltimo?.Destroy();
    }
}
