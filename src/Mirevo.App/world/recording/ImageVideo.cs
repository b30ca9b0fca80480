namespace Mirevo.World;

/// <summary>
/// The recorder's controller: the menu of durations, the recording, and the menu that shares the video.
/// </summary>
public sealed partial class ImageVideo : Behaviour
{
    const float StillPauseSeconds = 0.1f;

    /// <summary>The menu of durations.</summary>
    public SceneObject menuPreparaGravar = null!;

    /// <summary>What shows while recording.</summary>
    public SceneObject menuGravando = null!;

    /// <summary>The end menu, with the share buttons.</summary>
    public SceneObject menuFimGravacao = null!;

    /// <summary>A black fade, which plays when it is activated.</summary>
    public SceneObject efeitoFadePreto = null!;

    public VideoRecorderScreen VideoRecorderScreen = null!;

    AndroidUtils androidUtils = null!;

    /// <summary>Switched off for a still.</summary>
    public List<SceneObject> desligarParaFoto { get; } = [];

    /// <summary>Switched off while recording.</summary>
    public List<SceneObject> desligarParaVideo { get; } = [];

    /// <summary>Switched on while recording, and for a still.</summary>
    public List<SceneObject> ligarParaVideo { get; } = [];

    /// <summary>Where to return to.</summary>
    public ReturnTarget voltarPara { get; private set; }

    static ScreenCollection Screens => ReferenceProvider.Current.ScreenCollection;

    public void Initialize()
    {
        if (!AndroidUtils.IsPermitted(AndroidPermission.ACCESS_FINE_LOCATION))
            AndroidUtils.RequestPermission(AndroidPermission.ACCESS_FINE_LOCATION);
        androidUtils = ReferenceProvider.Current.Get<AndroidUtils>()!;
    }

    /// <summary>Sets where to return to.</summary>
    public void AtualizaVoltarPara(ReturnTarget num) => voltarPara = num;

    /// <summary>Shows the menu of durations, with nothing but the avatar behind it.</summary>
    public void BotaoPreparaGravacao()
    {
        Log.Info("<IMG> Menu Prepara Gravacao");
        RestoreScreen();
        menuFimGravacao.IsActive = false;
        menuPreparaGravar.IsActive = true;
        Screens.GetScreen<HomeScreen>()?.Hide();
        Screens.GetScreen<AnchoredScreen>()?.HideWithoutAvatar();
        ShowHeads(false);
    }

    /// <summary>The button that cancels the menu of durations.</summary>
    public void BotaoCancelaGravacao()
    {
        Log.Info("<IMG> CANCELA Gravacao");
        menuPreparaGravar.IsActive = false;
        if (voltarPara == ReturnTarget.Messages)
            Screens.GetOrCreateScreen<MensageriaScreen>().UnHide();
        else
            ShowVell();
        CloseRecorder();
    }

    /// <summary>The button that closes the end menu.</summary>
    public void BotaoFecharVideo()
    {
        ShowVell();
        menuFimGravacao.IsActive = false;
        CloseRecorder();
    }

    /// <summary>Goes back to the menu of durations, after an attempt that gave no video.</summary>
    public void VoltarMenuVideo()
    {
        if (Screens.GetScreen<VideoRecorderScreen>() is { } screen)
        {
            screen.voltarPara = voltarPara;
            screen.Show();
        }
        Log.Info("<IMG> Nao gravar - sem permissao - menu video");
        StopCounting();
    }

    /// <summary>Goes through the motions of taking a still, and keeps nothing.</summary>
    public void CaptureScreenshot()
    {
        SwitchFilming(true, desligarParaFoto);
        StartRoutine(TakeStill());
    }

    protected override void OnStart() => Initialize();

    protected override void OnAppFocusChanged(bool hasFocus) => Log.Info($"<<***>> Application Focus: {hasFocus}");

    protected override void OnAppPauseChanged(bool isPaused) => Log.Info($"<<***>> Application Pause: {isPaused}");

    static void ShowHeads(bool areShown) => Find.Tagged("HeadCamera")?.Get<Camera>()?.IsEnabled = areShown;

    static void ShowVell()
    {
        Screens.GetOrCreateScreen<HomeScreen>().Show();
        Screens.GetOrCreateScreen<AnchoredScreen>().Show();
    }

    void CloseRecorder()
    {
        VideoRecorderScreen.Close();
        ShowHeads(true);
    }

    void SwitchFilming(bool isFilming, List<SceneObject> keptOutOfShot)
    {
        keptOutOfShot.ForEach(part => part.IsActive = !isFilming);
        ligarParaVideo.ForEach(part => part.IsActive = isFilming);
    }

    IEnumerable<Wait> TakeStill()
    {
        yield return Wait.EndOfFrame;
        FrameCapture.Take();
        yield return Wait.Seconds(StillPauseSeconds);
        yield return Wait.EndOfFrame;
        efeitoFadePreto.IsActive = true;
        yield return Wait.Seconds(StillPauseSeconds);
        yield return Wait.EndOfFrame;
        SwitchFilming(false, desligarParaFoto);
    }
}
