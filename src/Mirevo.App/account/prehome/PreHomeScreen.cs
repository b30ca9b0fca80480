namespace Mirevo.Account;

/// <summary>
/// The last wait before home. It counts the download in, and waits for the user's own look, while a placeholder avatar
/// keeps the user company and serves the gesture tutorial.
/// </summary>
public sealed partial class PreHomeScreen : BaseScreen
{
    /// <summary>
    /// The labels are announced one by one, and the first few being ready must not pass for all of them.
    /// </summary>
    const int MostAssetsOfPartialCatalogue = 100;

    /// <summary>The download bar.</summary>
    public Image imageBarraDownload = null!;

    /// <summary>The spinner.</summary>
    public Image? imageLoadGirando;

    /// <summary>The download bar with its texts.</summary>
    public SceneObject grupoBarraLoading = null!;

    /// <summary>What says that all is ready, in the bar's place once that goes, on the first load only.</summary>
    public SceneObject grupoTudoPronto = null!;

    public SceneObject firstAccess = null!;

    /// <summary>What says that the avatars cannot be had for now, while they are asked for again.</summary>
    public SceneObject serviceTrouble = null!;

    /// <summary>The counter.</summary>
    public Label textoDownload = null!;

    public TripleActionTutorial Tutorial = null!;

    TripleActionTutorial? tripleActionTutorial;
    (int Ready, int Total)? shownCount;

    /// <summary>All is ready, and the screen is on its way out.</summary>
    public bool tudoPronto { get; private set; }

    /// <summary>The tutorial is done.</summary>
    public bool completouTutor { get; private set; }

    /// <summary>The spinner's degrees a second.</summary>
    public float velocidadeGirar { get; set; } = 55;

    /// <summary>Winds the screen down and goes home.</summary>
    public IEnumerable<Wait> TudoPronto()
    {
        yield return Wait.Seconds(0.3f);

        // Shown beneath the bar from the start, it would show through while the bar is faint. On a later load nothing
        // takes the full bar's place, which stays until home comes rather than leave the camera bare.
        grupoTudoPronto.IsActive = !PrefsManager.hadFirstLoad;
        grupoBarraLoading.IsActive = PrefsManager.hadFirstLoad;

        yield return Wait.Seconds(0.7f);
        fakeUltimo.IfExists()?.Destroy();
        fakeAtual.IfExists()?.Destroy();

        yield return Wait.Seconds(0.2f);
        LoadHomePage();
    }

    public void LoadHomePage()
    {
        tudoPronto = true;
        PrefsManager.hadFirstLoad = true;
        Log.Info("<<PREHOME>> Carregar Home...");
        TransitionToAndClose<HomeScreen>();
    }

    protected override void OnFrame()
    {
        if (tudoPronto)
            return;

        if (firstAccess.IsActive && PrefsManager.hadFirstLoad)
            firstAccess.IsActive = false;
        FollowTutorial();
        imageLoadGirando?.Transform.LocalRotation *= Rotations.FromEuler(0, 0, velocidadeGirar * Clock.Delta);

        var hub = ReferenceProvider.Current;
        var (ready, total) = (hub.totalPecasProntas, hub.totalPecasParaDonwload);
        ShowCount(ready, total);
        SayWhetherFailing(hub);
        KeepCompany();
        if (
            total > MostAssetsOfPartialCatalogue
            && ready >= total
            && (Tutorial.Done || PrefsManager.sawTripleActionTutorial)
            && !hub.CustomizableAvatar.IsAwaitingUserAvatar
        )
            Release();
    }

    void FollowTutorial()
    {
        if (tripleActionTutorial.Exists())
            completouTutor = tripleActionTutorial.Done;
        else
            tripleActionTutorial = Find.First<TripleActionTutorial>();
    }

    // Said once the screen is in, since it makes the card taller, into the way of the screen that is leaving.
    void SayWhetherFailing(ReferenceProvider hub) =>
        serviceTrouble.IsActive =
            !Enter.IsTransitionInProgress && (AvatarServices.AreFailing(hub) || hub.CustomizableAvatar.IsFailing);

    void ShowCount(int ready, int total)
    {
        if (shownCount == (ready, total))
            return;

        shownCount = (ready, total);
        textoDownload.Text = $"{ready}/{total}";
        imageBarraDownload.FillAmount = total == 0 ? 0 : (float)ready / total;
    }

    void Release()
    {
        Log.Info("<<PREHOME>> TUDO PRONTO ?! Carregar Home...");
        StartRoutine(TudoPronto());
        tudoPronto = true;
    }
}
