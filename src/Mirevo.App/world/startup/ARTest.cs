namespace Mirevo.World;

/// <summary>
/// Finds out whether the phone supports AR, and loads the world scene and render quality that suit it.
/// </summary>
public sealed class ARTest : Behaviour
{
    const float TrackerReleaseSeconds = 0.1f;

    /// <summary>Whether the test runs by itself. If not, the mode is chosen by hand.</summary>
    public bool testarInicio { get; init; }

    /// <summary>The menu for choosing the mode by hand.</summary>
    public SceneObject? menuEscolheModo { get; set; }

    /// <summary>An on-screen debug log.</summary>
    public Label? output { get; set; }

    /// <summary>This scene's tracker, which must have gone before the next scene starts its own.</summary>
    public SceneObject? Tracker { get; init; }

    /// <summary>Whether the phone has a gyroscope.</summary>
    public bool permiteGyro { get; private set; }

    /// <summary>Loads the world without AR.</summary>
    public void LerMapaSemAR()
    {
        Find.First<PerformanceCentral>()?.AtivaQualidadeSimples();
        output?.Text += "\nSEM CAPACIDADE AR. \nLendo mapa simples...";
        Stage.Load(SceneNames.WithoutAr);
    }

    /// <summary>Loads the world with AR.</summary>
    public void LerMapaComAR()
    {
        Find.First<PerformanceCentral>()?.AtivaQualidadeAlta();
        output?.Text += "\nCapacidade AR detectada. \nLendo mapa com experiência completa...";
        Tracker?.Destroy();
        After(TrackerReleaseSeconds, () => Stage.Load(SceneNames.WithAr));
    }

    protected override void OnStart()
    {
        permiteGyro = Device.Gyroscope.IsPresent;
        output?.Text += permiteGyro ? "\nGYROSCOPE suportado." : "\nNAO TEMOS GYROSCOPE!!";
        menuEscolheModo?.IsActive = !testarInicio;
        if (testarInicio)
            StartRoutine(Detect());
        else
            output?.Text = "AR nao testado. Use os botoes...";
    }

    static bool IsAvailabilityKnown() => Device.Ar.Availability is not (ArAvailability.None or ArAvailability.Checking);

    IEnumerable<Wait> Detect()
    {
        if (!IsAvailabilityKnown())
        {
            Device.Ar.CheckAvailability();
            yield return Wait.Until(IsAvailabilityKnown);
        }

        if (Device.Ar.Availability == ArAvailability.Unsupported)
            LerMapaSemAR();
        else
            LerMapaComAR();
    }
}

/// <summary>Adds an avatar view to a scene that was started without one.</summary>
public sealed class ARLoader : Behaviour
{
    protected override void OnStart()
    {
        if (ReferenceProvider.Instance?.Get<ARTouchesControl>() is null)
            Stage.Load(SceneNames.EditorView, LoadMode.Additive);
    }
}
