namespace Mirevo.WebServices;

// Turning the server's records into spot objects.
public sealed partial class SpotCollection
{
    const float CreationIntervalSeconds = 0.1f;
    const float StripRebuildSeconds = 1;
    const float ForcedStripRebuildSeconds = 2;

    /// <summary>Makes the next list that has Vells rebuild the home strip once more.</summary>
    public bool forceIconsReset;

    bool firstTimeSpots;

    public void HandleCommonSpotListReceived(Spot[]? list)
    {
        isStillWaitingSpotsRequest = false;
        HandleFillSpotList(list, isFollowMeResponse: false);
    }

    public void HandleFillSpotList(Spot[]? list, bool isFollowMeResponse)
    {
        HideBusy();
        if (IsDeprecatedResponse(isFollowMeResponse))
            return;

        if (list is { Length: > 0 })
        {
            Merge(list);
            return;
        }

        Log.Info("<<ZERO SPOTS>> ?!");
        firstTimeSpots = true;
        MarkLoaded();
    }

    public void HandleCommonSpotReceived(Spot? record) => HandleSpotReceived(record, isFollowMeResponse: false);

    public void HandleSpotReceived(Spot? record, bool isFollowMeResponse)
    {
        WebService.Instance.MapService.ClearCache(Latitude, Longitude);
        HideBusy();
        if (record is { _id.Length: > 0 } && !IsDeprecatedResponse(isFollowMeResponse))
            CreateOrUpdateSpotInstance(record);
    }

    /// <summary>Whether an answer belongs to the mode that the store is not in.</summary>
    public bool IsDeprecatedResponse(bool isFollowMeResponse) => isFollowMeResponse != IsFollowmeActivated;

    public void CreateOrUpdateSpots(Spot[] list) => StartRoutine(CreateOneByOne(list));

    /// <summary>A live record updates its author's spot object, and any other record the one with its id.</summary>
    public SpotComponent? CreateOrUpdateSpotInstance(Spot record)
    {
        var shown = record.dynamic ? Spots.Find(spot => spot.SpotInfo?.user_id == record.user_id) : GetSpot(record._id);
        shown?.SetSpotData(record);
        return shown ?? InstatiateAndAddSpot(record);
    }

    /// <returns>None for a record that has no id or is already shown.</returns>
    public SpotComponent? InstatiateAndAddSpot(Spot? record)
    {
        if (record is not { _id.Length: > 0 } || GetSpot(record._id) is not null)
            return null;

        var spot = SpotTemplate.Instantiate();
        spot.SetSpotData(record);
        spot.Object.Name = $"{(record.dynamic ? "FollowMe" : "Spot")} - {record.user?.nickname}";
        spot.Object.IsActive = true;
        if (record.dynamic && record.user_id == LoggedUser.ID)
            IdSpotFollowMe = record._id;

        spot.DistanciaMetros = GeoLocationProvider.CalculateWorldDistanceTo(spot);
        spot.DistanciaUnidades = spot.Transform.Position.Length();
        Spots.Add(spot);
        BuscaSpotInfoCompleta(spot);
        return spot;
    }

    /// <summary>Fetches a spot's full record. Should that fail, it keeps the one that came with its list.</summary>
    public void BuscaSpotInfoCompleta(SpotComponent spot)
    {
        var answer = new SpotEvent();
        answer.Listen(spot, record => spot.SpotInfo = record);
        Service.GetById(spot.SpotID, answer);
    }

    /// <summary>Fetches every spot's full record.</summary>
    public void BuscaSpotInfoTodos() => Spots.FindAll(spot => spot.SpotInfo is not null).ForEach(BuscaSpotInfoCompleta);

    public void RefreshSpot(string idSpot)
    {
        if (GetSpot(idSpot)?.SpotInfo is { } record)
            CreateOrUpdateSpotInstance(record);
    }

    /// <summary>Has the home screen, if there is one, rebuild its strip.</summary>
    public void RefreshSpotIcons() => Find.First<HomeScreen>()?.HomeRefreshTotal();

    void Merge(Spot[] list)
    {
        if (firstTimeSpots)
            After(StripRebuildSeconds, RefreshSpotIcons);
        firstTimeSpots = false;

        Spots.RemoveAll(spot => !spot.Exists());
        RemoveMissingFromScene(list);
        CreateOrUpdateSpots(list);
        Log.Info($"<<<* SPOTS RECEBIDOS *>>> {TotalSpots}, Follome: {TotalFollowMe}");

        if (!forceIconsReset)
            return;
        Log.Info("<<<* FORCE ICONS RESET! *>>>");
        forceIconsReset = false;
        After(ForcedStripRebuildSeconds, RefreshSpotIcons);
    }

    void RemoveMissingFromScene(Spot[] list)
    {
        foreach (var spot in Spots.FindAll(spot => !spot.IsDynamicSpot && !list.Contains(spot.SpotInfo)))
        {
            if (!(spot.IsPublic() && IsNewerThenServerSpots(spot)))
                spot.DeleteSpotFromScene();
        }
    }

    // A Vell that was posted a moment ago must survive an answer that does not carry it yet.
    bool IsNewerThenServerSpots(SpotComponent spot) =>
        SpotsDescending is [var newest, ..] && spot.SpotInfo?.CreatedAt >= newest.SpotInfo?.CreatedAt;

    // Spreads the objects, and the requests for their full records, over frames.
    IEnumerable<Wait> CreateOneByOne(Spot[] list)
    {
        foreach (var record in list.Where(record => record.IsPublic()))
        {
            CreateOrUpdateSpotInstance(record);
            yield return Wait.Seconds(CreationIntervalSeconds);
        }

        MarkLoaded();
        After(StripRebuildSeconds, RefreshSpotIcons);
    }

    void MarkLoaded()
    {
        if (!IsLoaded)
            OnSpotCollectionLoaded.Raise();
        IsLoaded = true;
    }
}
