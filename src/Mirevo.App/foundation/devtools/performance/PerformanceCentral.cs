namespace Mirevo.Foundation;

/// <summary>Trades looks for speed: on request, or by itself when the frame rate stays low.</summary>
public class PerformanceCentral : Behaviour
{
    const int LowQuality = 0;
    const int HighQuality = 1;
    const float HeadRefreshDelaySeconds = 1;

    int frameCount;
    float dt;

    /// <summary>The seconds spent at a critical frame rate.</summary>
    float tempoFpsCritico;

    /// <summary>How long the frame rate has been good.</summary>
    float tempoFpsBom;

    Label? fpsLabel;

    /// <summary>The current render quality: 0 is low, 1 high.</summary>
    public int qualidadeAtual { get; private set; } = HighQuality;

    /// <summary>Whether the frame rate is shown.</summary>
    public bool mostrarFps { get; private set; }

    /// <summary>Whether strips show 3D heads.</summary>
    public bool usarCabecas3d { get; set; } = true;

    public float fps { get; private set; }

    /// <summary>Measurements a second.</summary>
    public float updateRate { get; init; } = 4;

    /// <summary>The frame rate below which a measurement is critical.</summary>
    public float fpsCritico { get; init; } = 20;

    /// <summary>The critical time after which the quality drops.</summary>
    public float tempoCriticoMuda { get; init; } = 20;

    /// <summary>The good time after which the critical time is forgiven.</summary>
    public float tempoBomLimpa { get; init; } = 3;

    public int lowFramerate { get; init; } = 30;
    public int highFramerate { get; init; } = 60;
    public int CurrentFramerate => Screen.Display.FrameRateCap;
    public bool fullResolution => Screen.Display.RenderScale >= 1;

    /// <summary>Switches to low quality.</summary>
    public void AtivaQualidadeSimples() => Screen.Display.QualityLevel = qualidadeAtual = LowQuality;

    /// <summary>Switches to high quality.</summary>
    public void AtivaQualidadeAlta() => Screen.Display.QualityLevel = qualidadeAtual = HighQuality;

    /// <summary>Draws at the screen's own resolution.</summary>
    public void SetarResolucaoNativa() => Screen.Display.RenderScale = 1;

    /// <summary>Draws at half of it.</summary>
    public void SetarResolucaoMenor() => Screen.Display.RenderScale = 0.5f;

    public void ToggleFramerate() =>
        Screen.Display.FrameRateCap = CurrentFramerate == lowFramerate ? highFramerate : lowFramerate;

    /// <summary>Shows or hides the frame rate.</summary>
    public void MostrarFpsTela()
    {
        mostrarFps = !mostrarFps;
        fpsLabel ??= FrameRateLabel.Spawn(Transform);
        fpsLabel.Object.IsActive = mostrarFps;
        AndroidUtils.ShowToast("Show FPS");
    }

    /// <summary>Switches the 3D heads on or off.</summary>
    public void AtivaCabecas3D()
    {
        usarCabecas3d = !usarCabecas3d;
        RefreshHomeIcons();
    }

    public void RefreshHomeIcons() => Find.First<HomeScreen>()?.RecreateAllSpotButtons(HeadRefreshDelaySeconds);

    protected override void OnStart()
    {
        qualidadeAtual = Screen.Display.QualityLevel;
        Screen.Display.FrameRateCap = highFramerate;
    }

    protected override void OnFrame()
    {
        frameCount++;
        dt += Clock.Delta;
        if (dt <= 1 / updateRate)
            return;

        fps = frameCount / dt;
        frameCount = 0;
        dt -= 1 / updateRate;
        if (mostrarFps)
            fpsLabel?.Text = fps.ToString("F1", Run.Current.Locale.Culture);

        if (fps < fpsCritico)
            CountCriticalTime();
        else
            CountGoodTime();
    }

    void CountCriticalTime()
    {
        tempoFpsBom = 0;
        tempoFpsCritico += Clock.Delta;
        if (tempoFpsCritico <= tempoCriticoMuda)
            return;

        tempoFpsCritico = 0;
        if (qualidadeAtual == HighQuality)
            AtivaQualidadeSimples();
    }

    void CountGoodTime()
    {
        tempoFpsBom += Clock.Delta * updateRate;
        if (tempoFpsBom > tempoBomLimpa)
            tempoFpsCritico = tempoFpsBom = 0;
    }
}
