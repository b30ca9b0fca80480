namespace Mirevo.WebServices;

// Fetching the nearby Vells a page at a time. It happens on events only, never on a timer.
public sealed partial class SpotCollection
{
    const float DemonstrationRefetchSeconds = 1;

    /// <summary>How many fetches in a row are dropped while an answer is awaited.</summary>
    public const int MaxIgnoreUpdateAllowed = 0;

    /// <summary>The current page.</summary>
    public int paginaAtual = 1;

    /// <summary>The page size.</summary>
    public int quantosPorPagina = 5;

    /// <summary>The last page, as far as is known.</summary>
    public int paginaMaxima = 2;

    /// <summary>The page that was asked for last.</summary>
    public int ultimaPaginaBuscada;

    public int totalSpotsArea;

    /// <summary>How many spots there were when the latest page arrived.</summary>
    public int previousSpotCount;

    public bool isStillWaitingSpotsRequest;

    int numberOfUpdatesIgnored;
    bool isAwaitingPosition;
    bool hasPageFailed;
    Routine? retry;

    /// <summary>Whether finding more would ask for nothing.</summary>
    public bool IsOnLastPage => paginaAtual == paginaMaxima && !IsPageOwed;

    bool IsPageOwed => hasPageFailed || isAwaitingPosition;
    ErrorEvent PageFailure => BaseEvent.GetNewObject<ErrorEvent, RequestException>(HandlePageFailed);

    public void RefreshAllSpotsAfterSessionCheck()
    {
        if (ReferenceProvider.Instance?.Get<CheckSession>() is not { } check)
            return;

        if (check.IsCheckSuccessful)
            UpdateSpotsNearby();
        else
            check.OnCheckComplete.Listen(RefreshAllSpots);
    }

    public void RefreshAllSpots() => UpdateSpotsNearby();

    /// <summary>Fetches the current page: at once, or as soon as the device knows where it is.</summary>
    public void UpdateSpotsNearby()
    {
        if (isStillWaitingSpotsRequest && numberOfUpdatesIgnored < MaxIgnoreUpdateAllowed)
        {
            numberOfUpdatesIgnored++;
            Log.Info(
                "<> CAN'T SEND ANOTHER SPOT REQUEST WITHOUT FIRST RECEIVING THE LAST RESPONSE, AS TO NOT OVERLOAD THE SERVER."
            );
            return;
        }

        // Until the device knows where it is, there is nowhere to ask about.
        isAwaitingPosition = !HasPosition;
        if (isAwaitingPosition)
            return;

        // A request that needs the token is not sent without one, and nothing would ever take the spinner down. The
        // check after the next sign-in asks again.
        if (!WebService.Instance.HasKey)
            return;

        Log.Info($"----->>> GET SPOTS : LATITUDE {Latitude} AND LONGITUDE {Longitude}");
        numberOfUpdatesIgnored = 0;
        RequestCurrentPage();
    }

    /// <summary>"Next page": finds more Vells. A page that never arrived is asked for again instead.</summary>
    public void ProximaPaginaSpots()
    {
        if (!IsPageOwed)
            paginaAtual = Math.Clamp(paginaAtual + 1, 1, Math.Max(paginaMaxima, 1));

        if (ultimaPaginaBuscada == paginaAtual && !IsPageOwed)
        {
            Log.Info($"<<<PAGED>>> * NAO *  BUSCA PAGINA REPETIDA: {paginaAtual} Pagina Max: {paginaMaxima}");
            return;
        }

        Log.Info($"<<< PAGED >>> BUSCA PAGINA: {paginaAtual} Pagina Max: {paginaMaxima}");
        UpdateSpotsNearby();
        ultimaPaginaBuscada = paginaAtual;
    }

