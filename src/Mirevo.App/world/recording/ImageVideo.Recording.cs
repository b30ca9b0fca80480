namespace Mirevo.World;

// The recording: a cover fades in, the film starts behind it, and the chosen time runs once the cover has faded out.
public sealed partial class ImageVideo
{
    const float CoverFadeInPerSecond = 2;
    const float SaveSeconds = 1;

    /// <summary>It falls by 1 a second, so that the video opens with a cover that is opaque for a while.</summary>
    const float OpeningCoverAlpha = 2.6f;

    /// <summary>The full-screen cover.</summary>
    public CanvasGroup tapumeAndroid = null!;

    /// <summary>The logo on the cover.</summary>
    public CanvasGroup tapumeLogo = null!;

    /// <summary>The bar that fills as the time passes.</summary>
    public Image barraTimerVideo = null!;

    public Label? countText;

    /// <summary>Whether a recording is running.</summary>
    public bool gravando { get; private set; }

    /// <summary>The recording's length in seconds, not counting the cover.</summary>
    public int tempoGravacao { get; private set; } = 7;

    /// <summary>The seconds recorded since the cover went.</summary>
    public float tempoAtualGravando { get; private set; }

    float CoverAlpha
    {
        get => tapumeAndroid.Alpha;
        set => tapumeAndroid.Alpha = tapumeLogo.Alpha = value;
    }

    /// <summary>A duration's button: records for so many seconds.</summary>
    public void BotaoGravarTempo(int tempo)
    {
        Log.Info($"<IMG> Gravar tempo: {tempo}");
        tempoGravacao = tempo;
        OnClickStartRecord();
    }

    protected override void OnFrame()
    {
        if (!gravando)
            return;

        if (CoverAlpha > 0)
            CoverAlpha -= Clock.Delta;
        else
            tempoAtualGravando += Clock.Delta;

        barraTimerVideo.FillAmount = tempoAtualGravando / tempoGravacao;
        if (tempoAtualGravando > tempoGravacao)
            OnClickStopRecord();
    }

    void OnClickStartRecord()
    {
        PrefsManager.neverShowVideoBalloon = true;
        menuPreparaGravar.IsActive = false;
        barraTimerVideo.FillAmount = 0;
        SwitchFilming(true, desligarParaVideo);

        // The phone asks for consent when the recorder starts, and a refusal comes back as the recorder's error.
        permiteGravar = permiteMicGravar = Consent.Allowed;
        StartRoutine(Record());
        Log.Info("<IMG> Gravar video...");
        efeitoFadePreto.IsActive = true;
        Find.First<AnalyticsCentral>()?.EventoGravarVideo();
    }

    IEnumerable<Wait> Record()
    {
        foreach (var wait in AwaitConsent())
            yield return wait;
        if (permiteGravar != Consent.Allowed)
        {
            VoltarMenuVideo();
            PopupSemPermissao();
            yield break;
        }

        Log.Info("<IMG> Gravar: Permissoes Gravar = OK");
        CoverAlpha = 0;
        ShowCovers(true);
        countText?.Text = "";
        while (CoverAlpha < 1)
        {
            CoverAlpha += CoverFadeInPerSecond * Clock.Delta;
            yield return Wait.EndOfFrame;
        }

        CoverAlpha = OpeningCoverAlpha;
        androidUtils.StartRecording();
        (gravando, tempoAtualGravando) = (true, 0);
    }

    void OnClickStopRecord()
    {
        menuGravando.IsActive = false;
        androidUtils.StopRecording();
        After(SaveSeconds, FinishSaving);
        Log.Info("<IMG> FIM Gravar video...");
        gravando = false;
    }

    void FinishSaving()
    {
        androidUtils.PreviewIos();
        RestoreScreen();
        efeitoFadePreto.IsActive = true;
        if (androidUtils.lastVideoFile == "")
        {
            VoltarMenuVideo();
            ErrorPopup.Tell("recorder_failed");
            return;
        }

        if (voltarPara == ReturnTarget.Messages)
        {
            Log.Info("<IMG> FIM SAVE - VOLTA MENSAGERIA.");
            Screens.GetOrCreateScreen<MensageriaScreen>().UnHide();
            VideoRecorderScreen.Hide();
        }
        else
        {
            Log.Info("<IMG> FIM SAVE - VOLTA HOME.");
            menuFimGravacao.IsActive = true;
        }
        ShowHeads(true);
    }

    void StopCounting() => (gravando, tempoAtualGravando) = (false, 0);

    void ShowCovers(bool areShown) =>
        tapumeAndroid.Object.IsActive = tapumeLogo.Object.IsActive = menuGravando.IsActive = areShown;

    void RestoreScreen()
    {
        ShowCovers(false);
        SwitchFilming(false, desligarParaVideo);
    }
}
