namespace Mirevo.Social;

// Fetching the Vells. A page lists short records, each of which is then fetched whole.
public partial class ProfileVellsScreen
{
    /// <summary>The size of a page.</summary>
    const int quantosPorPagina = 5;

    const float PollSeconds = 0.1f;
    const float PatienceSeconds = 6.5f;

    public string NoSpotsReceivedTranslationKey = "";
    public string FailedSpotsErrorTranslationKey = "";
    public Label FailedToGetSpotsText = null!;

    /// <summary>What holds <see cref="FailedToGetSpotsText"/>.</summary>
    public SceneObject messagePanel = null!;

    public ActivityIndicator ActivityIndicator = null!;

    /// <summary>The ids that the pages have listed, in the strip's order.</summary>
    readonly List<string> listedIds = [];

    /// <summary>Every Vell that has arrived whole since the first page.</summary>
    readonly List<Spot> listaSpotsCompletos = [];

    /// <summary>Those of them that have no button yet.</summary>
    readonly List<Spot> spotsNovaPagina = [];

    /// <summary>How many have arrived since the latest page.</summary>
    int quantosSpotsCompletou;

    /// <summary>The current page.</summary>
    int paginaAtual = 1;

    /// <summary>The last page.</summary>
    int paginaMaxima = 2;

    /// <summary>The page that was requested last.</summary>
    int ultimaPaginaBuscada;

    int totalSpots;
    bool isAwaitingPage;
    bool hasPageFailed;
    Routine? completion;

    /// <summary>The user's total of Vells, or -1 until it is known.</summary>
    public int VellCount { get; private set; } = -1;

    /// <summary>Raised with the Vells of each completed page.</summary>
    public SpotArrayEvent OnSpotsSuccessfullEvent { get; } = new();

    /// <summary>Fetches a listed Vell whole.</summary>
    public void BuscaSpotInfoCompleta(Spot spot)
    {
        listedIds.Add(spot._id);
        WebService.Instance.SpotService.GetById(spot._id, BaseEvent.GetNewObject<SpotEvent, Spot>(KeepWholeSpot));
    }

    void KeepWholeSpot(Spot spot)
    {
        // An answer can outlast the list that asked for it.
        if (!listedIds.Contains(spot._id) || listaSpotsCompletos.Contains(spot))
            return;

        listaSpotsCompletos.Add(spot);
        spotsNovaPagina.Add(spot);
        quantosSpotsCompletou++;
    }

    void GetAllSpots()
    {
        friendProfile |= Profile is ProfileFriendScreen;
        if (idUser == "")
            idUser = LoggedUser?.ID ?? "";

        MainGuiItemsActivation(false);
        if (friendProfile && ListsOwnVells)
            Log.Info("<<PROFILE>> FRIEND PROFILE - evita chamada DUPLA user local!");
        else
            RequestPage();
    }

    /// <summary>
    /// A profile on a single Vell lists no page that would tell it the total, so it asks for that alone.
    /// </summary>
    void RefreshCachedCount()
    {
        var onReceived = new PagedSpotsEvent();
        onReceived.Listen(this, page => PrefsManager.cachedVellCount = page.total);
        WebService.Instance.PagedSpotsService.GetUserSpotsPaged(idUser, 1, 1, onReceived, null);
    }

    void ReloadFromFirstPage()
    {
        completion?.Stop();
        ReleaseIndicators();
        listedIds.Clear();
        listaSpotsCompletos.Clear();
        spotsNovaPagina.Clear();
        paginaAtual = 1;
        GetAllSpots();
    }

    /// <summary>Asks for the next page, unless that would repeat a request. A page that failed is asked for again.</summary>
    void ProximaPaginaSpots()
    {
        Log.Info("<<PROFILE>> ProximaPaginaSpots ");
        if (!isAwaitingPage && !hasPageFailed)
            paginaAtual = Math.Min(paginaAtual + 1, paginaMaxima);

        if (paginaAtual == ultimaPaginaBuscada && !hasPageFailed)
        {
            Log.Info($"<<<PROFILE PAGED>>> * NAO *  BUSCA PAGINA REPETIDA: {paginaAtual} Pagina Max: {paginaMaxima}");
            return;
        }

        Log.Info($"<<< PROFILE PAGED >>> BUSCA PAGINA: {paginaAtual} Pagina Max: {paginaMaxima}");
        RequestPage();
    }

