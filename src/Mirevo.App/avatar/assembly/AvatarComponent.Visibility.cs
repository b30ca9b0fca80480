namespace Mirevo.AvatarSystem;

// Outside the editor, an avatar stays hidden until its colours are in place.
public sealed partial class AvatarComponent
{
    const float LongestWaitSeconds = 4;

    /// <summary>The material swaps that have reported since the last update began.</summary>
    public int materialSwapsProntos;

    List<MaterialSwapComponent> swaps = [];

    public int materialSwapsTotal => swaps.Count;

    /// <summary>"Show when ready": the avatar is waiting for its material swaps.</summary>
    public bool mostrarQuandoPronto { get; private set; }

    /// <summary>The seconds that it has waited for them.</summary>
    public float tempoMaximoMostrar { get; private set; }

    /// <summary>
    /// Whether the avatar waits, out of sight and unmoving, for the move with which it comes in, so that it is never
    /// seen standing before it. Its animator stays off meanwhile, and takes that move at once when it comes on.
    /// </summary>
    public bool awaitsEntrance
    {
        get;
        set
        {
            field = value;
            AvatarBase.IfExists()?.Object.Get<Animator>()?.IsEnabled = !value;
        }
    }

    /// <summary>Whether the avatar was drawn in the last frame.</summary>
    public bool IsInView { get; private set; }

    static bool IsInEditor => ReferenceProvider.Current.activeScreen == ReferenceProvider.ActiveScreen.Customization;

    // A part with several swaps can make up the count while the skin, which comes last, is still on its way.
    bool AreMaterialsReady =>
        materialSwapsProntos >= materialSwapsTotal && !swaps.Exists(static swap => swap.IsAwaitingMaterials);

    /// <summary>
    /// In the editor the avatar is shown at once and never hidden. Elsewhere it is shown when it is ready.
    /// </summary>
    public void SetAvatarVisibility(bool visibility)
    {
        if (IsInEditor)
        {
            if (visibility)
                ShowBase(true);
        }
        else if (visibility)
        {
            mostrarQuandoPronto = true;
        }
        else
        {
            ShowBase(false);
        }
    }

    public void MaterialSwapFinished(string reporter) => materialSwapsProntos++;

    /// <summary>Finds the material swaps whose reports the avatar waits for.</summary>
    public void BuscaMaterialSwaps()
    {
        if (!isDestroying)
            swaps = GetAllInChildren<MaterialSwapComponent>(includeInactive: true).FindAll(swap => !swap.IsDoomed);
    }

    protected override void OnLateFrame()
    {
        OpenGateWhenReady();
        IsInView = AvatarBase.IfExists()?.Object.IsActiveInHierarchy == true && !awaitsEntrance;
    }

    protected override void OnDisable() => IsInView = false;

    void OpenGateWhenReady()
    {
        if (!mostrarQuandoPronto)
            return;

        tempoMaximoMostrar += Clock.Delta;
        var isOverdue = tempoMaximoMostrar >= LongestWaitSeconds;
        if (!isOverdue && !AreMaterialsReady)
        {
            ShowBase(false);
            return;
        }

        if (isOverdue)
            Log.Info($"<<*>> FORCA MOSTRAR AVATAR! Tempo espera: {tempoMaximoMostrar}");
        ShowBase(true);
        OnLoadingFinished.Raise();
        mostrarQuandoPronto = false;
        tempoMaximoMostrar = 0;
    }

    void ShowBase(bool isShown) => AvatarBase.IfExists()?.Object.IsActive = isShown;
}