    /// <summary>
    /// Asks the first page again, which holds whatever was posted here since it came. When it has a Vell that the
    /// store lacks it is taken as any page is, and the strip goes to its newest; otherwise nothing changes. The
    /// paging stays where it was. Without a position there is nowhere to ask about.
    /// </summary>
    /// <param name="nothingNew">Runs when the page has no Vell that the store lacks.</param>
    public void LookAgainAtFirstPage(Action nothingNew)
    {
        if (!HasPosition)
            return;

        Log.Info($"<<< PAGED >>> BUSCA PAGINA: 1 Pagina Max: {paginaMaxima}");
        var answer = BaseEvent.GetNewObject<PagedSpotsEvent, PagedSpots>(page => TakeFirstPageAgain(page, nothingNew));
        SendPage(1, answer, GenericError);
    }

    /// <summary>A page of nearby Vells has arrived.</summary>
    public void HandleSpotPagedtReceived(PagedSpots page) => TakePage(page, firstOfPage: Spots.Count);

    void TakeFirstPageAgain(PagedSpots page, Action nothingNew)
    {
        if (page.data.Any(record => record.IsPublic() && GetSpot(record._id) is null))
        {
            TakePage(page, firstOfPage: 0);
            return;
        }
        isStillWaitingSpotsRequest = false;
        HideBusy();
        nothingNew();
    }

    /// <param name="firstOfPage">Where in the strip the page's first Vell will stand.</param>
    void TakePage(PagedSpots page, int firstOfPage)
    {
        Log.Info($"<<<< **  PAGED ** >>>> SPOTS PAGED RECEIVED! Page: {paginaAtual}");
        paginaMaxima = page.last_page;
        totalSpotsArea = page.total;
        previousSpotCount = firstOfPage;
        HandleCommonSpotListReceived(page.data);

        if (paginaAtual == 1 && totalSpotsArea == 0)
        {
            Log.Info("<<<< **  PAGED ** >>>> PERCEBE ZERO SPOTS !!!");
            ZeroSpotsRecebidos();
        }
    }

    /// <summary>"No spots received": the area is empty.</summary>
    public void ZeroSpotsRecebidos()
    {
        Log.Info("<*> <<< ZERO SPOTS >> CriarSpotsFake !");
        CriarSpotsFake();
    }

    /// <summary>Asks the server to create demonstration Vells where the device is.</summary>
    public void CriarSpotsFake()
    {
        Log.Info($"<2> <<< FAKES! >> CriarSpotsFake:{Latitude},{Longitude}");
        Service.CreateFakeSpots(Latitude, Longitude, OnSpotsFakeCriados, PageFailure);
    }

    /// <summary>Fetches the demonstration Vells that the server has created.</summary>
    public void HandleSpotsFakeCriados(Spot created)
    {
        Log.Info("<3> <<< PERCEBE FAKES CRIADOS! >> + Refresh!");
        After(DemonstrationRefetchSeconds, RefreshAllSpots);
    }

    protected override void OnFrame()
    {
        if (isAwaitingPosition && HasPosition)
            UpdateSpotsNearby();
    }

    void RequestCurrentPage()
    {
        SendPage(paginaAtual, OnSpotsPagedReceived, PageFailure);
        hasPageFailed = false;
        ultimaPaginaBuscada = paginaAtual;
    }

    void SendPage(int page, PagedSpotsEvent answer, ErrorEvent failure)
    {
        WebService.Instance.PagedSpotsService.GetSpotsPaged(
            Latitude,
            Longitude,
            page,
            quantosPorPagina,
            answer,
            failure
        );
        isStillWaitingSpotsRequest = true;
        ShowBusy();
    }

    // A page that the network kept away is asked for again once the network is back, as a tap on "more" would.
    void HandlePageFailed(RequestException error)
    {
        hasPageFailed = true;
        GenericError.Raise(error);
        MarkLoaded();
        retry?.Stop();
        if (error.IsNetworkError)
            retry = OnlineAgain.Retry(this, AskForOwedPage);
    }

    void AskForOwedPage()
    {
        if (hasPageFailed)
            UpdateSpotsNearby();
    }
}