    void RequestPage()
    {
        (isAwaitingPage, hasPageFailed) = (true, false);
        ultimaPaginaBuscada = paginaAtual;
        ActivityIndicator.Activate(this);
        WebService.Instance.PagedSpotsService.GetUserSpotsPaged(
            idUser,
            paginaAtual,
            quantosPorPagina,
            BaseEvent.GetNewObject<PagedSpotsEvent, PagedSpots>(OnPagedProfileReceived),
            BaseEvent.GetNewObject<ErrorEvent, RequestException>(failedToGetSpots)
        );
    }

    void OnPagedProfileReceived(PagedSpots page)
    {
        paginaMaxima = page.last_page;
        VellCount = totalSpots = page.total;
        if (ListsOwnVells)
            PrefsManager.cachedVellCount = totalSpots;
        Log.Info(
            $"<< ** PROFILE PAGED RECEIVED ** >> Page: {paginaAtual} Page max: {paginaMaxima} Spots Total: {totalSpots}"
        );

        quantosSpotsCompletou = 0;
        completion = StartRoutine(EsperaCompletarSpots());
        foreach (var record in page.data)
            BuscaSpotInfoCompleta(record);

        (Profile as ProfileFriendScreen)?.totalRealVells = VellCount;
        friendProfile = Profile.friendProfile = false;
    }

    /// <summary>Waits, up to a limit, until the page's Vells have all arrived, and then shows them.</summary>
    IEnumerable<Wait> EsperaCompletarSpots()
    {
        yield return Wait.EndOfFrame;
        Log.Info("<X> <<< ESPERANDO COMPLETAR SPOTS >> :");

        var elapsed = 0f;
        while (quantosSpotsCompletou < quantosPorPagina && listaSpotsCompletos.Count < totalSpots)
        {
            yield return Wait.Seconds(PollSeconds);
            elapsed += PollSeconds;
            if (elapsed > PatienceSeconds)
            {
                Log.Info("<XX>  TEMPO MAXIMO ESPERA ! <<< NAO COMPLETOU SPOTS >> :");
                break;
            }
        }
        Log.Info($"<X> <<< COMPLETOU SPOTS >> :{quantosSpotsCompletou} TEMPO: {elapsed}");

        Spot[] arrived = [.. spotsNovaPagina.OrderBy(spot => listedIds.IndexOf(spot._id))];
        spotsNovaPagina.Clear();
        receivedSpotsFromEvent(arrived);
    }

    void receivedSpotsFromEvent(Spot[] spots)
    {
        Log.Info($"<<PROFILE>> receivedSpotsFromEvent Quantos: {VellCount}");
        ReleaseIndicators();
        OnSpotsSuccessfullEvent.Raise(spots);

        if (spots.Length == 0)
        {
            ShowMessage(totalSpots <= 0 ? NoSpotsReceivedTranslationKey : FailedSpotsErrorTranslationKey);
            return;
        }

        MainGuiItemsActivation(true);
        messagePanel.IsActive = false;
        Create3DHeadsFrom(spots);
        SnapToFirstElement();
    }

    void failedToGetSpots(RequestException error)
    {
        ReleaseIndicators();
        hasPageFailed = true;
        ShowMessage(FailedSpotsErrorTranslationKey);
        ErrorPopup.Report(error);
    }

    void ShowMessage(string key)
    {
        MainGuiItemsActivation(false);
        FailedToGetSpotsText.Text = Texts.Get(key);
        messagePanel.IsActive = true;
    }

    void ReleaseIndicators()
    {
        isAwaitingPage = false;
        ActivityIndicator.Deactivate(this);
    }
}
