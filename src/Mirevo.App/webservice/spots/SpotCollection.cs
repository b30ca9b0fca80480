namespace Mirevo.WebServices;

/// <summary>The store of the Vells around the device. It owns one spot object for each of them.</summary>
public sealed partial class SpotCollection : Behaviour
{
    public LoggedUser LoggedUser = null!;
    public Template<SpotComponent> SpotTemplate = null!;
    public GeolocationProvider GeoLocationProvider = null!;
    public ActivityIndicator? Indicator;
    public FollowmeCollection followMeCollection = null!;

    public bool IsLocationReady { get; private set; }
    public bool IsLocationSuccessful { get; private set; }

    /// <summary>Whether the first fetch has ended, with Vells or without.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>In the order of their creation. A destroyed one stays listed until the next merge.</summary>
    public List<SpotComponent> Spots { get; } = [];

    public MapEvent OnSpotListReceived { get; } = new();
    public SpotEvent OnSpotSaved { get; } = new();

    /// <summary>A post has failed. <see cref="GenericError"/> follows, as for any other request.</summary>
    public ErrorEvent OnSpotSaveFailed { get; } = new();
    public SpotEvent OnSpotReceived { get; } = new();
    public SpotEvent OnReactionSucceeded { get; } = new();
    public SpotEvent OnCommentsReceived { get; } = new();
    public SpotEvent OnSpotDeleted { get; } = new();
    public ErrorEvent GenericError { get; } = new();
    public ErrorEvent OnReactionFailed { get; } = new();
    public ErrorEvent OnCommentFailed { get; } = new();

    /// <summary>Raised once, when the first fetch ends.</summary>
    public Signal OnSpotCollectionLoaded { get; } = new();

    public SpotEvent OnReplySuccessful { get; } = new();
    public ErrorEvent OnReplyFail { get; } = new();
    public PagedSpotsEvent OnSpotsPagedReceived { get; } = new();

    /// <summary>The server has created demonstration Vells.</summary>
    public SpotEvent OnSpotsFakeCriados { get; } = new();

    /// <summary>Carries the spot object of a Vell that the user has just posted publicly.</summary>
    public SpotComponentEvent OnNewSpotComponentCreated { get; } = new();

    public int Count => Spots.Count;
    public int TotalSpots => Spots.Count(spot => !spot.IsDynamicSpot);

    /// <summary>The public Vells, newest first.</summary>
    public List<SpotComponent> SpotsDescending =>
        [.. Spots.Where(spot => spot.Exists() && spot.IsPublic()).OrderByDescending(spot => spot.SpotInfo!.CreatedAt)];

    static SpotService Service => WebService.Instance.SpotService;
    double Latitude => GeoLocationProvider.Latitude;
    double Longitude => GeoLocationProvider.Longitude;
    bool HasPosition => Latitude != 0 && Longitude != 0;

    /// <param name="maxSpotsRequested">Zero asks for all.</param>
    public List<SpotComponent> GetSpotsDescending(int maxSpotsRequested) =>
        maxSpotsRequested == 0 ? SpotsDescending : [.. SpotsDescending.Take(maxSpotsRequested)];

    public SpotComponent? GetSpot(string? id) => Spots.Find(spot => spot.SpotInfo is { } record && record._id == id);

    public void SetLocationReady()
    {
        IsLocationReady = GeoLocationProvider.IsLocationReady;
        IsLocationSuccessful = GeoLocationProvider.IsLocationSuccessful;
    }

    protected override void OnStart()
    {
        ListenToFollowme();
        ListenToOwnAnswers();
        ReferenceProvider.Instance?.Register(this);

        if (GeoLocationProvider.IsLocationReady)
            SetLocationReady();
        else
            GeoLocationProvider.LocationReadyEvent.Listen(SetLocationReady);
        RefreshAllSpotsAfterSessionCheck();
    }

    void ListenToOwnAnswers()
    {
        OnSpotListReceived.Listen(HandleCommonSpotListReceived);
        OnSpotDeleted.Listen(SpotDeletionFinished);
        OnSpotSaved.Listen(SpotCreationFinished);
        OnSpotSaveFailed.Listen(this, GenericError.Raise);
        OnSpotsPagedReceived.Listen(HandleSpotPagedtReceived);
        OnSpotsFakeCriados.Listen(HandleSpotsFakeCriados);
        foreach (var answer in new[] { OnSpotReceived, OnReactionSucceeded, OnCommentsReceived })
            answer.Listen(HandleCommonSpotReceived);
        foreach (var failure in new[] { GenericError, OnReactionFailed, OnCommentFailed })
            failure.Listen(GenericErrorHandler);

        // The reaction falls back to what the server holds, and the user must hear why.
        OnReactionFailed.Listen(this, ErrorPopup.Report);
    }

    void GenericErrorHandler(RequestException error)
    {
        HideBusy();
        WebService.Instance.GenericError(error);
    }

    void ShowBusy() => Indicator.IfExists()?.Activate(Object);

    void HideBusy() => Indicator.IfExists()?.Deactivate(Object);
}
